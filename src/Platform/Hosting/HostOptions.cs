/*
 * Turns the command line into an immutable record of how to run. One table of rules drives both
 * the parsing and the help text: Parse looks each argument up by name, finds its value when the
 * rule takes one, and lets the rule's Apply return a changed copy of the record. Only the form of
 * a value is checked here, and the first argument that cannot be used ends the parse with a
 * HostOptionsException, so a caller gets a complete record or none.
 */
using System.Globalization;
using System.Text;

namespace SweetStreet.Platform.Hosting;

/// <summary>How the host was asked to run, read from the command line.</summary>
public sealed record HostOptions
{
    /// <summary>Exit code for a command line (or script) that cannot be run.</summary>
    public const int UsageErrorExitCode = 2;

    /// <summary>The widest and tallest window asked for; the window is clamped to the screen as well.</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>
    /// The order of the rows is the order of the help text. A null value name marks a switch, whose
    /// Apply is handed an empty string and ignores it. A new option needs a row here and a property
    /// for the row to set.
    /// </summary>
    private static readonly HostOptionRule[] Rules =
    [
        new("--scene", "NAME", "open this scene instead of the first one", (o, v) => o with { Scene = v }),
        new("--list-scenes", null, "print the scene names and exit", (o, _) => o with { ListScenes = true }),
        new("--data-dir", "DIR", "keep settings, saved files and log.txt in DIR", (o, v) => o with { DataDir = v }),
        new("--fullscreen", null, "start in full screen", (o, _) => o with { Fullscreen = true }),
        new("--window", "WxH", "window size in pixels (default 1280x720)", (o, v) => o with { Window = ParseWindow(v) }),
        new("--mute", null, "play no sound", (o, _) => o with { Mute = true }),
        new("--headless", null, "run without a window at 60 frames per second", (o, _) => o with { Headless = true }),
        new("--frames", "N", "stop after N frames", (o, v) => o with { Frames = ParsePositive("--frames", v) }),
        new("--screenshot", "PATH", "save the last frame as a PNG", (o, v) => o with { Screenshot = v }),
        new("--script", "FILE", "drive the game from a script file", (o, v) => o with { Script = v }),
        new("--trace", "FILE", "write scene loads, notifications, settings and log lines as JSON lines", (o, v) => o with { Trace = v }),
        new("--art-report", null, "list every sprite the scenes ask for, and the missing ones, then exit", (o, _) => o with { ArtReport = true }),
        new("--seed", "N", "seed the game's randomness", (o, v) => o with { Seed = ParseInt("--seed", v) }),
        new("--export-icons", "DIR", "write the window icon as SVG and PNGs into DIR, then exit", (o, v) => o with { ExportIcons = v }),
        new("--version", null, "print the game's version", (o, _) => o with { Version = true }),
        new("--help", null, "print this help", (o, _) => o with { Help = true }),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this and HelpText must stay below Rules, or
    /// they would read a null array. ToDictionary throws on a repeated name, which would stop the
    /// whole type from loading. Ordinal comparison keeps names case-sensitive: "--Mute" is unknown.
    /// </summary>
    private static readonly Dictionary<string, HostOptionRule> RulesByName =
        Rules.ToDictionary(s => s.Name, StringComparer.Ordinal);

    /// <summary>
    /// Kept as typed; Parse does not check that such a scene exists.
    /// </summary>
    public string? Scene { get; init; }

    public bool ListScenes { get; init; }

    public string? DataDir { get; init; }

    public bool Fullscreen { get; init; }

    public WindowSize Window { get; init; } = WindowSize.Default;

    public bool Mute { get; init; }

    public bool Headless { get; init; }

    /// <summary>Frames to run before stopping; null runs until the game quits.</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }

    public string? Script { get; init; }

    public string? Trace { get; init; }

    public bool ArtReport { get; init; }

    /// <summary>Seed for <see cref="Core.GameRandom"/>; null picks one (and logs it).</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Only a flag: Parse carries on after it, so a bad option later on the line still throws.
    /// </summary>
    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>A folder to write the icon files into instead of playing; null plays.</summary>
    public string? ExportIcons { get; init; }

    public static string HelpText { get; } = BuildHelpText();

    /// <summary>Reads <c>--name value</c> or <c>--name=value</c> options; throws on anything it cannot use.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new HostOptions();
        // The index is also moved inside the loop, by NextValue, when a value sits in its own
        // argument. A repeated option is applied again, so the last one wins.
        for (var i = 0; i < args.Count; i++)
        {
            var (rule, inlineValue) = Lookup(args[i]);
            if (rule.ValueName is null)
            {
                // Tests for null, not for empty, so "--mute=" is refused just like "--mute=yes".
                if (inlineValue is not null)
                {
                    throw new HostOptionsException($"{rule.Name} takes no value.");
                }
                options = rule.Apply(options, "");
                continue;
            }
            // An inline value is preferred, even an empty one: "--scene= Shop" does not take
            // "Shop" as the name but fails the check below.
            var value = inlineValue ?? NextValue(args, ref i);
            if (string.IsNullOrWhiteSpace(value))
            {
                throw new HostOptionsException($"{rule.Name} needs {rule.ValueName}.");
            }
            options = rule.Apply(options, value);
        }
        return options;
    }

