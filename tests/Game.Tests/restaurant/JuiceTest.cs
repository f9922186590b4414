using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>
/// Plays the juice kitchen's later stages and the restaurant with the whole game installed; the
/// kitchen opens at any stage of an order.
/// </summary>
[Collection(GameCollection.Name)]
public abstract class JuiceTest : IDisposable
{
    public const string HomeScene = "Home";
    public const string SeatedCustomer = "JuiceCustomerSit3";
    public const string WalkingOut = "CustomerWalkOut3";

    protected GameHost Host { get; } = new(scene: null, settings: GameHost.HubJumpsSeen, before: StandIns.Register);

    /// <summary>The kitchen at the given stage of an order.</summary>
    protected void OpenKitchen(int orderID, int stage)
    {
        GameData2.RestaurantIndex = 1;
        GameData2.CurrentOrderID = orderID;
        GameData2.CurrentStageIndex = stage;
        Host.Load(JuiceKitchenScene.Name);
    }

    /// <summary>The restaurant with the given stage scores and decorations.</summary>
    protected void OpenRestaurant(int orderID, int stage1, int stage2, int stage3, int decoration1 = 0, int decoration2 = 0)
    {
        GameData2.RestaurantIndex = 1;
        GameData2.CurrentOrderID = orderID;
        GameData2.CurrentCharactorIndex = 3;
        (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score) = (stage1, stage2, stage3);
        (GameData2.JuiceDecoration1Number, GameData2.JuiceDecoration2Number) = (decoration1, decoration2);
        Host.Load(RestaurantScenes.Restaurant);
    }

    protected SceneObject Object(string name) => Host.Object(name);

    protected int PostCount(string name) => Host.PostCount(name);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
