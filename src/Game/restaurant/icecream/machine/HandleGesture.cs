using System.Numerics;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>
/// One gesture per touch: once the finger has moved farther than the sensitivity from where it
/// went down, the touch is used up and gives one direction.
/// </summary>
public sealed class HandleGesture(float sensitivity)
{
    public const int FINGER_STATE_NULL = 0;
    public const int FINGER_STATE_TOUCH = 1;
    public const int FINGER_STATE_ADD = 2;

    public int fingerTouchState = FINGER_STATE_NULL;

    private Vector2 fingerBegin;

    /// <summary>One frame of the pointer (screen units, y up); the direction of a finished gesture, or null.</summary>
    public string? Step(bool down, bool held, bool up, Vector2 screen)
    {
        if (down && fingerTouchState == FINGER_STATE_NULL)
        {
            fingerTouchState = FINGER_STATE_TOUCH;
            fingerBegin = screen;
        }
        string? gesture = null;
        if (held && fingerTouchState == FINGER_STATE_TOUCH)
        {
            var movement = screen - fingerBegin;
            if (movement.LengthSquared() > sensitivity * sensitivity)
            {
                fingerTouchState = FINGER_STATE_ADD;
                gesture = DirectionOf(movement);
            }
        }
        if (up)
        {
            fingerTouchState = FINGER_STATE_NULL;
        }
        return gesture;
    }

    // The larger component wins; an exact diagonal counts as vertical.
    private static string DirectionOf(Vector2 movement) =>
        MathF.Abs(movement.X) <= MathF.Abs(movement.Y)
            ? movement.Y > 0 ? "up" : "down"
            : movement.X > 0 ? "right" : "left";
}
