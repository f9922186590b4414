/*
 * Builds the objects the juice restaurant scene needs: numbered reward coins, the glass to drink
 * from and three coloured bursts. Coins and bursts are registered as templates and created later
 * by name, while the cup is built directly when the scene is set up. Coins are wired here to the
 * reward manager's notifications, and the cup to the mouth point of the seated customer.
 * Registration has to come before anything asks for these names.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Decoration;
using SweetStreet.Game.Restaurant.Decoration.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Kit.WorldBuilder;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The juice restaurant's templates: the five reward coins, the served cup and the celebration effects.</summary>
public static class ServingTemplates
{
    public const string Flame = "JuiceCelebration";
    public const string BlastGreenYellow = "JuiceBlastGreenYellow";
    public const string CoinSpark = "JuiceCoinSpark";
    /// <summary>
    /// Tied to the five coin names and the 1 to 5 range in JuiceRestaurantManager; a larger number
    /// here alone would register coins that are never dropped.
    /// </summary>
    public const int CoinCount = 5;

    public static readonly Vector3 CupPlace = new(3.4f, -1.35f, -2f);
    /// <summary>
    /// Shared by the coins as their flight goal and by the scene, which places the counter 0.88 to
    /// the right of it; moving this point moves both.
    /// </summary>
    public static readonly Vector3 CounterCoin = new(6.5f, 4.2f, -9f);

    /// <summary>
    /// Numbers start at 1, so the results match the manager's default names, RewardCoin1 to
    /// RewardCoin5.
    /// </summary>
    public static string CoinName(int number) => "RewardCoin" + number;

    /// <summary>Where the coins land unless the restaurant says how high its table is.</summary>
    public const float CoinsY = -3.2f;

    public static void Register()
    {
        for (var i = 1; i <= CoinCount; i++)
        {
            // A copy for each template, since the builder runs after the loop, when i has already
            // passed CoinCount.
            var number = i;
            Templates.Register(CoinName(number), () => BuildCoin(number));
        }
        Templates.Register(Flame, () => Burst(Flame, Color.FromHex("#FF8FB1"), 80, 9f, 0.45f));
        Templates.Register(BlastGreenYellow, () => Burst(BlastGreenYellow, Color.FromHex("#B6E35A"), 40, 6f, 0.35f));
        Templates.Register(CoinSpark, () => Burst(CoinSpark, Color.FromHex("#FFD23F"), 20, 3f, 0.25f));
    }

    // Coins lie in a row along the front of the table.
    private static SceneObject BuildCoin(int number)
    {
        var coin = new SceneObject(CoinName(number));
        // Coin 1 lies at x -3.3 and coin 5 at 1.9. The step of 1.3 leaves a gap of 0.2 between
        // coins 1.1 wide. The height is a default that the manager overwrites when it drops the
        // coin.
        coin.Transform.Position = new Vector3(-4.6f + (number * 1.3f), CoinsY, -2.5f);
        Sprite(coin, "Coin", order: 3).Size = new Vector2(1.1f, 1.1f);
        // Half the sprite's size, so the touch area matches the drawn coin.
        coin.AddComponent<CircleCollider>().Radius = 0.55f;
        var reward = coin.AddComponent<RewardCoin>();
        // These replace the component's own default names; without them the manager, which
        // observes only its own constants, would not hear of the coin.
        reward.MethodName = JuiceRestaurantManager.CalculateCoins;
        reward.MinusMethodName = JuiceRestaurantManager.MinusCoins;
        reward.EndPos = CounterCoin;
        reward.ClipDing = JuiceSounds.Get(JuiceSounds.Ding);
        reward.particleCalculateCoins = CoinSpark;
        return coin;
    }

    /// <summary>The decorated glass on the table, ready to be held to the customer's mouth.</summary>
    public static SceneObject BuildServedCup()
    {
        var cup = new SceneObject("JuiceCupReadyToDrink") { Tag = SceneTouch.IngredientTag };
        cup.Transform.Position = CupPlace;
        cup.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Box(cup, new Vector2(2.4f, 3.3f));
        var drink = cup.AddComponent<JuiceCupReadyToDrink>();
        drink.JuiceInCup = JuiceGlass.Build(cup);
        drink.JuiceInCup.SetOffset(Vector2.Zero);
        drink.JuiceInCupTextures = BlenderTemplates.ByOrder(JuiceGlass.LiquidSprite);
        // The slots start with variant 1 of rim and topper; the full sets of choices are handed
        // over below, under the same prefixes.
        drink.JuiceDecoration1 = JuiceGlass.Slot(cup, "JuiceDecoration1", CupArt.RimPrefix + 1, JuiceGlass.RimPlace, 4);
        drink.JuiceDecoration2 = JuiceGlass.Slot(cup, "JuiceDecoration2", CupArt.TopperPrefix + 1, JuiceGlass.TopperPlace, -1);
        // The straw has no choices to wait for, so it is switched on right here.
        JuiceGlass.Slot(cup, "Straw", "Straw", JuiceGlass.StrawPlace, -1).Owner.SetActive(true);
        drink.Sprites1 = JuiceGlass.Choices(CupArt.RimPrefix);
        drink.Sprites2 = JuiceGlass.Choices(CupArt.TopperPrefix);
        // A child of the cup, so it follows the glass as it is moved. Its offset is in the cup's
        // space: 1.55 above the straw's place becomes 1.24 in the world at the cup's 0.8 scale.
        var rim = new SceneObject("DrinkPoint", cup.Transform);
        rim.Transform.LocalPosition = new Vector3(JuiceGlass.StrawPlace.X - 0.05f, JuiceGlass.StrawPlace.Y + 1.55f, 0f);
        drink.DrinkPoint = rim.Transform;
        drink.MouthPointName = Customers.CustomerTemplates.MouthPointName;
        drink.ClipDrink = JuiceSounds.Get(JuiceSounds.Sip);
        return cup;
    }
}
