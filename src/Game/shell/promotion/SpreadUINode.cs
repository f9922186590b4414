namespace SweetStreet.Game.Shell.Promotion;

/// <summary>One promoted app of the more-games grid.</summary>
public sealed class SpreadUINode
{
    /// <summary>Also the name of the entry's scene object, by which a tap finds its entry again.</summary>
    public string Name { get; set; } = "";

    /// <summary>The store package identifier of the promoted app.</summary>
    public string Packname { get; set; } = "";

    /// <summary>The icon, drawn from the sprite "Sprite/" + this name.</summary>
    public string Sprite { get; set; } = "";
}
