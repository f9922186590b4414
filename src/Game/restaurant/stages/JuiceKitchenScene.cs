namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// The juice kitchen: four stage areas side by side (board, blender, pouring, decoration), a
/// camera anchor at the centre of each, the sequencer, and the three stage hearts.
/// </summary>
public static class JuiceKitchenScene
{
    public const string Name = "JuiceKitchen";

    /// <summary>Distance between two stage anchors: exactly one view wide, so the areas tile.</summary>
    public const float AnchorSpacing = KitchenSceneBuilder.ViewWidth;

    private static readonly string[] Areas = ["KitchenStageBoard", "KitchenStageBlender", "KitchenStagePour", "KitchenStageDecorate"];

    public static void Build() => KitchenSceneBuilder.Build<StageJuiceManager>(Areas, AnchorSpacing);
}
