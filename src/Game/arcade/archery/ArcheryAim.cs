using System.Numerics;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>The bow's sums: the aim from a drag, the pull it gives, and an arrow's heading in flight.</summary>
public static class ArcheryAim
{
    /// <summary>The longest pull counted, in world units of drag.</summary>
    public const float MaxPull = 14f;

    /// <summary>Drag units per unit of string pull.</summary>
    public const float PullDivisor = 20f;

    /// <summary>A pull at or below this (a drag of 4 units) shoots nothing.</summary>
    public const float MinShotPull = 0.2f;

    public const float WeakestPull = 0.3f;
    public const float PowerPerPull = 32f;

    /// <summary>
    /// Degrees between the drag and straight up (0 to 180), negative when the finger went right;
    /// a drag of no length aims at 0.
    /// </summary>
    public static float Angle(Vector2 drag)
    {
        var length = drag.Length();
        if (!(length > 0f) || !float.IsFinite(length))
        {
            return 0f;
        }
        var degrees = MathF.Acos(Math.Clamp(drag.Y / length, -1f, 1f)) * 180f / MathF.PI;
        return drag.X > 0f ? -degrees : degrees;
    }

    /// <summary>The string's pull for a drag of <paramref name="distance"/> units: clamped to 14, over 20.</summary>
    public static float Pull(float distance) => MathF.Min(float.IsFinite(distance) ? distance : 0f, MaxPull) / PullDivisor;

    public static bool Shoots(float pull) => pull > MinShotPull;

    /// <summary>An arrow's launch power for a pull that shoots (9.6 to 22.4).</summary>
    public static float Power(float pull) => MathF.Max(pull, WeakestPull) * PowerPerPull;

    /// <summary>The arrow's launch angle from the bow's aim: the arrow flies away from the finger.</summary>
    public static float LaunchAngle(float aim) => aim - 90f;

    /// <summary>Beyond 90° either way the arrow flies left and its picture is mirrored.</summary>
    public static bool IsMirrored(float launchAngle) => MathF.Abs(launchAngle) > 90f;

    /// <summary>Launch velocity at <paramref name="degrees"/> from the x axis.</summary>
    public static Vector2 Launch(float degrees, float power)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * power;
    }

    /// <summary>The rotation that lays the arrow along its velocity; a mirrored arrow points the other way at rest.</summary>
    public static float Heading(Vector2 velocity, bool mirrored)
    {
        if (velocity == Vector2.Zero)
        {
            return 0f;
        }
        var v = mirrored ? -velocity : velocity;
        var degrees = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
        return float.IsFinite(degrees) ? degrees : 0f;
    }
}
