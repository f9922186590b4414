/*
 * Checks the game's shared data in GameData2: values saved under string keys, static fields for
 * the current order, and the coins an order pays. The two tables drive the tests for defaults and
 * for writing and reading back, while the coin tests set the static fields, call
 * CalculateCoinsByScore and read Score and Coins. The rest covers the components that reset, count
 * or erase this data, and the rule that only one GameData2 lives on. GameTest supplies the frames
 * and log lines, and the tests count on starting with an empty store and initial field values.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Core;

public sealed class GameData2Tests : GameTest
{
    /// <summary>
    /// Each row holds a storage key, its getter and the default. Integer getters are wrapped in a
    /// lambda because a method returning int does not convert to Func&lt;object&gt;, while one
    /// returning string does. Some keys differ from their method names, such as Deepfry or
    /// EverBack, and must stay as they are for saved games to be found.
    /// </summary>
    public static TheoryData<string, Func<object>, object> FreshInstallReads => new()
    {
        { "Coins", () => GameData2.GetCoins(), 0 },
        { "IceCreamLock", GameData2.GetIceCreamIsLock, "y" },
        { "SaladLock", GameData2.GetSaladIsLock, "y" },
        { "Deepfry", GameData2.GetDeepfryIsLock, "y" },
        { "JuiceFlavor1Played", GameData2.GetJuiceFlavor1Played, "n" },
        { "JuiceFlavor2Played", GameData2.GetJuiceFlavor2Played, "n" },
        { "EverBack", GameData2.GetEverGoBackHome, "n" },
        { "PlayedIQ", GameData2.GetPlayedIQ, "n" },
        { "IQIndex", () => GameData2.GetIQIndex(), 1 },
        { "BestScore", () => GameData2.GetBestScore(), 0 },
        { "Potion", () => GameData2.GetPotionNumber(), 1 },
        { "Answer", () => GameData2.GetAnswerNumber(), 1 },
        { "GetFirstTimeEnter", GameData2.GetFirstTimeEnter, "y" },
        { "PlayedSalad", GameData2.GetPlayedSalad, "n" },
        { "PlayedIceCream", GameData2.GetPlayedIceCream, "n" },
        { "RateShowed", GameData2.GetRateShowed, "y" },
        { "AutoShowMore", GameData2.GetAutoShowMore, "n" },
    };

    /// <summary>
    /// Every value written differs from the default in the table above, so a getter that ignored
    /// the store and returned its default would fail. The writes are delegates, so they run inside
    /// the test and not while the table is built.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, object> WritesUnderTheirKeys => new()
    {
        { "Coins", () => GameData2.SetCoins(17), () => GameData2.GetCoins(), 17 },
        { "IceCreamLock", () => GameData2.SetIceCreamIsLock("n"), GameData2.GetIceCreamIsLock, "n" },
        { "SaladLock", () => GameData2.SetSaladIsLock("n"), GameData2.GetSaladIsLock, "n" },
        { "Deepfry", () => GameData2.SetDeepfryIsLock("n"), GameData2.GetDeepfryIsLock, "n" },
        { "JuiceFlavor1Played", () => GameData2.SetJuiceFlavor1Played("y"), GameData2.GetJuiceFlavor1Played, "y" },
        { "JuiceFlavor2Played", () => GameData2.SetJuiceFlavor2Played("y"), GameData2.GetJuiceFlavor2Played, "y" },
        { "EverBack", () => GameData2.SetEverGoBackHome("y"), GameData2.GetEverGoBackHome, "y" },
        { "PlayedIQ", () => GameData2.SetPlayedIQ("y"), GameData2.GetPlayedIQ, "y" },
        { "IQIndex", () => GameData2.SetIQIndex(4), () => GameData2.GetIQIndex(), 4 },
        { "BestScore", () => GameData2.SetBestScore(88), () => GameData2.GetBestScore(), 88 },
        { "Potion", () => GameData2.SetPotionNumber(3), () => GameData2.GetPotionNumber(), 3 },
        { "Answer", () => GameData2.SetAnswerNumber(0), () => GameData2.GetAnswerNumber(), 0 },
        { "GetFirstTimeEnter", () => GameData2.SetGetFirstTimeEnter("n"), GameData2.GetFirstTimeEnter, "n" },
        { "PlayedSalad", () => GameData2.SetPlaySalad("y"), GameData2.GetPlayedSalad, "y" },
        { "PlayedIceCream", () => GameData2.SetPlayIceCream("y"), GameData2.GetPlayedIceCream, "y" },
        { "RateShowed", () => GameData2.SetRateShowed("n"), GameData2.GetRateShowed, "n" },
        { "AutoShowMore", () => GameData2.SetAutoShowMore("y"), GameData2.GetAutoShowMore, "y" },
    };

    [Theory]
    [MemberData(nameof(FreshInstallReads))]
    public void A_fresh_install_reads_the_defaults(string key, Func<object> read, object expected)
    {
        // With the key absent, the value read below can only be the getter's own default.
        Assert.False(StoredSettings.HasKey(key));
        Assert.Equal(expected, read());
    }

    [Theory]
    [MemberData(nameof(WritesUnderTheirKeys))]
    public void Each_setter_writes_its_key_and_the_getter_reads_it_back(string key, Action write, Func<object> read, object expected)
    {
        write();
        // Checked by key name as well, because a setter and getter that agreed on a wrong key
        // would still read back correctly.
        Assert.True(StoredSettings.HasKey(key));
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// The range is applied on reading only: a stored 12 reads as 9 and a stored 0 as 1, while the
    /// store keeps 12 and 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(12, 9)]
    public void IQ_index_reads_one_to_nine_and_the_stored_value_is_kept(int stored, int read)
    {
        GameData2.SetIQIndex(stored);
        Assert.Equal(read, GameData2.GetIQIndex());
        Assert.Equal(stored, StoredSettings.GetInt("IQIndex"));
    }

    /// <summary>
    /// For restaurants 1 and 2 the score is the sum of the three stages. Sums of 6 and 7 pay 1
    /// coin, 8 and 9 pay 2, 10 and 11 pay 3, 12 and 13 pay 4, and 14 to 16 pay 5. The rows with
    /// sums 0 and 5 lie below these bands and also pay 5. For example, stages 3, 3 and 2 make 8 and
    /// pay 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, 0, 5, 5)]
    [InlineData(1, 3, 3, 2, 8, 2)]
    [InlineData(2, 2, 2, 2, 6, 1)]
    [InlineData(2, 3, 2, 2, 7, 1)]
    [InlineData(1, 3, 3, 3, 9, 2)]
    [InlineData(1, 4, 3, 3, 10, 3)]
    [InlineData(2, 4, 4, 3, 11, 3)]
    [InlineData(1, 4, 4, 4, 12, 4)]
    [InlineData(1, 5, 4, 4, 13, 4)]
    [InlineData(2, 5, 5, 4, 14, 5)]
    [InlineData(1, 5, 5, 5, 15, 5)]
    [InlineData(1, 6, 5, 5, 16, 5)]
    [InlineData(1, 0, 0, 0, 0, 5)]
    public void Restaurant_orders_pay_by_the_band_of_their_stage_sum(
        int restaurant, int stage1, int stage2, int stage3, int score, int coins)
    {
        GameData2.RestaurantIndex = restaurant;
        (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score) = (stage1, stage2, stage3);
        GameData2.CalculateCoinsByScore();
        Assert.Equal(score, GameData2.Score);
        Assert.Equal(coins, GameData2.Coins);
        // The whole line has to match, including the double spaces.
        Assert.Contains($"Stage1Score :{stage1}  Stage2Score:{stage2}  Stage3Score:{stage3}", LogLines);
    }

    /// <summary>
    /// Restaurants 3 and 4 ignore the stage scores and draw the score at random, so the test cannot
    /// name it beforehand and works out the coins from whatever was drawn.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Kitchen_orders_draw_a_score_from_6_to_29_and_pay_by_the_kitchen_bands(int restaurant)
    {
        GameData2.RestaurantIndex = restaurant;
        // Repeated 200 times so that the draws spread over the range and its bands.
        for (var i = 0; i < 200; i++)
        {
            GameData2.CalculateCoinsByScore();
            var score = GameData2.Score;
            Assert.InRange(score, 6, 29);
            // The bands are wider than for the other restaurants: 6 to 8 pays 1, 9 to 11 pays 2,
            // 12 to 16 pays 3, 17 to 25 pays 4 and 26 to 29 pays 5.
            var expected = score switch { <= 8 => 1, <= 11 => 2, <= 16 => 3, <= 25 => 4, _ => 5 };
            Assert.Equal(expected, GameData2.Coins);
            Assert.Contains("Score" + score, LogLines);
        }
    }

    [Fact]
    public void A_kitchen_score_replays_with_the_same_seed()
    {
        GameData2.RestaurantIndex = 3;
        var scores = new int[2][];
        for (var run = 0; run < 2; run++)
        {
            // Seeded anew before each run; without this the second run would go on along the same
            // random sequence and differ from the first.
            GameRandom.Seed(42);
            scores[run] = new int[10];
            for (var i = 0; i < 10; i++)
            {
                GameData2.CalculateCoinsByScore();
                scores[run][i] = GameData2.Score;
            }
        }
        Assert.Equal(scores[0], scores[1]);
    }

    /// <summary>
    /// The first row keeps the right app but has a restaurant outside 1 to 4; the second has a
    /// valid restaurant under another app name.
    /// </summary>
    [Theory]
    [InlineData("IceCream", 0)]
    [InlineData("Juice", 1)]
    public void Coins_stay_as_they_are_for_another_app_or_an_unknown_restaurant(string appName, int restaurant)
    {
        GameData2.AppName = appName;
        GameData2.RestaurantIndex = restaurant;
        GameData2.Stage1Score = 5;
        GameData2.CalculateCoinsByScore();
        // Score stays 0 although a stage holds 5, so the calculation left both fields alone; the
        // single coin is the initial value.
        Assert.Equal(0, GameData2.Score);
        Assert.Equal(1, GameData2.Coins);
    }

    [Fact]
    public void ResetGameData_clears_the_order_and_removes_the_aliens_on_its_first_frame()
    {
        // Every field is first moved away from its reset value, so one that the reset missed would
        // show up below.
        GameData2.CurrentOrderID = 7;
        GameData2.CurrentStageIndex = GameData2.IceCreamSliceStep = GameData2.IceCreamFruitFlavorStep = 3;
        GameData2.Coins = GameData2.Score = GameData2.Stage1Score = GameData2.Stage2Score = GameData2.Stage3Score = 4;
        GameData2.JuiceDecoration1Number = GameData2.JuiceDecoration2Number = 2;
        GameData2.IceCreamDecoration1Number = GameData2.IceCreamDecoration2Number = GameData2.IceCreamDecoration3Number = 3;
        GameData2.IceCreamFlavor1 = GameData2.IceCreamFlavor2 = GameData2.IceCreamFlavor3 = 2;
        GameData2.RestaurantIndex = 2;
        GameData2.CookingInfoList = [new CookingInfo()];
        GameData2.CookingObjectList = [new CookingObject()];
        var alien = new SceneObject("Alien") { Tag = "Alien" };
        var bystander = new SceneObject("Bystander");
        new SceneObject("Reset").AddComponent<ResetGameData>();
        // The reset happens on the component's first frame, so nothing is checked before one has
        // run.
        Frames(1);

        Assert.Contains("我特么执行了", LogLines);
        // Values are compared by position, so a field added to one list needs its number at the
        // same place in the other.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], new[]
        {
            GameData2.Coins, GameData2.CurrentOrderID, GameData2.CurrentStageIndex, GameData2.IceCreamSliceStep,
            GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3,
        });
        Assert.Equal([0, 0, 0, 0, 0, 0], new[]
        {
            GameData2.Score, GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score,
            GameData2.JuiceDecoration1Number, GameData2.JuiceDecoration2Number,
        });
        // The ice cream decorations go back to 1, unlike the juice decorations above, which go
        // back to 0.
        Assert.Equal([1, 1, 1, 1], new[]
        {
            GameData2.IceCreamDecoration1Number, GameData2.IceCreamDecoration2Number,
            GameData2.IceCreamDecoration3Number, GameData2.IceCreamFruitFlavorStep,
        });
        Assert.Null(GameData2.CookingInfoList);
        Assert.Null(GameData2.CookingObjectList);
        // The choice of restaurant is not part of the order and survives the reset; its initial
        // value would be 1.
        Assert.Equal(2, GameData2.RestaurantIndex);
        Assert.True(alien.IsDestroyed);
        Assert.False(bystander.IsDestroyed);
    }

    [Fact]
    public void Class_wide_fields_start_at_their_initial_values_and_reset_to_them()
    {
        GameData2.CurrentOrderID = 9;
        GameData2.AppName = "Other";
        GameData2.SaladFlavor2 = 1;
        GameData2.ListIQ = [];
        // Static fields outlive a test, so the engine's reset must return them to their initial
        // values or one test would leak into the next.
        Engine.Reset();
        Assert.Null(GameData2.ListIQ);
        Assert.True(GameData2.ReedQuestion);
        Assert.True(GameData2.IsTips);
        Assert.Equal("IceCream", GameData2.AppName);
        Assert.Equal(5f, GameData2.TotalScore);
        // These are the initial values, which are not all the same as after ResetGameData:
        // CurrentOrderID starts at 2 here, but that component sets it to 1.
        Assert.Equal(
            [1, 4, 0, 1, 1, 1, 4, 6, 3, 1, 0, 1, 1, 1, 1, 1, 2, 1, 1],
            new[]
            {
                GameData2.RestaurantIndex, GameData2.CurrentCharactorIndex, GameData2.Score,
                GameData2.IceCreamDecoration1Number, GameData2.IceCreamFruitFlavorStep, GameData2.IceCreamFlavor1,
                GameData2.SaladFlavor1, GameData2.SaladFlavor2, GameData2.SaladFlavor3, GameData2.SaladSliceStep,
                GameData2.SaladType, GameData2.Step1Choice, GameData2.Step2Choice, GameData2.Step3Choice,
                GameData2.Step4Choice, GameData2.Coins, GameData2.CurrentOrderID, GameData2.IceCreamSliceStep,
                GameData2.CurrentStageIndex,
            });
    }

    [Fact]
    public void Play_counter_and_key_eraser_work_when_created()
    {
        new SceneObject("Count").AddComponent<AddPlayTime>();
        new SceneObject("Count again").AddComponent<AddPlayTime>();
        // No frame has run, so the counting happens as the component is added, once for each of
        // the two.
        Assert.Equal(2, StoredSettings.GetInt("GamePlayTimes"));

        GameData2.SetCoins(30);
        GameData2.SetSaladIsLock("n");
        new SceneObject("Erase").AddComponent<DeleteAllKeys>();
        // With the keys gone the getters fall back to their defaults, so 30 coins read as 0 and
        // the unlocked salad as locked.
        Assert.Equal(0, GameData2.GetCoins());
        Assert.Equal("y", GameData2.GetSaladIsLock());
        Assert.False(StoredSettings.HasKey("GamePlayTimes"));
    }

    [Fact]
    public void The_first_GameData2_is_kept_across_scene_loads_and_later_ones_remove_themselves()
    {
        var kept = new SceneObject("GameData").AddComponent<GameData2>();
        var extra = new SceneObject("GameData").AddComponent<GameData2>();
        // An empty scene is enough, as only the survival of objects across the load matters.
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        Frames(1);
        Assert.Same(kept, GameData2.instance);
        Assert.False(kept.IsDestroyed);
        Assert.True(extra.IsDestroyed);
        // Both components write this line, including the one that removes itself, so it counts
        // creations and not survivors.
        Assert.Equal(2, LogLines.Count(l => l == "GameData初始化了一次"));
    }
}
