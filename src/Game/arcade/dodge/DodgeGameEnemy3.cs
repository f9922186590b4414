/*
 * Runs a target through waking, warning and firing back, with being shot as the way out. A timer
 * starts the warning, and from there the end of each clip drives the next step: the warning's end
 * fires back, the hit's end removes the target. One flag, cleared by the first shot, stops the
 * later steps.
 */
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>A target: it wakes, warns after <see cref="_time"/> seconds and fires back at the ninja unless shot first.</summary>
public sealed class DodgeGameEnemy3 : Component
{
    public const float WakeSeconds = 2f;
    public const float WarnFadeSeconds = 0.1f;
    /// <summary>
    /// These names must match the children the template builds, since the fades look parts up by
    /// name.
    /// </summary>
    public const string Shadow = "阴影";
    public const string RightEye = "右眼";
    public const string LeftEye = "左眼";
    public const string WarningSign = "警告";

    public float _time = 3.5f;
    public SkeletalAnimation? _child;
    /// <summary>
    /// True until the target is shot. Both the warning and the fire-back check it.
    /// </summary>
    public bool _isDes = true;

    /// <summary>Whether it has fired back at the ninja.</summary>
    public bool FiredBack { get; private set; }

    protected override void OnStart()
    {
        _child ??= Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.GetComponent<SkeletalAnimation>() : null;
        if (_child is not null)
        {
            // Subscribed before the timer is set, so the end of the warning clip cannot be missed.
            _child.Completed += OnClipDone;
        }
        DodgeSteps.FadeIn(Transform, WakeSeconds, Shadow, RightEye, LeftEye);
        Invoke(Warning, _time);
    }

    /// <summary>
    /// Called by the level for each target on victory. The flag is cleared first, so a second call
    /// does nothing.
    /// </summary>
    public void Shoot()
    {
        if (!_isDes)
        {
            return;
        }
        _isDes = false;
        Log.Write(_isDes.ToString());
        if (GetComponent<Collider>() is { } box)
        {
            // Only the collider goes at once, so the target cannot be touched while its hit clip
            // still plays.
            SceneObject.Destroy(box);
        }
        DodgeSteps.FadeTo(Transform, 0f, DodgeClips.HitSeconds, Shadow, RightEye, LeftEye, WarningSign);
        if (_child is not null)
        {
            _child.Play(DodgeClips.Hit, false);
        }
        else
        {
            // With no animation there is no clip end to wait for, so the target is removed
            // straight away.
            SceneObject.Destroy(Owner);
        }
    }

    private void Warning()
    {
        if (!_isDes || Clock.TimeScale == 0)
        {
            return;
        }
        _child?.Play(DodgeClips.Warning, false);
        DodgeSteps.FadeIn(Transform, WarnFadeSeconds, RightEye, LeftEye, WarningSign);
        if (_child is null)
        {
            // Without a clip to complete, the fire-back has to be called directly.
            FireBack();
        }
    }

    private void OnClipDone(string clip)
    {
        if (clip == DodgeClips.Warning)
        {
            FireBack();
        }
        else if (clip == DodgeClips.Hit)
        {
            SceneObject.Destroy(Owner);
        }
    }

    private void FireBack()
    {
        // Checked again because the target may have been shot, or time stopped, during the warning
        // clip.
        if (!_isDes || Clock.TimeScale == 0)
        {
            return;
        }
        FiredBack = true;
        // Repeats, unlike the other two clips, so the dart keeps being thrown.
        _child?.Play(DodgeClips.FightBack, true);
        DodgeSteps.FadeIn(Transform, WarnFadeSeconds, RightEye, LeftEye);
        // Reports the loss to the interface with the target's X position, if an interface exists.
        DodgeSteps.Ui?.SetAgainUI(Transform.Position.X);
        Log.Write("失败");
    }
}
