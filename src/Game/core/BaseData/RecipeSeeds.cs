/*
 * Supplies the fixed orders that fill the two recipe tables. RecipeTable pairs each list with a
 * table, and RecipeSeeder inserts the rows with "insert or ignore", so an edit here reaches only
 * databases that lack the row's ID. Each step text is a stage plan: object names joined by '|',
 * which GameData2 later splits into the objects of that stage. A step left out stays "", and an
 * empty plan ends the recipe.
 */
namespace SweetStreet.Game.Core.BaseData;

/// <summary>
/// The orders each restaurant needs. The names must match the stage templates and market objects
/// character for character ("Carot", "CupLemmon" and "StraberryPick" included).
/// </summary>
public static class RecipeSeeds
{
    /// <summary>
    /// Split at '|' in order: this plan gives two objects, CountDownLitter and then SliceManager.
    /// </summary>
    private const string Slicing = "CountDownLitter|SliceManager";
    private const string JuicePouring = "JuiceCupPouring|BlenderPouring";
    private const string JuiceDecorating = "JuiceCupDecorating";
    private const string IceCreamFlavours = "IceCreamStep1Manager";
    private const string IceCreamMachine = "IceCreamPourManager|IceCreamMachine";
    private const string IceCreamDecorating = "IceCreamDecorating";

    /// <summary>
    /// The arguments go by position: ID, OrderName, then Step1 onwards. Order 1 fills four steps,
    /// so asking for stage 5 finds "" and yields an empty object list.
    /// </summary>
    public static readonly IReadOnlyList<RecipeSeedRow> Juice =
    [
        new(1, "Watermelon", Slicing, "BlenderAllInOne|CupWatermelon|PourManager", JuicePouring, JuiceDecorating),
        new(2, "Carot", Slicing, "BlenderAllInOne|CupCarot|PourManager", JuicePouring, JuiceDecorating),
        new(3, "Pineapple", Slicing, "BlenderAllInOne|CupPineapple|PourManager", JuicePouring, JuiceDecorating),
        new(4, "Apple", Slicing, "BlenderAllInOne|CupApple|PourManager", JuicePouring, JuiceDecorating),
        new(5, "Kiwi", Slicing, "BlenderAllInOne|CupKiwi|PourManager", JuicePouring, JuiceDecorating),
        new(6, "Mango", Slicing, "BlenderAllInOne|CupMango|PourManager", JuicePouring, JuiceDecorating),
        new(7, "Blueberry", "BlueberryPick", "BlenderAllInOne|CupBlueberry|PourManager", JuicePouring, JuiceDecorating),
        new(8, "Strawberry", "StraberryPick", "BlenderAllInOne|CupStrawberry|PourManager", JuicePouring, JuiceDecorating),
        new(9, "Lemon", Slicing, "BlenderAllInOne|CupLemmon|PourManager", JuicePouring, JuiceDecorating),
    ];

    /// <summary>
    /// IDs must be unique within a list, because the insert silently skips a repeated one. They may
    /// repeat those of the juice list, which goes to another table.
    /// </summary>
    public static readonly IReadOnlyList<RecipeSeedRow> IceCream =
    [
        new(1, "Watermelon", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(2, "Carot", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(3, "Pineapple", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(4, "Apple", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(5, "Kiwi", Slicing),
        new(6, "Mango", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(7, "Blueberry", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(8, "Strawberry", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
        new(9, "Lemon", IceCreamFlavours, IceCreamMachine, IceCreamDecorating),
    ];
}
