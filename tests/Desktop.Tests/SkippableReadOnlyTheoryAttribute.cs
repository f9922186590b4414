namespace SweetStreet.Desktop.Tests;

/// <summary>Cases on read-only files: skipped where root's override cannot be shed (root without setpriv).</summary>
public sealed class SkippableReadOnlyTheoryAttribute : TheoryAttribute
{
    public SkippableReadOnlyTheoryAttribute()
    {
        if (!GameProcess.CanMeetReadOnlyFolders)
        {
            Skip = "Running as root without setpriv: read-only files would not hold for the game.";
        }
    }
}
