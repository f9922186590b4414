namespace SweetStreet.Platform.Animation;

/// <summary>
/// A way from one state (or from any state when <see cref="From"/> is null) to <see cref="To"/>.
/// It is taken when its condition holds and, if it has an exit time, once the state has played that
/// fraction of its clip (1 = the end of the first play).
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to, TransitionCondition? condition, float? exitTime = null)
    {
        if (condition is null && exitTime is null)
        {
            throw new ArgumentException($"Transition to \"{to}\" needs a condition or an exit time");
        }
        From = from;
        To = to;
        Condition = condition;
        ExitTime = exitTime;
    }

    public string? From { get; }

    public string To { get; }

    public TransitionCondition? Condition { get; }

    public float? ExitTime { get; }
}