    private static (HostOptionRule Rule, string? InlineValue) Lookup(string arg)
    {
        var name = arg == "-h" ? "--help" : arg;
        if (!name.StartsWith("--", StringComparison.Ordinal))
        {
            throw new HostOptionsException($"Unexpected argument \"{arg}\" (options start with --).");
        }
        string? inlineValue = null;
        // Splits at the first equals sign only, so the value may hold more of them:
        // "--data-dir=a=b" gives the name "--data-dir" and the value "a=b".
        var equals = name.IndexOf('=', StringComparison.Ordinal);
        if (equals > 0)
        {
            inlineValue = name[(equals + 1)..];
            name = name[..equals];
        }
        return RulesByName.TryGetValue(name, out var rule)
            ? (rule, inlineValue)
            : throw new HostOptionsException($"Unknown option \"{name}\".");
    }

    // A following option is not a value: "--scene --mute" lacks the scene name.
    private static string? NextValue(IReadOnlyList<string> args, ref int i) =>
        i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;

    /// <summary>
    /// Accepts digits with an optional leading sign, whatever the machine's culture. Spaces,
    /// separators, decimals and numbers too large for an int all end in the exception.
    /// </summary>
    private static int ParseInt(string option, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new HostOptionsException($"{option} needs a whole number, not \"{value}\".");

    private static int ParsePositive(string option, string value)
    {
        var n = ParseInt(option, value);
        return n > 0 ? n : throw new HostOptionsException($"{option} needs a number above 0, not \"{value}\".");
    }

    /// <summary>
    /// Digits only, with no sign or spaces, and exactly two parts: "1280x720" gives 1280 and 720,
    /// while "1280", "0x720" and "1x2x3" are refused. A side too large for an int fails to parse,
    /// so it gets the same message as one over the limit.
    /// </summary>
    private static WindowSize ParseWindow(string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
        {
            return new WindowSize(w, h);
        }
        throw new HostOptionsException($"--window needs WIDTHxHEIGHT such as 1280x720 (each side up to {MaxWindowSide}), not \"{value}\".");
    }

    private static string BuildHelpText()
    {
        // The longest usage, "--export-icons DIR", has 18 characters, so each usage is padded to
        // 20 and the descriptions line up with at least two spaces before them.
        var width = Rules.Max(s => s.Usage.Length) + 2;
        var text = new StringBuilder("Options:\n");
        foreach (var rule in Rules)
        {
            text.Append("  ").Append(rule.Usage.PadRight(width)).Append(rule.Description).Append('\n');
        }
        return text.ToString();
    }
}
