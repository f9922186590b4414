namespace SweetStreet.Platform.Tweening;

/// <summary>A tween placed on a sequence's timeline at <see cref="At"/> seconds.</summary>
internal readonly record struct SequenceItem(Tween Tween, double At)
{
    public double End => At + Tween.Delay + Tween.ActiveLength;
}
