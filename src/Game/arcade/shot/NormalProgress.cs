using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Shot;

/// <summary>
/// The time bar: it starts with the first basket, every basket fills it again, and when it runs
/// out the game slows down until the ball has come down, then ends.
/// </summary>
public sealed class NormalProgress : Component
{
    public const string TimeUpSound = "时间到";
    public const float EmptyAt = 0.15f;
    public const float EmptyFill = 0.1f;

    /// <summary>The ball counts as down at this height.</summary>
    public const float BallDownY = -4f;

    /// <summary>A ball caught on the rim or the board ends the game after this much game time anyway.</summary>
    public const float LongestWaitForBall = 3f;

    public const float TimeUpTimeScale = 0.4f;
    public const float TimeUpMaskAlpha = 0.8f;

    public float Speed = 5f;
    public float _speed;
    public float MaxProgress = 20f;
    public float _curProgress = EmptyFill;
    public bool _isStart;
    public bool _iscurProgress = true;
    public bool _isAudio = true;
    public UiImage? _img;
    public UiImage? _mask;

    private SceneObject? ball;
    private float? timeUpAt;
    private float barHeight;

    public static NormalProgress? Instance { get; private set; }

    static NormalProgress() => Engine.ResetHooks += static () => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStart()
    {
        ball = SceneObject.Find(ShotGameBasketball.ObjectName);
        barHeight = _img?.GetComponent<UiRect>()?.Size.Y ?? 0f;
        // Before the first basket there is all the time in the world; the bar shows it full.
        if (_img is not null)
        {
            _img.FillAmount = 1f;
        }
    }

    protected override void OnUpdate()
    {
        if (!_isStart)
        {
            return;
        }
        if (_curProgress > EmptyAt)
        {
            Drain();
        }
        else
        {
            RunOut();
        }
    }

    /// <summary>A basket or a continue: a full bar that runs, and the ball may be thrown again.</summary>
    public void SetProgress()
    {
        _iscurProgress = false;
        timeUpAt = null;
        if (ShotGameBasketball.Instance is { } basketball)
        {
            basketball._isballStart = true;
            basketball.SetBasketBoxCollider(true);
        }
        ShotGameManager.Instance?.SetSuspendbtn(true);
        _curProgress = MaxProgress;
        _isStart = true;
    }

    /// <summary>The dark mask over the court: shown and faded in, or hidden.</summary>
    public void Setballrb(bool b)
    {
        if (_mask is null)
        {
            return;
        }
        Tweens.Kill(_mask);
        _mask.Owner.SetActive(b);
        if (b)
        {
            _mask.Color = _mask.Color with { A = 0f };
            FadeMask(1f, 0.1f);
        }
    }

    private void Drain()
    {
        _curProgress -= Clock.DeltaTime * Speed * _speed;
        Redraw();
        if (_iscurProgress)
        {
            return;
        }
        _isAudio = true;
        ShotGameBasketball._isSentryball = false;
        _iscurProgress = true;
        Clock.TimeScale = 1f;
        if (_mask is { } mask && mask.Owner.ActiveSelf)
        {
            FadeMask(0f, 0.2f).OnComplete(() => mask.Owner.SetActive(false));
        }
    }

    private void RunOut()
    {
        _curProgress = EmptyFill;
        if (!_iscurProgress)
        {
            return;
        }
        if (timeUpAt is null)
        {
            TimeUp();
        }
        if ((ball is { } b && b.Transform.Position.Y <= BallDownY) || Clock.Time - timeUpAt >= LongestWaitForBall)
        {
            EndOfGame();
        }
    }

    private void TimeUp()
    {
        timeUpAt = Clock.Time;
        if (ShotGameBasketball.Instance is { } basketball)
        {
            basketball._isballStart = false;
        }
        ShotGameBasketball._isSentryball = true;
        if (_mask is not null)
        {
            Tweens.Kill(_mask);
            _mask.Owner.SetActive(true);
            _mask.Color = _mask.Color with { A = 0f };
            FadeMask(TimeUpMaskAlpha, 0.5f);
        }
        Clock.TimeScale = TimeUpTimeScale;
        if (_isAudio)
        {
            _isAudio = false;
            AudioManager.Instance.PlayEffect(TimeUpSound);
        }
    }

    private void EndOfGame()
    {
        timeUpAt = null;
        if (ShotGameBasketball.Instance is { } basketball)
        {
            basketball.SetBasketBoxCollider(false);
            basketball.StopTexiao();
        }
        Clock.TimeScale = 1f;
        _iscurProgress = false;
        ShotGameManager.Instance?.SetSuspendbtn(false);
        ShotGameManager.Instance?.SetAgainBtn(true);
    }

    private void Redraw()
    {
        if (_img is null)
        {
            return;
        }
        var onePixel = barHeight > 0f ? 1f / barHeight : 0f;
        _img.FillAmount = Math.Clamp(_curProgress / MaxProgress, onePixel, 1f);
    }

    private ValueTween<float> FadeMask(float alpha, float seconds) => _mask!.FadeTo(alpha, seconds).InRealTime();
}
