using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A balance that tips on the triggers "Left" (left pan down), "Middle" and "Right"; its pans hang
/// from the beam's ends and stay upright as it turns.
/// </summary>
public sealed class BalanceTilt : Component
{
    public const string Left = "Left";
    public const string Middle = "Middle";
    public const string Right = "Right";

    public Transform? Beam;
    public Transform? LeftPan;
    public Transform? RightPan;

    /// <summary>How far a pan's hook is from the pivot along the beam, and how far the pan hangs below it (the balance's units).</summary>
    public float Reach = 2f;
    public float Hang = 0.9f;
    public float TipDegrees = 12f;
    public float TipSeconds = 0.6f;

    public string State { get; private set; } = Middle;

    public void SetTrigger(string trigger)
    {
        var degrees = trigger switch
        {
            Left => TipDegrees,
            Right => -TipDegrees,
            Middle => 0f,
            _ => float.NaN,
        };
        if (float.IsNaN(degrees) || Beam is null)
        {
            return;
        }
        State = trigger;
        Beam.LocalRotateTo(degrees, TipSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>Puts the beam at a trigger's angle at once (a balance that starts tipped).</summary>
    public void Place(string trigger)
    {
        SetTrigger(trigger);
        Beam?.LocalRotation = trigger == Left ? TipDegrees : trigger == Right ? -TipDegrees : 0f;
    }

    protected override void OnLateUpdate()
    {
        if (Beam is null)
        {
            return;
        }
        Hook(LeftPan, -Reach);
        Hook(RightPan, Reach);
    }

    private void Hook(Transform? pan, float along)
    {
        if (pan is null)
        {
            return;
        }
        // Pans and beam are children of the balance, so its scale carries the whole picture.
        var end = new Vector2(Beam!.LocalPosition.X, Beam.LocalPosition.Y) + Transform.Rotate(new Vector2(along, 0), Beam.LocalRotation);
        pan.LocalPosition = new Vector3(end.X, end.Y - Hang, pan.LocalPosition.Z);
    }
}
