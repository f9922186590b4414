/*
 * Holds the string keys that tie the archery scene builders to the code that draws the sprites. A
 * builder passes a key to a sprite or image, and a generator such as ArcheryUiArt or
 * ArcheryFruitArt compares the same key to choose a drawing. The fruit keys sit in two arrays
 * whose positions carry meaning, because an index found in one picks the matching look in the
 * other.
 */
using SweetStreet.Game.Arcade.Archery.Scenes;

namespace SweetStreet.Game.Arcade.Archery.Art;

/// <summary>The archery sprites by name, all drawn by <see cref="ArcheryArt"/>.</summary>
public static class ArcheryArtNames
{
    /// <summary>
    /// These are compile-time constants, which lets ArcheryUiArt.Generate use them as switch
    /// patterns; a static readonly string would not compile there.
    /// </summary>
    public const string Prefix = "Archery";
    public const string Orchard = Prefix + "Orchard";
    public const string Cloud = Prefix + "Cloud";
    public const string Ground = Prefix + "Ground";
    public const string Basket = Prefix + "Basket";
    public const string Bow = Prefix + "Bow";
    public const string Nock = Prefix + "Nock";
    public const string AimDots = Prefix + "AimDots";
    public const string Arrow = Prefix + "Arrow";
    public const string QuiverIcon = Prefix + "Quiver";
    public const string Peg = Prefix + "Peg";
    public const string FreshFrame = Prefix + "FreshFrame";
    public const string FreshBar = Prefix + "FreshBar";
    public const string Shelf = Prefix + "Shelf";
    public const string Wood = Prefix + "Wood";
    public const string Bomb = Prefix + "Bomb";
    public const string TurnBubble = Prefix + "TurnBubble";
    public const string PullBubble = Prefix + "PullBubble";
    public const string Hand = Prefix + "Hand";
    public const string MapBackdrop = Prefix + "Map";
    public const string LevelButton = Prefix + "LevelButton";
    public const string LevelOpen = Prefix + "LevelOpen";
    public const string Padlock = Prefix + "Padlock";
    public const string CounterBar = Prefix + "CounterBar";
    public const string StarPlate = Prefix + "StarPlate";

    /// <summary>The four fruit kinds, fresh.</summary>
    public static readonly string[] FruitKinds = [Prefix + "Apple", Prefix + "Orange", Prefix + "Pear", Prefix + "Plum"];

    /// <summary>The rotten look laid over each kind, in the same order.</summary>
    public static readonly string[] RotKinds = [Prefix + "RotApple", Prefix + "RotOrange", Prefix + "RotPear", Prefix + "RotPlum"];

    /// <summary>
    /// Gives the sprite key for a level prop. The last arm is a catch-all, so a new ArcheryPropKind
    /// would be drawn as a pull bubble until it gets its own arm.
    /// </summary>
    public static string Prop(ArcheryPropKind kind) => kind switch
    {
        ArcheryPropKind.Shelf => Shelf,
        ArcheryPropKind.Wood => Wood,
        ArcheryPropKind.Bomb => Bomb,
        ArcheryPropKind.TurnBubble => TurnBubble,
        _ => PullBubble,
    };
}
