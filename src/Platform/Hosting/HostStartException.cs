namespace SweetStreet.Platform.Hosting;

/// <summary>The backend cannot start (no display to open a window on); the message says what to do instead.</summary>
public sealed class HostStartException : Exception
{
    public HostStartException()
    {
    }

    public HostStartException(string message)
        : base(message)
    {
    }

    public HostStartException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
