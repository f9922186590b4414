/*
 * Checks how GameData2 turns recipe rows into the current order, the lock state and the list of
 * objects for a cooking stage. A stage's plan is text split at "|", taken from the loaded
 * CookingInfoList. Most tests let GameData2 load that list from the database, while LoadPlan puts
 * a handmade one in its place.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;

namespace SweetStreet.Game.Tests.Core;

public sealed class RecipeListTests : GameTest
{
    private string DbPath => Path.Combine(DataDir, "Game.db");

    /// <summary>
    /// Needs a stage list to have been initialised first, as CookingObjectList may be null until
    /// then.
    /// </summary>
    private static string[] StageObjects() => GameData2.CookingObjectList!.Select(o => o.ObjectName).ToArray();

    /// <summary>
    /// A list that is already loaded is used as it stands, so this single order replaces the
    /// database rows. Only stage 1 of order 1 has a plan.
    /// </summary>
    private static void LoadPlan(string plan) =>
        GameData2.CookingInfoList = [new CookingInfo { OrderID = 1, Step1 = plan }];

    [Theory]
    [InlineData("juice", 7, 1, "BlueberryPick")]
    [InlineData("juice", 8, 1, "StraberryPick")]
    [InlineData("juice", 1, 2, "BlenderAllInOne,CupWatermelon,PourManager")]
    [InlineData("juice", 9, 2, "BlenderAllInOne,CupLemmon,PourManager")]
    [InlineData("juice", 2, 3, "JuiceCupPouring,BlenderPouring")]
    [InlineData("juice", 3, 4, "JuiceCupDecorating")]
    [InlineData("juice", 1, 5, "")]
    [InlineData("juice", 1, 0, "")]
    [InlineData("juice", 1, 6, "")]
    [InlineData("icecream", 1, 1, "IceCreamStep1Manager")]
    [InlineData("icecream", 2, 2, "IceCreamPourManager,IceCreamMachine")]
    [InlineData("icecream", 5, 1, "CountDownLitter,SliceManager")]
    [InlineData("icecream", 5, 2, "")]
    [InlineData("icecream", 5, 3, "")]
    [InlineData("icecream", 6, 4, "")]
    public void Stage_lists_follow_the_seeded_plans(string restaurant, int orderID, int stage, string expected)
    {
        if (restaurant == "juice")
        {
            GameData2.InitJuiceStageList(orderID, stage);
        }
        else
        {
            GameData2.InitIceCreamStageList(orderID, stage);
        }
        // An empty list joins to "", which is what the cases for stages 0 and 6, outside the
        // plans, expect.
        Assert.Equal(expected, string.Join(',', StageObjects()));
    }

    /// <summary>
    /// The marker counts anywhere in the text, so "xdOnEx" matches and "SliceManager|Done" loses
    /// its real first piece as well.
    /// </summary>
    [Theory]
    [InlineData("done")]
    [InlineData("DONE")]
    [InlineData("SliceManager|Done")]
    [InlineData("xdOnEx")]
    [InlineData("")]
    public void A_plan_that_is_empty_or_marked_done_in_any_case_gives_an_empty_list(string plan)
    {
        LoadPlan(plan);
        GameData2.InitJuiceStageList(1, 1);
        Assert.Empty(GameData2.CookingObjectList!);
    }

    [Theory]
    [InlineData("A||B", new[] { "A", "", "B" })]
    [InlineData("A|", new[] { "A", "" })]
    [InlineData("|A", new[] { "", "A" })]
    public void Empty_pieces_of_a_plan_are_kept_in_place(string plan, string[] expected)
    {
        LoadPlan(plan);
        GameData2.InitJuiceStageList(1, 1);
        Assert.Equal(expected, StageObjects());
    }

    [Fact]
    public void An_order_without_a_row_changes_nothing_and_gives_an_empty_stage_list()
    {
        GameData2.InitCurrentJuice(3);
        var current = GameData2.CurrentCookingInfo;
        Assert.Equal("Pineapple", current!.OrderName);

        GameData2.InitCurrentJuice(42);
        GameData2.InitCurrentIceCream(0);
        // Neither missing order replaces the current one; it is still the same Pineapple object.
        Assert.Same(current, GameData2.CurrentCookingInfo);
        Assert.False(GameData2.CheckLock(42));

        GameData2.InitJuiceStageList(42, 1);
        Assert.Empty(GameData2.CookingObjectList!);
    }

    [Fact]
    public void The_loaded_list_is_shared_until_reset_so_switching_restaurants_needs_the_reset()
    {
        GameData2.InitCurrentJuice(5);
        // The juice rows are still loaded, so order 5 resolves to the kiwi juice and its stage 2
        // objects even though the ice cream method was called.
        GameData2.InitIceCreamStageList(5, 2);
        Assert.Equal(["BlenderAllInOne", "CupKiwi", "PourManager"], StageObjects());

        ResetGameData.Reset();
        Assert.Null(GameData2.CookingInfoList);
        GameData2.InitIceCreamStageList(5, 2);
        // With the ice cream rows loaded, order 5 has nothing at stage 2.
        Assert.Empty(GameData2.CookingObjectList!);
        Assert.Equal(9, GameData2.CookingInfoList!.Count);
    }

    [Fact]
    public void Rows_are_read_by_column_with_flags_numbers_and_empty_values()
    {
        // Creates the database file first, so that the update has a table to change.
        RecipeDatabase.Locate();
        RecipeFiles.Execute(DbPath, "update tb_juice set IsLock = 1, Stars = 3, Material = NULL, FinalSprite = 'Cup' where ID = 4");
        GameData2.InitJuiceCookingInfoList();

        Assert.Equal(Enumerable.Range(1, 9), GameData2.CookingInfoList!.Select(i => i.OrderID));
        // Rows are in ID order starting at 1, so ID 4 sits at index 3. Its NULL Material arrives
        // as an empty string and IsLock 1 as true.
        var apple = GameData2.CookingInfoList![3];
        Assert.Equal(("Apple", true, 3, "", "Cup"), (apple.OrderName, apple.IsLock, apple.Stars, apple.Material, apple.FinalSprite));
        Assert.True(GameData2.CheckLock(4));
        Assert.False(GameData2.CheckLock(5));
    }
}
