/*
 * Checks that ProgramSearch.OnPath skips relative PATH entries and files that cannot be run. A
 * runnable decoy is placed in the current folder for each test and deleted afterwards.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>Helper programs come from the folders of PATH, never from the current folder.</summary>
public sealed class ProgramSearchTests : IDisposable
{
    private readonly TempFolder bin = new("bin");
    /// <summary>
    /// The random part keeps the name from matching an installed tool or the decoy of another run.
    /// </summary>
    private readonly string name = "sweet-street-tool-" + Guid.NewGuid().ToString("N");
    private readonly string inCurrentFolder;

    public ProgramSearchTests()
    {
        inCurrentFolder = Path.Combine(Environment.CurrentDirectory, name);
        MakeProgram(inCurrentFolder);
    }

    public void Dispose()
    {
        File.Delete(inCurrentFolder);
        bin.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("./")]
    [InlineData("relative/folder")]
    public void A_program_in_the_current_folder_is_not_found_through_a_relative_path_entry(string entry) =>
        Assert.Null(ProgramSearch.OnPath(name, string.Join(Path.PathSeparator, entry, bin.Path)));

    [Fact]
    public void The_program_is_the_first_one_on_path_that_can_run()
    {
        var notRunnable = bin.File(name);
        File.WriteAllText(notRunnable, "");
        using var other = new TempFolder("other");
        MakeProgram(other.File(name));

        // The "." entry holds the runnable decoy and bin holds a file without execute permission,
        // so the third folder must win.
        Assert.Equal(other.File(name), ProgramSearch.OnPath(name, string.Join(Path.PathSeparator, ".", bin.Path, other.Path)));
    }

    private static void MakeProgram(string path)
    {
        File.WriteAllText(path, "#!/bin/sh\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
