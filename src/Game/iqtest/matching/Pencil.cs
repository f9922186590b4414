using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>A crayon of the box: a click makes it the board's crayon; it grows while active and shrinks back after.</summary>
public sealed class Pencil : Component, IPointerClickHandler
{
    public const float ScalingSpeed = 25f;

    public Color color = Color.White;

    private Vector3 target;
    private bool scaling;

    public void OnPointerClick(PointerEvent e) => SceneObject.FindComponent<GameManager>()?.OnPencilClick(this);

    /// <summary>Eases the crayon's width and height toward <paramref name="scale"/>.</summary>
    public void ScaleTo(Vector3 scale)
    {
        target = scale;
        scaling = true;
    }

    protected override void OnUpdate()
    {
        if (!scaling)
        {
            return;
        }
        var current = Transform.LocalScale;
        var step = MathF.Min(1f, Clock.DeltaTime * ScalingSpeed);
        var next = new Vector3(current.X + ((target.X - current.X) * step), current.Y + ((target.Y - current.Y) * step), current.Z);
        Transform.LocalScale = next;
        if (MathF.Abs(next.X - target.X) < 0.001f && MathF.Abs(next.Y - target.Y) < 0.001f)
        {
            Transform.LocalScale = target with { Z = current.Z };
            scaling = false;
        }
    }
}
