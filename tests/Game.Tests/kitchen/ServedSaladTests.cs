/*
 * Checks the last stop of a salad order, where the dish is fed to a guest. One test calls the
 * eater directly many times to examine the score draw and the reaction, and the other drags the
 * served dish to the mouth and waits for the first reward coin.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>The salad restaurant: one bite, a drawn score, a face by it.</summary>
[Collection(GameCollection.Name)]
public sealed class ServedSaladTests
{
    /// <summary>
    /// The good reaction is recognised by this log line, so the text must match the game's message
    /// exactly.
    /// </summary>
    private const string GoodFace = "触发了charactorEat的tasteGood";

    [Fact]
    public void One_bite_draws_a_score_of_8_to_14_and_only_8_gives_the_bad_face()
    {
        using var host = new GameHost(RestaurantSaladScene.Name, before: () => GameData2.RestaurantIndex = 3);
        host.RunFrames(2);
        var eater = SceneObject.FindComponent<charactorEat>()!;
        var seen = new HashSet<int>();
        for (var k = 0; k < 60; k++)
        {
            var good = host.LogLines.Count(l => l == GoodFace);
            eater.afterEat();
            Assert.InRange(GameData2.Score, 8, 14);
            // A score of 9 or more adds exactly one good line and a score of 8 adds none.
            // Comparing with the count taken before the bite keeps earlier rounds out of it.
            Assert.Equal(GameData2.Score >= 9 ? good + 1 : good, host.LogLines.Count(l => l == GoodFace));
            seen.Add(GameData2.Score);
        }
        // Both sides of the limit must turn up in the 60 draws, or the check above would not have
        // tested it.
        Assert.Contains(8, seen);
        Assert.Contains(9, seen);
    }

    [Fact]
    public void The_served_salad_is_one_food_of_the_order_s_type_and_eating_it_marks_the_salad_played()
    {
        using var host = new GameHost(RestaurantSaladScene.Name, before: () => (GameData2.RestaurantIndex, GameData2.SaladType) = (3, 1));
        host.RunSeconds(0.5f);
        // The salad already counts as played half a second after the scene starts, before the dish
        // is moved.
        Assert.Equal("y", GameData2.GetPlayedSalad());
        Assert.Equal("ServedSaladBeef", host.Object(RestaurantSaladScene.Served).GetComponent<Platform.Rendering.SpriteRenderer>()!.SpriteName);
        host.DragTo(RestaurantSaladScene.Served, host.At("MouthPoint"));
        host.RunFrames(2);
        Assert.Null(host.Find(RestaurantSaladScene.Served));
        host.WaitObject("RewardCoin1", 14f);
    }
}
