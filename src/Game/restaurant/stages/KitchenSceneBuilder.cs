using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// Builds a kitchen scene: its stage areas side by side, a camera anchor at the centre of each
/// ("StagePos1" …), the stage sequencer on an object named after it, and the three stage hearts.
/// A kitchen adds its own panels after.
/// </summary>
public static class KitchenSceneBuilder
{
    /// <summary>One view wide in world units: anchors this far apart tile their areas exactly.</summary>
    public const float ViewWidth = 17.8f;

    /// <summary>
    /// The kitchen with one area sprite per stage, in stage order, <paramref name="anchorSpacing"/>
    /// apart; areas are drawn a little wider than the spacing so no seam shows.
    /// </summary>
    public static T Build<T>(IReadOnlyList<string> areas, float anchorSpacing = ViewWidth) where T : StageManager, new()
    {
        WorldBuilder.MainCamera();
        var areaScale = anchorSpacing / ViewWidth * 1.005f;
        var anchors = new SceneObject?[areas.Count + 1];
        for (var stage = 1; stage <= areas.Count; stage++)
        {
            var x = (stage - 1) * anchorSpacing;
            anchors[stage] = new SceneObject("StagePos" + stage);
            anchors[stage]!.Transform.Position = new Vector3(x, 0, 0);
            WorldBuilder.Sprite("StageArea" + stage, areas[stage - 1], new Vector3(x, 0, 20), areaScale);
        }
        var sequencer = new SceneObject(typeof(T).Name).AddComponent<T>();
        sequencer.PosX = anchors;
        sequencer.clipWhip = KitchenSounds.Get(KitchenSounds.Whip);
        BuildHearts();
        PausePanel.BuildForPlayScene();
        return sequencer;
    }

    /// <summary>The three stage hearts at the top left.</summary>
    public static UI_Heart BuildHearts()
    {
        var canvas = UiBuilder.NewCanvas("HeartCanvas", 10);
        UiBuilder.PassThroughImage("HeartBar", canvas, "Panel", new Vector2(-700, 470), new Vector2(470, 130));
        var hearts = new UiImage[3];
        for (var k = 0; k < 3; k++)
        {
            var at = new Vector2(-840 + (k * 140), 470);
            UiBuilder.PassThroughImage("Heart" + (k + 1), canvas, "HeartEmpty", at, new Vector2(110, 100));
            hearts[k] = UiBuilder.PassThroughImage("Heart" + (k + 1) + "Content", canvas, "Heart", at, new Vector2(110, 100));
            hearts[k].FillMethod = FillMethod.Vertical;
            hearts[k].FillAmount = 0;
        }
        var ui = canvas.AddComponent<UI_Heart>();
        (ui.Heart1Content, ui.Heart2Content, ui.Heart3Content) = (hearts[0], hearts[1], hearts[2]);
        return ui;
    }
}
