/*
 * Schedules and spawns the bombs of a dodge level. Nothing starts until SetSpecies picks one of
 * two timetables, and index values other than 1 and 2 schedule nothing. The timed callbacks
 * recheck Spawning before they place bombs through Spawn, so a stopped clock, a missing or dying
 * parent or a finished level lets a turn pass empty. A callback that passes its checks also
 * re-arms the one-shot sound behind PlayAudio.
 */
using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The bomb level: waves of three bombs from the sides, or a drifting bomb with single bombs between.</summary>
public sealed class DodgeGameLevel2 : Component
{
    public const float FirstWave = 2f;
    public const float WaveEvery = 5f;
    public const float SingleFirst = 7f;
    public const float SingleEvery = 4f;
    public const float FadeSeconds = 2f;
    public const float DriftOffset = 2f;
    public const string Body = "块主体";
    public const string Shadow = "炸弹阴影";

    public Vector3[] _point = [];
    public string? _enemy2;
    public Transform? _enemys;
    public bool _playaudiobool = true;

    private DodgeGameLevel? level;

    public void SetSpecies(int index)
    {
        level = GetComponent<DodgeGameLevel>();
        if (index == 1)
        {
            InvokeRepeating(Wave, FirstWave, WaveEvery);
        }
        else if (index == 2)
        {
            Invoke(FirstDrifter, FirstWave);
            InvokeRepeating(Single, SingleFirst, SingleEvery);
        }
    }

    /// <summary>"move" once per wave, however many bombs set off.</summary>
    public void PlayAudio()
    {
        // The first call closes the flag and it stays closed until a spawning callback sets it
        // again, so three bombs calling in one wave give one sound.
        if (_playaudiobool)
        {
            _playaudiobool = false;
            DodgeSteps.Play("move");
        }
    }

    private bool Spawning => Clock.TimeScale != 0 && _enemys is { Owner.IsDestroyed: false, Owner.IsDestroyRequested: false } && level is not { IsOver: true };

    private void Wave()
    {
        if (!Spawning || _point.Length < 6)
        {
            return;
        }
        _playaudiobool = true;
        var r = IndexRandomNum.GetRandom(3);
        // Two bombs use their random index as it is and the third is shifted by 3: an r[2] of 2
        // reads _point[5], hence the demand for six points.
        Spawn(_point[r[0]], 1);
        Spawn(_point[r[1]], 1);
        Spawn(_point[r[2] + 3], 1);
    }

    private void FirstDrifter()
    {
        if (!Spawning || _point.Length == 0)
        {
            return;
        }
        _playaudiobool = true;
        Spawn(_point[0] + new Vector3(DriftOffset, 0f, 0f), 0);
    }

    private void Single()
    {
        if (Spawning && _point.Length >= 5)
        {
            _playaudiobool = true;
            Spawn(_point[GameRandom.Shared.Next(5)], 1);
        }
    }

    private void Spawn(Vector3 at, int species)
    {
        if (string.IsNullOrEmpty(_enemy2) || _enemys is null)
        {
            return;
        }
        var bomb = Templates.Instantiate(_enemy2, parent: _enemys);
        bomb.Transform.LocalPosition = at;
        bomb.GetComponent<DodgeGameEnemy2>()?.SetSpecies(species);
        DodgeSteps.FadeIn(bomb.Transform, FadeSeconds, Body, Shadow);
    }
}
