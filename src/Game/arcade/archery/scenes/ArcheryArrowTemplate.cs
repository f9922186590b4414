using System.Numerics;
using SweetStreet.Game.Arcade.Archery.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>
/// The arrow the bow copies: tagged "Respawn", on a kinematic body (code moves it), with a trigger
/// box 0.6 long reaching back from the tip, longer than the fastest arrow's step of 0.45.
/// </summary>
public static class ArcheryArrowTemplate
{
    public static readonly Vector2 BoxSize = new(0.6f, 0.12f);
    public static readonly Vector2 BoxOffset = new(0.2f, 0f);

    public static SceneObject Build()
    {
        var arrow = new SceneObject(HarvestingFruitArrow.TemplateName) { Tag = ArcheryNames.ArrowTag };
        WorldBuilder.Child(arrow, "Art", ArcheryArtNames.Arrow, Vector3.Zero, order: 12);
        WorldBuilder.Carried(arrow);
        WorldBuilder.Box(arrow, BoxSize, BoxOffset, trigger: true);
        arrow.AddComponent<HarvestingFruitArrow>();
        return arrow;
    }
}
