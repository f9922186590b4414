/*
 * Turns touches on one spot into either a find or a refusal. Every spot checks the pointer each
 * frame and remembers its own name only if the press landed on it, so a release elsewhere does
 * nothing. A find posts the spot's name to TestA61GameManager and retires both partners; a miss
 * runs the squash coroutine, which blocks further taps until the scale is restored.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Differences;

/// <summary>
/// One spot of a picture. A tap (pressed and released on its own shape) on a difference rings it
/// and its partner in the other picture and posts the find; a tap elsewhere squashes the spot with
/// a "no". Found spots, and every spot once the level is decided, take no more taps.
/// </summary>
public sealed class TestA61Item : Component
{
    public bool IsAnswer;
    /// <summary>
    /// The same difference in the other picture; when null, only this spot is ringed and retired.
    /// </summary>
    public TestA61Item? MyPartner;
    public SceneObject? MyCircle;
    public AudioClip? ClipRight;
    public AudioClip? ClipWrong;
    public AudioClip? ClipWrongVoice;
    public string ParticleCelebrate = "";
    public float FLTTime = 0.2f;
    public float Strenth = 0.2f;

    private string pressedName = "";
    private bool squashing;

    /// <summary>False once this difference (or its partner) has been found.</summary>
    public bool IsReacting { get; private set; } = true;

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown)
        {
            pressedName = PressedHere() ? Name : "";
        }
        else if (PointerInput.PointerUp)
        {
            // The stored name is cleared on every release, so each tap needs a fresh press.
            var tapped = pressedName == Name && SceneTouch.ObjectUnderPointer()?.Name == Name;
            pressedName = "";
            if (tapped && IsReacting && !squashing && !LevelDecision.IsDecided)
            {
                Tapped();
            }
        }
    }

    private bool PressedHere() => !UiEventSystem.IsPointerOverUi && SceneTouch.ObjectUnderPointer() == Owner && Tag == SceneTouch.InteractTag;

    private void Tapped()
    {
        if (IsAnswer)
        {
            // The clips also act as switches: a difference without ClipRight, or another spot
            // without ClipWrong, ignores the tap entirely.
            if (ClipRight is not null)
            {
                Found();
            }
        }
        else if (ClipWrong is not null)
        {
            StartRoutine(Squash());
            SoundManager.instance?.PlayChannel2(ClipWrongVoice);
            SoundManager.instance?.PlaySingle2(ClipWrong);
        }
    }

    private void Found()
    {
        SoundManager.instance?.PlaySingle2(ClipRight);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA61GameManager.RightNotification, Name);
        Celebrate(this);
        StopReacting();
        if (MyPartner is not null)
        {
            Celebrate(MyPartner);
            // Retiring the partner directly posts nothing, so a pair is reported once, under the
            // name of the side that was tapped.
            MyPartner.StopReacting();
        }
    }

    private void StopReacting()
    {
        IsReacting = false;
        MyCircle?.SetActive(true);
    }

    private void Celebrate(TestA61Item spot)
    {
        if (SceneTouch.SpawnEffect(ParticleCelebrate, spot.Transform.Position) is { } burst)
        {
            SceneObject.Destroy(burst, 1f);
        }
    }

    private IEnumerator Squash()
    {
        squashing = true;
        var collider = GetComponent<Collider>();
        collider?.Enabled = false;
        // Read while no other squash is running, since squashing blocks taps; otherwise a
        // half-squashed scale would be restored as the normal one.
        var before = Transform.LocalScale;
        // With Strenth 0.2, a scale of (1, 1) becomes (1.2, 0.8): wider and flatter.
        var squashed = new Vector3(before.X * (1f + Strenth), before.Y * (1f - Strenth), before.Z);
        yield return Ease(squashed);
        yield return Ease(before);
        collider?.Enabled = true;
        squashing = false;
    }

    private IEnumerator Ease(Vector3 target)
    {
        var elapsed = 0f;
        while (elapsed < FLTTime)
        {
            elapsed += Clock.DeltaTime;
            var current = Transform.LocalScale;
            // Each step starts from the current scale with a growing fraction, and the last
            // fraction is 1, so it lands on the target. At 0.05 s frames and FLTTime 0.2, going
            // from 1 to 1.2 gives 1.05, 1.125, 1.181, 1.2. A zero FLTTime skips the loop, so
            // nothing is divided by zero and the scale stays put.
            Transform.LocalScale = current + ((target - current) * MathF.Min(1f, elapsed / FLTTime));
            yield return null;
        }
    }
}
