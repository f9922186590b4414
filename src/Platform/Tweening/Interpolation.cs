namespace SweetStreet.Platform.Tweening;

/// <summary>How values of one type are blended (unclamped, for overshooting eases) and added (relative tweens).</summary>
public sealed class Interpolation<T>(Func<T, T, float, T> lerp, Func<T, T, T> add)
{
    public T Lerp(T from, T to, float t) => lerp(from, to, t);

    public T Add(T value, T offset) => add(value, offset);
}
