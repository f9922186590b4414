using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests;

/// <summary>Game tests share the engine and the game's class-wide state, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game";
}

/// <summary>A fresh engine, empty stored settings, a fresh game state and an empty data folder per test.</summary>
[Collection(GameCollection.Name)]
public abstract class GameTest : IDisposable
{
    protected const float Frame = 1f / 60f;

    private readonly string root;

    protected GameTest()
    {
        SceneManager.Clear();
        Templates.Clear();
        Engine = Engine.Reset();
        StoredSettings.Store = new MemorySettingsStore();
        AssetRoot.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        root = Path.Combine(Path.GetTempPath(), "sweet-street-tests", Guid.NewGuid().ToString("N"));
        UseDataDir("data");
        Log.LineWritten += Record;
    }

    protected Engine Engine { get; }

    protected string DataDir { get; private set; } = "";

    /// <summary>Every log line written since the test began.</summary>
    protected List<string> LogLines { get; } = [];

    protected void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    protected void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame) + 1);

    /// <summary>Points the data folder at a new folder of this test (its name may hold any character).</summary>
    protected void UseDataDir(string name)
    {
        DataDir = Path.Combine(root, name);
        Directory.CreateDirectory(DataDir);
        DataFolder.Path = DataDir;
    }

    public void Dispose()
    {
        Log.LineWritten -= Record;
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Record(string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
        }
    }
}
