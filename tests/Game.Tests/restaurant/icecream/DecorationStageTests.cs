/*
 * Plays the decoration stage of an ice-cream order and follows the choices from the panel to the
 * saved numbers, the score and the served ice cream. DecorationStage sets the order in GameData2,
 * starts the kitchen and waits until the decorating object is there. Tests then choose through the
 * panel's methods or its buttons and finish with BtnNextToFinish. ShownUnder lists the enabled
 * sprites below an object, leaving out its direct children, so that only decorations are compared.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Decoration;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The decoration stage: the panel's pages and choices, the score, and the ice cream served as decorated.</summary>
[Collection(GameCollection.Name)]
public sealed class DecorationStageTests
{
    /// <summary>
    /// A choice of 0 leaves that slot alone. Which decoration is picked does not matter to the
    /// score: (1, 0, 3) earns 2 for the sauce and 1 for the topper, so 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 0, 0, 2)]
    [InlineData(1, 0, 3, 3)]
    [InlineData(0, 2, 1, 3)]
    [InlineData(3, 1, 2, 5)]
    public void The_stage_scores_two_for_a_sauce_two_for_a_topping_and_one_for_a_topper(int sauce, int topping, int topper, int points)
    {
        using var host = DecorationStage();
        var panel = host.Find(IceCreamDecorationPanel.Name)!.GetComponent<UI_Decoration2>()!;
        // Calling the panel's methods directly spares the rows from turning pages; the order here
        // must match that of the choices below.
        Action<int>[] choose = [panel.UI_Decoration2_AddDecoration1, panel.UI_Decoration2_AddDecoration2, panel.UI_Decoration2_AddDecoration3];
        int[] choices = [sauce, topping, topper];
        for (var slot = 0; slot < 3; slot++)
        {
            if (choices[slot] != 0)
            {
                choose[slot](choices[slot]);
                // Lets the pop finish, because a choice made while one is running is ignored and
                // would be missing from the score.
                host.RunSeconds(1.2f);
            }
        }
        host.Click("BtnNextToFinish");

        // Score and choices are read straight after the click, so they must be stored before the
        // stage starts to leave.
        Assert.Equal(points, GameData2.Stage3Score);
        Assert.Equal((sauce, topping, topper), (GameData2.IceCreamDecoration1Number, GameData2.IceCreamDecoration2Number, GameData2.IceCreamDecoration3Number));
        Assert.False(GameHost.CanvasOn(IceCreamDecorationPanel.Name));
        // The kitchen stays for 3.8 seconds after finishing and loading must follow within the
        // next half second.
        host.RunSeconds(3.8f);
        Assert.Equal(IceCreamKitchenScene.Name, host.Scene);
        host.WaitScene(IceCreamRestaurantScenes.Loading, 0.5f);
    }

    [Fact]
    public void The_pages_turn_with_their_arrows_and_each_choice_pops_onto_the_ice_cream()
    {
        using var host = DecorationStage();
        Assert.True(GameHost.CanvasOn(IceCreamDecorationPanel.Name));
        Assert.NotNull(host.Find("Page1"));
        // A page that is not showing is not found, so null here means hidden.
        Assert.Null(host.Find("Page2"));

        host.Click("Decoration1Choice3");
        host.RunFrames(3);
        // Three frames in, the sauce is still larger than its resting scale of 0.85; half a second
        // later the pop has settled on it.
        var sauce = host.Find("Sauce3On3")!;
        Assert.True(sauce.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(sauce.Transform.LocalScale.X > 0.85f);
        host.RunSeconds(0.5f);
        Assert.Equal(0.85f, sauce.Transform.LocalScale.X, 3);

        host.Click("BtnGotoStage2");
        host.RunFrames(2);
        Assert.NotNull(host.Find("Page2"));
        Assert.Null(host.Find("Page1"));
        host.Click("Decoration2Choice2");
        host.RunSeconds(1.2f);
        host.Click("BtnGotoStage3");
        host.RunFrames(2);
        Assert.NotNull(host.Find("Page3"));
        // One topping choice switches on three sprites, On1 to On3, whereas a sauce shows on On3
        // alone.
        Assert.Equal(["Topping2On1", "Topping2On2", "Topping2On3"], ShownUnder(host, IceCreamDecorationTemplates.Decorating, "Topping"));
    }

    [Fact]
    public void A_choice_tapped_while_a_pop_runs_is_not_taken_scored_or_served()
    {
        using var host = DecorationStage();
        var panel = host.Find(IceCreamDecorationPanel.Name)!.GetComponent<UI_Decoration2>()!;
        // Two frames into the pop of sauce 2, both another slot and the same slot are tried;
        // neither may change what is stored, scored or served.
        panel.UI_Decoration2_AddDecoration1(2);
        host.RunFrames(2);
        panel.UI_Decoration2_AddDecoration2(3);
        panel.UI_Decoration2_AddDecoration1(1);
        host.RunSeconds(1.2f);
        host.Click("BtnNextToFinish");

        Assert.Equal((2, 0, 0), (GameData2.IceCreamDecoration1Number, GameData2.IceCreamDecoration2Number, GameData2.IceCreamDecoration3Number));
        Assert.Equal(2, GameData2.Stage3Score);
        host.WaitScene(IceCreamRestaurantScenes.RestaurantName, 8f);
        Assert.Equal(["Sauce2On3"], ShownUnder(host, IceCreamRestaurantScenes.Served, ""));
    }

    [Fact]
    public void A_slot_left_alone_is_served_plain_even_after_an_earlier_order_chose_it()
    {
        // Puts an earlier order's choices in place before the stage starts, so they would be
        // scored and served if the stage did not clear them.
        using var host = DecorationStage(() =>
            (GameData2.IceCreamDecoration1Number, GameData2.IceCreamDecoration2Number, GameData2.IceCreamDecoration3Number) = (1, 1, 1));
        host.Click("BtnNextToFinish");
        Assert.Equal(0, GameData2.Stage3Score);

        host.WaitScene(IceCreamRestaurantScenes.RestaurantName, 8f);
        Assert.Empty(ShownUnder(host, IceCreamRestaurantScenes.Served, ""));
    }

    /// <summary>
    /// Starts the kitchen at stage 3 of restaurant 2 with three flavours chosen. The earlier step
    /// runs last, so it can override these values, and the caller must dispose the host.
    /// </summary>
    private static GameHost DecorationStage(Action? earlier = null)
    {
        var host = new GameHost(IceCreamKitchenScene.Name, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentStageIndex = 3;
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (1, 5, 8);
            earlier?.Invoke();
        });
        host.WaitObject(IceCreamDecorationTemplates.Decorating, 3f);
        host.RunFrames(2);
        return host;
    }

    // The decoration sprites switched on under an object (scoops and cup not counted).
    private static List<string> ShownUnder(GameHost host, string root, string prefix) =>
        [.. host.Find(root)!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(s => s.Enabled && s.Owner.Name.StartsWith(prefix, StringComparison.Ordinal) && s.Owner.Transform.Parent!.Owner.Name != root)
            .Select(s => s.Owner.Name)];
}
