using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// A pretend pointer and back key for tests and scripts. Changes made between frames are handed
/// to <see cref="Input.Input"/> by <see cref="Feed"/> right before the next frame step.
/// </summary>
internal sealed class PointerDriver
{
    // What Input assumes without a camera: the default camera's 108 canvas units per world unit.
    private const float CanvasUnitsPerWorldUnit = Camera.CanvasHeight / 10f;

    private bool wentDown;
    private bool wentUp;
    private bool back;

    public Vector2 Screen { get; private set; }

    public bool Held { get; private set; }

    public static Vector2 WorldToScreen(Vector2 world) =>
        Camera.Main?.WorldToScreen(world) ?? world * CanvasUnitsPerWorldUnit;

    public void Press(Vector2 screen)
    {
        Screen = screen;
        wentDown |= !Held;
        Held = true;
    }

    public void Move(Vector2 screen) => Screen = screen;

    public void Release(Vector2 screen)
    {
        Screen = screen;
        wentUp |= Held;
        Held = false;
    }

    public void PressBack() => back = true;

    public void Feed()
    {
        Input.Input.Feed(Held, Screen, wentDown, wentUp, back);
        wentDown = false;
        wentUp = false;
        back = false;
    }
}
