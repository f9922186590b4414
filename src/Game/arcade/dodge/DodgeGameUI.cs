using System.Globalization;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// The dodge game's screens on "Canvas": the board and its unlocks, a level's versus and ready-go
/// cards, the countdown, pause, and the victory and failure panels with the continue offer between.
/// </summary>
public sealed partial class DodgeGameUI : Component, IContinueGame
{
    public const string ObjectName = "Canvas";
    public const string StatisticsLine = "Level_DodgeGame_";
    public const float SlideSeconds = 0.5f;
    public const float PauseInSeconds = 0.1f;
    public const float PauseOutSeconds = 0.2f;
    public const float ZoomTo = 4.5f;
    public const float ZoomSeconds = 0.1f;
    public const float LifeLostPause = 1f;

    /// <summary>The panels are laid out for a 1280-wide screen; ours is 1920 wide.</summary>
    public const float Layout = 1.5f;

    public UiButton?[] _levelbtns = new UiButton?[DodgeProgress.ButtonCount];
    public UiButton? _returnBtn;
    public UiButton?[] _pauseBtn = new UiButton?[3];
    public SceneObject? _pauseUI;
    public bool _isPauseBtn = true;
    public bool _IsPauseBtn = true;
    public UiText? _timeUI;
    public float _time = 10f;
    public bool _isStart;
    public SkeletalAnimation? _vsDB;
    public SkeletalAnimation? _tipsDB;
    public int _index;
    public int _dgindex;
    public SceneObject? _againUI;
    public UiButton? _againbtn;
    public SceneObject? _nextUI;
    public UiButton? _nextbtn;
    public string?[] _texiao = new string?[2];
    public bool _watchVideoContinue = true;
    public int _watchvideocontinue;
    public bool level3 = true;
    public int levelhp;
    public int _levelindex;

    /// <summary>The board of level buttons, hidden while a level runs.</summary>
    public SceneObject? _board;

    private string shownTime = "";
    private bool panelSliding;

    public bool IsPaused => !_IsPauseBtn;

    protected override void OnStart()
    {
        OpenSavedButtons();
        BindButtons();
        if (_vsDB is not null)
        {
            _vsDB.Completed += OnVersusDone;
        }
        if (_tipsDB is not null)
        {
            _tipsDB.Completed += OnReadyGoDone;
        }
    }

    protected override void OnUpdate()
    {
        if (!_isStart || Clock.DeltaTime == 0)
        {
            return;
        }
        _time -= Clock.DeltaTime;
        if (_time <= 0)
        {
            TimeUp();
            return;
        }
        ShowTime(DodgeTimeText.Of(_time));
    }

    /// <summary>A board button: the versus card, then the ready-go, then the level runs.</summary>
    public void StartLevel(int button)
    {
        var info = DodgeLevels.Buttons[button];
        _watchvideocontinue = 0;
        levelhp = 0;
        level3 = true;
        DodgeSteps.Play("openChest");
        _dgindex = info.Slot;
        _time = info.Seconds;
        _levelindex = info.Number;
        WriteStatistics();
        ShowTime(DodgeTimeText.Of(_time));
        _board?.SetActive(false);
        _index = info.Template;
        if (_vsDB is null)
        {
            OnVersusDone(info.Versus);
            return;
        }
        _vsDB.Owner.SetActive(true);
        _vsDB.Play(info.Versus, false);
    }

    /// <summary>The ninja fell: the countdown stops at once, so the time can no longer run out and win.</summary>
    public void PlayerFell() => _isStart = false;

    public void SetStart(bool running) => _isStart = running;

    public void SetHp() => levelhp = 2;

    /// <summary>The ninja's fall has played out, or the continue offer was declined or failed.</summary>
    public void SetAgainUI()
    {
        if (IsLevelWon)
        {
            return;
        }
        if (CountFailure())
        {
            return;
        }
        ShowFailurePanel();
    }

    /// <summary>A target fired back in the shooting level; fire-backs within a second count once.</summary>
    public void SetAgainUI(float x)
    {
        if (!level3 || IsLevelWon)
        {
            return;
        }
        level3 = false;
        if (CountFailure())
        {
            var lost = DodgeManager.Instance?._level;
            Invoke(() => RemoveShootingLevel(lost), LifeLostPause);
            return;
        }
        levelhp -= 1;
        DodgeManager.Instance?.Level?.Player?.ReduceHp();
        Invoke(() => level3 = true, LifeLostPause);
        if (levelhp > 0)
        {
            return;
        }
        Clock.TimeScale = 1f;
        if (_pauseBtn[0] is { } pause)
        {
            pause.Interactable = false;
        }
        ShowFailurePanel(freezeAfter: true);
    }

    /// <summary>Victory: the panel rises with its button.</summary>
    public void SetnextUI()
    {
        if (!_watchVideoContinue)
        {
            UI_ShowAd.Instance.LoadNShow(false);
        }
        Log.Write("胜利");
        if (_nextUI is null)
        {
            return;
        }
        _nextUI.SetActive(true);
        SlidePanel(_nextUI, _nextbtn, 150f, -120f, null);
    }

