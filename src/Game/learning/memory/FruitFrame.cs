using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Learning.Memory;

/// <summary>
/// One memory card. Pressed at rest it tells its board which fruit it carries and turns face up;
/// the board then either sends it back face down or sends both cards of a pair to the middle.
/// The platform draws a turn about the vertical axis as a squash, so the card shows its cover up
/// to the quarter turn and its face (picture and name) past it.
/// </summary>
public sealed class FruitFrame : Component
{
    public const string CorrectName = "FruitFrame_Correct";
    public const string EnableCanClickName = "FruitFrame_EnableCanClick";
    public const float TurnSeconds = 0.6f;
    public const float FlySeconds = 0.5f;
    private const int FlyingOrder = 10;

    public int FruitNumber;
    public string AfterClickMethod = FramesBoard.CardsTriggerName;
    public SpriteRenderer? ContentSprite;
    public TextRenderer? BackSprite;
    public string[] FruitSprite = [];
    public float[] FruitSize = [];
    public string[] LiteralSprite = [];
    public float LiteralSize = 1f;
    public float DestroyDistance = 0.2f;
    public bool canClick = true;

    /// <summary>The side seen at rest, and the side with the picture and the name.</summary>
    public SceneObject? CoverSide;
    public SceneObject? FaceSide;

    private readonly FingerDrag finger = new();
    private float angle;

    public CardState State { get; private set; } = CardState.AtRest;

    /// <summary>The turn about the vertical axis, 0 at rest and 180 face up.</summary>
    public float Angle => angle;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CorrectName);
        NotificationCenter.DefaultCenter.AddObserver(this, EnableCanClickName);
        ShowSide();
    }

    /// <summary>Deals this card fruit <paramref name="number"/>: its picture and its name.</summary>
    public void InitSprite(int number)
    {
        FruitNumber = number;
        if (ContentSprite is not null && number < FruitSprite.Length)
        {
            ContentSprite.SpriteName = FruitSprite[number];
            var size = number < FruitSize.Length ? FruitSize[number] : 1f;
            ContentSprite.Transform.LocalScale = new Vector3(size, size, size);
        }
        if (BackSprite is not null && number < LiteralSprite.Length)
        {
            BackSprite.Text = LiteralSprite[number];
            // Mirrored, so that it reads the right way round once the card has turned.
            BackSprite.Transform.LocalScale = new Vector3(-LiteralSize, LiteralSize, LiteralSize);
        }
    }

    protected override void OnUpdate()
    {
        if (finger.Track(Name) && finger.IsMouseDown && canClick && State == CardState.AtRest)
        {
            canClick = false;
            StartRoutine(TurnOver());
        }
    }

    public void FruitFrame_EnableCanClick()
    {
        if (State == CardState.TurnedOver)
        {
            canClick = true;
            StartRoutine(TurnBack());
        }
    }

    public void FruitFrame_Correct()
    {
        if (State == CardState.TurnedOver)
        {
            StartRoutine(FlyToMiddle());
        }
    }

    /// <summary>Switches the card's touch area; a matched card on its way out never takes a touch again.</summary>
    public void SetTouchable(bool on)
    {
        if (GetComponent<Collider>() is { } area)
        {
            area.Enabled = on && State != CardState.Flying;
        }
    }

    private IEnumerator TurnOver()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, AfterClickMethod, FruitNumber);
        yield return Turn(CardState.Turning, 180f);
        State = CardState.TurnedOver;
    }

    private IEnumerator TurnBack()
    {
        yield return Turn(CardState.TurningBack, 360f);
        // A full turn shows the same as none.
        SetAngle(0f);
        State = CardState.AtRest;
    }

    // An eased turn that lands exactly on its target.
    private IEnumerator Turn(CardState during, float target)
    {
        State = during;
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.DeltaTime;
            SetAngle(float.Lerp(angle, target, MathF.Min(1f, elapsed / TurnSeconds)));
            if (elapsed > TurnSeconds)
            {
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator FlyToMiddle()
    {
        State = CardState.Flying;
        // It crosses the cards still on the table: drawn over them, and the finger reaches them through it.
        SetTouchable(false);
        foreach (var part in Owner.GetComponentsInChildren<WorldRenderer>(includeInactive: true))
        {
            part.SortingOrder += FlyingOrder;
        }
        foreach (var part in Owner.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            part.SortingOrder += FlyingOrder;
        }
        var start = Transform.Position;
        var target = new Vector3(0f, 0f, start.Z);
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.DeltaTime;
            Transform.Position = Vector3.Lerp(start, target, MathF.Min(1f, elapsed / FlySeconds));
            if (Vector3.Distance(Transform.Position, target) < DestroyDistance)
            {
                SceneObject.Destroy(Owner);
                yield break;
            }
            yield return null;
        }
    }

    private void SetAngle(float degrees)
    {
        angle = degrees;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = degrees };
        ShowSide();
    }

    private void ShowSide()
    {
        var faceUp = MathF.Cos(angle * MathF.PI / 180f) < 0f;
        CoverSide?.SetActive(!faceUp);
        FaceSide?.SetActive(faceUp);
    }
}
