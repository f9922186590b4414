using System.Numerics;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>The four swipe directions of peeling.</summary>
public static class SwipeDirection
{
    /// <summary>The larger component decides; an exact diagonal is vertical and a tap is "down".</summary>
    public static string Of(Vector2 swipe)
    {
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
        {
            return swipe.X > 0 ? "right" : "left";
        }
        return swipe.Y > 0 ? "up" : "down";
    }

    /// <summary>The unit vector of a direction name.</summary>
    public static Vector2 UnitOf(string direction) => direction switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
