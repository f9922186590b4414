using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>The win area's glow: the first one made lends its animator to the class-wide Show and Hide.</summary>
public sealed class WinArea : Component
{
    public const string RunningParameter = "Running";

    private static Animator? controller;

    static WinArea() => Engine.ResetHooks += static () => controller = null;

    protected override void OnCreate()
    {
        if (controller is null || controller.IsDestroyed)
        {
            controller = GetComponent<Animator>();
        }
    }

    protected override void OnEnable() => Hide();

    public static void Hide() => Live()?.SetBool(RunningParameter, false);

    public static void Show() => Live()?.SetTrigger(RunningParameter);

    private static Animator? Live() => controller is { IsDestroyed: false } ? controller : null;
}
