/*
 * Turns each text file in the scripts folder into a test case and runs it through GameRunner on a
 * headless backend, where exit code 0 means success.
 */
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Flow;

/// <summary>Every play-through script in scripts/ still plays to its end, headless.</summary>
[Collection(GameCollection.Name)]
public sealed class PlayScriptTests
{
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        // Enumeration order depends on the file system; ordinal sorting keeps the case order
        // stable.
        foreach (var path in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "scripts"), "*.txt").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(path));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_to_its_end_with_every_expectation_met(string script)
    {
        var dataDir = Directory.CreateTempSubdirectory("sweet-street-script-");
        var output = new StringWriter();
        try
        {
            // The fixed seed makes runs repeatable, and a separate data folder keeps saves from
            // leaking between scripts.
            var args = new[] { "--headless", "--seed", "7", "--data-dir", dataDir.FullName, "--script", Path.Combine(AppContext.BaseDirectory, "scripts", script) };
            var exit = new GameRunner(HostOptions.Parse(args), new HeadlessBackend(), GameBootstrap.FirstScene, output, output)
            {
                Prepare = () => GameHost.Install(),
            }.Run();
            // Both writer arguments are the same, so a failure message carries everything the
            // runner wrote.
            Assert.True(exit == 0, output.ToString());
        }
        finally
        {
            dataDir.Delete(recursive: true);
        }
    }
}
