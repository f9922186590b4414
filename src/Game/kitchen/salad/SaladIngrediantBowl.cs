using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// The salad bowl ("Bowl"): each ingredient dropped in shows its in-bowl look falling in, and the
/// fourth one calls for the oil; the oil shows its film.
/// </summary>
public sealed class SaladIngrediantBowl : Component
{
    public const string BowlName = "Bowl";
    public const string AddIngrediant = "SaladIngrediantBowl_AddIngrediant";
    public const string AddOil = "SaladIngrediantBowl_AddOil";
    public const int IngredientsForOil = 4;

    // Ingredient names to the in-bowl look of whichever bowl is asked, never a bowl of an earlier salad.
    private static readonly Dictionary<string, Func<SaladIngrediantBowl, SaladIngrediantInBowl?>> NameTable = new(StringComparer.Ordinal)
    {
        ["Mangos"] = b => b.MangoInSaladBowl,
        ["Apples"] = b => b.AppleInSaladBowl,
        ["Pineapples"] = b => b.PineappleInSaladBowl,
        ["Strawberrys"] = b => b.StrawberryInSaladBowl,
        ["Shrimps"] = b => b.ShrimpInSaladBowl,
        ["Squids"] = b => b.SquidInSaladBowl,
        ["Brocolis"] = b => b.BrocoliInSaladBowl,
        ["Mushrooms"] = b => b.MushroomInSaladBowl,
        ["Beefs"] = b => b.BeefInSaladBowl,
        ["Porks"] = b => b.PorkInSaladBowl,
    };

    public SaladIngrediantInBowl? MangoInSaladBowl;
    public SaladIngrediantInBowl? AppleInSaladBowl;
    public SaladIngrediantInBowl? PineappleInSaladBowl;
    public SaladIngrediantInBowl? StrawberryInSaladBowl;
    public SaladIngrediantInBowl? ShrimpInSaladBowl;
    public SaladIngrediantInBowl? SquidInSaladBowl;
    public SaladIngrediantInBowl? BrocoliInSaladBowl;
    public SaladIngrediantInBowl? MushroomInSaladBowl;
    public SaladIngrediantInBowl? BeefInSaladBowl;
    public SaladIngrediantInBowl? PorkInSaladBowl;
    public SaladIngrediantInBowl? OilInBowl;

    public int count;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, AddIngrediant);
        NotificationCenter.DefaultCenter.AddObserver(this, AddOil);
    }

    public void SaladIngrediantBowl_AddIngrediant(Notification notification)
    {
        if (notification.data is string name && NameTable.TryGetValue(name, out var look))
        {
            look(this)?.DropIn();
        }
        count++;
        // The oil is called once; later ingredients only count.
        if (count == IngredientsForOil)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, SaladAddIngrediantManager.Next);
        }
    }

    public void SaladIngrediantBowl_AddOil() => OilInBowl?.DropIn();
}
