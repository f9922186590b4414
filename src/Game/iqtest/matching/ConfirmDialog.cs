/*
 * Drives the confirm dialog through two animators, its own and that of the shared dimming layer.
 * Show and Hide switch both and keep the visible flag in step, so call them instead of setting the
 * flag alone.
 */
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>The board's "clear every line?" dialog: shown over the dimming layer, hidden with both put back.</summary>
public sealed class ConfirmDialog : Component
{
    public const string ObjectName = "TrashConfirmDialog";
    public const string OnParameter = "On";
    public const string OffTrigger = "Off";

    public bool visible;

    private Animator? animator;
    private Animator? dimmer;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        // Looked up once by object name, so the dimming layer must exist by the time this
        // component is created.
        dimmer = SceneObject.Find(WhiteArea.ObjectName)?.GetComponent<Animator>();
    }

    public void Show()
    {
        visible = true;
        animator?.SetBool(OnParameter, true);
        WhiteArea.Raise(dimmer);
    }

    public void Hide()
    {
        visible = false;
        WhiteArea.Lower(dimmer);
        animator?.SetBool(OnParameter, false);
        animator?.SetTrigger(OffTrigger);
    }
}
