using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>
/// Plays the juice kitchen's later stages and the restaurant on the headless host with the whole
/// game installed; the kitchen opens at any stage of an order. Notifications posted are recorded by name.
/// </summary>
public abstract class JuiceTest : GameTest, IDisposable
{
    public const string HomeScene = "Home";
    public const string SeatedCustomer = "JuiceCustomerSit3";
    public const string WalkingOut = "CustomerWalkOut3";

    protected JuiceTest()
    {
        Host = new HeadlessHost(prepare: Install);
        NotificationCenter.Posting += Record;
    }

    protected HeadlessHost Host { get; }

    protected List<string> Posts { get; } = [];

    protected int PostCount(string name) => Posts.Count(p => p == name);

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

    protected SceneObject Object(string name) => Host.Find(name) ?? throw new InvalidOperationException($"no object {name}");

    protected Vector2 At(string name) => JuicePlay.At(Host, name);

    protected void DragTo(string name, Vector2 to, float seconds = 0.5f) => JuicePlay.DragTo(Host, name, to, seconds);

    protected void HoldOn(string name, float seconds) => JuicePlay.HoldOn(Host, name, seconds);

    protected void PourFruitAndWater(string cup) => JuicePlay.PourFruitAndWater(Host, cup);

    void IDisposable.Dispose()
    {
        NotificationCenter.Posting -= Record;
        Host.Dispose();
        Dispose();
    }

    private void Record(Notification notification) => Posts.Add(notification.name);

    private static void Install()
    {
        GameHost.Install();
        StandIns.Register();
    }
}
