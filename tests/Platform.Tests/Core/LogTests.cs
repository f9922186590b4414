/*
 * Swaps the console's two writers for string writers, logs one line of each kind, and compares
 * what each writer caught with what the LineWritten listener heard.
 */
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Core;

/// <summary>
/// The console writers and the log event belong to the whole process, so a test running alongside
/// could write into the captured text or add to the heard lines.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConsoleCollection
{
    public const string Name = "console";
}

/// <summary>What reaches the console: warnings and errors on the error stream, nothing on standard output.</summary>
[Collection(ConsoleCollection.Name)]
public sealed class LogTests
{
    [Fact]
    public void Only_warnings_and_errors_reach_the_console_and_every_line_reaches_the_listeners()
    {
        // Kept so that the finally block can put the real writers back even if logging throws.
        var (output, errors) = (Console.Out, Console.Error);
        using var capturedOut = new StringWriter();
        using var capturedErrors = new StringWriter();
        var heard = new List<string>();
        Log.LineWritten += heard.Add;
        Console.SetOut(capturedOut);
        Console.SetError(capturedErrors);
        try
        {
            Log.Write("an informational line");
            Log.Warn("a warning line");
            Log.Write("a failure", new InvalidOperationException("broken"));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
            Log.LineWritten -= heard.Add;
        }
        // The word "line" occurs in both the informational and the warning text, so this one check
        // covers both.
        Assert.DoesNotContain("line", capturedOut.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("an informational line", capturedErrors.ToString(), StringComparison.Ordinal);
        Assert.Contains("a warning line", capturedErrors.ToString(), StringComparison.Ordinal);
        Assert.Contains("a failure: InvalidOperationException: broken", capturedErrors.ToString(), StringComparison.Ordinal);
        // One entry per call, including the informational line that the console did not show.
        Assert.Equal(3, heard.Count);
    }
}
