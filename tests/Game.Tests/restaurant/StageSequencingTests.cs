/*
 * Follows the kitchen from stage to stage: the opening pause, the count-in, the camera's slide,
 * the hearts and the end of the recipe. Order, stage and scores are set in GameData2 before the
 * scene loads, because the kitchen takes its starting point from them. After that the tests post
 * the notifications that drive the stages and step the host frame by frame, reading the camera,
 * the hearts, the log and the posted names.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class StageSequencingTests : KitchenHostTest
{
    private static float CameraX => Camera.Main!.Transform.Position.X;

    private static UiImage Heart(int k) => SceneObject.Find("Heart" + k + "Content")!.GetComponent<UiImage>()!;

    private static void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(null, name);

    [Fact]
    public void The_kitchen_builds_its_stage_after_a_second_with_the_camera_already_on_its_anchor()
    {
        Start(JuiceKitchenScene.Name, () => (GameData2.CurrentOrderID, GameData2.CurrentStageIndex) = (2, 3));

        Host.RunSeconds(0.9f);
        // Nothing is built at 0.9 seconds; the next wait passes the one-second mark.
        Assert.Null(Host.Find("CountDownLitter"));
        Host.RunSeconds(0.2f);

        Assert.Contains("执行了这句", Host.LogLines);
        // Stage 3 has its anchor two spacings from the first, and the camera is there without a
        // slide.
        Assert.Equal(2 * JuiceKitchenScene.AnchorSpacing, CameraX);
        // The message names the template the stage asked for, which shows that stage 3 leads to
        // the pouring cup although none is built here.
        Assert.Contains("Template \"JuiceCupPouring\" is missing.", Host.LogLines);
    }

    [Fact]
    public void The_count_in_beats_three_two_one_go_and_then_starts_the_slicing()
    {
        var starts = new List<(string Sender, float Time)>();
        // The handler is attached before the scene loads, so no start can be missed. It notes the
        // sender's type and the clock for the asserts below.
        Start(JuiceKitchenScene.Name, () => NotificationCenter.Posting += n =>
        {
            if (n.name == "SliceManager_CreateFood")
            {
                starts.Add((n.sender?.GetType().Name ?? "", Clock.Time));
            }
        });
        var shown = new List<string>();
        for (var frame = 0; frame < 5 * 60 && starts.Count == 0; frame++)
        {
            Host.RunFrames(1);
            // A badge stays up for many frames and is recorded only when it differs from the last
            // one, so the list holds the order of appearance without repeats.
            if (Host.Find("CountDigit") is { } digit && digit.GetComponent<SpriteRenderer>()!.SpriteName is { } badge &&
                (shown.Count == 0 || shown[^1] != badge))
            {
                shown.Add(badge);
            }
        }

        Assert.Equal(["CountDown3", "CountDown2", "CountDown1", "CountDownGo"], shown);
        Assert.Equal("CountDownLitter", Assert.Single(starts).Sender);
        // The start is due after the one-second pause plus the length of the count-in, with 0.2
        // seconds to spare.
        Assert.InRange(starts[0].Time, 1f + CountDownTemplate.Length, 1.2f + CountDownTemplate.Length);
        Host.RunFrames(2);
        Assert.NotNull(Host.Find("SliceFoodCarot"));
        Assert.NotNull(Host.Find("CountDownLitter"));
        Assert.Null(Host.Find("CountDigit"));
    }

    [Fact]
    public void Past_the_last_stage_the_recipe_ends_with_its_two_notices_and_nothing_built()
    {
        var posted = new List<string>();
        Start(JuiceKitchenScene.Name, () =>
        {
            (GameData2.CurrentOrderID, GameData2.CurrentStageIndex) = (5, 4);
            NotificationCenter.Posting += n => posted.Add(n.name);
        });
        Host.RunSeconds(1.1f);

        Post(StageManager.LoadNextStage);
        Host.RunSeconds(2.5f);

        // The index goes on to 5 although there is no fifth stage to build.
        Assert.Equal(5, GameData2.CurrentStageIndex);
        // Heart updates share the "UI_" prefix and are filtered out; the two notices left must
        // come in this order.
        Assert.Equal(["UI_CountDown_Hide", "UI_Next_Show"], posted.Where(n => n.StartsWith("UI_", StringComparison.Ordinal) && n != UI_Heart.UpdateHeart));
    }

    [Fact]
    public void A_finished_order_leaves_for_the_restaurant_with_the_stage_kept()
    {
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentStageIndex = 4);
        Host.RunSeconds(1.1f);

        Post(StageManager.GoToDrink);
        Host.RunFrames(2);

        // Leaving for the restaurant does not go through the next-stage step, so the index stays
        // at 4.
        Assert.Equal(4, GameData2.CurrentStageIndex);
        Assert.Contains(Host.LogLines, l => l.Contains("LoadingToJuiceRestaurant", StringComparison.Ordinal));
    }

    [Fact]
    public void Hearts_start_from_the_scores_so_far_and_never_empty()
    {
        Start(JuiceKitchenScene.Name, () => (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.CurrentStageIndex) = (5, 2, 2));
        Assert.Equal(1f, Heart(1).FillAmount);
        // Fill is score out of 5, so 2 points give 0.4.
        Assert.Equal(0.4f, Heart(2).FillAmount, 0.001f);
        Assert.Equal(0f, Heart(3).FillAmount);

        GameData2.Stage2Score = 4;
        Post(UI_Heart.UpdateHeart);
        Host.RunSeconds(2f);
        Assert.Equal(0.8f, Heart(2).FillAmount, 0.021f);

        // A score of 1 would mean a fill of 0.2, but hearts only grow, so the 0.8 stays.
        GameData2.Stage2Score = 1;
        Post(UI_Heart.UpdateHeart);
        Host.RunSeconds(2f);
        Assert.Equal(0.8f, Heart(2).FillAmount, 0.021f);
        Assert.Equal(1f, Heart(1).FillAmount);
    }

    [Theory]
    [InlineData(3, 0, 0f)]
    [InlineData(3, 5, 1f)]
    [InlineData(4, 7, 1f)]
    [InlineData(4, 3, 0.6f)]
    public void The_later_stages_fill_the_third_heart(int stage, int score, float fill)
    {
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentStageIndex = stage);

        // Set after the scene has started, so the heart begins empty and only the notification can
        // fill it.
        GameData2.Stage3Score = score;
        Post(UI_Heart.UpdateHeart);
        Host.RunSeconds(2.5f);

        Assert.Equal(fill, Heart(3).FillAmount, 0.021f);
        Assert.Equal(0f, Heart(1).FillAmount);
    }

    [Fact]
    public void Outside_the_juice_shop_the_hearts_keep_their_authored_fill()
    {
        // In the juice shop 5 points would start the first heart full; with restaurant 2 the score
        // is not applied.
        Start(JuiceKitchenScene.Name, () => (GameData2.RestaurantIndex, GameData2.Stage1Score) = (2, 5));

        Assert.Equal(0f, Heart(1).FillAmount);
    }

    [Theory]
    [InlineData(5f, 11, 12)]
    [InlineData(2f, 29, 30)]
    public void The_slide_lasts_one_over_speed_and_lands_exactly_on_the_next_anchor(float speed, int minBetween, int maxBetween)
    {
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentOrderID = 5);
        Host.RunSeconds(1.1f);
        // The speed has to be in place before the next stage is asked for, so that the whole slide
        // runs at it.
        Object("StageJuiceManager").GetComponent<StageJuiceManager>()!.Speed = speed;

        Post(StageManager.LoadNextStage);
        var xs = new List<float>();
        while (GameData2.CurrentStageIndex == 1 && xs.Count < 400)
        {
            Host.RunFrames(1);
            xs.Add(CameraX);
        }

        Assert.Equal(JuiceKitchenScene.AnchorSpacing, CameraX);
        // Only positions strictly between the anchors count, which leaves out the frames waiting
        // at 0 and the one that lands.
        Assert.InRange(xs.Count(x => x > 0f && x < JuiceKitchenScene.AnchorSpacing), minBetween, maxBetween);
        // Equal to its own sorted copy, the list shows that the camera never moves back; repeated
        // positions are allowed.
        Assert.Equal(xs.Order(), xs);
    }
}
