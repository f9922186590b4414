/*
 * Runs a basketball game around the ball: it keeps score, streak and record, makes the hoops and
 * drives the pause and result panels. ShotGameBasketball reports each basket through CreateBallUI
 * or AddMark and then asks for the next hoop with CreateBasket. NormalProgress owns the time bar,
 * takes its drain rate from AddMark and calls SetAgainBtn when the game ends. Pausing and the end
 * of a game both work through Clock.TimeScale and tweens, so the order of those steps matters.
 */
using System.Globalization;
using System.Numerics;
using SweetStreet.Game.Arcade.Shot.Scenes;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Shot;

/// <summary>
/// The basketball game: the score and the best, the hoops that swap sides, the banners and the
/// streak, the pause and result panels, the background car, and the end of a game (with the
/// continue-after-a-video offer once).
/// </summary>
public sealed class ShotGameManager : Component, IContinueGame
{
    public const string Scene = "ShotGame";
    public const string HighestRecordKey = "HighestRecord";
    public const string Music = "BGM_2";
    public const string RecordSound = "历史新纪录";
    public const string RecordLog = "破纪录了";
    public const string ContinueLog = "--------------看广告继续---------------";
    public const string FailureLog = "-----------无限篮球失败广告-----------";
    public const string BoardName = "篮板 2";
    public const string HoopName = "篮筐";

    /// <summary>
    /// These three values index _ballUI, so its banners must be stored in this order.
    /// </summary>
    public const int SwishBanner = 0;
    public const int BankBanner = 1;
    public const int BuzzerBanner = 2;

    public const float HoopMinY = -1f;
    public const float HoopMaxY = 2.5f;
    public const float HoopSlideSeconds = 1.5f;
    public const float OldRigWait = 0.5f;
    public const float OldRigSlide = 0.2f;

    public const float BannerStartX = -332f;
    public const float BannerEndX = 1442f;

    public const float PauseSlideSeconds = 0.2f;
    public const float ResultSlideSeconds = 0.5f;

    public const float CarStopX = -7.5f;
    public const float CarEndX = -30f;
    public const float CarSpeed = 4f;
    public const float CarWait = 20f;
    public static readonly Vector2 CarStart = new(14f, 2.1f);

    public string _basket = ShotHoopRig.TemplateName;
    public SceneObject? _Basket;
    /// <summary>
    /// The side of the current hoop, 1 for right and -1 for left; it is multiplied into position,
    /// slide and mirroring alike.
    /// </summary>
    public int X = 1;
    /// <summary>
    /// By index: pause, resume, home. Null entries are tolerated throughout.
    /// </summary>
    public UiButton?[] _suspendbtn = new UiButton?[3];
    public SceneObject? _suspendUI;
    /// <summary>
    /// True when the next accepted press should pause, false when it should resume.
    /// </summary>
    public bool _issuspend = true;
    /// <summary>
    /// The lock on SetSuspend: false while the panel slides, so a second press in that time is
    /// ignored.
    /// </summary>
    public bool _ISsuspend = true;
    public UiButton? _againbtn;
    public UiButton? _returnbtn;
    public UiButton? _continuebtn;
    public SceneObject? _failUI;
    /// <summary>
    /// Index 0 is the caption that slides away for the result, index 1 the text showing the best
    /// score.
    /// </summary>
    public UiText?[] _record = new UiText?[2];
    public UiText? _marktext;
    public int _mark;
    public int _highestrecord;
    /// <summary>
    /// Set once this game has beaten the old best, so the celebration plays a single time.
    /// </summary>
    public bool _againbool;
    public SceneObject?[] _ballUI = new SceneObject?[3];
    public UiText? _TexiaoMarkUI;
    /// <summary>
    /// Special shots in a row; a plain basket sets it back to 0.
    /// </summary>
    public int _TexiaoMark;
    public ParticleEmitter? _texiao;
    public SceneObject? _car;
    public float _cartime;
    public bool _watchVideoContinue = true;
    public int _watchvideocontinue;

