using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>
/// The knife of a cutting task: it comes to the first cut when the food has slid in; pushed down
/// by the finger far enough below its cut and let go, it cuts a slice and moves to the next cut,
/// otherwise it snaps back. It only ever goes down. After the last cut it goes home and the task
/// is done.
/// </summary>
public sealed class PizzaKnife : Component
{
    public const string FirstTimeMove = "Knife_FirstTimeMove";

    private const float Speed = 30f;
    private const float DoneWait = 1f;

    // A push measured through screen and world conversions may miss its length by a rounding error.
    private const float CutTolerance = 1e-3f;

    public Vector3[] CutPoses = [];
    public string[] FoodSlice = [];
    public AudioClip? ClipCut;
    public string Sprite1 = "";
    public string Sprite2 = "";
    public float DistanceMin = 4f;

    public bool canCut;
    public int currentCutIndex;

    private readonly FingerDrag finger = new(static hit => hit.Name.Contains("knife", StringComparison.OrdinalIgnoreCase));
    private Vector3 home;
    private Vector2 lastFinger;
    private bool hasLastFinger;

    /// <summary>Whether the task is over (the last cut made).</summary>
    public bool Done { get; private set; }

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, FirstTimeMove);
        home = Transform.Position;
    }

    public void Knife_FirstTimeMove()
    {
        if (CutPoses.Length > 0 && !Done)
        {
            StartRoutine(MoveToFirstCut());
        }
    }

    protected override void OnUpdate()
    {
        if (!canCut)
        {
            return;
        }
        var wasHeld = finger.IsMouseDown;
        var mine = finger.Track(Name);
        if (mine && wasHeld && !finger.IsMouseDown)
        {
            hasLastFinger = false;
        }
        if (mine && finger.IsMouseDown)
        {
            Push();
        }
        else
        {
            Settle();
        }
    }

    // Down with the finger, never up: a finger going up is ignored until it is below the lowest point again.
    private void Push()
    {
        var point = PointerInput.PointerWorld;
        if (hasLastFinger)
        {
            var dy = point.Y - lastFinger.Y;
            if (dy > 0)
            {
                return;
            }
            Transform.Position += new Vector3(0f, dy, 0f);
        }
        lastFinger = point;
        hasLastFinger = true;
    }

    private void Settle()
    {
        var pose = CutPoses[currentCutIndex];
        var d = Vector2.Distance(Transform.Position2, new Vector2(pose.X, pose.Y));
        if (d < DistanceMin - CutTolerance)
        {
            Transform.Position = pose;
            return;
        }
        Cut();
    }

    private void Cut()
    {
        SoundManager.instance?.PlaySingle(ClipCut);
        canCut = false;
        var cut = currentCutIndex;
        CreateSlice(cut);
        if (cut == CutPoses.Length - 1)
        {
            Done = true;
            CreateSlice(cut + 1);
            PostCut(cut);
            StartRoutine(GoHome());
            return;
        }
        Transform.Position = CutPoses[cut];
        canCut = true;
        PostCut(cut);
        currentCutIndex++;
    }

    private void CreateSlice(int index)
    {
        if (index < FoodSlice.Length && FoodSlice[index].Length > 0)
        {
            Templates.TryInstantiate(FoodSlice[index]);
        }
    }

    private void PostCut(int index) => NotificationCenter.DefaultCenter.PostNotification(this, TomatoCut.Cut, index);

    private IEnumerator MoveToFirstCut()
    {
        yield return Towards(CutPoses[0]);
        SetSprite(Sprite2);
        canCut = true;
    }

    private IEnumerator GoHome()
    {
        yield return Towards(home);
        SetSprite(Sprite1);
        yield return Wait.Seconds(DoneWait);
        NotificationCenter.DefaultCenter.PostNotification(this, CutStageManager.CreateNext);
    }

    private IEnumerator Towards(Vector3 target)
    {
        while (Transform.Position != target)
        {
            Transform.Position = Glide.Towards(Transform.Position, target, Speed * Clock.DeltaTime);
            yield return null;
        }
    }

    private void SetSprite(string sprite)
    {
        if (sprite.Length > 0 && (GetComponent<SpriteRenderer>() ?? Owner.GetComponentInChildren<SpriteRenderer>()) is { } picture)
        {
            picture.SpriteName = sprite;
        }
    }
}
