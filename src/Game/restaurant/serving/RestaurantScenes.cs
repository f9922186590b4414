using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Kit.WorldBuilder;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The juice restaurant scene and the short loading screen in front of it.</summary>
public static class RestaurantScenes
{
    public const string Loading = "LoadingToJuiceRestaurant";
    public const string Restaurant = "RestaurantJuice";

    // Behind the table, so the customer's lap is under it.
    public static readonly Vector3 Seat = new(0f, 0.35f, 0f);

    /// <summary>The middle of the tabletop's front edge, where the coins land.</summary>
    private const float TableTopY = -1.5f;

    public static void Register()
    {
        SceneManager.Register(Loading, () => LoadingScreen.BuildTimed(Restaurant));
        SceneManager.Register(Restaurant, BuildRestaurant);
    }

    private static void BuildRestaurant()
    {
        // In front of the customer, seated or walking out, and behind the cup and the coins.
        EatingRestaurantBuilder.Room("JuiceRestaurantRoom", "JuiceRestaurantTable", new Vector3(0f, -2.6f, -1.5f))
            .Owner.AddComponent<CameraShake>();
        EatingRestaurantBuilder.SeatServedCustomer(Seat, JuiceCustomers.Seated);
        var cup = ServingTemplates.BuildServedCup();
        BuildCounter();
        var manager = EatingRestaurantBuilder.Reward(
            cup,
            TableTopY,
            JuiceSounds.Get(JuiceSounds.Cheer),
            JuiceSounds.Get(JuiceSounds.Blast),
            JuiceSounds.Get(JuiceSounds.Ding));
        manager.ClipLetsHaveATry = JuiceSounds.Get(JuiceSounds.Prompt);
    }

    // The counter's coin sits where the collected coins fly to.
    private static void BuildCounter()
    {
        var counter = new SceneObject("CoinCounter");
        counter.Transform.Position = ServingTemplates.CounterCoin + new Vector3(0.88f, 0f, 0f);
        counter.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Sprite(counter, "CoinCounter", order: 10);
        var label = new SceneObject("CoinCounterText", counter.Transform);
        label.Transform.LocalPosition = new Vector3(0.5f, -0.05f, -0.1f);
        var text = label.AddComponent<TextRenderer>();
        text.FontSize = 0.7f;
        text.Color = Color.White;
        text.SortingOrder = 11;
        counter.AddComponent<CoinCounter>().Label = text;
    }
}
