/*
 * Runs a slicing round from notifications, the frame update and the finger. The create
 * notification spawns the fruit and clears pause; each update then adds to TotalSeconds and passes
 * the pointer to the blade, which reports entries into stage objects, and to the swipe tracker,
 * which reports turns. A cut needs both. Once time is up and Froze is set, Finish scores the cuts,
 * scatters pieces and starts EndRound, which resets the shared fields, calls WriteScore and posts
 * EndNotification after a wait.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// Swipe slicing: a fruit is thrown up, the first cut freezes it in the air, every turn of a fast
/// swipe over it counts a cut, and when time is up it bursts and the stage is scored from the
/// cuts. The variants choose the fruit, store the score and say what comes next.
/// </summary>
public abstract class SliceManagerBase : Component
{
    /// <summary>
    /// These two strings equal the names of their handler methods: AddObserver gets only the
    /// component and the string, so rename both together.
    /// </summary>
    public const string CreateFood = "SliceManager_CreateFood";
    public const string FinishThisStage = "SliceManager_FinishThisStage";

    private const float EndWait = 2f;
    private const float PieceImpulse = 8f;
    private const float CounterTop = 3.9f;
    private const float SwipeHintSeconds = 0.8f;
    private static readonly Vector3 CounterOffset = new(2.2f, 0.6f, 0f);

    public string[] Foods = [];
    public string[] FoodPiece = [];
    public string SliceCount = "";
    public string SliceShadow = "";
    public AudioClip?[] ClipsSplash = [];
    public float CountDownSeconds = 8f;
    public float BestSliceCount = 50f;
    public AudioClip? ClipFinish;
    public AudioClip? ClipAddDope;
    public string ParticleFinish = "";
    public string[] Dirts = [];
    public string AddScore2 = "";

    /// <summary>
    /// Set by the first cut or by the finish notification; without it, running out of time does not
    /// end the round.
    /// </summary>
    protected bool Froze;
    protected float TotalSeconds;
    protected int i;
    protected bool pause = true;
    protected bool Enter;
    protected Vector3 SliceCountPos;
    protected int tempScore;
    /// <summary>
    /// Grows by each round's points and is not reset with the other fields, while tempScore holds
    /// the last round only.
    /// </summary>
    protected int tempTotalScore;

    private SceneObject? food;
    private SliceBlade? blade;
    private int fruitID;
    private SwipeTracker swipe = null!;
    private CutCounter? counter;

    /// <summary>The fruit ID (order row) this round throws.</summary>
    protected abstract int ChooseFruit();

    /// <summary>Stores the round's score and posts what follows at once.</summary>
    protected abstract void WriteScore();

    /// <summary>Posted two seconds after scoring.</summary>
    protected abstract string EndNotification { get; }

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CreateFood);
        NotificationCenter.DefaultCenter.AddObserver(this, FinishThisStage);
        swipe = new SwipeTracker(0.08f * Camera.CanvasWidth);
        blade = Owner.GetComponentInChildren<SliceBlade>();
    }

    public void SliceManager_CreateFood()
    {
        pause = false;
        fruitID = ChooseFruit();
        food = Spawn(Foods, fruitID);
        // The fruit is in the air for about three seconds, so the swipe hint cannot wait long.
        var fruit = food?.Transform;
        // The ready test reads food and Froze whenever it is called, so the first cut turns the
        // hint off.
        HintHand.Add(Transform, HintGesture.Swipe, () => fruit?.Position ?? Vector3.Zero, ready: () => food is not null && !Froze, idleSeconds: SwipeHintSeconds);
    }

    /// <summary>
    /// A fruit that falls uncut ends the round here: with the time at its limit and Froze set, the
    /// next update calls Finish, and 0 cuts still earn 1 point and 2 pieces.
    /// </summary>
    public void SliceManager_FinishThisStage()
    {
        Froze = true;
        pause = false;
        TotalSeconds = CountDownSeconds;
    }

    protected override void OnUpdate()
    {
        if (pause)
        {
            return;
        }
        TotalSeconds += Clock.DeltaTime;
        if (TotalSeconds >= CountDownSeconds)
        {
            // When time runs out on an uncut fruit, it is left to fall until its own notification
            // sets Froze; no cuts are taken meanwhile.
            if (Froze)
            {
                Finish();
            }
            return;
        }
        FollowFinger();
    }

    /// <summary>
    /// Swipe right through the fruit and back: the first pass sets Enter, the turn to the left cuts
    /// and clears it, and the blade must enter again before another turn counts. Move is tested
    /// before Enter so that the tracker follows every held frame, even when no cut is possible.
    /// </summary>
    private void FollowFinger()
    {
        if (PointerInput.PointerHeld)
        {
            if (blade?.MoveTo(PointerInput.PointerWorld) == true)
            {
                Enter = true;
            }
            // Press only acts on the first frame of a touch. Move then measures zero distance, so
            // that frame cannot cut.
            swipe.Press(PointerInput.PointerScreen);
        }
        if (PointerInput.PointerUp)
        {
            swipe.Release();
            blade?.Lift();
            Enter = false;
        }
        else if (PointerInput.PointerHeld && swipe.Move(PointerInput.PointerScreen) && Enter)
        {
            Cut();
        }
    }

    private void Cut()
    {
        if (!Froze)
        {
            Froze = true;
            Log.Write("把他变为静止");
            SetFoodKind(BodyKind.Static);
            var p = food?.Transform.Position ?? Vector3.Zero;
            // The counter, slash, burst and pieces are all placed from this spot, one unit lower
            // in Z than the frozen fruit: -2 becomes -3.
            SliceCountPos = p with { Z = p.Z - 1 };
        }
        SoundManager.instance?.PlaySingle2(ClipsSplash.Length > 0 ? ClipsSplash[0] : null);
        i++;
        ShowCutCounter();
        ShowSlash();
        MaybeSplash();
        Enter = false;
    }

    // One counter per round, beside the fruit and inside the view, updated by every cut.
    private void ShowCutCounter()
    {
        counter ??= Templates.TryInstantiate(SliceCount)?.GetComponent<CutCounter>();
        var at = SliceCountPos + CounterOffset;
        // A fruit frozen at y 3.5 would put the counter at 4.1, so it is held at 3.9.
        counter?.Show(i, at with { Y = MathF.Min(at.Y, CounterTop) });
    }

    // The slash lies along the swipe.
    private void ShowSlash()
    {
        if (Templates.TryInstantiate(SliceShadow, SliceCountPos) is { } slash)
        {
            // The tracker zeroes the smaller axis, so X is exactly 0 after an up or down swipe.
            slash.Transform.Rotation = swipe.Segment.X == 0 ? 90f : 0f;
        }
    }

    private void MaybeSplash()
    {
        // Three of the 80 possible rolls make a splat, about one cut in 27.
        var roll = GameRandom.Shared.Next(0, 80);
        if (Dirts.Length < 2 || (roll != 1 && roll != 41 && roll != 71))
        {
            return;
        }
        if (Templates.TryInstantiate(Dirts[GameRandom.Shared.Next(0, 2)]) is { } dirt)
        {
            var z = dirt.Transform.Position.Z;
            dirt.Transform.Position = new Vector3((GameRandom.Shared.NextSingle() * 14f) - 7f, (GameRandom.Shared.NextSingle() * 10f) - 5f, z);
            dirt.GetComponent<JuiceSplat>()?.ShowFruit(fruitID);
            SoundManager.instance?.PlaySingle(ClipAddDope);
        }
    }

    private void Finish()
    {
        SetFoodKind(BodyKind.Dynamic);
        // Reads the cuts before EndRound zeroes them. With a best count of 50, 30 cuts give 4
        // points and 12 pieces.
        var (points, pieces) = SliceScore.ForCuts(i, BestSliceCount);
        tempScore = points;
        tempTotalScore += points;
        SceneObject.Destroy(food);
        food = null;
        ScatterPieces(pieces);
        if (Templates.TryInstantiate(AddScore2) is { } label)
        {
            label.GetComponent<AddScore3>()?.SetScore(points);
        }
        SoundManager.instance?.PlaySingle(ClipFinish);
        if (ParticleFinish.Length > 0)
        {
            Templates.TryInstantiate(ParticleFinish, SliceCountPos);
        }
        StartRoutine(EndRound());
    }

    private void ScatterPieces(int count)
    {
        for (var k = 0; k < count; k++)
        {
            var piece = Spawn(FoodPiece, fruitID, SliceCountPos);
            // X runs from -1 to 1 and Y from 0 to 1, so no piece is pushed downwards.
            var push = new Vector2((GameRandom.Shared.NextSingle() * 2f) - 1f, GameRandom.Shared.NextSingle());
            piece?.GetComponent<PhysicsBody>()?.AddImpulse(push * PieceImpulse);
        }
    }

    private IEnumerator EndRound()
    {
        Froze = false;
        TotalSeconds = 0;
        i = 0;
        pause = true;
        Enter = false;
        // Paused updates no longer notice the finger lifting, so the trail is cleared here.
        blade?.Lift();
        WriteScore();
        yield return Wait.Seconds(EndWait);
        NotificationCenter.DefaultCenter.PostNotification(this, EndNotification);
    }

    private void SetFoodKind(BodyKind kind)
    {
        if (food?.GetComponent<PhysicsBody>() is { } body)
        {
            body.Kind = kind;
        }
    }

    // Templates are indexed by fruit ID; an ID with no template throws nothing.
    private static SceneObject? Spawn(string[] templates, int id, Vector3? at = null) =>
        id >= 1 && id < templates.Length ? Templates.TryInstantiate(templates[id], at) : null;
}
