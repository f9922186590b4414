using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>Makes and removes the running level under itself and slides the two arena doors.</summary>
public sealed class DodgeManager : Component
{
    public const float DoorClosedX = 8.5f;
    public const float DoorOpenX = 18.5f;
    public const float DoorSeconds = 0.5f;

    /// <summary>Level template names, 0 to 3.</summary>
    public string[] _levels = [];

    /// <summary>The doors: 0 left, 1 right.</summary>
    public Transform?[] _door = new Transform?[2];

    public SceneObject? _level;

    public static DodgeManager? Instance { get; private set; }

    static DodgeManager() => Engine.ResetHooks += static () => Instance = null;

    /// <summary>The running level's victory sequence and life, if a level runs.</summary>
    public DodgeGameLevel? Level => _level is { IsDestroyed: false, IsDestroyRequested: false } level ? level.GetComponent<DodgeGameLevel>() : null;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => AudioManager.Instance.PlayBGM("BGM_2");

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void CreateLevels(int index)
    {
        DesLevel();
        Log.Write(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var template = index is 1 or DodgeLevels.DriftingTemplate ? 1 : index;
        if (template < 0 || template >= _levels.Length)
        {
            Log.Write($"Dodge level template {index} does not exist.");
            return;
        }
        _level = Templates.Instantiate(_levels[template], parent: Transform);
        _level.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (index is 1 or DodgeLevels.DriftingTemplate)
        {
            _level.GetComponent<DodgeGameLevel2>()?.SetSpecies(index == 1 ? 1 : 2);
        }
    }

    /// <summary>Removes every level under the manager.</summary>
    public void DesLevel()
    {
        foreach (var child in Transform.Children)
        {
            SceneObject.Destroy(child.Owner);
        }
        _level = null;
    }

    /// <summary>Back to the board: time runs, the doors open and the level goes.</summary>
    public void ClearLevel()
    {
        Clock.TimeScale = 1f;
        SlideDoors(DoorOpenX);
        DesLevel();
    }

    public void MoveDoor()
    {
        AudioManager.Instance.PlayEffect("door");
        SlideDoors(DoorClosedX);
    }

    public void VictoryManager() => Level?.Victory();

    public void SetPlayerContinue() => Level?.Player?.SetPlayerContinue();

    private void SlideDoors(float x)
    {
        _door[0]?.MoveX(-x, DoorSeconds);
        _door[1]?.MoveX(x, DoorSeconds);
    }
}
