/*
 * Calls the customer's afterEat directly, without dragging any bites, and reads the result from
 * GameData2.Score and the log. The good face is recognised by its log line, so the test counts
 * those lines before and after each call. From the third call on, every call draws a new score.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The deep-fry restaurant: three bites, then a drawn score and a face by it.</summary>
[Collection(GameCollection.Name)]
public sealed class ServedCutletTests
{
    private const string GoodFace = "触发了charactorEat的tasteGood";

    [Fact]
    public void The_customer_eats_three_bites_then_draws_a_score_of_8_to_14_and_only_8_gives_the_bad_face()
    {
        using var host = new GameHost(DeepfryOrder.RestaurantScene);
        host.RunFrames(2);
        Assert.Equal(4, GameData2.RestaurantIndex);
        var eater = SceneObject.FindComponent<charactorEat>()!;
        eater.afterEat();
        eater.afterEat();
        Assert.Equal(0, host.LogLines.Count(l => l == GoodFace));
        var seen = new HashSet<int>();
        // The loop's first pass is the third bite. Sixty draws give 8 and 9, the two sides of the
        // face's limit, ample chance to appear.
        for (var k = 0; k < 60; k++)
        {
            var good = host.LogLines.Count(l => l == GoodFace);
            eater.afterEat();
            Assert.InRange(GameData2.Score, 8, 14);
            Assert.Equal(GameData2.Score >= 9 ? good + 1 : good, host.LogLines.Count(l => l == GoodFace));
            seen.Add(GameData2.Score);
        }
        Assert.Contains(8, seen);
        Assert.Contains(9, seen);
    }
}
