/*
 * Registers one seated-customer template per animal, built on demand by the shared customer
 * builder and then given a drinking component with this restaurant's cheer and sigh sounds. The
 * template names double as the list by which the scene picks its customer, so a name's position
 * must stay equal to the animal index.
 */
using System.Globalization;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The juice restaurant's seated customers: each animal at the table, ready to drink.</summary>
public static class JuiceCustomers
{
    /// <summary>Seated templates by animal index ("JuiceCustomerSit{i}").</summary>
    public static string[] Seated { get; } =
        [.. Enumerable.Range(0, Animals.All.Count).Select(i => "JuiceCustomerSit" + i.ToString(CultureInfo.InvariantCulture))];

    public static void Register()
    {
        for (var i = 0; i < Seated.Length; i++)
        {
            // The builder runs long after the loop, so it captures a copy; capturing i itself
            // would hand it Seated.Length.
            var animal = i;
            Templates.Register(Seated[animal], () => Build(animal));
        }
    }

    private static SceneObject Build(int animal)
    {
        var customer = CustomerTemplates.BuildSeated(animal);
        var drink = customer.AddComponent<CharactorDrink>();
        drink.ClipsTasteGood = Clips(JuiceSounds.Cheer);
        drink.ClipsTasteBad = Clips(JuiceSounds.Sigh);
        drink.ClipSigh = JuiceSounds.Get(JuiceSounds.Sigh);
        return customer;
    }

    /// <summary>
    /// A missing sound becomes an empty array rather than an array holding null.
    /// </summary>
    private static AudioClip[] Clips(string name) => JuiceSounds.Get(name) is { } clip ? [clip] : [];
}
