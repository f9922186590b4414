using System.Numerics;

namespace SweetStreet.Platform.Tweening;

/// <summary>
/// A hit that springs back: the value swings towards start + punch and back, <c>vibrato</c> swings in
/// all, shrinking to nothing. Elasticity 0..1 is how far the swings go past the start on the other side.
/// </summary>
public sealed class PunchTween : OffsetTween
{
    private readonly Vector3 punch;
    private readonly int vibrato;
    private readonly float elasticity;

    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(vibrato);
        this.punch = punch;
        this.vibrato = vibrato;
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    private protected override Vector3 OffsetAt(float progress)
    {
        var swing = MathF.Sin(progress * vibrato * MathF.PI);
        if (swing < 0f)
        {
            swing *= elasticity;
        }
        return punch * (swing * (1f - progress));
    }
}
