/*
 * Runs the reward of the customer scene, driven by notifications. The customer's finished drink
 * starts a timed routine of celebration, blasts and finally coins on the table. A coin that
 * reaches the counter posts two notifications back here: the first adds it to the saved total, the
 * second counts down the coins still due. GameData2.Coins is both the number of coins dropped and
 * that countdown, so nothing else may change it in between. At zero the seated customer is swapped
 * for a walking one.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>
/// The customer scene's reward: the celebration after the customer's face, the coins on the
/// table, each collected coin added to the saved total, and the customer leaving after the last.
/// </summary>
public sealed class JuiceRestaurantManager : Component
{
    /// <summary>
    /// The text equals the name of the handling method below, as with MinusCoins; rename constant
    /// and method together, because nothing else here ties the two.
    /// </summary>
    public const string CalculateCoins = "JuiceRestaurantManager_CalculateCoins";
    public const string MinusCoins = "JuiceRestaurantManager_MinusCoins";
    public const string CustomerTag = Customers.CustomerTemplates.SeatedTag;
    private const int Blasts = 5;

    public string? ParticleSpark;
    public string? ParticleFlame;
    public SceneObject? TopRight;
    public string? ParticleBlastGreenYellow;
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

    /// <summary>Height of the tabletop the coins land on; each restaurant's table has its own.</summary>
    public float CoinsOnTableY = ServingTemplates.CoinsY;

    protected override void OnCreate()
    {
        // The score is turned into coins once, on creation, well before DropCoins reads the count.
        GameData2.CalculateCoinsByScore();
        Sfx.Long(ClipLetsHaveATry);
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, CharactorDrink.Reward);
        center.AddObserver(this, CalculateCoins);
        center.AddObserver(this, MinusCoins);
    }

    /// <summary>The customer has finished the order: it counts as a play, and the reward begins.</summary>
    public void JuiceRestaurantManager_Reward()
    {
        Owner.AddComponent<AddPlayTime>();
        StartRoutine(StartReward());
    }

    public void JuiceRestaurantManager_CalculateCoins()
    {
        Log.Write("执行了JuiceRestaurantManager_CalculateCoins");
        GameData2.SetCoins(GameData2.GetCoins() + 1);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Coins.RefreshNotification);
    }

    public void JuiceRestaurantManager_MinusCoins()
    {
        Log.Write("执行了JuiceRestaurantManager_MinusCoins");
        GameData2.Coins--;
        // Only the coin that brings the count to exactly zero goes on to the farewell: with three
        // coins the calls leave 2, 1 and 0, and the third one sends the customer off.
        if (GameData2.Coins != 0)
        {
            return;
        }
        SceneObject.Destroy(SceneObject.FindWithTag(CustomerTag));
        var index = GameData2.CurrentCharactorIndex;
        // An index outside the array spawns no walker; the seated customer is removed all the
        // same.
        if (index >= 0 && index < CharactorsWalking.Length)
        {
            Templates.TryInstantiate(CharactorsWalking[index]);
        }
    }

    /// <summary>
    /// The waits add up to 5.8 seconds before the coins appear: 3 for the celebration, five blasts
    /// of 0.5, then 0.3.
    /// </summary>
    private IEnumerator StartReward()
    {
        Log.Write("执行了StartReward()");
        TemplateSpawn.AtOwnPlace(ParticleFlame);
        Sfx.Single(clipCelerate);
        yield return Wait.Seconds(3f);
        if (TopRight is not null)
        {
            SceneTouch.SpawnEffect(ParticleSpark, TopRight.Transform.Position);
        }
        SceneObject.Destroy(PlateServed);
        for (var i = 0; i < Blasts; i++)
        {
            // NextSingle gives 0 up to but not including 1, so blasts spread over x from -9 to 9
            // and y from -5 to 5 around the origin; a draw of 0.5 lands on 0.
            var at = new Vector3((GameRandom.Shared.NextSingle() * 18f) - 9f, (GameRandom.Shared.NextSingle() * 10f) - 5f, -3f);
            SceneTouch.SpawnEffect(ParticleBlastGreenYellow, at);
            Sfx.Single(ClipBlast);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.3f);
        Sfx.Single(CoinsDrop);
        DropCoins();
    }

    private void DropCoins()
    {
        string[] coins = [Coin1, Coin2, Coin3, Coin4, Coin5];
        // Keeps the loop inside the five names: a count of 0 or 6 drops nothing, while 3 drops the
        // first three.
        if (GameData2.Coins is < 1 or > 5)
        {
            return;
        }
        for (var i = 0; i < GameData2.Coins; i++)
        {
            if (Templates.TryInstantiate(coins[i]) is { } coin)
            {
                // Only the height is replaced, so the coin keeps the x that spaces it in the row
                // and the z that sets its depth.
                var at = coin.Transform.Position;
                coin.Transform.Position = new Vector3(at.X, CoinsOnTableY, at.Z);
            }
        }
    }
}
