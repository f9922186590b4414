/*
 * Spawns the shooting level's targets on two timers set in OnStart: an opening group, then
 * repeating waves at shuffled points. Both go through Spawn, which checks for each target that the
 * parent is alive and the level is not over. Waves are numbered by _count, from which WaveSize
 * takes their size.
 */
using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The shooting level: four targets after two seconds, then a wave every five seconds, growing to six.</summary>
public sealed class DodgeGameLevel3 : Component
{
    public const float FirstWave = 2f;
    public const float WavesFrom = 7f;
    public const float WaveEvery = 5f;

    public Vector3[] _points = [];
    public string? _enemy3;
    public int _count;
    public Transform? _enemys;

    private DodgeGameLevel? level;

    protected override void OnStart()
    {
        level = GetComponent<DodgeGameLevel>();
        Invoke(FirstTargets, FirstWave);
        InvokeRepeating(Wave, WavesFrom, WaveEvery);
    }

    /// <summary>How many of the six points a wave fills.</summary>
    public static int WaveSize(int wave) => wave <= 2 ? 4 : wave <= 4 ? 5 : 6;

    private bool Spawning => _enemys is { Owner.IsDestroyed: false, Owner.IsDestroyRequested: false } && level is not { IsOver: true };

    private void FirstTargets()
    {
        for (var i = 0; i < 4 && i < _points.Length; i++)
        {
            Spawn(_points[i]);
        }
    }

    private void Wave()
    {
        // Counted before the checks, so a wave that spawns nothing still moves the size on. The
        // opening group is not counted: the wave at 7 seconds is number 1, and number 3, at 17
        // seconds, is the first with five targets.
        _count += 1;
        if (_points.Length < 6)
        {
            return;
        }
        var r = IndexRandomNum.GetRandom5(6);
        var size = WaveSize(_count);
        for (var i = 0; i < size; i++)
        {
            Spawn(_points[r[i]]);
        }
    }

    private void Spawn(Vector3 at)
    {
        if (!Spawning || string.IsNullOrEmpty(_enemy3))
        {
            return;
        }
        var target = Templates.Instantiate(_enemy3, parent: _enemys);
        target.Transform.LocalPosition = at;
    }
}
