namespace SweetStreet.Platform.Physics;

/// <summary>Which shapes a query may find: by their object's layer, and whether triggers count.</summary>
internal readonly record struct QueryFilter(int LayerMask, bool IncludeTriggers)
{
    public bool Accepts(Collider collider) =>
        (LayerMask & (1 << collider.Owner.Layer)) != 0 && (IncludeTriggers || !collider.IsTrigger);
}
