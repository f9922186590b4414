/*
 * Builds a salad in the hosted kitchen scene by dragging ingredients into the bowl, then the oil
 * that appears after the fourth. PutTogether sets the salad type and opens the scene; the tests
 * then follow the bowl's count, the manager's Stage and which objects exist or are active. Timed
 * waits check the flight home, the pouring and the move to the restaurant.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>Putting the salad together: ingredients into the bowl, then the oil.</summary>
[Collection(GameCollection.Name)]
public sealed class AssemblingTests
{
    [Theory]
    [InlineData(SaladOrder.Fruit, "Mangos", "Apples", "Pineapples", "Strawberrys")]
    [InlineData(SaladOrder.Seafood, "Shrimps", "Squids", "Brocolis", "Mushrooms")]
    [InlineData(SaladOrder.Beef, "Beefs", "Porks", "Brocolis", "Mushrooms")]
    public void Each_salad_brings_its_four_ingredients_and_each_falls_into_the_bowl(int type, params string[] ingredients)
    {
        using var host = PutTogether(type);
        foreach (var ingredient in ingredients)
        {
            Assert.NotNull(host.Find(ingredient));
        }
        host.Assemble(type);
        foreach (var ingredient in ingredients)
        {
            Assert.Null(host.Find(IngredientTemplates.Tray(ingredient)));
            // The bowl's copy is named in the singular: cutting the last letter turns "Mangos"
            // into "MangoInSaladBowl".
            Assert.True(SceneObject.Find(ingredient[..^1] + "InSaladBowl")!.ActiveSelf);
        }
    }

    [Fact]
    public void An_ingredient_let_go_outside_the_bowl_flies_home_in_a_third_of_a_second_and_can_be_carried_again()
    {
        using var host = PutTogether(SaladOrder.Fruit);
        var home = host.At("Mangos");
        host.DragTo(home, new Vector2(-6f, -2f), steps: 8, holdFrames: 2);
        // Confirms that the ingredient really left its tray; otherwise finding it at home later
        // would prove nothing.
        Assert.NotEqual(home, host.At("Mangos"));
        host.RunSeconds(0.3f);
        Assert.Equal(home, host.At("Mangos"));
        host.DragTo(home, host.At("Bowl"), steps: 8, holdFrames: 2, settleFrames: 2);
        Assert.Null(host.Find("Mangos"));
        // A count of 1 shows that the earlier drop outside the bowl was not counted.
        Assert.Equal(1, SceneObject.FindComponent<SaladIngrediantBowl>()!.count);
    }

    [Fact]
    public void The_oil_comes_once_at_the_fourth_ingredient_pours_once_and_the_salad_is_served_once()
    {
        using var host = PutTogether(SaladOrder.Fruit, standIns: [RestaurantSaladScene.Name]);
        var manager = SceneObject.FindComponent<SaladAddIngrediantManager>()!;
        // Only the first three go in here, leaving Strawberrys as the fourth, so the oil can be
        // checked as absent just before it and present just after.
        foreach (var ingredient in IngredientTemplates.IngredientsOf(SaladOrder.Fruit)[..3])
        {
            host.DragTo(host.At(ingredient), host.At("Bowl"), steps: 8, holdFrames: 2, settleFrames: 2);
        }
        Assert.Null(host.Find(IngredientTemplates.Oil));
        host.DragTo(host.At("Strawberrys"), host.At("Bowl"), steps: 8, holdFrames: 2, settleFrames: 2);
        Assert.NotNull(host.Find(IngredientTemplates.Oil));
        // Posts a fifth ingredient straight to the bowl, past the drag. The count rises to 5 while
        // Stage reads 3, so passing four again must not bring a second oil.
        NotificationCenter.DefaultCenter.PostNotification(null, SaladIngrediantBowl.AddIngrediant, "Mangos");
        Assert.Equal((5, 3), (SceneObject.FindComponent<SaladIngrediantBowl>()!.count, manager.Stage));

        host.DragTo(host.At(IngredientTemplates.Oil), host.At("Bowl"), steps: 8, holdFrames: 2, settleFrames: 2);
        var dropped = host.At(IngredientTemplates.Oil);
        // Tries to pull the oil away once it has been dropped. It must still end at the pouring
        // position, as the X check shows.
        host.DragTo(dropped, new Vector2(-6f, 3f), steps: 6);
        host.RunSeconds(0.4f);
        Assert.Equal(IngredientTemplates.PourAt.X, host.At(IngredientTemplates.Oil).X, 3);
        host.RunSeconds(IngredientTemplates.PourSeconds);
        Assert.Null(host.Find(IngredientTemplates.Oil));
        Assert.True(SceneObject.Find("OilInBowl")!.ActiveSelf);
        // Waits well past the end of the pour so that a second serving would have time to show up
        // as another entry in StandInBuilds.
        host.RunSeconds(3f);
        Assert.Equal([RestaurantSaladScene.Name], host.StandInBuilds);
    }

    [Fact]
    public void A_second_salad_fills_its_own_bowl()
    {
        using var host = PutTogether(SaladOrder.Fruit);
        // Loads the scene again in the same host, so the bowl and its hidden contents must be
        // those of the new scene rather than ones kept from the first.
        host.Load(SaladPutTogetherScene.Name);
        host.WaitObject("Mangos", 2f);
        host.RunFrames(2);
        host.DragTo(host.At("Mangos"), host.At("Bowl"), steps: 8, holdFrames: 2, settleFrames: 2);
        Assert.True(SceneObject.Find("MangoInSaladBowl")!.ActiveSelf);
    }

    private static GameHost PutTogether(int type, string[]? standIns = null)
    {
        // The type is set in the before callback because the scene chooses its ingredients from
        // GameData2.SaladType when it is built; setting it after the host exists would be too
        // late.
        var host = new GameHost(SaladPutTogetherScene.Name, standIns: standIns, before: () => GameData2.SaladType = type);
        host.RunFrames(3);
        return host;
    }
}
