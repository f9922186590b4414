using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tweening;

/// <summary>Moves, scales, turns, punches and shakes of a transform; each tween targets the transform.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector3> MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.Position, p => transform.Position = p, end, duration).WithTarget(transform);

    public static ValueTween<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalPosition, p => transform.LocalPosition = p, end, duration).WithTarget(transform);

    /// <summary>Moves the world x only; y and z stay free for other tweens.</summary>
    public static ValueTween<float> MoveX(this Transform transform, float x, float duration) =>
        MoveAxis(transform, () => transform.Position, p => transform.Position = p, 0, x, duration);

    public static ValueTween<float> MoveY(this Transform transform, float y, float duration) =>
        MoveAxis(transform, () => transform.Position, p => transform.Position = p, 1, y, duration);

    public static ValueTween<float> LocalMoveX(this Transform transform, float x, float duration) =>
        MoveAxis(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, 0, x, duration);

    public static ValueTween<float> LocalMoveY(this Transform transform, float y, float duration) =>
        MoveAxis(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, 1, y, duration);

    public static ValueTween<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalScale, s => transform.LocalScale = s, end, duration).WithTarget(transform);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns to a world rotation about z, in degrees, the plain way (from 350 to 0 it turns back 350°).</summary>
    public static ValueTween<float> RotateTo(this Transform transform, float degrees, float duration) =>
        Tween.To(() => transform.Rotation, r => transform.Rotation = r, degrees, duration).WithTarget(transform);

    /// <summary>Turns to world euler angles in degrees (x and y fold the sprite, as in card flips).</summary>
    public static ValueTween<Vector3> RotateTo(this Transform transform, Vector3 euler, float duration) =>
        Tween.To(() => transform.EulerAngles, e => transform.EulerAngles = e, euler, duration).WithTarget(transform);

    public static ValueTween<float> LocalRotateTo(this Transform transform, float degrees, float duration) =>
        Tween.To(() => transform.LocalRotation, r => transform.LocalRotation = r, degrees, duration).WithTarget(transform);

    /// <summary>Bumps the scale towards scale + <paramref name="punch"/> and springs back to where it was.</summary>
    public static PunchTween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => transform.LocalScale, s => transform.LocalScale = s, punch, duration, vibrato, elasticity);

    public static PunchTween PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, punch, duration, vibrato, elasticity);

    /// <summary>Bumps the local euler angles (degrees; z turns in the plane).</summary>
    public static PunchTween PunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local position in x and y by up to <paramref name="strength"/> units.</summary>
    public static ShakeTween ShakePosition(this Transform transform, float strength, float duration, ShakeSettings? settings = null) =>
        Shake(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, new Vector3(strength, strength, 0f), duration, settings ?? new ShakeSettings());

    /// <summary>Shakes the rotation about z by up to <paramref name="degrees"/>.</summary>
    public static ShakeTween ShakeRotation(this Transform transform, float degrees, float duration, ShakeSettings? settings = null) =>
        Shake(transform, () => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, new Vector3(0f, 0f, degrees), duration, settings ?? new ShakeSettings());

    /// <summary>Tweens one axis of a position, writing back the other axes as they are at that moment.</summary>
    private static ValueTween<float> MoveAxis(Transform transform, Func<Vector3> getter, Action<Vector3> setter, int axis, float end, float duration) =>
        Tween.To(() => getter()[axis], v => setter(WithAxis(getter(), axis, v)), end, duration).WithTarget(transform);

    private static Vector3 WithAxis(Vector3 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }

    private static PunchTween Punch(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Tween.Launch(new PunchTween(getter, setter, punch, duration, vibrato, elasticity)).WithTarget(transform);

    private static ShakeTween Shake(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, ShakeSettings settings) =>
        Tween.Launch(new ShakeTween(getter, setter, strength, duration, settings)).WithTarget(transform);
}
