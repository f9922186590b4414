namespace SweetStreet.Platform.Hosting;

/// <summary>A command line the host cannot run with; the message says what is wrong.</summary>
public sealed class HostOptionsException : Exception
{
    public HostOptionsException()
    {
    }

    public HostOptionsException(string message)
        : base(message)
    {
    }

    public HostOptionsException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
