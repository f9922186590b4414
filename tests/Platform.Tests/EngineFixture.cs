using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests;

/// <summary>Tests share the process-wide engine, so they run one at a time on a fresh engine.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "engine";
}

[Collection(EngineCollection.Name)]
public abstract class EngineTest
{
    protected const float Frame = 1f / 60f;

    protected EngineTest()
    {
        SceneManager.Clear();
        Templates.Clear();
        Engine = Engine.Reset();
    }

    protected Engine Engine { get; }

    protected void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Engine.Step(Frame);
        }
    }
}
