using System.Globalization;
using SweetStreet.Platform.Storage;

namespace SweetStreet.SettingsWriter;

/// <summary>
/// Writes settings in a tight loop until it is killed, so a test can check that a write cut off
/// by a dying process never leaves the file unreadable. Usage: SettingsWriter FOLDER
/// </summary>
public static class SettingsWriterProgram
{
    public const string CounterKey = "counter";
    public const string PayloadKey = "payload";

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: SettingsWriter FOLDER");
            return 2;
        }
        using var store = new SqliteSettingsStore(args[0]);
        for (var i = 0; ; i++)
        {
            var text = i.ToString(CultureInfo.InvariantCulture);
            store.Set(CounterKey, text);
            store.Set(PayloadKey, Payload(text));
            if (i == 0)
            {
                Console.Out.WriteLine("writing");
                Console.Out.Flush();
            }
        }
    }

    /// <summary>A value long enough to span pages, whose end repeats its start.</summary>
    public static string Payload(string counter) => $"{counter}:{new string('x', 5000)}:{counter}";
}
