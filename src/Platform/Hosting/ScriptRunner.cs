using System.Collections;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Plays a script (one command a line, <c>#</c> comments, times in game seconds at 60 frames per
/// second, points in world units of the main camera) frame by frame inside the host loop:
/// call <see cref="Advance"/> before each frame and run the frame while it says so.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptCommand> commands;
    private readonly Automation automation;
    private int next;
    private ScriptCommand? current;
    private IEnumerator? steps;

    internal ScriptRunner(IReadOnlyList<ScriptCommand> commands, Automation automation)
    {
        this.commands = commands;
        this.automation = automation;
    }

    public ScriptStatus Status { get; private set; } = ScriptStatus.NeedsFrame;

    /// <summary>Why the script failed: the line number, its text and the reason.</summary>
    public string? Failure { get; private set; }

    public int ExitCode => Status == ScriptStatus.Finished ? 0 : 1;

    /// <summary>Runs commands until one needs a frame, the script ends, or a command fails.</summary>
    public ScriptStatus Advance()
    {
        while (Status == ScriptStatus.NeedsFrame)
        {
            try
            {
                if (steps is null && !StartNext())
                {
                    Status = ScriptStatus.Finished;
                }
                else if (steps!.MoveNext())
                {
                    return Status;
                }
                else
                {
                    EndCurrent();
                }
            }
            catch (AutomationException e)
            {
                Fail(e.Message);
            }
        }
        return Status;
    }

    /// <summary>The loop stopped for another reason (the game quit, the frame limit): fine only at the script's end.</summary>
    public void Stopped(string why)
    {
        if (Advance() == ScriptStatus.NeedsFrame)
        {
            Fail($"{why} before this line was done");
        }
    }

    private bool StartNext()
    {
        if (next >= commands.Count)
        {
            return false;
        }
        current = commands[next++];
        steps = current.Start(automation).GetEnumerator();
        return true;
    }

    private void EndCurrent()
    {
        steps = null;
        if (current!.EndsScript)
        {
            Status = ScriptStatus.Finished;
        }
    }

    private void Fail(string why)
    {
        Status = ScriptStatus.Failed;
        Failure = current is null ? why : $"line {current.Line} \"{current.Text}\": {why}";
        steps = null;
    }
}