    /// <summary>Back to the board with <paramref name="t"/> seconds on a hidden countdown.</summary>
    public void SetTime(float t)
    {
        _timeUI?.Transform.Parent?.Owner.SetActive(false);
        _time = t;
        _isStart = false;
        DodgeManager.Instance?.ClearLevel();
        _board?.SetActive(true);
    }

    void IContinueGame.ShowFailure() => SetAgainUI();

    void IContinueGame.StopOffering() => _watchVideoContinue = false;

    /// <summary>A video was watched: the countdown goes on from where it stopped and the level starts again with a shield.</summary>
    void IContinueGame.ResumeAfterVideo(int dgindex)
    {
        SetHp();
        DodgeManager.Instance?.CreateLevels(dgindex);
        DodgeManager.Instance?.SetPlayerContinue();
        _isStart = true;
    }

    private bool IsLevelWon => DodgeManager.Instance?.Level is { IsOver: true };

    // Counts a failure of this level; true when this first one is met with the continue offer.
    private bool CountFailure()
    {
        _watchvideocontinue += _watchVideoContinue ? 1 : 2;
        if (_watchvideocontinue != 1)
        {
            return false;
        }
        _isStart = false;
        if (WatchVideoContinue.Instance is { } offer)
        {
            offer.SetContinueUI(_index);
        }
        return true;
    }

    private void RemoveShootingLevel(SceneObject? lost)
    {
        level3 = true;
        // A level chosen again meanwhile is not the one that lost its life.
        if (lost is { IsDestroyed: false } && DodgeManager.Instance is { } manager && manager._level == lost)
        {
            manager.DesLevel();
        }
    }

    private void ShowFailurePanel(bool freezeAfter = false)
    {
        _isStart = false;
        if (_againUI is null)
        {
            return;
        }
        _againUI.SetActive(true);
        SlidePanel(_againUI, _againbtn, 160f, -85f, freezeAfter ? () => Clock.TimeScale = 0f : null);
    }

    private void TimeUp()
    {
        _isStart = false;
        DodgeManager.Instance?.VictoryManager();
        ShowTime("0.0");
        Log.Write("时间到了");
        if (_pauseBtn[0] is { } pause)
        {
            pause.Interactable = false;
        }
        DodgeProgress.SaveWin(_dgindex);
    }

    private void ShowTime(string text)
    {
        if (_timeUI is not null && text != shownTime)
        {
            shownTime = text;
            _timeUI.Text = text;
        }
    }

    private void WriteStatistics() => Log.Write(StatisticsLine + _levelindex.ToString(CultureInfo.InvariantCulture));

    private void OnVersusDone(string clip)
    {
        if (Array.IndexOf(DodgeLevels.VersusClips, clip) < 0)
        {
            return;
        }
        DodgeManager.Instance?.CreateLevels(_index);
        _vsDB?.Owner.SetActive(false);
        if (_tipsDB is null)
        {
            OnReadyGoDone(DodgeLevels.ReadyGo);
            return;
        }
        _tipsDB.Owner.SetActive(true);
        _tipsDB.Play(DodgeLevels.ReadyGo, false);
    }

    private void OnReadyGoDone(string clip)
    {
        if (clip != DodgeLevels.ReadyGo)
        {
            return;
        }
        DodgeSteps.Play("ready");
        ZoomCamera();
        _tipsDB?.Owner.SetActive(false);
        _timeUI?.Transform.Parent?.Owner.SetActive(true);
        // A ninja already fallen while the cards played gets no countdown to win by.
        _isStart = DodgeManager.Instance?.Level?.Player is not { IsDead: true };
        DodgeManager.Instance?.MoveDoor();
        _pauseBtn[0]?.Transform.LocalMoveX(-483f * Layout, SlideSeconds).InRealTime();
    }

    private static void ZoomCamera()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        Tween.Sequence()
            .Append(Tween.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, ZoomTo, ZoomSeconds))
            .Append(Tween.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, 5f, ZoomSeconds))
            .WithTarget(camera);
    }

    // The panel's third child comes down to its place and its button springs up to its own.
    private void SlidePanel(SceneObject panel, UiButton? button, float cardY, float buttonY, Action? done)
    {
        panelSliding = true;
        if (panel.Transform.ChildCount > 2)
        {
            panel.Transform.GetChild(2).LocalMoveY(cardY * Layout, SlideSeconds).InRealTime();
        }
        if (button is null)
        {
            panelSliding = false;
            done?.Invoke();
            return;
        }
        button.Transform.LocalMoveY(buttonY * Layout, SlideSeconds).WithEase(Ease.OutBack).InRealTime().OnComplete(() =>
        {
            panelSliding = false;
            done?.Invoke();
        });
    }

    private static void StopSounds() => AudioManager.Instance.StopAllEffectAndVoice();
}