    /// <summary>The best when this game began: passing it is what the celebration is for.</summary>
    private int bestAtStart;

    public static ShotGameManager? Instance { get; private set; }

    /// <summary>
    /// Static state outlives a scene, so the engine's reset has to clear it too.
    /// </summary>
    static ShotGameManager() => Engine.ResetHooks += static () => Instance = null;

    protected override void OnCreate()
    {
        Instance = this;
        // Bind skips null buttons, so a button assigned after this point would get no handler.
        BindButtons();
    }

    protected override void OnDestroy()
    {
        // Only the current manager clears the reference; a late destroy of an old one must not
        // wipe out its successor.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStart()
    {
        // A game left by its home or result button must not hand its buzzer to the next one.
        ShotGameBasketball._isSentryball = false;
        AudioManager.Instance.PlayBGM(Music);
        _highestrecord = StoredSettings.GetInt(HighestRecordKey, 0);
        // Kept apart from _highestrecord, which rises with the score during play and so can't tell
        // when the old best was passed.
        bestAtStart = _highestrecord;
        // A factor of 1 leaves X at 1, so with the default side the first hoop comes from the
        // right.
        CreateBasket(1);
    }

    protected override void OnUpdate() => DriveCar();

    /// <summary>The rig a hoop ("篮筐") belongs to: the root above its backboard.</summary>
    public static SceneObject? RigOf(SceneObject? hoop)
    {
        var board = hoop?.Transform.Parent;
        // A board without a parent counts as the rig itself; a null hoop or one without a parent
        // gives null.
        return board?.Parent?.Owner ?? board?.Owner;
    }

    /// <summary>A new hoop slides in on the side <paramref name="a"/> makes of the current one (1 same, −1 other).</summary>
    public void CreateBasket(int a)
    {
        // Pass only 1 or -1: X also scales the rig, so 0 would flatten it and any other size would
        // misplace it. From X = 1, an argument of -1 makes a rig that starts at x -10 and slides
        // to -5.
        X *= a;
        var y = HoopMinY + ((float)GameRandom.Shared.NextDouble() * (HoopMaxY - HoopMinY));
        var rig = Templates.Instantiate(_basket, new Vector3(X * 10f, y, ShotHoopRig.Depth));
        // Becomes null if the template lacks either name, and then SetBasketBoxCollider has no
        // hoop to switch.
        _Basket = rig.Transform.Find(BoardName)?.Find(HoopName)?.Owner;
        var scale = rig.Transform.LocalScale;
        // Mirrors the rig on the left side, so one template serves both.
        rig.Transform.LocalScale = scale with { X = scale.X * X };
        rig.Transform.LocalMoveX(X * 5f, HoopSlideSeconds).WithTarget(rig);
    }

    /// <summary>A special shot: one more in the streak, worth one more than the streak, with its banner.</summary>
    public void CreateBallUI(int index)
    {
        // Raised before the points are worked out: the first special shot gives 2, the next 3. A
        // buzzer-beater off the backboard calls this twice and, from no streak, earns 2 + 3 = 5.
        _TexiaoMark++;
        ShowStreak(true);
        AddMark(_TexiaoMark + 1);
        // Checked after the scoring, so a missing banner costs the player no points.
        if (index < 0 || index >= _ballUI.Length || _ballUI[index] is not { } banner)
        {
            return;
        }
        // A banner may still be crossing from the last shot; its old tweens would pull against the
        // new ones.
        Tweens.Kill(banner);
        banner.SetActive(true);
        banner.Transform.LocalPosition = banner.Transform.LocalPosition with { X = BannerStartX };
        banner.Transform.LocalMoveX(0f, 0.5f).WithTarget(banner);
        // Arrives at 0.5 s, rests in the middle until 1 s and is gone at 1.5 s.
        banner.Transform.LocalMoveX(BannerEndX, 0.5f).WithDelay(1f).WithTarget(banner);
    }

    public void AddMark(int mark)
    {
        _mark += mark;
        if (NormalProgress.Instance is { } progress)
        {
            // The ball scores before it calls SetProgress, so the refilled bar already drains at
            // the new rate.
            progress._speed = DrainFactor(_mark);
        }
        // Strictly greater: with an old best of 10, reaching 10 is silent and 11 celebrates.
        if (!_againbool && _mark > bestAtStart)
        {
            _againbool = true;
            _texiao?.Play();
            AudioManager.Instance.PlayEffect(RecordSound);
            Log.Write(RecordLog);
        }
        // Saved at each new best and not at the end, so leaving in mid-game keeps the record and
        // ShowResult can read it from storage.
        if (_mark >= _highestrecord)
        {
            _highestrecord = _mark;
            StoredSettings.SetInt(HighestRecordKey, _highestrecord);
        }
        PunchScore(mark);
        // A mark of exactly 1 means a plain basket and ends the streak; special shots are worth at
        // least 2 and never come here.
        if (mark == 1)
        {
            _TexiaoMark = 0;
            ShowStreak(false);
        }
    }

    /// <summary>How fast the bar drains at a score: slower while the game is young.</summary>
    public static float DrainFactor(int mark) => mark < 6 ? 0.6f : mark == 6 ? 0.8f : 1f;

    public void SetSuspendbtn(bool b)
    {
        if (_suspendbtn[0] is { } pause)
        {
            pause.Interactable = b;
        }
    }

    /// <summary>The end of a game (true) or its continue (false); the first end with the offer on makes the offer instead.</summary>
    public void SetAgainBtn(bool b)
    {
        // A scene without the offer shows the result rather than waiting for an answer that never comes.
        if (ContinueChance.CountEnd(ref _watchvideocontinue, _watchVideoContinue) && WatchVideoContinue.Instance is { } offer)
        {
            offer.SetContinueUI(0);
            HostActivity.Call("BeforeReward");
            return;
        }
        Log.Write(FailureLog);
        // The button's parent is the result panel's root; it is switched on before ShowResult
        // slides its contents in.
        _againbtn?.Transform.Parent?.Owner.SetActive(b);
        if (b)
        {
            ShowResult();
        }
        else
        {
            // Undoes what ShowResult did: the hoop counts again and the caption returns. The clock
            // and the time bar are left to the caller.
            ShotGameBasketball.Instance?.SetBasketBoxCollider(true);
            if (_record[0] is { } caption)
            {
                caption.Transform.LocalMoveY(ShotGameLayout.ScoreY, ResultSlideSeconds).WithEase(Ease.OutBack).WithTarget(caption.Owner);
            }
        }
    }

    void IContinueGame.ShowFailure() => SetAgainBtn(true);

    /// <summary>
    /// SetProgress alone is enough here, since it refills the bar and re-enables the ball, the hoop
    /// and the pause button.
    /// </summary>
    void IContinueGame.ResumeAfterVideo(int dgindex) => NormalProgress.Instance?.SetProgress();

    void IContinueGame.StopOffering() => _watchVideoContinue = false;

    /// <summary>The pause button: slides the pause panel in and stops time, or takes it away.</summary>
    public void SetSuspend()
    {
        if (!_ISsuspend)
        {
            return;
        }
        // Locked before the slides start; the callback passed to WhenDone unlocks it again.
        _ISsuspend = false;
        if (_issuspend)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    private void BindButtons()
    {
        Bind(_suspendbtn[0], SetSuspend);
        Bind(_suspendbtn[1], () =>
        {
            ShotGameBasketball._isSentryball = false;
            // Time must run again before SetSuspend, which does nothing while the lock is held.
            Clock.TimeScale = 1f;
            SetSuspend();
        });
        Bind(_suspendbtn[2], GoHome);
        Bind(_returnbtn, GoHome);
        Bind(_againbtn, () =>
        {
            // The flag is static and survives the scene load, so it is cleared by hand.
            ShotGameBasketball._isSentryball = false;
            ShellNavigation.LoadScene(Scene);
        });
        Bind(_continuebtn, () =>
        {
            Log.Write(ContinueLog);
            Clock.TimeScale = 1f;
            SetAgainBtn(false);
            NormalProgress.Instance?.SetProgress();
        });
    }

    private static void Bind(UiButton? button, Action action) => button?.OnClick.Add(_ => action());

    private static void GoHome() => ShellNavigation.LoadScene(ShellScenes.Home);

    private void Pause()
    {
        Log.Write($"暂停 {_issuspend}");
        _issuspend = false;
        // The panel's parent is what gets hidden, so it is activated before anything slides.
        _suspendUI?.Transform.Parent?.Owner.SetActive(true);
        var slides = new List<Tween>();
        if (_suspendUI is { } panel)
        {
            slides.Add(panel.Transform.LocalMoveY(ShotGameLayout.PausePanelY, PauseSlideSeconds));
        }
        SlideButton(_suspendbtn[1], ShotGameLayout.ResumeX, slides);
        SlideButton(_suspendbtn[2], ShotGameLayout.PauseHomeX, slides);
        NormalProgress.Instance?.Setballrb(true);
        WhenDone(slides, () =>
        {
            _ISsuspend = true;
            // Time stops only after the slides, so the game runs on for 0.2 s behind the incoming
            // panel.
            Clock.TimeScale = 0f;
        });
    }

    private void Resume()
    {
        var slides = new List<Tween>();
        if (_suspendUI is { } panel)
        {
            slides.Add(panel.Transform.LocalMoveY(ShotGameLayout.PausePanelAwayY, PauseSlideSeconds));
        }
        SlideButton(_suspendbtn[1], ShotGameLayout.ResumeAwayX, slides, Ease.OutQuad);
        SlideButton(_suspendbtn[2], ShotGameLayout.PauseHomeAwayX, slides, Ease.OutQuad);
        _suspendUI?.Transform.Parent?.Owner.SetActive(false);
        NormalProgress.Instance?.Setballrb(false);
        _issuspend = true;
        // Unlike pausing, time is restored at once; only the lock waits for the slides to end.
        Clock.TimeScale = 1f;
        WhenDone(slides, () => _ISsuspend = true);
    }

    private static void SlideButton(UiButton? button, float x, List<Tween> slides, Ease ease = Ease.OutBack)
    {
        if (button is not null)
        {
            // Adds the running tween to the caller's list; WhenDone then gives it real time and a
            // target.
            slides.Add(button.Transform.LocalMoveX(x, PauseSlideSeconds).WithEase(ease));
        }
    }

    // The pause slides run in real time: time is stopped while the panel is up.
    private void WhenDone(List<Tween> slides, Action done)
    {
        // With nothing to slide no tween would ever complete, so the callback runs now and the
        // pause lock can't stay shut.
        if (slides.Count == 0)
        {
            done();
            return;
        }
        foreach (var slide in slides)
        {
            slide.InRealTime().WithTarget(Owner);
        }
        // Every slide lasts PauseSlideSeconds, so the end of the last one stands for them all.
        slides[^1].OnComplete(done);
    }

    private void ShowResult()
    {
        ShotGameBasketball.Instance?.SetBasketBoxCollider(false);
        if (_record[0] is { } caption)
        {
            caption.Transform.LocalMoveY(ShotGameLayout.ScoreAwayY, ResultSlideSeconds).WithEase(Ease.OutBack).WithTarget(caption.Owner);
        }
        if (_record[1] is { } best)
        {
            best.Text = StoredSettings.GetInt(HighestRecordKey, 0).ToString(CultureInfo.InvariantCulture);
            SlideIn(best.Transform, y: (ShotGameLayout.BestStartY, ShotGameLayout.BestY));
        }
        SlideIn(_failUI?.Transform, y: (ShotGameLayout.ResultPanelStartY, ShotGameLayout.ResultPanelY));
        SlideIn(_againbtn?.Transform, x: (ShotGameLayout.ResultButtonsStartX, ShotGameLayout.AgainX));
        // Starts from the opposite side to the again button. Its tween is kept because the score
        // rolls up once it has landed.
        var last = SlideIn(_returnbtn?.Transform, x: (-ShotGameLayout.ResultButtonsStartX, ShotGameLayout.ReturnX));
        // No return button means no tween to wait for, so the score rolls at once.
        if (last is null)
        {
            RollScore();
            return;
        }
        last.OnComplete(RollScore);
    }

    /// <summary>From off screen to its place, so a second showing slides in again too.</summary>
    private static Tween? SlideIn(Transform? item, (float From, float To)? x = null, (float From, float To)? y = null)
    {
        if (item is null)
        {
            return null;
        }
        Tweens.Kill(item.Owner);
        if (x is { } across)
        {
            item.LocalPosition = item.LocalPosition with { X = across.From };
            return item.LocalMoveX(across.To, ResultSlideSeconds).WithEase(Ease.OutBack).WithTarget(item.Owner);
        }
        // Callers must give x or y: with neither this throws, and if both are given x wins.
        var (from, to) = y!.Value;
        item.LocalPosition = item.LocalPosition with { Y = from };
        return item.LocalMoveY(to, ResultSlideSeconds).WithEase(Ease.OutBack).WithTarget(item.Owner);
    }

    private void RollScore() => JumpingNumberTextComponent.Instance?.Change(0, _mark);

    private void ShowStreak(bool shown)
    {
        if (_TexiaoMarkUI is not { } label)
        {
            return;
        }
        // Shows what the current shot is worth, the same sum CreateBallUI passes to AddMark: 2 for
        // a streak of one.
        label.Text = (shown ? _TexiaoMark + 1 : 0).ToString(CultureInfo.InvariantCulture);
        label.Transform.Parent?.Owner.SetActive(shown);
    }

    private void PunchScore(int mark)
    {
        if (_marktext is not { } text)
        {
            return;
        }
        text.Text = _mark.ToString(CultureInfo.InvariantCulture);
        // Serves as both strength and length: 1 point punches by 0.5 for half a second, and from 8
        // points on both stay at 4.
        var d = Math.Min(0.5f * mark, 4f);
        Tweens.Kill(text.Owner);
        // A killed punch leaves the text at whatever size it had, so it is reset before the next
        // one starts.
        text.Transform.LocalScale = Vector3.One;
        text.Transform.PunchScale(new Vector3(d, d, d), d, 10, 1f).WithTarget(text.Owner)
            .OnComplete(() => text.Transform.ScaleTo(1f, 0.4f).WithTarget(text.Owner));
    }

    private void DriveCar()
    {
        if (_car is null)
        {
            return;
        }
        var p = _car.Transform.Position;
        // Drives from 14 to -7.5 in about 5.4 s, then stands. Once the wait has passed CarWait the
        // second condition lets it drive on to -30.
        if (p.X > CarStopX || _cartime > CarWait)
        {
            p.X -= CarSpeed * Clock.DeltaTime;
        }
        else
        {
            // Counts at double speed, so a CarWait of 20 is a stop of about 10 seconds.
            _cartime += 2f * Clock.DeltaTime;
        }
        if (p.X < CarEndX)
        {
            p = new Vector3(CarStart, p.Z);
            // Without this reset the wait would still count as over and the car would pass its
            // stop on the next round.
            _cartime = 0f;
        }
        _car.Transform.Position = p;
    }
}
