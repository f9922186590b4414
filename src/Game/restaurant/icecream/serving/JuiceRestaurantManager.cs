/*
 * Pays out a finished order. OnCreate turns the score into GameData2.Coins, the reward
 * notification starts a timed celebration, and that ends by dropping one coin object per coin
 * owed. Each collected coin is then reported twice: one handler adds it to the player's total, the
 * other counts GameData2.Coins down. When that count reaches zero the seated customer is replaced
 * by a walking one.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Serving;

/// <summary>
/// The restaurant's reward: turns the order's score into coins when the scene starts, celebrates
/// after the customer's reaction, drops the coins and counts each one the player collects; after
/// the last coin the customer walks out.
/// </summary>
public sealed class JuiceRestaurantManager : Component
{
    /// <summary>
    /// Notification names double as handler method names, so a constant and its method must be
    /// renamed together.
    /// </summary>
    public const string CalculateCoins = "JuiceRestaurantManager_CalculateCoins";
    public const string MinusCoins = "JuiceRestaurantManager_MinusCoins";

    private const int Blasts = 5;

    public string ParticleSpark = "";
    public string ParticleFlame = "";
    public SceneObject? TopRight;
    public string ParticleBlastGreenYellow = "";
    public string Coin1 = "RewardCoin1";
    public string Coin2 = "RewardCoin2";
    public string Coin3 = "RewardCoin3";
    public string Coin4 = "RewardCoin4";
    public string Coin5 = "RewardCoin5";
    public SceneObject? PlateServed;
    public string[] CharactorsWalking = [];
    public AudioClip? CoinsDrop;
    public AudioClip? clipCelerate;
    public AudioClip? ClipBlast;
    public AudioClip? ClipLetsHaveATry;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, charactorEat.RewardName);
        center.AddObserver(this, CalculateCoins);
        center.AddObserver(this, MinusCoins);
        // Has to come before the drop, since DropCoins and the countdown both work from the number
        // set here.
        GameData2.CalculateCoinsByScore();
        SoundManager.instance?.PlayLongEffect(ClipLetsHaveATry);
    }

    public void JuiceRestaurantManager_Reward() => StartRoutine(Reward());

    public void JuiceRestaurantManager_CalculateCoins()
    {
        Log.Write("执行了JuiceRestaurantManager_CalculateCoins");
        // GetCoins and SetCoins handle the running total, a separate figure from the Coins
        // countdown. The total is stored before the refresh is posted, so the display can read the
        // new value.
        GameData2.SetCoins(GameData2.GetCoins() + 1);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Coins.RefreshNotification);
    }

    public void JuiceRestaurantManager_MinusCoins()
    {
        Log.Write("执行了JuiceRestaurantManager_MinusCoins");
        GameData2.Coins--;
        // With three coins the count goes 3, 2, 1, 0 and just the third call passes. Testing for
        // exactly zero also keeps a surplus call, at -1, from sending a second customer out.
        if (GameData2.Coins != 0)
        {
            return;
        }
        SceneObject.Destroy(SceneObject.FindWithTag("Charactor"));
        var index = GameData2.CurrentCharactorIndex;
        // An index outside the list still removes the seated customer, but no walking one appears.
        if (index >= 0 && index < CharactorsWalking.Length)
        {
            Templates.TryInstantiate(CharactorsWalking[index]);
        }
    }

    /// <summary>
    /// The coins fall about 5.8 seconds after the start: 3 seconds of flame, five blasts half a
    /// second apart, then a 0.3 second pause.
    /// </summary>
    private IEnumerator Reward()
    {
        Log.Write("执行了StartReward()");
        Spawn(ParticleFlame, null);
        SoundManager.instance?.PlaySingle(clipCelerate);
        yield return Wait.Seconds(3f);
        if (TopRight is not null)
        {
            Spawn(ParticleSpark, TopRight.Transform.Position);
        }
        SceneObject.Destroy(PlateServed);
        for (var k = 0; k < Blasts; k++)
        {
            var at = new Vector3(RandomBetween(-9f, 9f), RandomBetween(-5f, 5f), -3f);
            Spawn(ParticleBlastGreenYellow, at);
            SoundManager.instance?.PlaySingle(ClipBlast);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.3f);
        SoundManager.instance?.PlaySingle(CoinsDrop);
        DropCoins();
    }

    private void DropCoins()
    {
        string[] coins = [Coin1, Coin2, Coin3, Coin4, Coin5];
        // There are five coin templates, so a count of 6 would run past the array; counts outside
        // 1 to 5 drop nothing.
        if (GameData2.Coins is < 1 or > 5)
        {
            return;
        }
        // Three coins use Coin1 to Coin3. The number dropped must match the countdown, or the
        // customer would leave too early or not at all.
        for (var k = 0; k < GameData2.Coins; k++)
        {
            Templates.TryInstantiate(coins[k]);
        }
    }

    /// <summary>
    /// NextSingle gives 0 up to but not including 1; 0.25 over -9 to 9 gives -4.5.
    /// </summary>
    private static float RandomBetween(float min, float max) => min + (GameRandom.Shared.NextSingle() * (max - min));

    private static void Spawn(string template, Vector3? at)
    {
        // An empty template name switches that effect off.
        if (template.Length > 0)
        {
            Templates.TryInstantiate(template, at);
        }
    }
}
