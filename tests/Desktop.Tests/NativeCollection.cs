namespace SweetStreet.Desktop.Tests;

/// <summary>Tests that open the window or the audio device (raylib keeps one of each per process) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NativeCollection
{
    public const string Name = "native";
}
