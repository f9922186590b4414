using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kit;

/// <summary>
/// A hand that shows a child who cannot read what a waiting stage wants: once the stage is ready
/// and nobody has touched the screen for a few seconds of game time, it acts out the gesture
/// (drag, swipe or hold) between two points that may move; the first touch after that sends it
/// away for good. It only draws: it takes no input and changes nothing in the stage.
/// </summary>
public sealed class HintHand : Component
{
    public const string ObjectName = "HintHand";
    public const string SpriteName = "HintHand";
    public const float DefaultIdleSeconds = 3f;

    private const float Depth = -9.3f;
    private const float Scale = 1f;
    private const float DragSeconds = 2.2f;
    private const float SwipeSeconds = 0.7f;
    private const float SwipeReach = 1.6f;
    private const float HoldSeconds = 1.8f;
    private const float Pressed = 0.85f;

    // From the sprite's centre to its fingertip, in world units at scale 1 (the art's 100 px per unit).
    private static readonly Vector3 FingertipToCentre = new(0.18f, -1.08f, 0f);

    /// <summary>Off in a run that must show no hints; on again in every new run.</summary>
    public static bool HintsOn { get; set; } = true;

    static HintHand() => Engine.ResetHooks += static () => HintsOn = true;

    public HintGesture Gesture;
    public Func<Vector3> From = () => Vector3.Zero;
    public Func<Vector3>? To;
    public Func<bool>? Ready;
    public float IdleSeconds = DefaultIdleSeconds;

    private SpriteRenderer? hand;
    private float idle;

    /// <summary>True while the hand is drawn.</summary>
    public bool Showing => hand?.Enabled == true;

    /// <summary>
    /// A hint for <paramref name="gesture"/> from <paramref name="from"/> (to <paramref name="to"/> for
    /// a drag), waiting until <paramref name="ready"/> says the stage takes the gesture; it lives
    /// under <paramref name="parent"/> so it goes with its stage.
    /// </summary>
    public static HintHand Add(Transform? parent, HintGesture gesture, Func<Vector3> from, Func<Vector3>? to = null,
        Func<bool>? ready = null, float idleSeconds = DefaultIdleSeconds)
    {
        var hint = new SceneObject(ObjectName, parent).AddComponent<HintHand>();
        (hint.Gesture, hint.From, hint.To, hint.Ready, hint.IdleSeconds) = (gesture, from, to, ready, idleSeconds);
        return hint;
    }

    protected override void OnCreate()
    {
        hand = WorldBuilder.Sprite("Hand", SpriteName, Vector3.Zero, Scale, Transform);
        hand.SortingOrder = 100;
        hand.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!HintsOn || Ready?.Invoke() == false)
        {
            idle = 0f;
            Hide();
            return;
        }
        if (PointerInput.PointerDown)
        {
            SceneObject.Destroy(Owner);
            Hide();
            return;
        }
        // A finger already down (from before the stage was ready) is not idling.
        idle = PointerInput.PointerHeld ? 0f : idle + Clock.DeltaTime;
        if (idle < IdleSeconds)
        {
            return;
        }
        hand!.Enabled = true;
        Act(idle - IdleSeconds);
    }

    private void Hide()
    {
        if (hand is not null)
        {
            hand.Enabled = false;
        }
    }

    private void Act(float t)
    {
        var from = From();
        var (at, press, alpha) = Gesture switch
        {
            HintGesture.Drag => DragPose(t % DragSeconds, from, To?.Invoke() ?? from),
            HintGesture.Swipe => (from + new Vector3(SwipeReach * MathF.Sin(t * MathF.Tau / SwipeSeconds), 0f, 0f), Pressed, 1f),
            _ => HoldPose(t % HoldSeconds, from),
        };
        // Upright and the same size whatever it hangs under.
        var s = Scale * press;
        var local = s / MathF.Max(Transform.LossyScale.X, 0.01f);
        hand!.Transform.LocalScale = new Vector3(local, local, 1f);
        hand.Transform.Rotation = 0f;
        hand.Transform.Position = (at + (FingertipToCentre * s)) with { Z = Depth };
        hand.Color = Color.White.WithAlpha(alpha);
    }

    // Press (0.3 s), carry with an ease (1.2 s), rest (0.4 s), fade (0.3 s).
    private static (Vector3 At, float Press, float Alpha) DragPose(float t, Vector3 from, Vector3 to)
    {
        if (t < 0.3f)
        {
            return (from, 1f - ((1f - Pressed) * (t / 0.3f)), 1f);
        }
        var u = Math.Clamp((t - 0.3f) / 1.2f, 0f, 1f);
        var eased = u * u * (3f - (2f * u));
        var fade = t > 1.9f ? 1f - ((t - 1.9f) / 0.3f) : 1f;
        return (Vector3.Lerp(from, to, eased), Pressed, Math.Clamp(fade, 0f, 1f));
    }

    // Down for most of the cycle, up briefly, so it reads as a long press.
    private static (Vector3 At, float Press, float Alpha) HoldPose(float t, Vector3 at) =>
        (at, t < 0.25f ? 1f - ((1f - Pressed) * (t / 0.25f)) : t < 1.5f ? Pressed : 1f, 1f);
}
