/*
 * Turns script text into commands that run later, one for each line that holds a command. Parse
 * finds the line's verb in the table, and the verb checks the word count against its usage before
 * its builder reads the words. The builder returns a function that waits for the running
 * automation, so parsing itself presses and moves nothing. A line that cannot be read therefore
 * stops the whole script before its first step.
 */
using System.Collections;

namespace SweetStreet.Platform.Hosting;

/// <summary>Reads script text, one command a line, into commands; the first bad line throws.</summary>
internal static class ScriptParser
{
    /// <summary>
    /// The usage string is also the rule: its first word becomes the key and the others set how
    /// many words a line may have, so "drag NAME TARGET [S]" takes two or three. Builders read
    /// words by position, so a usage and its indexes must change together. Keys are case-sensitive,
    /// and a repeated one makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, ScriptVerb> Verbs = new ScriptVerb[]
    {
        new("wait S", a => Fixed(Automation.Wait(a.Seconds(0)))),
        new("wait-scene NAME [S]", a => Fixed(Automation.WaitScene(a.Word(0), a.SecondsOr(1, Automation.DefaultWaitTimeout)))),
        new("wait-object NAME [S]", a => Fixed(Automation.WaitObject(a.Word(0), a.SecondsOr(1, Automation.DefaultWaitTimeout)))),
        new("press X Y", a => WithPoint(a, static (run, p) => run.Press(p))),
        new("move X Y", a => WithPoint(a, static (run, p) => run.Move(p))),
        new("release X Y", a => WithPoint(a, static (run, p) => run.Release(p))),
        new("tap X Y", a => WithPoint(a, static (run, p) => run.Tap(p))),
        new("swipe X1 Y1 X2 Y2 S", Swipe),
        new("click NAME", a => WithName(a, static (run, name) => run.Click(name))),
        new("drag NAME TARGET [S]", Drag),
        new("hold NAME S", Hold),
        new("key KEY", Key),
        new("screenshot PATH", a => WithName(a, static (run, path) => run.Screenshot(path))),
        new("quit", _ => static _ => Array.Empty<object>(), endsScript: true),
        new("expect-scene NAME", a => WithName(a, static (_, name) => Automation.ExpectScene(name))),
        new("expect-object NAME", a => WithName(a, static (_, name) => Automation.ExpectObject(name))),
        new("expect-setting KEY VALUE", ExpectSetting),
        new("setting KEY VALUE", Setting),
    }.ToDictionary(v => v.Name, StringComparer.Ordinal);

    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            // Numbers start at 1 and skipped lines still count, so an error names the line as an
            // editor shows it.
            var args = ScriptArguments.Read(i + 1, line);
            if (args is null)
            {
                continue;
            }
            if (!Verbs.TryGetValue(args.Verb, out var verb))
            {
                throw args.Error($"unknown command \"{args.Verb}\"");
            }
            commands.Add(new ScriptCommand(i + 1, line, verb.Build(args), verb.EndsScript));
        }
        return commands;
    }

    // Sequences that need nothing of the running automation are made when the command starts.
    private static Func<Automation, IEnumerable> Fixed(IEnumerable lazySteps) => _ => lazySteps;

    /// <summary>
    /// Reads the point before returning the function, so a bad one fails in parsing and not halfway
    /// through a run.
    /// </summary>
    private static Func<Automation, IEnumerable> WithPoint(ScriptArguments a, Func<Automation, System.Numerics.Vector2, IEnumerable> step)
    {
        var point = a.Point(0);
        return run => step(run, point);
    }

    private static Func<Automation, IEnumerable> WithName(ScriptArguments a, Func<Automation, string, IEnumerable> step)
    {
        var name = a.Word(0);
        return run => step(run, name);
    }

    private static Func<Automation, IEnumerable> Swipe(ScriptArguments a)
    {
        // A point takes two words, so the points start at words 0 and 2 and the seconds are word
        // 4.
        var (from, to, seconds) = (a.Point(0), a.Point(2), a.Seconds(4));
        return run => run.Swipe(from, to, seconds);
    }

    private static Func<Automation, IEnumerable> Drag(ScriptArguments a)
    {
        var (name, target, seconds) = (a.Word(0), a.Word(1), a.SecondsOr(2, Automation.DefaultDragSeconds));
        return run => run.Drag(name, target, seconds);
    }

    private static Func<Automation, IEnumerable> Hold(ScriptArguments a)
    {
        var (name, seconds) = (a.Word(0), a.Seconds(1));
        return run => run.Hold(name, seconds);
    }

    /// <summary>
    /// The word is checked while parsing, so another key is refused before the script starts.
    /// </summary>
    private static Func<Automation, IEnumerable> Key(ScriptArguments a) =>
        a.Word(0) == "back" ? static run => run.Back() : throw a.Error($"the only key is \"back\", not \"{a.Word(0)}\"");

    private static Func<Automation, IEnumerable> Setting(ScriptArguments a)
    {
        var (key, value) = (a.Word(0), a.Word(1));
        return _ => Automation.Setting(key, value);
    }

    private static Func<Automation, IEnumerable> ExpectSetting(ScriptArguments a)
    {
        var (key, value) = (a.Word(0), a.Word(1));
        return _ => Automation.ExpectSetting(key, value);
    }
}
