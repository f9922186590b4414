/*
 * Turns pointer input into the ninja's movement or shots and handles its being hit. OnUpdate reads
 * the input according to _levelindex, then StepMove advances the single glide described by
 * moveFrom, _point, moveElapsed and moveSeconds; drags only restart that glide through
 * MoveTowards. A fatal trigger hit runs Die, which stops input and countdown and plays the dying
 * clip, and the end of that clip calls the UI's SetAgainUI. Shots are raycasts that skip the
 * ninja's own colliders.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Tweening;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// The ninja: dragged along a line (kind 1) or inside a box (kind 2), or standing and shooting by
/// pulling back below itself (kind 3). A hit costs its shield, or its life.
/// </summary>
public sealed class DodgeGamePlayer : Component
{
    public const float Edge = 4.5f;
    public const float EdgeStop = 4.4f;
    public const float Bottom = -2.5f;
    public const float BottomStop = -2.4f;
    public const float Top = 1.8f;
    public const float TopStop = 1.7f;
    public const float FollowSeconds = 0.4f;
    public const float SettleSeconds = 0.5f;
    public const float TurnSeconds = 0.05f;
    public const float TurnThreshold = 0.04f;
    public const float ShotReach = 30f;

    public float _speed = 10f;
    public float _selfY;
    public bool _isStart = true;
    public int _levelindex = 1;
    /// <summary>
    /// The pointer's place at the last frame handled, not where the drag began: Follow moves it on
    /// so that each delta covers one step.
    /// </summary>
    public Vector2 _startPos;
    public Vector3 _point;
    public string? _lineRederer;
    public string? _texiao;
    public string? _selftexiao;
    public int _hp;

    private readonly List<RayHit> rayHits = [];
    private SkeletalAnimation? bones;
    private Collider? shape;
    private Tween? turn;
    private Vector3 moveFrom;
    private float moveElapsed;
    /// <summary>
    /// Zero means that no glide is running.
    /// </summary>
    private float moveSeconds;
    private bool dead;
    private float facing = 1f;

    public bool IsDead => dead;

    public SceneObject? Shield => Transform.ChildCount > 1 ? Transform.GetChild(1).Owner : null;

    protected override void OnCreate() => _selfY = Transform.LocalPosition.Y;

    protected override void OnStart()
    {
        _point = Transform.LocalPosition;
        bones = Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.GetComponent<SkeletalAnimation>() : null;
        shape = GetComponent<Collider>();
        if (bones is not null)
        {
            bones.Completed += OnClipDone;
            bones.Play(_levelindex == 3 ? DodgeClips.IdleBack : DodgeClips.Idle, true);
        }
    }

    /// <summary>After a watched video: two hit points and the shield.</summary>
    public void SetPlayerContinue()
    {
        _hp = 2;
        Shield?.SetActive(true);
    }

    /// <summary>
    /// Hides the shield and leaves _hp alone, because the UI also calls this for lives it counts in
    /// its own levelhp.
    /// </summary>
    public void ReduceHp() => Shield?.SetActive(false);

    /// <summary>The time is up: nothing can touch the ninja and the finger moves it no more.</summary>
    public void OutOfReach()
    {
        _isStart = false;
        if (shape is not null)
        {
            shape.Enabled = false;
        }
        // Drops a glide in progress, which StepMove would otherwise finish, since it runs whether
        // or not _isStart is set.
        moveSeconds = 0;
    }

    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0)
        {
            return;
        }
        if (_isStart)
        {
            if (_levelindex == 3)
            {
                TakeShot();
            }
            else
            {
                TakeDrag();
            }
        }
        StepMove();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (dead || !other.Owner.CompareTag(DodgeClips.EnemyTag))
        {
            return;
        }
        // With the default _hp of 0 the first hit leaves -1 and kills. After SetPlayerContinue it
        // is 2, so the first hit leaves 1 and costs the shield, and the second leaves 0 and kills.
        _hp -= 1;
        ReduceHp();
        if (_hp > 0)
        {
            return;
        }
        Die();
    }

    private void Die()
    {
        dead = true;
        Log.Write("失败");
        DodgeSteps.Play("explode");
        OutOfReach();
        // The countdown stops now, so the time cannot run out on a fallen ninja.
        DodgeSteps.Ui?.PlayerFell();
        bones?.Play(DodgeClips.Die, false);
        DodgeSteps.Effect(_selftexiao, Transform.Position);
        // Without an animation no clip will ever complete, so the failure step that OnClipDone
        // would take is taken here.
        if (bones is null)
        {
            DodgeSteps.Ui?.SetAgainUI();
        }
    }

    private void OnClipDone(string clip)
    {
        if (clip == DodgeClips.Die)
        {
            DodgeSteps.Ui?.SetAgainUI();
        }
        else if (clip == DodgeClips.Shoot && !dead)
        {
            // Reached only while alive; going back to idle after a fall would cut off the dying
            // clip and with it the call to SetAgainUI.
            bones?.Play(DodgeClips.IdleBack, true);
        }
    }

    private void TakeDrag()
    {
        var touch = PointerInput.PointerWorld;
        if (PointerInput.PointerDown)
        {
            bones?.Play(DodgeClips.Run, true);
            _startPos = touch;
        }
        else if (PointerInput.PointerHeld)
        {
            Follow(touch);
        }
        if (PointerInput.PointerUp)
        {
            bones?.Play(DodgeClips.Idle, true);
            _point = Clamped(_point);
            MoveTowards(_point, SettleSeconds);
        }
    }

    private void Follow(Vector2 touch)
    {
        var delta = touch - _startPos;
        if (delta.X > TurnThreshold)
        {
            Face(-1f);
        }
        else if (delta.X < -TurnThreshold)
        {
            Face(1f);
        }
        _startPos = touch;
        var here = Transform.LocalPosition;
        // The target leads the finger, but the glide restarts on every held frame, so only its
        // first slice is covered. At 60 frames a second that slice is about 8% of the way, so a
        // delta of 0.1 aims 1 unit ahead and moves about 0.08. A still finger gives a zero delta,
        // which aims at the current place and stops the ninja.
        var target = here + new Vector3(delta * _speed, 0f);
        _point = LimitedByPlace(here, target);
        MoveTowards(_point, FollowSeconds);
    }

    // While dragging, the limits look at where the ninja is; the release clamps the target itself.
    private Vector3 LimitedByPlace(Vector3 here, Vector3 target)
    {
        if (_levelindex == 1)
        {
            target.Y = _selfY;
        }
        // The test is on the present place, so from X 4.4 a target of 6 passes, while from 4.6 the
        // target becomes 4.4 and pulls the ninja back inside.
        if (here.X < -Edge)
        {
            target.X = -EdgeStop;
        }
        else if (here.X > Edge)
        {
            target.X = EdgeStop;
        }
        if (_levelindex == 2)
        {
            if (here.Y < Bottom)
            {
                target.Y = BottomStop;
            }
            else if (here.Y > Top)
            {
                target.Y = TopStop;
            }
        }
        return target;
    }

    /// <summary>
    /// Here the target itself is tested, so a release aimed at X 6 settles at 4.4, while 4.45 stays
    /// as it is because it does not pass Edge.
    /// </summary>
    private Vector3 Clamped(Vector3 target)
    {
        if (target.X < -Edge)
        {
            target.X = -EdgeStop;
        }
        else if (target.X > Edge)
        {
            target.X = EdgeStop;
        }
        if (_levelindex == 1)
        {
            target.Y = _selfY;
        }
        else if (target.Y < Bottom)
        {
            target.Y = BottomStop;
        }
        else if (target.Y > Top)
        {
            target.Y = TopStop;
        }
        return target;
    }

    private void Face(float xScale)
    {
        // Follow asks for a facing on many frames of one drag; without this test each request
        // would restart the turn.
        if (facing == xScale)
        {
            return;
        }
        facing = xScale;
        turn?.Kill();
        var scale = Transform.LocalScale;
        turn = Transform.ScaleTo(scale with { X = MathF.Abs(scale.X) * xScale }, TurnSeconds);
    }

    private void MoveTowards(Vector3 target, float seconds)
    {
        moveFrom = Transform.LocalPosition;
        _point = target;
        moveElapsed = 0;
        moveSeconds = seconds;
    }

    private void StepMove()
    {
        if (moveSeconds <= 0)
        {
            return;
        }
        moveElapsed += Clock.DeltaTime;
        var t = Math.Clamp(moveElapsed / moveSeconds, 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(moveFrom, _point, Easing.Evaluate(Ease.OutQuad, t));
        if (t >= 1f)
        {
            moveSeconds = 0;
        }
    }

    private void TakeShot()
    {
        if (PointerInput.PointerDown)
        {
            DodgeSteps.Play("razar");
            var touch = PointerInput.PointerWorld;
            // The touch must be strictly lower, which also keeps the vector from being zero when
            // it is normalized. A ninja at (0, -1) touched at (1, -3) shoots along (-1, 2), up and
            // to the left.
            if (touch.Y < Transform.Position2.Y)
            {
                Shoot(Vector2.Normalize(Transform.Position2 - touch));
            }
        }
        if (PointerInput.PointerUp)
        {
            bones?.Play(DodgeClips.IdleBack, true);
        }
    }

    private void Shoot(Vector2 direction)
    {
        bones?.Play(DodgeClips.Shoot, false);
        var from = Transform.Position2;
        // A ray that meets nothing leaves just the shoot clip: no streak, no burst.
        if (FirstHitBeyondSelf(from, direction) is not { } hit)
        {
            return;
        }
        if (DodgeSteps.Effect(_lineRederer, Vector3.Zero)?.GetComponent<DodgeGameLine>() is { } line)
        {
            line.Draw(from, hit.Point);
        }
        DodgeSteps.Effect(_texiao, new Vector3(hit.Point, 0f));
        // The collider is known to be set because FirstHitBeyondSelf returns no hit without one.
        // The parent search lets a tagged shape sit on a child of its target.
        if (hit.Collider!.Owner.CompareTag(DodgeClips.EnemyTag) && hit.Collider.Owner.GetComponentInParent<DodgeGameEnemy3>() is { } target)
        {
            target.Shoot();
            DodgeSteps.Play("explode");
        }
    }

    // The ray starts inside the ninja, whose own shapes are reported first.
    private RayHit? FirstHitBeyondSelf(Vector2 from, Vector2 direction)
    {
        Physics.RaycastAll(from, direction, ShotReach, results: rayHits);
        foreach (var hit in rayHits)
        {
            if (hit.Collider is { } collider && !IsOwnShape(collider))
            {
                return hit;
            }
        }
        return null;
    }

    private bool IsOwnShape(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
            {
                return true;
            }
        }
        return false;
    }
}
