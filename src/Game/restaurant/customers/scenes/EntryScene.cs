/*
 * Builds the restaurant's entry scene from the room, the table, the interface, the object that
 * brings in the customer, and the menu. Build only places and wires these; the walk and the
 * sitting down belong to CharactorRandomCreator, which is given the two templates and the door
 * sound.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers.Scenes;

/// <summary>"Entry": inside the restaurant a customer walks to the table, sits, and the menu opens.</summary>
public static class EntryScene
{
    public const string Name = "Entry";

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("RestaurantRoom", "RestaurantRoom", new Vector3(0f, 0f, 10f));
        WorldBuilder.Sprite("RestaurantTable", "RestaurantTable", new Vector3(0f, -3f, -2f), 1.1f);
        SceneParts.Interface(coins: false, pause: true);
        var creator = new SceneObject("CharactorRandomCreator");
        // The depth is set to 0, between the room at 10 and the table at -2, so that the table
        // overlaps the customer.
        creator.Transform.Position = CustomerTemplates.SeatPosition with { Z = 0f };
        var customers = creator.AddComponent<CharactorRandomCreator>();
        customers.CharactorsWalking = CustomerTemplates.WalkingIn;
        customers.CharactorSitting = CustomerTemplates.Sitting;
        customers.ClipChoose = AudioLibrary.Get("Audio/Effect/door");
        Templates.Instantiate(RestaurantMenu.Template);
    }
}
