namespace SweetStreet.Platform.Hosting;

/// <summary>A test or script step that could not be done (nothing to click, a wait timed out, an expectation failed).</summary>
public sealed class AutomationException : Exception
{
    public AutomationException()
    {
    }

    public AutomationException(string message)
        : base(message)
    {
    }

    public AutomationException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
