using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// The juice kitchen: four stage areas side by side (board, blender, pouring, decoration), a
/// camera anchor at the centre of each, the sequencer, and the three stage hearts.
/// </summary>
public static class JuiceKitchenScene
{
    public const string Name = "JuiceKitchen";

    /// <summary>Distance between two stage anchors: exactly one view wide, so the areas tile.</summary>
    public const float AnchorSpacing = 17.8f;

    private static readonly string[] Areas = ["KitchenStageBoard", "KitchenStageBlender", "KitchenStagePour", "KitchenStageDecorate"];

    public static void Build()
    {
        WorldBuilder.MainCamera();
        var anchors = new SceneObject?[Areas.Length + 1];
        for (var stage = 1; stage <= Areas.Length; stage++)
        {
            var x = (stage - 1) * AnchorSpacing;
            anchors[stage] = new SceneObject("StagePos" + stage);
            anchors[stage]!.Transform.Position = new Vector3(x, 0, 0);
            WorldBuilder.Sprite("StageArea" + stage, Areas[stage - 1], new Vector3(x, 0, 20), 1.005f);
        }
        var sequencer = new SceneObject("StageJuiceManager").AddComponent<StageJuiceManager>();
        sequencer.PosX = anchors;
        sequencer.clipWhip = KitchenSounds.Get(KitchenSounds.Whip);
        BuildHearts();
    }

    /// <summary>The three stage hearts at the top left.</summary>
    public static void BuildHearts()
    {
        var canvas = UiBuilder.NewCanvas("HeartCanvas", 10);
        UiBuilder.PassThroughImage("HeartBar", canvas, "Panel", new Vector2(-700, 470), new Vector2(470, 130));
        var hearts = new UiImage[3];
        for (var k = 0; k < 3; k++)
        {
            var at = new Vector2(-840 + (k * 140), 470);
            UiBuilder.PassThroughImage("Heart" + (k + 1), canvas, "HeartEmpty", at, new Vector2(110, 100));
            hearts[k] = UiBuilder.PassThroughImage("Heart" + (k + 1) + "Content", canvas, "Heart", at, new Vector2(110, 100));
            hearts[k].FillMethod = Platform.Rendering.FillMethod.Vertical;
            hearts[k].FillAmount = 0;
        }
        var ui = canvas.AddComponent<UI_Heart>();
        (ui.Heart1Content, ui.Heart2Content, ui.Heart3Content) = (hearts[0], hearts[1], hearts[2]);
    }
}
