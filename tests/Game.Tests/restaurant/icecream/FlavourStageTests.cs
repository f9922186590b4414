/*
 * Checks how the flavour stage runs one sub-stage for each of three chosen fruits and then
 * averages their scores. The constructor registers simple tagged objects as the sub-stage
 * templates and notes each build, while a Listener records the messages sent at the end.
 * StartStage brings up the first flavour, and each NextFlavour posts the message that moves the
 * manager on; the third one ends the stage. The fruit choices, step and score live in static
 * GameData2, so tests set them before the components that read them are created.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The flavour stage: one sub-stage per chosen fruit, then the average of their scores.</summary>
public sealed class FlavourStageTests : GameTest
{
    /// <summary>
    /// Spelled exactly as the stage asks for its templates; a different spelling would leave that
    /// sub-stage unregistered.
    /// </summary>
    private static readonly string[] SubStages = ["CountDownLitter", "SliceManager2", "BlueberryPick2", "StraberryPick2"];

    /// <summary>
    /// Names in the order they were built; the sub-stage test empties it before each step to see
    /// only that step's builds.
    /// </summary>
    private readonly List<string> built = [];
    private readonly Listener listener;

    public FlavourStageTests()
    {
        foreach (var name in SubStages)
        {
            var template = name;
            Templates.Register(template, () =>
            {
                built.Add(template);
                // The stage tag lets the test count which sub-stage objects are still present
                // after a step.
                return new SceneObject(template) { Tag = StageTag.Name };
            });
        }
        listener = new SceneObject("Listener").AddComponent<Listener>();
        Frames(1);
    }

    /// <summary>
    /// Bars separate the three steps. Flavour 7 brings BlueberryPick2 and 8 brings StraberryPick2;
    /// the other flavours used here bring the countdown together with the slicing.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 5, "CountDownLitter SliceManager2|BlueberryPick2|CountDownLitter SliceManager2")]
    [InlineData(8, 7, 1, "StraberryPick2|BlueberryPick2|CountDownLitter SliceManager2")]
    [InlineData(9, 6, 3, "CountDownLitter SliceManager2|CountDownLitter SliceManager2|CountDownLitter SliceManager2")]
    public void Each_flavour_gets_its_own_sub_stage_and_the_last_one_is_cleared_first(int f1, int f2, int f3, string expected)
    {
        (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (f1, f2, f3);
        var manager = StartStage();
        var steps = new List<string> { string.Join(' ', built) };
        for (var k = 0; k < 2; k++)
        {
            built.Clear();
            NextFlavour();
            // As many tagged objects must remain as were just built, so the former sub-stage is
            // gone. The manager carries the same tag and is left out of the count.
            Assert.Equal(built.Count, SceneObject.FindAllWithTag(StageTag.Name).Count(o => o != manager.Owner));
            steps.Add(string.Join(' ', built));
        }
        Assert.Equal(expected, string.Join('|', steps));
    }

    /// <summary>
    /// The fraction is dropped: 5 + 4 + 5 = 14 gives 4, and 3 + 3 + 2 = 8 gives 2.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 5, 4)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(3, 3, 2, 2)]
    public void The_stage_keeps_the_truncated_average_of_the_three_flavours_and_moves_on_once(int s1, int s2, int s3, int average)
    {
        StartStage();
        foreach (var score in new[] { s1, s2, s3 })
        {
            // Scores add up in one static field, as the sub-stages share it; the third NextFlavour
            // replaces the sum with the average.
            GameData2.Stage1Score += score;
            NextFlavour();
        }
        Assert.Equal(average, GameData2.Stage1Score);
        Assert.Equal(["UI_Heart_UpdateHeart"], listener.Heard);
        // The heart update comes at once, but the next stage is asked for only between 1.9 and 2.1
        // seconds later, and just once.
        Seconds(1.9f);
        Assert.Single(listener.Heard);
        Seconds(0.2f);
        Assert.Equal(["UI_Heart_UpdateHeart", "SM_LoadNextStage"], listener.Heard);
    }

    [Fact]
    public void Slicing_throws_the_fruit_of_its_flavour_step_and_a_berry_sub_stage_keeps_the_step_in_line()
    {
        (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (7, 4, 8);
        GameData2.IceCreamSliceStep = 1;
        // The berry manager moves the step from 1 to 2, so the slicing that follows takes the
        // second flavour, 4, and moves it on to 3.
        new SceneObject("Berries").AddComponent<BerryManager2>();
        Frames(1);
        var slicing = new SceneObject("Slicing").AddComponent<SliceManager2>();
        // Foods is indexed by flavour number; with only index 4 filled, an Apple proves that
        // flavour 4 was used.
        slicing.Foods = ["", "", "", "", "Apple"];
        Templates.Register("Apple", () => new SceneObject("Apple"));
        Frames(1);

        NotificationCenter.DefaultCenter.PostNotification(listener, "SliceManager_CreateFood");

        Assert.Equal(4, slicing.flavorName);
        Assert.Equal(3, GameData2.IceCreamSliceStep);
        Assert.NotNull(SceneObject.Find("Apple"));
    }

    private IceCreamStep1Managers StartStage()
    {
        // The frame run after creation is enough for the manager to build the first flavour's
        // sub-stage.
        var manager = new SceneObject("IceCreamStep1Manager") { Tag = StageTag.Name }.AddComponent<IceCreamStep1Managers>();
        Frames(1);
        return manager;
    }

    private void NextFlavour()
    {
        NotificationCenter.DefaultCenter.PostNotification(listener, IceCreamStep1Managers.CreateName);
        Frames(1);
    }

    /// <summary>
    /// Observers are registered by name only, so each method must be named exactly like the message
    /// it receives.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCreate()
        {
            NotificationCenter.DefaultCenter.AddObserver(this, UI_Heart.UpdateHeart);
            NotificationCenter.DefaultCenter.AddObserver(this, StageManager.LoadNextStage);
        }

        public void UI_Heart_UpdateHeart() => Heard.Add(UI_Heart.UpdateHeart);

        public void SM_LoadNextStage() => Heard.Add(StageManager.LoadNextStage);
    }
}
