namespace SweetStreet.Platform.Hosting;

public enum ScriptStatus
{
    /// <summary>The current command needs the coming frame to run.</summary>
    NeedsFrame,

    /// <summary>Every command ran (or one said quit) and every expectation held.</summary>
    Finished,

    /// <summary>A command failed or the run stopped before the script's end; see the failure text.</summary>
    Failed,
}
