namespace SweetStreet.Platform.Hosting;

/// <summary>A script line that cannot be read; the message names the line.</summary>
public sealed class ScriptParseException : Exception
{
    public ScriptParseException()
    {
    }

    public ScriptParseException(string message)
        : base(message)
    {
    }

    public ScriptParseException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public ScriptParseException(int line, string text, string why)
        : base($"line {line} \"{text}\": {why}")
    {
        Line = line;
    }

    public int Line { get; }
}
