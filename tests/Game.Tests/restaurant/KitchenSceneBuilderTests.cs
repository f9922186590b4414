/*
 * Builds a five-stage kitchen through KitchenSceneBuilder under a scene name of its own and checks
 * what ends up in the scene. The build runs inside the registered scene callback, which hands the
 * sequencer back through a captured local, so that local can be read only after Start has loaded
 * the scene.
 */
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>A kitchen of any number of stages, as the salad and deep-fry kitchens will build theirs.</summary>
public sealed class KitchenSceneBuilderTests : KitchenHostTest
{
    private const string FiveStageKitchen = "FiveStageKitchen";
    private static readonly string[] Areas = ["AreaA", "AreaB", "AreaC", "AreaD", "AreaE"];

    [Fact]
    public void A_kitchen_gets_one_anchor_and_one_area_per_stage_its_sequencer_and_the_hearts()
    {
        StageJuiceManager? sequencer = null;
        Start(FiveStageKitchen, () => SceneManager.Register(FiveStageKitchen, () =>
            sequencer = KitchenSceneBuilder.Build<StageJuiceManager>(Areas, 10f)));

        // PosX has one slot more than there are stages because stages count from 1; the loop
        // leaves slot 0 unread.
        Assert.Equal(Areas.Length + 1, sequencer!.PosX.Length);
        for (var stage = 1; stage <= Areas.Length; stage++)
        {
            var anchor = Object("StagePos" + stage);
            Assert.Same(anchor, sequencer.PosX[stage]);
            // Anchors run from x = 0 in steps of 10, so stage 3 stands at (3 - 1) * 10 = 20.
            Assert.Equal((stage - 1) * 10f, anchor.Transform.Position.X);
            Assert.Equal(Areas[stage - 1], Object("StageArea" + stage).GetComponent<SpriteRenderer>()!.SpriteName);
        }
        Assert.Same(sequencer.Owner, Object(nameof(StageJuiceManager)));
        Assert.NotNull(Object("HeartCanvas").GetComponent<UI_Heart>());
        Assert.NotNull(Camera.Main);
    }
}
