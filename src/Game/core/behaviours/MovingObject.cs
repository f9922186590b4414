using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>
/// An item the player drags onto a drop target: released over it, it flies to its place and
/// reports; released anywhere else, it is back at its start at once.
/// </summary>
public sealed class MovingObject : Component
{
    public const string ShowTipsName = "DragTips_ShowTips";
    public const float FlightSeconds = 0.3f;

    public Vector3 destPos;
    public string? MethodName;
    public Vector3 TipsEnd;
    public AudioClip? clipLand;
    public Vector3 TipsStart;
    public Vector3 originalPosition;
    public bool isCollided;
    public bool imMovingDontTouchMe;

    // Every item hears which one was touched, so only that one reacts.
    private readonly FingerDrag finger = new();

    protected override void OnCreate()
    {
        var position = Transform.Position;
        TipsStart = new Vector3(position.X, position.Y, -8f);
        if (GameData2.IsTips)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, ShowTipsName, new List<Vector3> { TipsStart, TipsEnd });
        }
        originalPosition = position;
        NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.EnterName);
        NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.LeaveName);
    }

    public void Enter() => isCollided = true;

    public void Leave() => isCollided = false;

    protected override void OnUpdate()
    {
        if (!finger.Track(Name) || imMovingDontTouchMe)
        {
            return;
        }
        if (finger.IsMouseDown)
        {
            FollowFinger();
        }
        else if (isCollided && DropTarget.IsOverATarget(Owner))
        {
            imMovingDontTouchMe = true;
            StartRoutine(FlyToPlace());
        }
        else
        {
            Transform.Position = originalPosition;
        }
    }

    // Relative motion, so the item does not jump to the finger.
    private void FollowFinger()
    {
        if (SceneObject.Find(finger.WhoWasClicked!) is { } dragged)
        {
            dragged.Transform.Position += new Vector3(finger.Delta(), 0f);
        }
    }

    private IEnumerator FlyToPlace()
    {
        yield return Glide.Lerp(Transform, Transform.Position, destPos, FlightSeconds);
        if (!string.IsNullOrEmpty(MethodName))
        {
            SoundManager.PlayEffectClip(clipLand);
            SceneTouch.Post(this, MethodName);
        }
        Enabled = false;
        isCollided = false;
    }
}
