namespace SweetStreet.Game.Arcade.Shot;

/// <summary>The tags of the court's areas the ball reacts to.</summary>
public static class ShotTags
{
    /// <summary>The rim's solid ends and the counting area inside the hoop.</summary>
    public const string Basket = "Basket";

    public const string Backboard = "Backboard";

    /// <summary>The area above the hoop: a ball that passes it cleanly is on its way to a swish.</summary>
    public const string Emptyball = "Emptyball";

    /// <summary>The ceiling: touching it does not spoil a swish.</summary>
    public const string Wall = "Wall";
}
