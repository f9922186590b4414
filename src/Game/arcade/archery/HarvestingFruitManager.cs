/*
 * Runs one archery round from level choice to result. OnStart gathers the child levels, then
 * re-enters a level saved for a retry or leaves the map showing; LevelBtn resets the round and
 * switches one level on. From there AddArrow and AddFruit count down: the last fruit wins at once,
 * while the last arrow only starts a grace countdown in OnUpdate, so a late fruit can still win. A
 * loss passes through SetAgainUI to the screen component, which may offer a continue first and
 * calls MarkLost back once the loss is final.
 */
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// The archery play field: which level is on, its arrows, fruit and star threshold, the
/// out-of-arrows grace countdown, the drifting cloud, and the level's win or loss.
/// Its children are the 15 levels in order.
/// </summary>
public sealed class HarvestingFruitManager : Component
{
    public const string AgainLevelKey = "AgainLevelindex";
    public const int LevelCount = 15;
    /// <summary>
    /// Zero-based like every level index in this class, so this is the level the map numbers 8.
    /// </summary>
    public const int LongGraceLevel = 7;
    public const float GraceSeconds = 3f;
    public const float LongGraceSeconds = 5f;
    public const float ExtraTimeSeconds = 13f;
    public const int VideoArrows = 3;
    public const float CloudSpeed = 2f;
    public const float BasketSlideSeconds = 0.3f;
    public const float BowPullSeconds = 0.5f;
    public const string VictoryLog = "胜利";

    public SceneObject? basket;
    public SceneObject? _cloud;
    public List<SceneObject> _Levels = [];
    public HarvestingFruitUI? _fruitUI;
    public int _arrow = 10;
    public int _fruitcount;
    public int _star;
    public SceneObject? _bow;
    public int _index;
    public SceneObject? _Quiver;
    /// <summary>
    /// True only while the countdown after the last arrow runs; a win, a loss, extra arrows or a
    /// new level clears it.
    /// </summary>
    public bool _isTime;
    public float _Time = GraceSeconds;

    // The grace countdown stands still with the fruit timers (the continue offer).
    private bool timersRunning = true;

    public static HarvestingFruitManager? Instance { get; private set; }

    /// <summary>
    /// The static reference would outlive an engine reset, so the hook drops it.
    /// </summary>
    static HarvestingFruitManager() => Engine.ResetHooks += static () => Instance = null;

    public LevelOutcome Outcome { get; private set; }

    /// <summary>The level being played, or null on the map.</summary>
    public SceneObject? CurrentLevel { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        _Quiver = SceneObject.Find(ArcheryNames.Quiver);
        _fruitUI = SceneObject.Find(ArcheryNames.Canvas)?.GetComponent<HarvestingFruitUI>();
    }

