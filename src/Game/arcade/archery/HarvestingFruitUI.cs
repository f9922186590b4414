/*
 * Drives the archery screens and turns play-field signals into panels, sounds, adverts and saved
 * progress. A map click goes through LevelClicked to LevelBtn, which hides the map and has
 * HarvestingFruitManager start the level. The manager answers with SetNextUI for a win or
 * SetAgainUI for a loss; the latter either freezes the game behind a continue offer, which ends in
 * ResumeAfterVideo or ShowFailure, or brings up the lose panel. Panels slide in real time because
 * the game clock is often stopped around them, and whoever stops Clock.TimeScale relies on a later
 * step to start it again.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// The archery screens on "Canvas": the level map with locks and best stars, the counter bar, the
/// win panel with its star reveal, the lose panel (after the continue offer when videos can be had)
/// and the pause panel; it keeps the unlocked level and the star total in the stored settings.
/// </summary>
public sealed class HarvestingFruitUI : Component, IContinueGame
{
    /// <summary>
    /// Holds the zero-based index of the highest open level, so 0 opens just the first button.
    /// </summary>
    public const string UnlockedKey = "FruitLeveslindex";
    public const string StarTotalKey = "FruitStarmax";
    public const string MaxStarsText = "/45";
    public const string LevelMark = "Level_FruitGame_";
    public const string NextAdLog = "------------------射箭下一关弹广告----------------";
    public const float SlideSeconds = 0.2f;
    public const float StarFadeSeconds = 0.5f;
    public const float LoseGuardSeconds = 1f;
    /// <summary>
    /// A level is scored from 5 down to 2, and the stars a player sees are that score minus 2: 5
    /// gives three, 3 gives one, 2 gives none.
    /// </summary>
    public const int FullStars = 5;
    public const int NoStars = 2;
    public const int LastLevel = HarvestingFruitManager.LevelCount - 1;

    public UiText? _LevelUI;
    public UiText? _ArrowUI;
    public UiText? _starmaxUI;
    /// <summary>
    /// Slot 0 advances to the next level; both slots slide in with the win panel.
    /// </summary>
    public UiButton?[] _NextUI = new UiButton?[2];
    public SceneObject? _Next;
    public UiImage?[] _NextStars = new UiImage?[3];
    public string _Nexttexiao = HarvestingFruitEffects.StarShower;
    public SceneObject? _ps;
    public UiButton? _AgainUI;
    public UiButton?[] _Agains = new UiButton?[2];
    public SceneObject? _AgainUi;
    /// <summary>
    /// Slot 0 is the pause toggle, slot 1 restarts the level and slot 2 goes home; the last two sit
    /// on the panel and slide with it.
    /// </summary>
    public UiButton?[] _PauseBtn = new UiButton?[3];
    public SceneObject? _PauseUI;
    /// <summary>
    /// False while the pause panel is sliding, so clicks during the move are ignored. It differs
    /// from the next field only by case.
    /// </summary>
    public bool _isPauseBtn = true;
    /// <summary>
    /// True while the pause panel is closed, meaning the next accepted click opens it.
    /// </summary>
    public bool _IsPauseBtn = true;
    public int _star = FullStars;
    public int _starmax;
    public SceneObject? _LevelBtn;
    /// <summary>
    /// Zero-based: the highest open level at start, later the level last won. Not to be confused
    /// with _levelindex, which differs only by case.
    /// </summary>
    public int _Levelindex;
    public bool _watchVideoContinue = true;
    /// <summary>
    /// Counts losses since the last win; exactly 1 allows the continue offer, and anything higher
    /// goes straight to the lose panel.
    /// </summary>
    public int _watchvideocontinue;
    /// <summary>
    /// One-based number of the level on screen, as shown to the player and written to the log.
    /// </summary>
    public int _levelindex;
    /// <summary>
    /// False for a second after an accepted lose signal, so fruits rotting together count as one
    /// loss.
    /// </summary>
    public bool level = true;

    private readonly List<UiButton> levelButtons = [];
    private HarvestingFruitJsonConfig? config;
    /// <summary>
    /// Never goes back to false here; leaving the lose panel by retry reloads the scene and with it
    /// this component.
    /// </summary>
    private bool losePanelShown;

    /// <summary>
    /// The panels are reached as the parents of their known parts, so a part left unassigned makes
    /// its panel null and calls on it do nothing.
    /// </summary>
    public SceneObject? CounterBar => _ArrowUI?.Transform.Parent?.Owner;

    public SceneObject? WinPanel => _NextUI[0]?.Transform.Parent?.Owner;

    public SceneObject? LosePanel => _AgainUI?.Transform.Parent?.Owner;

    public SceneObject? PausePanel => _PauseBtn[1]?.Transform.Parent?.Owner;

    public IReadOnlyList<UiButton> LevelButtons => levelButtons;

    // The map and its parts are found at once: the manager may enter a level before this screen's first frame.
    protected override void OnCreate()
    {
        config = GetComponent<HarvestingFruitJsonConfig>();
        _LevelBtn ??= Transform.Find(ArcheryNames.LevelMap)?.Owner;
        levelButtons.Clear();
        if (_LevelBtn is null)
        {
            Log.Write($"The archery map \"{ArcheryNames.LevelMap}\" is missing.");
            return;
        }
        foreach (var child in _LevelBtn.Transform.Children)
        {
            if (child.Owner.GetComponent<UiButton>() is { } button)
            {
                // A button's place in this list is its level index, so the order of the map's
                // children must match the order of the levels.
                levelButtons.Add(button);
            }
        }
    }

    protected override void OnStart()
    {
        ShowStarTotal(StoredSettings.GetInt(StarTotalKey));
        RefreshStars();
        _NextUI[0]?.OnClick.Add(_ => NextLevelClicked());
        _AgainUI?.OnClick.Add(_ => RetryClicked());
        _PauseBtn[1]?.OnClick.Add(_ => RestartClicked());
        _PauseBtn[2]?.OnClick.Add(_ => HomeClicked());
        _PauseBtn[0]?.OnClick.Add(_ => PauseToggle());
        for (var i = 0; i < levelButtons.Count; i++)
        {
            // Each handler needs its own copy: all lambdas would share i, and with 15 buttons each
            // click would then ask for level 16.
            var number = i + 1;
            levelButtons[i].OnClick.Add(_ => LevelClicked(number));
        }
        _Levelindex = StoredUnlocked();
        Log.Write("Level" + _Levelindex.ToString(CultureInfo.InvariantCulture));
        OpenLevelButtons();
    }

    /// <summary>The highest open level as stored, kept inside the map.</summary>
    public static int StoredUnlocked()
    {
        var stored = StoredSettings.GetInt(UnlockedKey);
        // Only the returned value is corrected, not the stored one: a stored 20 reads as 14 on
        // each call.
        var kept = Math.Clamp(stored, 0, LastLevel);
        if (kept != stored)
        {
            Log.Write($"\"{UnlockedKey}\" held {stored}, outside the map; using {kept}.");
        }
        return kept;
    }

    public bool IsOpen(int index) => index >= 0 && index <= StoredUnlocked();

    /// <summary>
    /// Takes the one-based button number and passes the manager number - 1. The lock is not checked
    /// here but in LevelClicked.
    /// </summary>
    public void LevelBtn(int number)
    {
        if (number < 1 || number > levelButtons.Count)
        {
            return;
        }
        Mark(number);
        ArcherySound.Play(ArcheryNames.LevelSound);
        CounterBar?.SetActive(true);
        Log.Write(number.ToString(CultureInfo.InvariantCulture));
        _levelindex = number;
        ShowLevelNumber(number);
        _LevelBtn?.SetActive(false);
        HarvestingFruitManager.Instance?.LevelBtn(number - 1);
    }

    public void Lock()
    {
        if (Camera.Main is { } camera)
        {
            // Stops a shake still running, so quick clicks on locked levels do not pile shakes on
            // the camera.
            Tweens.Kill(camera.Transform);
            camera.Transform.ShakePosition(0.2f, 0.5f, new ShakeSettings(10, 90f, FadeOut: true)).InRealTime();
        }
    }

    public void SetLevelUI(int index)
    {
        _levelindex = index + 1;
        ShowLevelNumber(_levelindex);
    }

    public void SetLevelBtnUI(bool show)
    {
        // Map and counter bar trade places: one shows exactly when the other is hidden.
        _LevelBtn?.SetActive(show);
        CounterBar?.SetActive(!show);
        RefreshStars();
    }

    public void AddArrow(int n) => _ArrowUI?.Text = n.ToString(CultureInfo.InvariantCulture);

    public void LessSatr()
    {
        // The score bottoms out at 2, the value for no stars.
        if (_star < 3)
        {
            return;
        }
        _star--;
        Log.Write(_star.ToString(CultureInfo.InvariantCulture));
        // The lowered score is also the index of the icon to hide: 5 to 4 hides child 4, then 3,
        // then 2. NextLevelClicked switches them back on.
        if (CounterBar is { } bar && _star < bar.Transform.ChildCount)
        {
            bar.Transform.GetChild(_star).Owner.SetActive(false);
        }
    }

    public void SetNextUI(bool show)
    {
        _watchvideocontinue = 0;
        Log.Write(NextAdLog);
        var index = HarvestingFruitManager.Instance?._index ?? 0;
        RequestAdvert();
        config?.SetJson(index, _star);
        if (_star == FullStars)
        {
            _ps = HarvestingFruitEffects.Play(_Nexttexiao, new Vector3(0f, 6.7f, 0f), null);
        }
        SlideInWin();
        WinPanel?.SetActive(show);
        // The last level has no successor to unlock.
        if (index >= LastLevel)
        {
            return;
        }
        _Levelindex = index;
        // Only a win on the highest open level moves the lock: with 3 stored, winning index 3
        // stores 4, while replaying index 1 changes nothing.
        if (index >= StoredUnlocked())
        {
            StoredSettings.SetInt(UnlockedKey, index + 1);
            OpenLevelButtons();
        }
    }

    /// <summary>A lose signal of the play field; repeats within 1 s are dropped.</summary>
    public void SetAgainUI(bool show)
    {
        if (!level || losePanelShown)
        {
            return;
        }
        level = false;
        StartRoutine(RearmLoseGuard());
        // Once offers are stopped the step is 2, which jumps over the value 1 that the offer
        // needs.
        _watchvideocontinue += _watchVideoContinue ? 1 : 2;
        if (_watchvideocontinue == 1 && WatchVideoContinue.Instance is { } offer)
        {
            // The level stands still behind the offer: no timer runs, nothing falls or lands.
            HarvestingFruitManager.Instance?.SetTime(false);
            // A stopped clock is why the guard above counts real seconds; in game time it would
            // never rearm behind the offer.
            Clock.TimeScale = 0f;
            offer.SetContinueUI(0);
            return;
        }
        ShowLosePanel(show);
    }

    /// <summary>The offer was declined, its video failed, or there was none: the lose panel, whenever it comes.</summary>
    public void ShowFailure()
    {
        // Lifts the count to at least 2, so no further offer can follow even if none had been made
        // yet.
        _watchvideocontinue = Math.Max(_watchvideocontinue + 1, 2);
        ShowLosePanel(true);
    }

    /// <summary>A watched video: timers run again with 13 s more, and three more arrows.</summary>
    public void ResumeAfterVideo(int dgindex)
    {
        if (HarvestingFruitManager.Instance is not { } manager)
        {
            return;
        }
        // The overload with a flag sets the timers running; the one without arguments, called
        // last, adds the extra seconds.
        manager.SetTime(true);
        manager.WatchVideoAddArrow();
        manager.SetTime();
    }

    public void StopOffering() => _watchVideoContinue = false;

    public void Exit()
    {
        Mark(_levelindex);
        Clock.TimeScale = 1f;
        ArcherySound.Play(ArcheryNames.ClickSound);
        ShellNavigation.LoadScene(ArcheryNames.Scene);
    }

    public void ReturnlevelBtn()
    {
        ArcherySound.Play(ArcheryNames.ClickSound);
        ShellNavigation.LoadScene(ShellScenes.Home);
    }

    /// <summary>Sums the best stars over the map, stores and shows the total, and marks each button.</summary>
    public void RefreshStars()
    {
        var data = config?.LoadJson() ?? FruitJsonFormat.Fresh();
        var total = 0;
        for (var i = 0; i < levelButtons.Count; i++)
        {
            var star = i < data.HarvestingFruitjson.Count ? data.HarvestingFruitjson[i].Star : 0;
            // Zero means no result and 2 means no stars; without this test a level with no result
            // would take 2 off the total. A score of 4 adds 2, and 15 perfect levels reach 45.
            if (star != 0 && star != NoStars)
            {
                total += star - NoStars;
            }
            var marks = levelButtons[i].Transform;
            for (var mark = 1; mark <= 3 && mark < marks.ChildCount; mark++)
            {
                // Children 1 to 3 are the star marks: a score of 4 lights marks 1 and 2.
                marks.GetChild(mark).Owner.SetActive(star - NoStars >= mark);
            }
        }
        _starmax = total;
        StoredSettings.SetInt(StarTotalKey, total);
        ShowStarTotal(total);
    }

    private void LevelClicked(int number)
    {
        if (IsOpen(number - 1))
        {
            LevelBtn(number);
        }
        else
        {
            Lock();
        }
    }

    private void OpenLevelButtons()
    {
        var open = StoredUnlocked();
        // Only ever opens buttons, up to and including the stored index, so the locked look has to
        // be their initial state.
        for (var i = 0; i <= open && i < levelButtons.Count; i++)
        {
            var button = levelButtons[i].Transform;
            button.Find(ArcheryNames.Lock)?.Owner.SetActive(false);
            button.GetChild(0).Owner.SetActive(true);
        }
    }

    private void ShowStarTotal(int total) =>
        _starmaxUI?.Text = total.ToString(CultureInfo.InvariantCulture) + MaxStarsText;

    private void ShowLevelNumber(int number) => _LevelUI?.Text = number.ToString(CultureInfo.InvariantCulture);

    private static void Mark(int number) => Log.Write(LevelMark + number.ToString(CultureInfo.InvariantCulture));

    private static void RequestAdvert() => UI_ShowAd.Instance.LoadNShow(false);

    private IEnumerator RearmLoseGuard()
    {
        yield return Wait.RealSeconds(LoseGuardSeconds);
        level = true;
    }

    private void ShowLosePanel(bool show)
    {
        // A second loss, or one arriving after the win, is dropped here, including those that come
        // through ShowFailure.
        if (losePanelShown || HarvestingFruitManager.Instance is { Outcome: LevelOutcome.Won })
        {
            return;
        }
        losePanelShown = true;
        HarvestingFruitManager.Instance?.MarkLost();
        // The offer may have left the clock stopped. It runs during the slide and is stopped again
        // when the last button arrives.
        Clock.TimeScale = 1f;
        ArcherySound.Play(ArcheryNames.LoseSound);
        RequestAdvert();
        LosePanel?.SetActive(show);
        Slide(_AgainUi, y: 255f, ease: false);
        Slide(_Agains[0]?.Owner, x: 133f);
        Slide(_Agains[1]?.Owner, x: -133f)?.OnComplete(static () => Clock.TimeScale = 0f);
    }

    private void SlideInWin()
    {
        Slide(_Next, y: 2f, ease: false);
        Slide(_NextUI[0]?.Owner, x: 133f);
        Slide(_NextUI[1]?.Owner, x: -133f)?.OnComplete(() => RevealStar(0));
    }

    // Stars come one by one with a chest sound each: 3 for an internal 5, none for 2.
    private void RevealStar(int index)
    {
        // The bounds test comes first so that slot 3 is never read. A score of 4 passes for index
        // 0 and 1 and stops at 2, where 5 is needed.
        if (index > 2 || _star < index + 3 || _NextStars[index] is not { } image)
        {
            return;
        }
        ArcherySound.Play(ArcheryNames.StarSound);
        FadeImage(image, 1f, StarFadeSeconds).OnComplete(() => RevealStar(index + 1));
    }

    private void NextLevelClicked()
    {
        Mark(_levelindex);
        // From the zero-based level just won to the one-based number of the next: winning index 3,
        // shown as 4, leads to 5.
        var next = _Levelindex + 2;
        Mark(next);
        if (CounterBar is { } bar)
        {
            foreach (var child in bar.Transform.Children)
            {
                child.Owner.SetActive(true);
            }
        }
        _levelindex = next;
        ShowLevelNumber(next);
        ArcherySound.Play(ArcheryNames.ClickSound);
        Clock.TimeScale = 1f;
        foreach (var star in _NextStars)
        {
            if (star is not null)
            {
                FadeImage(star, 0f, 2f);
            }
        }
        if (_ps is { IsDestroyed: false })
        {
            SceneObject.Destroy(_ps);
        }
        _ps = null;
        // The score carries over between levels within one scene, so it must be full again before
        // the next level begins.
        _star = FullStars;
        WinPanel?.SetActive(false);
        HarvestingFruitManager.Instance?.NextLvevel();
    }

    private void RetryClicked()
    {
        Clock.TimeScale = 1f;
        Mark(_levelindex);
        Mark(_levelindex);
        ArcherySound.Play(ArcheryNames.ClickSound);
        HarvestingFruitManager.Instance?.AgainLevel();
    }

    private void RestartClicked()
    {
        ArcherySound.Play(ArcheryNames.ClickSound);
        HarvestingFruitManager.Instance?.AgainLevel();
        Mark(_levelindex);
        Mark(_levelindex);
        Clock.TimeScale = 1f;
    }

    private void HomeClicked()
    {
        Mark(_levelindex);
        ReturnlevelBtn();
    }

    private bool IsResultUp =>
        WinPanel is { ActiveSelf: true } || LosePanel is { ActiveSelf: true } || WatchVideoContinue.Instance is { IsOfferShown: true };

    public void PauseToggle()
    {
        ArcherySound.Play(ArcheryNames.ClickSound);
        // Toggling under a result or an offer would also change the clock that those screens have
        // stopped.
        if (!_isPauseBtn || IsResultUp)
        {
            return;
        }
        _isPauseBtn = false;
        if (_IsPauseBtn)
        {
            PausePanel?.SetActive(true);
            _IsPauseBtn = false;
            Slide(_PauseUI, y: 255f, ease: false);
            Slide(_PauseBtn[1]?.Owner, x: 133f);
            Slide(_PauseBtn[2]?.Owner, x: -133f)?.OnComplete(() =>
            {
                _isPauseBtn = true;
                // The game stops only once the panel has arrived; closing does the reverse and
                // starts the clock before the slide.
                Clock.TimeScale = 0f;
            });
            return;
        }
        _IsPauseBtn = true;
        Clock.TimeScale = 1f;
        Slide(_PauseUI, y: 800f, ease: false);
        Slide(_PauseBtn[1]?.Owner, x: 1376f);
        Slide(_PauseBtn[2]?.Owner, x: -1420f)?.OnComplete(() =>
        {
            _isPauseBtn = true;
            PausePanel?.SetActive(false);
        });
    }

    /// <summary>Slides a panel part in x or y over 0.2 s of real time (buttons with a little overshoot).</summary>
    private static Tween? Slide(SceneObject? part, float? x = null, float? y = null, bool ease = true)
    {
        if (part is null)
        {
            return null;
        }
        var t = part.Transform;
        Tween tween = x is { } toX ? t.LocalMoveX(toX, SlideSeconds) : t.LocalMoveY(y ?? 0f, SlideSeconds);
        if (ease)
        {
            tween.WithEase(Ease.OutBack);
        }
        return tween.InRealTime();
    }

    private static ValueTween<float> FadeImage(UiImage image, float alpha, float seconds)
    {
        // Ends an earlier fade on the same image, which is found through the target set below;
        // otherwise a reveal and a fade-out would both write its alpha.
        Tweens.Kill(image);
        return Tween.To(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), alpha, seconds).InRealTime().WithTarget(image);
    }
}
