using System.Globalization;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>
/// Level starts and finishes, kept on this computer only: one line each in a file of the data
/// folder, and only when a parent has switched it on in the stored settings. Nothing is sent anywhere.
/// </summary>
public static class UsageStatistics
{
    public const string EnabledKey = "UsageStatistics";
    public const string FileName = "Statistics.log";

    private static bool echo;

    static UsageStatistics() => Engine.ResetHooks += ResetStatics;

    public static bool IsStarted { get; private set; }

    public static bool IsEnabled => StoredSettings.GetString(EnabledKey, "n") == "y";

    /// <summary>Opens a session: one line naming the application key and the channel.</summary>
    public static void Start(string applicationKey, string channelName)
    {
        IsStarted = true;
        Record("session", OneLine(applicationKey) + "\t" + OneLine(channelName));
    }

    /// <summary>Whether each record is also written to the game's log.</summary>
    public static void SetLogEnabled(bool enabled) => echo = enabled;

    public static void StartLevel(string levelName) => Record("start", OneLine(levelName));

    public static void FinishLevel(string levelName) => Record("finish", OneLine(levelName));

    private static void ResetStatics()
    {
        echo = false;
        IsStarted = false;
    }

    private static void Record(string what, string detail)
    {
        if (!IsEnabled)
        {
            return;
        }
        var line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "\t" + what + "\t" + detail;
        if (echo)
        {
            Log.Write("Statistics: " + line);
        }
        try
        {
            File.AppendAllText(DataFolder.File(FileName), line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write("Statistics could not be written", e);
        }
    }

    // Names come from scenes; a tab or line break would split the record.
    private static string OneLine(string text) => text.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
