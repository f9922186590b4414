namespace SweetStreet.Platform.Animation;

/// <summary>What a transition waits for: a trigger being set, or a bool having a value.</summary>
public readonly record struct TransitionCondition(string Parameter, bool IsTrigger, bool Expected = true)
{
    public static TransitionCondition Trigger(string name) => new(name, IsTrigger: true);

    public static TransitionCondition Bool(string name, bool expected) => new(name, IsTrigger: false, expected);
}
