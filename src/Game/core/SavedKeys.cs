/*
 * Gathers the key texts for saved progress in one place, along with the two strings that stand for
 * a flag's states. A key's text is what ties a stored value to its reader, so changing one leaves
 * values saved under the old text unread. As compile-time constants they hold no state and need no
 * set-up.
 */
namespace SweetStreet.Game.Core;

/// <summary>Stored-settings keys of the saved progress that <see cref="GameData2"/> reads and writes.</summary>
public static class SavedKeys
{
    public const string Coins = "Coins";
    public const string IceCreamLock = "IceCreamLock";
    public const string SaladLock = "SaladLock";
    public const string Deepfry = "Deepfry";
    public const string JuiceFlavor1Played = "JuiceFlavor1Played";
    public const string JuiceFlavor2Played = "JuiceFlavor2Played";
    public const string GamePlayTimes = "GamePlayTimes";
    public const string EverBack = "EverBack";
    public const string PlayedIQ = "PlayedIQ";
    public const string IQIndex = "IQIndex";
    public const string BestScore = "BestScore";
    public const string Potion = "Potion";
    public const string Answer = "Answer";
    public const string GetFirstTimeEnter = "GetFirstTimeEnter";
    public const string PlayedSalad = "PlayedSalad";
    public const string PlayedIceCream = "PlayedIceCream";
    public const string RateShowed = "RateShowed";
    public const string AutoShowMore = "AutoShowMore";

    /// <summary>Flags are saved as these strings.</summary>
    public const string Yes = "y";
    /// <summary>
    /// Lowercase, like its counterpart; an ordinal comparison with "N" would not match.
    /// </summary>
    public const string No = "n";
}
