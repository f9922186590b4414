using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>The pattern's board: on "MoveToStage2" and "MoveToStage3" it gives a hop as the next row comes in.</summary>
public sealed class PatternBoard : Component
{
    public void SetTrigger(string trigger)
    {
        if (trigger is "MoveToStage2" or "MoveToStage3")
        {
            Transform.PunchScale(new Vector3(0.08f, 0.08f, 0f), 0.6f);
        }
    }
}
