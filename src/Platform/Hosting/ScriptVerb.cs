using System.Collections;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// A script verb: its usage ("drag NAME TARGET [S]", bracketed words optional) and how a line's
/// words become the step it runs.
/// </summary>
internal sealed class ScriptVerb(string usage, Func<ScriptArguments, Func<Automation, IEnumerable>> build, bool endsScript = false)
{
    private readonly int required = usage.Split(' ').Skip(1).Count(w => !w.StartsWith('['));
    private readonly int allowed = usage.Split(' ').Length - 1;

    public string Name { get; } = usage.Split(' ')[0];

    public bool EndsScript { get; } = endsScript;

    public Func<Automation, IEnumerable> Build(ScriptArguments args)
    {
        if (args.Count < required || args.Count > allowed)
        {
            throw args.Error($"write it as: {usage}");
        }
        return build(args);
    }
}
