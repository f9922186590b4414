using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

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

    private const float AreaScale = AnchorSpacing / JuiceKitchenScene.AnchorSpacing;

    private static readonly string[] Areas = ["KitchenStageBoard", "IceCreamStageMachine", "KitchenStageDecorate"];

    public static void Build()
    {
        WorldBuilder.MainCamera();
        var anchors = new SceneObject?[Areas.Length + 1];
        for (var stage = 1; stage <= Areas.Length; stage++)
        {
            var x = (stage - 1) * AnchorSpacing;
            anchors[stage] = new SceneObject("StagePos" + stage);
            anchors[stage]!.Transform.Position = new Vector3(x, 0, 0);
            WorldBuilder.Sprite("StageArea" + stage, Areas[stage - 1], new Vector3(x, 0, 20), AreaScale * 1.005f);
        }
        var sequencer = new SceneObject("StageIceCreamManager").AddComponent<StageIceCreamManager>();
        sequencer.PosX = anchors;
        sequencer.clipWhip = KitchenSounds.Get(KitchenSounds.Whip);
        JuiceKitchenScene.BuildHearts();
        IceCreamDecorationPanel.Build();
    }
}