    protected override void OnDestroy()
    {
        // On a scene reload a new manager may already have registered itself; the old one must not
        // wipe that reference.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStart()
    {
        // The list has to be complete before EnterSavedLevel, which checks the saved index against
        // its count.
        _Levels.Clear();
        foreach (var child in Transform.Children)
        {
            _Levels.Add(child.Owner);
        }
        EnterSavedLevel();
        AudioManager.Instance.PlayBGM(ArcheryNames.Music);
    }

    protected override void OnUpdate()
    {
        DriftCloud();
        if (!_isTime || !timersRunning || Outcome != LevelOutcome.Playing)
        {
            return;
        }
        _Time -= Clock.DeltaTime;
        if (_Time <= 0f)
        {
            // Cleared before the signal so that one run-out reports one loss, and refilled so that
            // a later countdown starts at full length.
            _isTime = false;
            _Time = GraceFor(_index);
            SetAgainUI();
        }
    }

    /// <summary>
    /// Takes a zero-based index. Arrow, fruit and star counts are not set here; they arrive through
    /// SetArrow.
    /// </summary>
    public void LevelBtn(int index)
    {
        if (index < 0 || index >= _Levels.Count)
        {
            Log.Write($"There is no archery level {index}; staying on the map.");
            return;
        }
        ClearQuiver();
        foreach (var level in _Levels)
        {
            level.SetActive(false);
        }
        _index = index;
        Outcome = LevelOutcome.Playing;
        timersRunning = true;
        _isTime = false;
        _Time = GraceFor(index);
        CurrentLevel = _Levels[index];
        _bow = CurrentLevel.Transform.Find(ArcheryNames.Bow)?.Owner;
        // A level left while the bow was drawn must not start the next one zoomed in.
        Camera.Main?.OrthographicSize = HarvestingFruitBow.RestingSize;
        // Switched on last, so whatever wakes with the level already finds the new index, outcome
        // and bow in place.
        CurrentLevel.SetActive(true);
    }

    public void NextLvevel()
    {
        // Index 13 still moves on to 14, the last level; from 14 the scene reloads instead, with
        // no level saved, and so opens on the map.
        if (_index > LevelCount - 2)
        {
            SceneManager.LoadScene(ArcheryNames.Scene);
            return;
        }
        LevelBtn(_index + 1);
    }

    /// <summary>
    /// The index has to travel through the stored settings because the reload discards this
    /// component; EnterSavedLevel picks it up in the new scene.
    /// </summary>
    public void AgainLevel()
    {
        StoredSettings.SetInt(AgainLevelKey, _index);
        SceneManager.LoadScene(ArcheryNames.Scene);
    }

    /// <summary>The play field lost (a fruit rotted, the arrows ran out); nothing loses a level already won.</summary>
    public void SetAgainUI()
    {
        // The outcome stays Playing here, since a continue offer may still rescue the round.
        if (Outcome == LevelOutcome.Playing)
        {
            Ui?.SetAgainUI(true);
        }
    }

    /// <summary>After a watched video: 13 more seconds on every fruit timer.</summary>
    public void SetTime()
    {
        foreach (var timer in Timers())
        {
            timer.AddTime();
        }
    }

    /// <summary>Pauses (false) or resumes (true) every fruit timer and the grace countdown.</summary>
    public void SetTime(bool run)
    {
        // Kept apart from the fruit timers' own flags because OnUpdate needs it for the grace
        // countdown, which belongs to no fruit.
        timersRunning = run;
        foreach (var timer in Timers())
        {
            timer._timebool = run;
        }
    }

    public void WatchVideoAddArrow()
    {
        // Stops the countdown that running dry began; otherwise it would end the round while the
        // new arrows are being shot.
        _isTime = false;
        _Time = GraceFor(_index);
        _arrow += VideoArrows;
        Bow?.SetIsarrow(true);
        Ui?.AddArrow(_arrow);
    }

    public void SetArrow(int count, int fruitcount, int star)
    {
        _arrow = count;
        _fruitcount = fruitcount;
        _star = star;
        // Looks the screen up again in case it could not be found when this component was created.
        _fruitUI ??= SceneObject.Find(ArcheryNames.Canvas)?.GetComponent<HarvestingFruitUI>();
        Ui?.AddArrow(_arrow);
    }

    public void AddArrow()
    {
        _arrow--;
        // Each arrow spent at or below the threshold costs a star. With a threshold of 4, stars go
        // when 4, 3 and 2 arrows are left; LessSatr then ignores further calls.
        if (_star >= _arrow)
        {
            Ui?.LessSatr();
        }
        if (_arrow <= 0)
        {
            _isTime = true;
            Bow?.SetIsarrow(false);
        }
        Ui?.AddArrow(_arrow);
    }

    public void AddFruit()
    {
        if (Outcome != LevelOutcome.Playing)
        {
            return;
        }
        // Once the outcome is decided the count no longer moves, so a fruit landing after the
        // result changes nothing.
        _fruitcount--;
        if (_fruitcount > 0)
        {
            return;
        }
        Log.Write(VictoryLog);
        // Set before the win screen opens, because the lose panel checks for Won and must stay
        // away from here on.
        Outcome = LevelOutcome.Won;
        _isTime = false;
        _Time = GraceFor(_index);
        Bow?.SetIsarrow(false);
        SetTime(false);
        Ui?.SetNextUI(true);
    }

    /// <summary>The lose panel is up: the bow stops and no fruit wins the level any more.</summary>
    public void MarkLost()
    {
        Outcome = LevelOutcome.Lost;
        _isTime = false;
        Bow?.SetIsarrow(false);
    }

    public void SetBasket(float x)
    {
        if (basket is not null)
        {
            // Ends a slide still under way, or two tweens would pull the basket to different
            // places.
            Tweens.Kill(basket.Transform);
            basket.Transform.MoveX(x, BasketSlideSeconds);
        }
    }

    /// <summary>A trigger bubble pulls the current bow to where it was.</summary>
    public void Bubble(Vector3 position)
    {
        _bow ??= CurrentLevel?.Transform.Find(ArcheryNames.Bow)?.Owner;
        if (_bow is not null)
        {
            // Keeps the bow's own depth; only x and y follow the bubble.
            _bow.Transform.MoveTo(position with { Z = _bow.Transform.Position.Z }, BowPullSeconds);
        }
    }

    public static float GraceFor(int index) => index == LongGraceLevel ? LongGraceSeconds : GraceSeconds;

    /// <summary>
    /// Treats a destroyed screen as missing, which a plain null test on the field would not catch.
    /// </summary>
    private HarvestingFruitUI? Ui => _fruitUI is { IsDestroyed: false } ? _fruitUI : null;

    private HarvestingFruitBow? Bow => _bow?.GetComponent<HarvestingFruitBow>();

    // A stored level outside the map is ignored (and forgotten), never used as an index.
    private void EnterSavedLevel()
    {
        var again = StoredSettings.GetInt(AgainLevelKey);
        if (again == 0)
        {
            return;
        }
        // Forgotten before use, so a retry is honoured once and the next reload opens the map.
        StoredSettings.SetInt(AgainLevelKey, 0);
        if (again < 0 || again >= _Levels.Count)
        {
            Log.Write($"\"{AgainLevelKey}\" held {again}, not a level; showing the map.");
            return;
        }
        LevelBtn(again);
        Ui?.SetLevelUI(again);
        Ui?.SetLevelBtnUI(false);
    }

    private void DriftCloud()
    {
        if (_cloud is null)
        {
            return;
        }
        var t = _cloud.Transform;
        t.Position += new Vector3(-CloudSpeed * Clock.DeltaTime, 0f, 0f);
        // The cloud crosses 30 units at 2 per second, about 15 s, then re-enters on the right at a
        // random height from 0.3 up to 4.5.
        if (t.Position.X < -15f)
        {
            t.Position = new Vector3(15f, 0.3f + (GameRandom.Shared.NextSingle() * 4.2f), 0f);
        }
    }

    private void ClearQuiver()
    {
        if (_Quiver is null)
        {
            return;
        }
        foreach (var arrow in _Quiver.Transform.Children)
        {
            SceneObject.Destroy(arrow.Owner);
        }
    }

    private List<HarvestingFruitNormalProgress> Timers()
    {
        var timers = new List<HarvestingFruitNormalProgress>();
        if (CurrentLevel is null)
        {
            return timers;
        }
        // Looks at direct children only, so a freshness bar nested deeper in the level would be
        // neither paused nor extended.
        foreach (var child in CurrentLevel.Transform.Children)
        {
            if (child.Owner.GetComponent<HarvestingFruitNormalProgress>() is { } timer)
            {
                timers.Add(timer);
            }
        }
        return timers;
    }
}
