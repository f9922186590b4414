namespace SweetStreet.Platform.Tweening;

/// <summary>A moment on a sequence's timeline: calls its action when the sequence passes it.</summary>
internal sealed class CallbackTween : Tween
{
    internal CallbackTween(Action action)
        : base(0f)
    {
        ArgumentNullException.ThrowIfNull(action);
        Completed = action;
    }

    private protected override void Show(int round, float progress)
    {
    }
}
