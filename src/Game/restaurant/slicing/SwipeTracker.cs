using System.Numerics;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// Turns the finger's per-frame movement into swipe directions. A fast move (longer than the
/// sensitivity in one frame) that turns to another of the four directions is a cut candidate;
/// the first fast move of a touch only sets the direction.
/// </summary>
public sealed class SwipeTracker(float sensitivity)
{
    public const int FINGER_STATE_NULL = 0;
    public const int FINGER_STATE_TOUCH = 1;

    public float fingerActionSensitivity = sensitivity;
    public int fingerTouchState = FINGER_STATE_NULL;
    public string slideDirectioin = "";

    private Vector2 fingerBegin;

    /// <summary>The movement left after the direction test (one axis zeroed).</summary>
    public Vector2 Segment { get; private set; }

    public void Press(Vector2 screen)
    {
        if (fingerTouchState == FINGER_STATE_NULL)
        {
            fingerTouchState = FINGER_STATE_TOUCH;
            fingerBegin = screen;
        }
    }

    public void Release()
    {
        slideDirectioin = "";
        fingerTouchState = FINGER_STATE_NULL;
    }

    /// <summary>One frame of a held finger; true when the move turned to a new direction.</summary>
    public bool Move(Vector2 screen)
    {
        var segment = screen - fingerBegin;
        fingerBegin = screen;
        if (segment.LengthSquared() <= fingerActionSensitivity * fingerActionSensitivity)
        {
            return false;
        }
        return !SameDirection(segment);
    }

    private bool SameDirection(Vector2 segment)
    {
        string direction;
        if (MathF.Abs(segment.X) <= MathF.Abs(segment.Y))
        {
            segment.X = 0;
            direction = segment.Y > 0 ? "up" : "down";
        }
        else
        {
            segment.Y = 0;
            direction = segment.X > 0 ? "right" : "left";
        }
        Segment = segment;
        var same = direction == slideDirectioin || slideDirectioin.Length == 0;
        slideDirectioin = direction;
        return same;
    }

    /// <summary>The unit vector of the last direction (up for none).</summary>
    public Vector2 DirectionVector => slideDirectioin switch
    {
        "right" => Vector2.UnitX,
        "left" => -Vector2.UnitX,
        "down" => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };
}
