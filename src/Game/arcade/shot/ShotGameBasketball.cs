using System.Numerics;
using SweetStreet.Game.Arcade.Shot.Scenes;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Arcade.Shot;

/// <summary>
/// The ball: a tap throws it up and sideways, it wraps round the court's sides, and falling
/// through a hoop it tells a plain basket from a swish, a bank shot and a buzzer-beater.
/// </summary>
public sealed class ShotGameBasketball : Component
{
    public const string ObjectName = "篮球";
    public const string FireName = "火";
    public const string TapSound = "点击屏幕";
    public const string NetSound = "篮网";
    public const string BuzzerLog = "压哨球";
    public const string BankLog = "擦板球";
    public const string SwishLog = "空心球";
    public const string PlainLog = "进球了";

    /// <summary>Below this height the ball rests on the floor and the extra pull stops.</summary>
    public const float ExtraPullFloorY = -4.2f;
    public const float ExtraPull = 10f;
    public const float SpecialPush = 200f;
    public const float PlainPush = 300f;

    /// <summary>How far past the right limit the ball goes before it comes in on the left.</summary>
    public const float RightWrapMargin = 0.1f;

    /// <summary>From this many special shots in a row on, the ball burns.</summary>
    public const int FlamesFromStreak = 3;

    /// <summary>The time is up and the ball is still in the air: a basket now beats the buzzer.</summary>
    public static bool _isSentryball;

    public float _ballXForce = 100f;
    public float _ballYForce = 400f;
    public float _ballPosXMin = -5f;
    public float _ballPosXMax = 5f;
    public bool _isBackboard;
    public bool _isEmptyball = true;
    public bool _isballStart = true;
    public int _texiaoindex;
    public ParticleEmitter? _texiao;
    public SceneObject? _Basket;

    private PhysicsBody? body;

    public static ShotGameBasketball? Instance { get; private set; }

    static ShotGameBasketball() => Engine.ResetHooks += static () =>
    {
        Instance = null;
        _isSentryball = false;
    };

