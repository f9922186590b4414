/*
 * Reads and writes the progress kept in the stored settings, so that callers need to know neither
 * the keys nor the defaults. Nothing is cached here: a getter asks the settings on each call, and
 * after DeleteAllKeys has run it returns its default again. Yes/no flags are kept as text, and the
 * setters do not check it, so callers should pass SavedKeys.Yes or SavedKeys.No.
 */
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Core;

// Saved progress: each accessor reads its key with its default or writes the value unchanged.
public sealed partial class GameData2
{
    /// <summary>
    /// Must grow with the catalogue; otherwise GetIQIndex keeps answering 9 for later questions.
    /// </summary>
    private const int LastIQQuestion = 9;

    /// <summary>
    /// The saved total, separate from the Coins property, which CalculateCoinsByScore sets for one
    /// order without adding it here.
    /// </summary>
    public static int GetCoins() => StoredSettings.GetInt(SavedKeys.Coins, 0);

    /// <summary>
    /// Replaces the total. To pay 3 coins onto a saved 10, the caller has to pass 13.
    /// </summary>
    public static void SetCoins(int coins) => StoredSettings.SetInt(SavedKeys.Coins, coins);

    /// <summary>
    /// With nothing saved the answer is Yes, so the restaurant counts as locked until another value
    /// is written; salad and deep fry work the same way.
    /// </summary>
    public static string GetIceCreamIsLock() => StoredSettings.GetString(SavedKeys.IceCreamLock, SavedKeys.Yes);

    public static void SetIceCreamIsLock(string value) => StoredSettings.SetString(SavedKeys.IceCreamLock, value);

    public static string GetSaladIsLock() => StoredSettings.GetString(SavedKeys.SaladLock, SavedKeys.Yes);

    public static void SetSaladIsLock(string value) => StoredSettings.SetString(SavedKeys.SaladLock, value);

    public static string GetDeepfryIsLock() => StoredSettings.GetString(SavedKeys.Deepfry, SavedKeys.Yes);

    public static void SetDeepfryIsLock(string value) => StoredSettings.SetString(SavedKeys.Deepfry, value);

    /// <summary>
    /// The played flags default the other way, to No, until a caller records the play.
    /// </summary>
    public static string GetJuiceFlavor1Played() => StoredSettings.GetString(SavedKeys.JuiceFlavor1Played, SavedKeys.No);

    public static void SetJuiceFlavor1Played(string value) => StoredSettings.SetString(SavedKeys.JuiceFlavor1Played, value);

    public static string GetJuiceFlavor2Played() => StoredSettings.GetString(SavedKeys.JuiceFlavor2Played, SavedKeys.No);

    public static void SetJuiceFlavor2Played(string value) => StoredSettings.SetString(SavedKeys.JuiceFlavor2Played, value);

    /// <summary>
    /// Reads the count and writes it back one higher; the first call stores 1.
    /// </summary>
    public static void AddGamePlayTime() =>
        StoredSettings.SetInt(SavedKeys.GamePlayTimes, StoredSettings.GetInt(SavedKeys.GamePlayTimes, 0) + 1);

    public static string GetEverGoBackHome() => StoredSettings.GetString(SavedKeys.EverBack, SavedKeys.No);

    public static void SetEverGoBackHome(string value) => StoredSettings.SetString(SavedKeys.EverBack, value);

    public static string GetPlayedIQ() => StoredSettings.GetString(SavedKeys.PlayedIQ, SavedKeys.No);

    public static void SetPlayedIQ(string yORn) => StoredSettings.SetString(SavedKeys.PlayedIQ, yORn);

    /// <summary>The current IQ question, 1 to the last one (it indexes the catalogue; the stored value is left as it is).</summary>
    public static int GetIQIndex() => Math.Clamp(StoredSettings.GetInt(SavedKeys.IQIndex, 1), 1, LastIQQuestion);

    /// <summary>
    /// Stored without a range check, since GetIQIndex clamps on reading: a stored 12 reads back as
    /// 9, and a stored 0 as 1.
    /// </summary>
    public static void SetIQIndex(int value) => StoredSettings.SetInt(SavedKeys.IQIndex, value);

    public static int GetBestScore() => StoredSettings.GetInt(SavedKeys.BestScore, 0);

    /// <summary>
    /// Does not compare with the stored best, so a caller must check that the new score is higher
    /// before writing it.
    /// </summary>
    public static void SetBestScore(int value) => StoredSettings.SetInt(SavedKeys.BestScore, value);

    /// <summary>
    /// A fresh save starts with 1, not 0; the answer number does too.
    /// </summary>
    public static int GetPotionNumber() => StoredSettings.GetInt(SavedKeys.Potion, 1);

    public static void SetPotionNumber(int value) => StoredSettings.SetInt(SavedKeys.Potion, value);

    public static int GetAnswerNumber() => StoredSettings.GetInt(SavedKeys.Answer, 1);

    public static void SetAnswerNumber(int value) => StoredSettings.SetInt(SavedKeys.Answer, value);

    public static string GetFirstTimeEnter() => StoredSettings.GetString(SavedKeys.GetFirstTimeEnter, SavedKeys.Yes);

    public static void SetGetFirstTimeEnter(string value) => StoredSettings.SetString(SavedKeys.GetFirstTimeEnter, value);

    public static string GetPlayedSalad() => StoredSettings.GetString(SavedKeys.PlayedSalad, SavedKeys.No);

    public static void SetPlaySalad(string value) => StoredSettings.SetString(SavedKeys.PlayedSalad, value);

    public static string GetPlayedIceCream() => StoredSettings.GetString(SavedKeys.PlayedIceCream, SavedKeys.No);

    public static void SetPlayIceCream(string value) => StoredSettings.SetString(SavedKeys.PlayedIceCream, value);

    /// <summary>
    /// Reads Yes on a fresh save, so it reports "shown" until a caller stores something else.
    /// </summary>
    public static string GetRateShowed() => StoredSettings.GetString(SavedKeys.RateShowed, SavedKeys.Yes);

    public static void SetRateShowed(string value) => StoredSettings.SetString(SavedKeys.RateShowed, value);

    public static string GetAutoShowMore() => StoredSettings.GetString(SavedKeys.AutoShowMore, SavedKeys.No);

    public static void SetAutoShowMore(string value) => StoredSettings.SetString(SavedKeys.AutoShowMore, value);
}
