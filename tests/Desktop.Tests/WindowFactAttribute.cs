namespace SweetStreet.Desktop.Tests;

/// <summary>A test that needs a real window: skipped when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY to open a window on; run the tests under xvfb-run (as .ci/run does).";
        }
    }
}
