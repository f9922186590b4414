using System.Numerics;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>What one archery level holds: arrows, star threshold, where the bow stands, the hanging fruit and the props.</summary>
public sealed record ArcheryLevelPlan(int Arrows, int Star, Vector2 Bow, float BowTurn, ArcheryHanging[] Fruit, ArcheryProp[] Props)
{
    /// <summary>Level 1's moving hint along the lesson's 45° shot.</summary>
    public bool Hint { get; init; }
}

/// <summary>A fruit hanging straight below its peg on one rope.</summary>
public readonly record struct ArcheryHanging(Vector2 Peg, float FruitY);

public enum ArcheryPropKind
{
    /// <summary>A fixed plank (tagged ground: arrows stick in it).</summary>
    Shelf,

    /// <summary>A wooden block the arrow pushes and sticks in.</summary>
    Wood,

    Bomb,

    /// <summary>A solid bubble that sends a new arrow on at its angle.</summary>
    TurnBubble,

    /// <summary>A trigger bubble that pulls the bow to it.</summary>
    PullBubble,
}

public readonly record struct ArcheryProp(ArcheryPropKind Kind, Vector2 Position, Vector2 Size, float Rotation = 0f);
