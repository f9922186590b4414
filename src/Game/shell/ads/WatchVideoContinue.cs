using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>
/// The offer at the end of an arcade game: watch a short video and play on after a 3-2-1, or
/// decline and see the game's failure panel. The host answers by operation name.
/// </summary>
public sealed class WatchVideoContinue : Component
{
    public const float ShowSeconds = 0.5f;
    public const float BodyStartY = -300f;
    public const string WatchLog = "看广告继续";
    public const string DeclineLog = "看广告 按否";
    public const string LoadFailLog = "加载失败停掉激励视频";

    public bool DodgeGame;
    public bool ShotGame;
    public bool HarvestingFruit;
    public SceneObject? _continueUI;
    public UiButton?[] _continuebtn = new UiButton?[3];
    public UiText? _time;
    public SceneObject? _showloadfailUI;
    public UiButton? _showloadfailbtn;
    public int _dgindex;

    private readonly ContinueWobble wobble = new();
    private readonly ContinueCountdown countdown = new();

    public static WatchVideoContinue? Instance { get; private set; }

    static WatchVideoContinue() => Engine.ResetHooks += static () => Instance = null;

    /// <summary>A video was asked for and its answer has not come yet; more taps ask for nothing.</summary>
    public bool IsWaitingForVideo { get; private set; }

    public bool IsOfferShown => _continueUI is { ActiveSelf: true };

    protected override void OnCreate()
    {
        Instance = this;
        HostActivity.Call("InitVideoAds");
        Button(0)?.OnClick.Add(_ => WatchVideo());
        Button(1)?.OnClick.Add(_ => DeclineOffer());
        _showloadfailbtn?.OnClick.Add(_ => CloseLoadFail());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void SetContinueUI(int dgindex)
    {
        _dgindex = dgindex;
        if (_continueUI is null)
        {
            return;
        }
        IsWaitingForVideo = false;
        _continueUI.SetActive(true);
        var body = _continueUI.Transform.Children.Count > 0 ? _continueUI.Transform.Children[0] : null;
        if (body is not null)
        {
            body.LocalPosition = body.LocalPosition with { Y = BodyStartY };
            Fade(body.Owner, 0f, 1f, ShowSeconds);
            body.LocalMoveY(0f, ShowSeconds).InRealTime().OnComplete(ShowButtons);
        }
        else
        {
            ShowButtons();
        }
    }

    public void WatchVideo()
    {
        if (IsWaitingForVideo)
        {
            return;
        }
        IsWaitingForVideo = true;
        HostActivity.Call("ShowVideoAD");
        Log.Write(WatchLog);
    }

    public void DeclineOffer()
    {
        Log.Write(DeclineLog);
        Decline();
    }

    /// <summary>Host: the video was closed or failed.</summary>
    public void FailVideoBasketBall()
    {
        if (IsAnswerToVideo(nameof(FailVideoBasketBall)))
        {
            Decline();
        }
    }

    /// <summary>Host: the video was watched to the end.</summary>
    public void AfterVideoBasketBall()
    {
        if (!IsAnswerToVideo(nameof(AfterVideoBasketBall)))
        {
            return;
        }
        Clock.TimeScale = 1f;
        HideOffer();
        if (_time is null)
        {
            Game?.ResumeAfterVideo(_dgindex);
            return;
        }
        countdown.Run(_time, () => Game?.ResumeAfterVideo(_dgindex));
    }

    /// <summary>Host: no video can be loaded; stop offering.</summary>
    public void VideoLoadFail()
    {
        Log.Write(LoadFailLog);
        Game?.StopOffering();
    }

    /// <summary>Host: tell the player that no video is available.</summary>
    public void ShowLoadFail()
    {
        _showloadfailUI?.SetActive(true);
        HideOffer();
    }

    /// <summary>The arcade game this offer belongs to: on its "Canvas" for dodge and archery, anywhere for basketball.</summary>
    private IContinueGame? Game
    {
        get
        {
            if (DodgeGame || HarvestingFruit)
            {
                return SceneObject.Find("Canvas")?.GetComponent<IContinueGame>();
            }
            return ShotGame ? SceneObject.FindComponent<IContinueGame>() : null;
        }
    }

    // A late answer (after the child declined, or a second one) must not end or resume the game again.
    private bool IsAnswerToVideo(string answer)
    {
        if (IsWaitingForVideo)
        {
            return true;
        }
        Log.Write($"{answer} came with no video asked for; ignored.");
        return false;
    }

    private UiButton? Button(int index) => index < _continuebtn.Length ? _continuebtn[index] : null;

    private void CloseLoadFail()
    {
        Clock.TimeScale = 1f;
        _showloadfailUI?.SetActive(false);
        Game?.ShowFailure();
    }

    private void Decline()
    {
        Clock.TimeScale = 1f;
        HideOffer();
        Game?.ShowFailure();
    }

    private void ShowButtons()
    {
        for (var i = 0; i < 2; i++)
        {
            if (Button(i) is { } button)
            {
                Fade(button.Owner, 0f, 1f, ShowSeconds);
            }
        }
        if (Button(0) is { } watch)
        {
            wobble.Start(watch.Transform, Button(2)?.Owner);
        }
    }

    private void HideOffer()
    {
        IsWaitingForVideo = false;
        wobble.Stop();
        if (_continueUI is not null)
        {
            Tweens.Kill(_continueUI);
            _continueUI.SetActive(false);
        }
    }

    /// <summary>Fades the object's group; panels fade while game time may be stopped.</summary>
    private static void Fade(SceneObject obj, float from, float to, float seconds)
    {
        var group = obj.GetComponent<UiGroup>() ?? obj.AddComponent<UiGroup>();
        group.Alpha = from;
        Tween.To(() => group.Alpha, a => group.Alpha = a, to, seconds).InRealTime().WithTarget(obj);
    }
}