    protected override void OnCreate()
    {
        Instance = this;
        body = GetComponent<PhysicsBody>();
        _texiao ??= Transform.Find(FireName)?.Owner.GetComponent<ParticleEmitter>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // Once per physics step, so the same taps throw the same arc at any frame rate.
    protected override void OnFixedUpdate()
    {
        if (Transform.Position.Y > ExtraPullFloorY && Clock.TimeScale != 0f)
        {
            body?.AddForce(new Vector2(0f, -ExtraPull));
        }
    }

    protected override void OnUpdate()
    {
        WrapAround();
        if (_isballStart && PointerInput.PointerDown && !UiEventSystem.IsPointerOverUi && Clock.TimeScale != 0f)
        {
            Throw();
        }
    }

    /// <summary>Turns the current hoop's counting area on or off (off once the game has ended).</summary>
    public void SetBasketBoxCollider(bool b)
    {
        if (ShotGameManager.Instance?._Basket is { IsDestroyed: false } hoop && hoop.GetComponent<BoxCollider>() is { } area)
        {
            area.Enabled = b;
        }
    }

    public void StopTexiao()
    {
        if (_texiao is not null)
        {
            _texiao.Stop();
            _texiao.Clear();
        }
    }

    /// <summary>A tap: the ball forgets its flight and gets the throw's push for one physics step.</summary>
    public void Throw()
    {
        AudioManager.Instance.PlayEffect(TapSound);
        if (body is null)
        {
            return;
        }
        body.Velocity = Vector2.Zero;
        body.AddForce(new Vector2(_ballXForce, _ballYForce));
    }

    // A ball just put on the left at the minimum is not sent back at once.
    private void WrapAround()
    {
        var p = Transform.Position;
        if (p.X < _ballPosXMin)
        {
            Transform.Position = p with { X = _ballPosXMax };
        }
        else if (p.X >= _ballPosXMax + RightWrapMargin)
        {
            Transform.Position = p with { X = _ballPosXMin };
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.OtherObject;
        if (other.CompareTag(ShotTags.Basket) && other.Transform.Parent is { } rim)
        {
            WobbleRim(rim, collision.RelativeVelocity.Y);
        }
        if (!other.CompareTag(ShotTags.Wall))
        {
            _isEmptyball = false;
        }
        _isBackboard = other.CompareTag(ShotTags.Backboard);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag(ShotTags.Emptyball))
        {
            _isEmptyball = true;
        }
        else if (other.Owner.CompareTag(ShotTags.Basket) && body is { Velocity.Y: < 0f })
        {
            Score(other);
        }
    }

    private void Score(Collider area)
    {
        var manager = ShotGameManager.Instance;
        if (_isSentryball)
        {
            Push(SpecialPush);
            Log.Write(BuzzerLog);
            CountSpecialShot();
            manager?.CreateBallUI(ShotGameManager.BuzzerBanner);
        }
        if (_isBackboard)
        {
            Push(SpecialPush);
            Log.Write(BankLog);
            CountSpecialShot();
            manager?.CreateBallUI(ShotGameManager.BankBanner);
            ShotCameraMoves.Shake(0.5f, 0.6f);
        }
        else if (_isEmptyball)
        {
            Push(SpecialPush);
            Log.Write(SwishLog);
            CountSpecialShot();
            manager?.CreateBallUI(ShotGameManager.SwishBanner);
            ShotCameraMoves.Shake(0.3f, 1f);
            ShotCameraMoves.SlowZoom(4f, 0.1f, 0.4f, 0.2f);
        }
        else
        {
            Push(PlainPush);
            manager?.AddMark(1);
            Log.Write(PlainLog);
            _texiaoindex = 0;
            StopTexiao();
            ShotCameraMoves.SlowZoom(4.5f, 0.2f, Clock.TimeScale, 0.2f);
        }
        TouchBasket(area.Owner);
        // Each hoop counts once.
        area.Enabled = false;
    }

    private void Push(float force) => body?.AddForce(new Vector2(0f, -force));

    private void CountSpecialShot()
    {
        _texiaoindex++;
        if (_texiaoindex >= FlamesFromStreak && _texiao is { IsEmitting: false })
        {
            _texiao.Play();
        }
    }

    private void TouchBasket(SceneObject hoop)
    {
        AudioManager.Instance.PlayEffect(NetSound);
        SwishNet(hoop);
        NormalProgress.Instance?.SetProgress();
        if (_Basket is not { IsDestroyed: false })
        {
            _Basket = hoop;
        }
        _isEmptyball = true;
        _ballXForce = -_ballXForce;
        ShotGameManager.Instance?.CreateBasket(-1);
        SlideAwayLater(ShotGameManager.RigOf(_Basket), _ballXForce / -10f);
    }

    /// <summary>
    /// The scored rig leaves after a moment. The runner outlives the scene, so the closure checks
    /// that its rig is still there (a game left at once has destroyed it).
    /// </summary>
    private static void SlideAwayLater(SceneObject? rig, float x)
    {
        if (rig is null)
        {
            return;
        }
        WaitToDoSomething.WaitForTimeToDo(ShotGameManager.OldRigWait, () =>
        {
            if (rig.IsDestroyed || rig.IsDestroyRequested)
            {
                return;
            }
            rig.Transform.MoveX(x, ShotGameManager.OldRigSlide).WithTarget(rig).OnComplete(() =>
            {
                if (!rig.IsDestroyed)
                {
                    SceneObject.Destroy(rig);
                }
            });
        });
    }

    /// <summary>The net stretches down as the ball drops through and springs back.</summary>
    private static void SwishNet(SceneObject hoop)
    {
        if (hoop.Transform.Find(ShotHoopRig.NetName) is not { } net)
        {
            return;
        }
        Tweens.Kill(net.Owner);
        net.LocalScale = Vector3.One;
        net.PunchScale(new Vector3(-0.1f, 0.25f, 0f), 0.5f, 6, 0.6f).WithTarget(net.Owner);
    }

    private static void WobbleRim(Transform rim, float verticalSpeed)
    {
        Tweens.Kill(rim.Owner);
        rim.PunchRotation(new Vector3(0f, 0f, verticalSpeed), 0.5f, 10, 1f).WithTarget(rim.Owner)
            .OnComplete(() => rim.LocalRotateTo(0f, 0.5f).WithTarget(rim.Owner));
    }
}
