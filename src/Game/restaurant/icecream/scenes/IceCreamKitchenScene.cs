using SweetStreet.Game.Restaurant.Stages;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// The ice-cream kitchen: the flavour board, the machine counter and the decoration table side by
/// side, a camera anchor at the centre of each, the sequencer, the hearts and the decoration panel.
/// </summary>
public static class IceCreamKitchenScene
{
    public const string Name = "IceCreamKitchen";

    /// <summary>Distance between two stage anchors; the areas are drawn a little wider to tile.</summary>
    public const float AnchorSpacing = 19.22f;

    private static readonly string[] Areas = ["KitchenStageBoard", "IceCreamStageMachine", "KitchenStageDecorate"];

    public static void Build()
    {
        KitchenSceneBuilder.Build<StageIceCreamManager>(Areas, AnchorSpacing);
        IceCreamDecorationPanel.Build();
    }
}
