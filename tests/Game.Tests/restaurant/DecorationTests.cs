/*
 * Plays the decoration stage of a juice order through its buttons and checks the score, the
 * numbers kept in GameData2, the decoration's sprite and the posts that follow. Tests of the panel
 * begin with OpenDecoration and turn the page with NextPage, so a first-page choice must be
 * clicked before the page is turned. The ice-cream scoring is called directly, with no scene.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Decoration;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class DecorationTests : JuiceTest
{
    // The choices made on each page (0: none), and the score and numbers kept for the restaurant.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(0, 4, 3)]
    [InlineData(3, 1, 5)]
    public void Finishing_scores_the_places_used_and_keeps_the_choices(int rim, int topper, int score)
    {
        OpenDecoration();
        if (rim > 0)
        {
            Host.Click($"Page1Choice{rim}");
        }
        NextPage();
        if (topper > 0)
        {
            Host.Click($"Page2Choice{topper}");
        }
        Host.Click("BtnNextToFinish");

        // A rim adds 2 and a topper 3 in these cases: rim 3 with topper 1 gives 5, and two pages
        // left empty give 0.
        Assert.Equal(score, GameData2.Stage3Score);
        Assert.Equal([score], ScoreLabelStandIn.Shown);
        Assert.Equal((rim, topper), (GameData2.JuiceDecoration1Number, GameData2.JuiceDecoration2Number));
        Assert.Equal(rim > 0, Host.Find("JuiceDecoration1") is not null);
        Assert.Equal(1, PostCount("UI_Heart_UpdateHeart"));
        Assert.False(Object("UI_Decoration").GetComponent<Canvas>()!.Enabled);
    }

    // The ice-cream panel counts its three places 2, 2 and 1.
    [Theory]
    [InlineData(true, false, true, 3)]
    [InlineData(true, true, true, 5)]
    [InlineData(false, true, false, 2)]
    public void Ice_cream_places_score_two_two_and_one(bool slot1, bool slot2, bool slot3, int score) =>
        Assert.Equal(score, DecorationScore.IceCream(slot1, slot2, slot3));

    [Fact]
    public void Choosing_again_replaces_the_decoration_and_pops_it_back_to_its_size()
    {
        OpenDecoration();
        Host.Click("Page1Choice1");
        Host.RunFrames(3);
        Host.Click("Page1Choice4");
        var rim = Object("JuiceDecoration1");
        Assert.Equal("CupRim4", rim.GetComponent<SpriteRenderer>()!.SpriteName);
        // Read straight after the second click, while the pop still holds the scale away from one.
        Assert.NotEqual(Vector3.One, rim.Transform.LocalScale);
        Host.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, rim.Transform.LocalScale);
        Assert.Equal(4, GameData2.JuiceDecoration1Number);
    }

    [Fact]
    public void The_straw_comes_only_with_the_finish_and_the_restaurant_four_seconds_later()
    {
        OpenDecoration();
        Host.Click("Page1Choice2");
        NextPage();
        Host.Click("Page2Choice3");
        Assert.Null(Host.Find("Straw"));

        Host.Click("BtnNextToFinish");
        Assert.NotNull(Host.Find("Straw"));
        Assert.Equal(1, PostCount(UI_Decoration.AddStraw));
        // The checks at 3.9 and then 4.1 seconds after the finish bracket the four-second delay.
        Host.RunSeconds(3.9f);
        Assert.Equal(0, PostCount(DecorationPanel.GoToDrink));
        Host.RunSeconds(0.2f);
        Assert.Equal(1, PostCount(DecorationPanel.GoToDrink));
    }

    private void OpenDecoration()
    {
        // The list is static and outlives a test, so scores left from an earlier case would break
        // the comparison with a single score.
        ScoreLabelStandIn.Shown.Clear();
        OpenKitchen(orderID: 5, stage: 4);
        Host.RunSeconds(1.1f);
        Assert.True(Object("UI_Decoration").GetComponent<Canvas>()!.Enabled);
    }

    private void NextPage()
    {
        Host.Click("BtnGotoStage2");
        Host.RunSeconds(0.5f);
    }
}
