using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>The finished board: each shape hops in turn, and at the end the puzzle is won (unless its answer was shown).</summary>
public sealed class ConparitionAnimation : Component
{
    public Transform[] Shapes = [];
    public bool Revealed;

    protected override void OnStart() => StartRoutine(Play());

    /// <summary>The animation's sound cue: this one is silent.</summary>
    public void PlaySound()
    {
    }

    public void Finish()
    {
        if (!Revealed && !LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    private IEnumerator Play()
    {
        foreach (var shape in Shapes)
        {
            shape.PunchScale(new Vector3(0.3f, 0.3f, 0f), 0.5f);
            PlaySound();
            yield return Wait.Seconds(0.25f);
        }
        yield return Wait.Seconds(0.6f);
        Finish();
    }
}
