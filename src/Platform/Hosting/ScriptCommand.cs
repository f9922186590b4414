using System.Collections;

namespace SweetStreet.Platform.Hosting;

/// <summary>One script line, ready to run as a frame sequence.</summary>
internal sealed record ScriptCommand(int Line, string Text, Func<Automation, IEnumerable> Start, bool EndsScript = false);
