using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>
/// The dimming layer behind the board's dialogs. The first one made lends its animator class-wide;
/// one left destroyed by an earlier visit is replaced by the next one made.
/// </summary>
public sealed class WhiteArea : Component
{
    public const string ObjectName = "WhiteArea";
    public const string RunningParameter = "Running";

    private static Animator? controller;

    static WhiteArea() => Engine.ResetHooks += static () => controller = null;

    /// <summary>The animator the dialogs drive, while it lives.</summary>
    public static Animator? Controller => controller is { IsDestroyed: false } ? controller : null;

    protected override void OnCreate()
    {
        if (Controller is null)
        {
            controller = GetComponent<Animator>();
        }
    }

    protected override void OnEnable() => Hide();

    public static void Hide() => Lower(Controller);

    public static void Show() => Raise(Controller);

    /// <summary>Dims through <paramref name="animator"/>; the bool holds the layer down until a hide clears it.</summary>
    public static void Raise(Animator? animator)
    {
        if (animator is { IsDestroyed: false })
        {
            animator.SetBool(RunningParameter, true);
            animator.SetTrigger(RunningParameter);
        }
    }

    public static void Lower(Animator? animator)
    {
        if (animator is { IsDestroyed: false })
        {
            animator.SetBool(RunningParameter, false);
        }
    }
}
