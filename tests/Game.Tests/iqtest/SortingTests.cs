/*
 * Plays the sorting puzzle with simulated drags and checks its notifications, hearts, baskets and
 * saved progress. Tests pick the lowest unsorted item through NextFalling or WaitFalling, then
 * drag it by name to the basket called "Bakest" plus its ItemType. Each outcome posts Add once,
 * right or wrong, and a wrong one also posts Wrong and takes a heart. Tests about progress enter
 * from the hub at level 3; the others load the puzzle directly.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Sorting;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 3, the falling-objects sorting run, played by a finger.</summary>
[Collection(GameCollection.Name)]
public sealed class SortingTests
{
    private const string Add = TestA63ObjectEmmiter.AddNotification;
    private const string Wrong = TestA63ObjectEmmiter.WrongNotification;

    [Fact]
    public void Every_item_dragged_into_its_basket_through_three_stages_wins_from_the_hub()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(3), coins: 1);
        OpenFromHub(game, 3, "Test_A_6_3");
        var names = new HashSet<string>();
        var baskets = new List<int>();

        // The bound stops a run that never wins from looping forever. It counts only the four
        // frames stepped per pass, not those spent inside a drag.
        for (var frames = 0; game.PostCount("WinTheGame") == 0 && frames < 60 * 120; frames += 4)
        {
            if (NextFalling(game) is { } item)
            {
                // Drags look items up by name, so a repeated name could move the wrong one; it
                // would also mean an item already sorted was offered again.
                Assert.True(names.Add(item.Name), $"two items named {item.Name}");
                // Baskets are counted at every grab. Distinct keeps first-seen order, so the list
                // 2, 4, 6 checked below shows the set growing stage by stage.
                baskets.Add(SceneObject.FindAllWithTag("Finish").Count);
                DragPiece(game, item.Name, "Bakest" + item.ItemType, settleSeconds: 0.1f);
            }
            game.RunFrames(4);
        }

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal(0, game.PostCount(Wrong));
        // The stages take 6, 8 and 8 outcomes, 22 in all, and with no Wrong posts every one was a
        // correct drop.
        Assert.Equal(6 + 8 + 8, game.PostCount(Add));
        Assert.Equal([2, 4, 6], baskets.Distinct());
        Assert.Equal("10", game.Text("TextHeart"));
        Assert.Empty(SceneObject.FindComponents<TestA63Item>());
        Assert.Equal("4", game.Setting("IQIndex"));
        Assert.Equal(2, game.Coins);
        Assert.InRange(SavedStars(3), 1, 3);
    }

    [Fact]
    public void A_wrong_basket_and_an_untouched_item_each_cost_a_heart_and_count_as_an_outcome()
    {
        using var game = new GameHost("Test_A_6_3");
        var first = WaitFalling(game);
        // Picks whichever of the Toys and Clothes baskets does not match the item, so the drop is
        // wrong whatever fell first.
        var other = first.ItemType == "Toys" ? "BakestClothes" : "BakestToys";
        DragPiece(game, first.Name, other, settleSeconds: 0.1f);
        Assert.Equal(1, game.PostCount(Wrong));
        Assert.Equal("9", game.Text("TextHeart"));
        Assert.Equal(1, Emitter().HitCount);

        var second = WaitFalling(game);
        // Leaves the second item alone long enough to fall out and be destroyed, with no time for
        // a further miss: hearts must stand at exactly 8.
        game.RunSeconds(5f);
        Assert.True(second.IsDestroyed);
        Assert.Equal("8", game.Text("TextHeart"));
        Assert.Equal(2, game.PostCount(Wrong));
        // Compared with the Add posts rather than a fixed number, since the point is that misses
        // advance the stage count too.
        Assert.Equal(game.PostCount(Add), Emitter().HitCount);
    }

    [Fact]
    public void Ten_misses_break_the_hearts_and_go_back_to_the_levels_writing_nothing()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(3), coins: 1);
        OpenFromHub(game, 3, "Test_A_6_3");
        // Allows at most 45 seconds of untouched play. The pattern also fails on a null emitter,
        // so the loop ends if the scene has already gone.
        for (var t = 0; t < 90 && Emitter() is { HeartLeft: > 0 }; t++)
        {
            game.RunSeconds(0.5f);
        }

        Assert.Equal("0", game.Text("TextHeart"));
        Assert.Equal(10, game.PostCount(Wrong));
        Assert.Equal("IQ/SortingLost", Game.Core.Audio.SoundManager.instance!.efxSourceChannel2!.Clip?.Name);
        // The lost screen must hold for 1.5 seconds and then give way to the hub within one more.
        game.RunSeconds(1.5f);
        Assert.Equal("Test_A_6_3", game.Scene);
        game.WaitScene("IQTest Level Select", 1f);
        Assert.Equal("3", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
        Assert.Equal(0, SavedStars(3));
        Assert.Equal(0, game.PostCount("WinTheGame"));
    }

    [Fact]
    public void A_last_miss_that_would_end_stage_three_loses_and_nothing_wins()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(3));
        OpenFromHub(game, 3, "Test_A_6_3");
        var emitter = Emitter();
        emitter.CurrentStage = 3;
        // One outcome short of finishing the last stage and one heart from losing, so the next
        // miss meets both endings at once and the loss has to take precedence.
        emitter.HitCount = emitter.CountThisStage - 1;
        emitter.HeartLeft = 1;

        var item = WaitFalling(game);
        // This point is away from the baskets; the single Wrong post below confirms that the drop
        // counted as a miss.
        DragPiece(game, item.Name, new Vector2(6f, 0f), settleSeconds: 0.1f);

        Assert.Equal(1, game.PostCount(Wrong));
        Assert.True(emitter.Ended);
        game.RunSeconds(2.5f);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Equal("IQTest Level Select", game.Scene);
        Assert.Equal("3", game.Setting("IQIndex"));
    }

    [Fact]
    public void Held_over_its_basket_an_item_drops_in_before_the_finger_lifts_and_a_release_below_the_screen_counts_once()
    {
        using var game = new GameHost("Test_A_6_3");
        var item = WaitFalling(game);
        var basket = game.At("Bakest" + item.ItemType);
        // Press and Stroke leave the finger down, so the Add post checked next can only come from
        // the item dropping in by itself. The later Release must not post a second one.
        game.Press(item.Transform.Position.X, item.Transform.Position.Y);
        game.Stroke(item.Transform.Position2, basket, 10);
        game.RunFrames(4);
        Assert.Equal(1, game.PostCount(Add));
        Assert.Equal(0, game.PostCount(Wrong));
        game.RunFrames(10);
        Assert.True(item.IsDestroyed);
        game.Release(basket.X, basket.Y);
        Assert.Equal(1, game.PostCount(Add));

        var next = WaitFalling(game);
        // Let go below the screen, the item could be counted both for the release and for falling
        // out; one Wrong and one further Add show it is counted once.
        DragPiece(game, next.Name, new Vector2(-3f, -5.6f), settleSeconds: 0.2f);
        Assert.Equal(1, game.PostCount(Wrong));
        Assert.Equal(2, game.PostCount(Add));
        Assert.Equal(2, Emitter().HitCount);
    }

    [Fact]
    public void After_a_spent_answer_nothing_more_falls_costs_a_heart_or_reloads()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(3));
        OpenFromHub(game, 3, "Test_A_6_3");
        game.RunSeconds(16f);
        // Hearts may already have been lost during the untouched wait, so the current label is the
        // baseline rather than 10.
        var hearts = game.Text("TextHeart");

        game.Click("BtnAnswer");
        Assert.Equal("4", game.Setting("IQIndex"));
        // Items already in the air may still finish falling, so the later count may shrink but
        // must not grow.
        var falling = SceneObject.FindComponents<TestA63Item>().Count;
        game.RunSeconds(8f);

        Assert.Equal(hearts, game.Text("TextHeart"));
        Assert.True(SceneObject.FindComponents<TestA63Item>().Count <= falling);
        Assert.Equal("Test_A_6_3", game.Scene);
        Assert.True(IsActive(game, "LevelClear"));
    }

    /// <summary>
    /// Looked up anew on every call, because a scene change replaces the emitter; it yields null
    /// when no such scene is up.
    /// </summary>
    private static TestA63ObjectEmmiter Emitter() => SceneObject.FindComponent<TestA63ObjectEmmiter>()!;

    /// <summary>The lowest item still falling on screen that nobody has sorted.</summary>
    private static TestA63Item? NextFalling(GameHost game) =>
        SceneObject.FindComponents<TestA63Item>()
            .Where(i => !i.HasOutcome && !i.Busy && i.Transform.Position.Y < 4f && i.Transform.Position.Y > -2f)
            .OrderBy(i => i.Transform.Position.Y)
            .FirstOrDefault();

    private static TestA63Item WaitFalling(GameHost game)
    {
        // Steps one frame at a time so the item is caught as soon as it enters the reachable band,
        // and throws after 600 frames instead of returning null.
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            if (NextFalling(game) is { } item)
            {
                return item;
            }
            game.RunFrames(1);
        }
        throw new Xunit.Sdk.XunitException("nothing fell");
    }
}
