using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// Turning a placed piece: two taps less than 0.5 s apart step it to the next angle of
/// <see cref="AngelList"/>; when that is the outline's angle (as a turn, so 180° and −180° are one)
/// it is done and told. Off until the piece is placed.
/// </summary>
public sealed class TestA53TRotation : Component
{
    public const float DoubleTapSeconds = 0.5f;
    public const float AngleTolerance = 0.01f;

    public float[] AngelList = [];
    public float TargetAngel;
    public bool Condition2Meeted;

    private int index;
    private bool doubleTapEnabled = true;
    private float firstTap = float.NegativeInfinity;

    protected override void OnUpdate()
    {
        if (!doubleTapEnabled || LevelDecision.IsDecided || !PointerInput.PointerDown || UiEventSystem.IsPointerOverUi || SceneTouch.ObjectUnderPointer() != Owner)
        {
            return;
        }
        var now = Clock.RealTime;
        Log.Write("点击到了" + Name);
        if (now - firstTap >= DoubleTapSeconds)
        {
            firstTap = now;
            return;
        }
        firstTap = float.NegativeInfinity;
        Log.Write("双击" + Name);
        Turn();
    }

    /// <summary>Two angles in degrees are one turn (within a hair), whatever whole turns lie between them.</summary>
    public static bool SameTurn(float a, float b)
    {
        var apart = MathF.Abs((a - b) % 360f);
        return MathF.Min(apart, 360f - apart) <= AngleTolerance;
    }

    private void Turn()
    {
        if (AngelList.Length == 0)
        {
            return;
        }
        if (index >= AngelList.Length)
        {
            index = 0;
        }
        Transform.LocalRotation = AngelList[index];
        if (SameTurn(Transform.Rotation, TargetAngel))
        {
            Log.Write("符合");
            Condition2Meeted = true;
            doubleTapEnabled = false;
            NotificationCenter.DefaultCenter.PostNotification(this, TestA53GameManager.CheckNotification, GetComponent<TestA53T>());
        }
        else
        {
            Log.Write("不符合");
        }
        index++;
    }
}
