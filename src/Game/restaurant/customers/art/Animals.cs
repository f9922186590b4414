using SweetStreet.Game.Art;

namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>The customers, by the index the scenes and <c>GameData2.CurrentCharactorIndex</c> use.</summary>
public static class Animals
{
    public static readonly IReadOnlyList<AnimalKind> All =
    [
        new("Puppy", "#F2C27B", Palette.Cream, "#F2C27B", Palette.Brown, EarShape.Floppy),
        new("Bunny", Palette.White, "#FFE4EC", Palette.White, Palette.Pink, EarShape.Long),
        new("Bear", Palette.Brown, "#E8C9A0", Palette.Brown, "#E8C9A0", EarShape.Round),
        new("Cat", Palette.Orange, Palette.Cream, Palette.Orange, "#C9661A", EarShape.Pointed),
        new("Panda", Palette.White, Palette.White, "#3A3232", "#3A3232", EarShape.Patch),
    ];

    /// <summary>The sprite of an animal in a pose, e.g. "AnimalBearSit".</summary>
    public static string SpriteName(int index, AnimalPose pose) => "Animal" + All[Clamp(index)].Name + pose;

    /// <summary>An index the scenes can use: out-of-range values fall back to the first animal.</summary>
    public static int Clamp(int index) => index >= 0 && index < All.Count ? index : 0;

    public static AnimalKind? ByName(string name)
    {
        foreach (var kind in All)
        {
            if (kind.Name == name)
            {
                return kind;
            }
        }
        return null;
    }
}
