namespace SweetStreet.Platform.Physics;

/// <summary>Two shapes in a fixed order, so a contact found from either side is the same key.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second)
{
    public static ColliderPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a, b) : new(b, a);

    public bool InvolvesDestroyed => First.IsDestroyed || Second.IsDestroyed;
}
