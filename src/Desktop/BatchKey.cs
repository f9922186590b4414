namespace SweetStreet.Desktop;

/// <summary>
/// What a command binds, for ordering: one texture (and whether it has a white texel), any
/// texture with a white texel (plain shapes), or several textures (it joins nothing).
/// </summary>
internal readonly record struct BatchKey(uint Texture, bool HasWhite)
{
    /// <summary>Draws on whatever white texel is bound.</summary>
    public static readonly BatchKey Plain = new(uint.MaxValue - 1, true);

    /// <summary>Binds more than one texture (mixed faces, missing art with its label).</summary>
    public static readonly BatchKey Several = new(uint.MaxValue, false);

    /// <summary>Draws nothing (empty, or wholly outside the picture).</summary>
    public static readonly BatchKey Nothing = new(0, false);

    /// <summary>Whether a command with this key can join the group <paramref name="group"/> starts.</summary>
    public bool CanJoin(in BatchKey group) =>
        this != Several && group != Several && (Texture == group.Texture || (this == Plain && group.HasWhite));
}
