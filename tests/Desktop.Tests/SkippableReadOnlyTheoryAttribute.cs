namespace SweetStreet.Desktop.Tests;

/// <summary>Cases on read-only files: skipped where root's override cannot be shed (no setpriv, or nobody cannot reach dotnet or the game).</summary>
public sealed class SkippableReadOnlyTheoryAttribute : TheoryAttribute
{
    public SkippableReadOnlyTheoryAttribute()
    {
        if (!GameProcess.CanMeetReadOnlyFolders)
        {
            Skip = "Running as root, and the game cannot be run as nobody (setpriv, dotnet or the game's files out of its reach): read-only files would not hold for it.";
        }
    }
}
