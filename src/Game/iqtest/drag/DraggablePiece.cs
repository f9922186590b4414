using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A picture a finger drags, shared by every drag, sorting and slot puzzle. Every piece hears
/// every touch; the touch picks the nearest shape under it by name, so only the piece of that
/// name follows, one frame behind the finger. On release the kind decides where it goes: home,
/// onto a target (each a 0.3-s glide, "移动结束" logged at the end), or it stays. Once the HUD
/// has decided the level a piece takes no touch.
/// </summary>
public abstract class DraggablePiece : Component
{
    public const float MoveSeconds = 0.3f;

    private readonly List<SceneObject> targets = [];
    private Vector3 moveStart;
    private Vector3 moveEnd;
    private float moveSeconds;
    private float moveElapsed;
    private Action? arrived;

    /// <summary>Where a returning piece goes; null until it is known.</summary>
    public Vector3? HomePosition { get; set; }

    public bool TouchDown { get; private set; }

    /// <summary>The object hit when the last touch began; the piece follows only while it is its own name.</summary>
    public string SelectedName { get; protected set; } = "";

    /// <summary>The finger on the previous frame, while the piece is held.</summary>
    public Vector3? LastFinger { get; private set; }

    /// <summary>The piece is gliding by itself.</summary>
    public bool Busy { get; private set; }

    /// <summary>False once the piece has found its place (or is gone): it takes no more touches.</summary>
    public bool Reacting { get; private set; } = true;

    public bool IsHeld => TouchDown && SelectedName == Name;

    /// <summary>The home is taken where the piece is made, unless a kind learns it later.</summary>
    protected virtual bool HomeAtCreation => true;

    protected override void OnCreate()
    {
        if (HomeAtCreation)
        {
            HomePosition = Transform.Position;
        }
    }

    protected override void OnUpdate()
    {
        if (Busy)
        {
            Glide();
            return;
        }
        if (!Reacting || !ReadyForTouch() || LevelDecision.IsDecided)
        {
            return;
        }
        Track();
    }

    /// <summary>Where the piece goes when the finger lets it go.</summary>
    protected abstract void Released();

    /// <summary>The piece follows the finger; a kind may do more while it is held (snap into a target).</summary>
    protected virtual void Held()
    {
    }

    /// <summary>A kind may hold back touches (a good before the board has stored its place).</summary>
    protected virtual bool ReadyForTouch() => true;

    /// <summary>Glides to <paramref name="target"/> (x and y; z kept) and calls <paramref name="onArrival"/> there.</summary>
    public void MoveTo(Vector3 target, Action? onArrival = null, float seconds = MoveSeconds)
    {
        moveStart = Transform.Position;
        moveEnd = target;
        moveSeconds = seconds;
        moveElapsed = 0f;
        arrived = onArrival;
        Busy = true;
        LetGo();
    }

    /// <summary>Glides home; a piece with no home yet stays.</summary>
    public void ReturnHome()
    {
        if (HomePosition is { } home)
        {
            MoveTo(home);
        }
    }

    /// <summary>The piece has found its place: no more touches.</summary>
    public void StopReacting()
    {
        Reacting = false;
        LetGo();
    }

    /// <summary>The piece's point lies in the axis-aligned box of <paramref name="target"/>'s shape.</summary>
    public bool IsInside(Collider? target) => target is { Enabled: true } && target.Bounds.Contains(Transform.Position2);

    /// <summary>
    /// The first target tagged <paramref name="tag"/> (in scene order) whose <typeparamref name="T"/>
    /// <paramref name="fits"/> this piece and whose shape's box holds the piece's point.
    /// </summary>
    protected T? TargetUnder<T>(string tag, Func<T, bool> fits) where T : Component
    {
        targets.Clear();
        foreach (var obj in SceneObject.FindAllWithTag(tag, targets))
        {
            if (obj.GetComponent<T>() is { } target && fits(target) && IsInside(obj.GetComponent<Collider>()))
            {
                return target;
            }
        }
        return null;
    }

    /// <summary>The finger is off the piece: a later touch must pick it again.</summary>
    protected void LetGo()
    {
        TouchDown = false;
        LastFinger = null;
    }

    private void Track()
    {
        if (PointerInput.PointerDown && !UiEventSystem.IsPointerOverUi && SceneTouch.ObjectUnderPointer() is { } hit)
        {
            TouchDown = true;
            SelectedName = hit.Name;
            LastFinger = null;
        }
        if (SelectedName != Name || !TouchDown)
        {
            return;
        }
        if (PointerInput.PointerUp)
        {
            LetGo();
            Released();
            return;
        }
        Follow();
        Held();
    }

    private void Follow()
    {
        var finger = PointerInput.PointerWorld;
        if (LastFinger is { } last)
        {
            var to = new Vector2(last.X, last.Y) + ((finger - new Vector2(last.X, last.Y)) * Clock.DeltaTime);
            Transform.Position = new Vector3(to, Transform.Position.Z);
        }
        LastFinger = new Vector3(finger, 0f);
    }

    private void Glide()
    {
        moveElapsed += Clock.DeltaTime;
        var at = moveStart + ((moveEnd - moveStart) * MathF.Min(1f, moveElapsed / moveSeconds));
        Transform.Position = new Vector3(at.X, at.Y, moveStart.Z);
        if (moveElapsed < moveSeconds)
        {
            return;
        }
        Busy = false;
        SelectedName = "";
        Log.Write("移动结束" + Name);
        var then = arrived;
        arrived = null;
        then?.Invoke();
    }
}
