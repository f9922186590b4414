namespace SweetStreet.Desktop;

/// <summary>
/// The primary pointer from the mouse's left button and the first touch. The mouse reports its
/// own edges (a click inside one frame gives both); a touch's edges come from the last frame.
/// </summary>
internal sealed class PointerEdges
{
    private bool touchWasHeld;

    public (bool Held, bool Down, bool Up) Update(bool mouseHeld, bool mousePressed, bool mouseReleased, bool touchHeld)
    {
        var down = mousePressed || (touchHeld && !touchWasHeld);
        var up = mouseReleased || (!touchHeld && touchWasHeld);
        touchWasHeld = touchHeld;
        return (mouseHeld || touchHeld, down, up);
    }
}
