using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Panels;

/// <summary>
/// Slides a UI panel in from <see cref="OutOffset"/> and back out, in real time so panels move
/// while a pause has stopped game time. A panel that is out is inactive: it neither draws nor
/// takes the pointer. Its particle effects play as it comes in and stop as it leaves.
/// </summary>
public sealed class PanelMotion : Component
{
    private Vector3 shown;
    private bool placed;
    private Tween? moving;

    /// <summary>Canvas units from its place to where it waits when out (off screen by default: above).</summary>
    public Vector2 OutOffset { get; set; } = new(0f, 1300f);

    /// <summary>Seconds of one move at animation speed 1.</summary>
    public float Seconds { get; set; } = 0.45f;

    public List<UiParticles> Particles { get; } = [];

    /// <summary>True from a move in until a move out begins.</summary>
    public bool IsIn { get; private set; }

    /// <summary>True while a move in or out is playing.</summary>
    public bool IsMoving => moving is { IsPlaying: true };

    protected internal override void OnCreate()
    {
        RememberPlace();
        IsIn = Owner.ActiveSelf;
        PanelAnimator.Track(this);
    }

    protected internal override void OnDestroy() => PanelAnimator.Forget(this);

    /// <summary>Activates the panel off its place and slides it in; its particles play.</summary>
    public void MoveIn()
    {
        RememberPlace();
        moving?.Kill();
        IsIn = true;
        Owner.SetActive(true);
        Transform.LocalPosition = shown + new Vector3(OutOffset, 0f);
        moving = Slide(shown, Ease.OutBack, null);
        foreach (var particles in Particles)
        {
            particles.Play();
        }
    }

    /// <summary>
    /// Slides the panel out and deactivates it at the end. Its particles stop, or with
    /// <paramref name="particlesOutlive"/> fly on to their end, across a scene change too.
    /// </summary>
    public void MoveOut(bool particlesOutlive = false)
    {
        if (!IsIn)
        {
            return;
        }
        moving?.Kill();
        IsIn = false;
        foreach (var particles in Particles)
        {
            if (particlesOutlive)
            {
                PanelAnimator.KeepFlying(particles);
            }
            else
            {
                particles.Stop();
            }
        }
        moving = Slide(shown + new Vector3(OutOffset, 0f), Ease.InBack, () => Owner.SetActive(false));
    }

    /// <summary>Puts the panel in or out at once, without sliding (a scene's starting layout).</summary>
    public void Place(bool isIn)
    {
        RememberPlace();
        moving?.Kill();
        IsIn = isIn;
        Transform.LocalPosition = isIn ? shown : shown + new Vector3(OutOffset, 0f);
        Owner.SetActive(isIn);
    }

    /// <summary>Its place in the layout is where it stands when first used, whichever step comes first.</summary>
    private void RememberPlace()
    {
        if (!placed)
        {
            placed = true;
            shown = Transform.LocalPosition;
        }
    }

    private Tween Slide(Vector3 to, Ease ease, Action? done)
    {
        var tween = Transform.LocalMoveTo(to, Seconds / PanelAnimator.Speed).WithEase(ease).InRealTime();
        return done is null ? tween : tween.OnComplete(done);
    }
}
