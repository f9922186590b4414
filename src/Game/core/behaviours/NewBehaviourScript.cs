/*
 * Adds one line command to the draw list on each Draw call, reading both objects' positions afresh
 * so the line keeps up with them.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>A line drawn between two objects, following them as they move.</summary>
public sealed class NewBehaviourScript : Component, IDrawSource
{
    public SceneObject? f;
    public SceneObject? f1;

    public Color LineColor { get; set; } = Color.FromHex("#5B3A29");

    /// <summary>World units.</summary>
    public float Width { get; set; } = 0.06f;

    public void Draw(DrawList list)
    {
        // Either end may be unset or destroyed while this component lives on; then no line is
        // added.
        if (f is null || f1 is null || f.IsDestroyed || f1.IsDestroyed)
        {
            return;
        }
        // Depth comes from f alone, so swapping the two ends can change what the line is drawn in
        // front of.
        var from = f.Transform.Position;
        list.AddWorld(new DrawCommand
        {
            Kind = DrawKind.Line,
            Position = f.Transform.Position2,
            End = f1.Transform.Position2,
            Thickness = Width,
            Tint = LineColor,
            Z = from.Z,
        });
    }
}
