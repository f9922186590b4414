using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning.Memory;

/// <summary>
/// A board of memory cards: deals N/2 fruits of the nine to pairs of cards, hears each card that
/// starts turning, and on the second one locks the board while it turns, then sends a pair to the
/// middle with the fruit's name or both cards back with an error sound. After its last pair it
/// cheers, asks for the next board and goes.
/// </summary>
public abstract class FramesBoard : Component
{
    /// <summary>What a card posts as it starts turning; every board kind hears the same name.</summary>
    public const string CardsTriggerName = "FourFrames_FourCardsTrigger";
    public const string LockLog = "执行了其他卡片都不能动";
    public const string PairCoverName = "PairCover";
    public const float LockSeconds = 0.8f;
    public const int FruitKinds = 9;
    public static readonly Vector3 SparkPosition = new(0f, 0f, -6f);

    public List<SceneObject> CardList = [];
    public string? SparkParticle;
    public AudioClip?[] ClipsFruit = [];
    public AudioClip?[] ClipCheer = [];
    public AudioClip?[] ClipError = [];
    public int firstTimeNumber = -1;
    public int secondTimeNumber = -1;
    public int times;
    public int correctTimes;

    /// <summary>Pairs dealt on this kind of board; it ends once they are all found.</summary>
    public abstract int Pairs { get; }

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, CardsTriggerName);

    protected override void OnStart() => Deal();

    /// <summary>Cards of a random permutation, two by two, get the first N/2 fruits of another.</summary>
    public void Deal()
    {
        if (CardList.Count != Pairs * 2)
        {
            Log.Write($"{GetType().Name} holds {CardList.Count} cards, not {Pairs * 2}; nothing dealt.");
            return;
        }
        var cards = RandomUtil.NonRepetitiveRange(0, CardList.Count, CardList.Count);
        var fruits = RandomUtil.NonRepetitiveRange(0, FruitKinds, FruitKinds);
        for (var pair = 0; pair < Pairs; pair++)
        {
            Deal(Card(cards[2 * pair]), pair, fruits[pair]);
            Deal(Card(cards[(2 * pair) + 1]), pair, fruits[pair]);
        }
    }

    public void FourFrames_FourCardsTrigger(Notification notification)
    {
        if (notification.data is not int number)
        {
            return;
        }
        if (times == 0)
        {
            times = 1;
            firstTimeNumber = number;
        }
        else if (times == 1)
        {
            StartRoutine(Judge(number));
        }
    }

    private IEnumerator Judge(int number)
    {
        Log.Write(LockLog);
        SetCardsClickable(false);
        yield return Wait.Seconds(LockSeconds);
        secondTimeNumber = number;
        if (firstTimeNumber == secondTimeNumber)
        {
            yield return Match();
        }
        else
        {
            yield return Mismatch();
        }
    }

    private IEnumerator Match()
    {
        var fruit = firstTimeNumber;
        SoundManager.instance?.PlaySingle2(fruit < ClipsFruit.Length ? ClipsFruit[fruit] : null);
        times = 0;
        firstTimeNumber = -1;
        if (!string.IsNullOrEmpty(SparkParticle))
        {
            Templates.TryInstantiate(SparkParticle, SparkPosition);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, FruitFrame.CorrectName);
        SetCardsClickable(true);
        yield return Wait.Seconds(LockSeconds);
        correctTimes++;
        if (correctTimes == Pairs)
        {
            SoundManager.instance?.PlayLongEffect(ClipChoice.AnyOf(ClipCheer));
            NotificationCenter.DefaultCenter.PostNotification(this, FriteNameManager.LoadNextName);
            SceneObject.Destroy(Owner);
        }
    }

    private IEnumerator Mismatch()
    {
        SoundManager.instance?.PlayLongEffect(ClipChoice.AnyOf(ClipError));
        NotificationCenter.DefaultCenter.PostNotification(this, FruitFrame.EnableCanClickName);
        times = 0;
        firstTimeNumber = -1;
        yield return Wait.Seconds(LockSeconds);
        SetCardsClickable(true);
    }

    // Cards of earlier pairs are gone; only the ones still on the board are switched.
    private void SetCardsClickable(bool on)
    {
        foreach (var card in CardList)
        {
            if (card is { IsDestroyed: false, IsDestroyRequested: false })
            {
                card.GetComponent<FruitFrame>()?.SetTouchable(on);
            }
        }
    }

    // The cover is named after its pair ("PairCover0"), so a play-through can find a pair by name.
    private static void Deal(FruitFrame? card, int pair, int fruit)
    {
        card?.InitSprite(fruit);
        if (card?.CoverSide is { } cover)
        {
            cover.Name = PairCoverName + pair;
        }
    }

    private FruitFrame? Card(int index) => CardList[index].GetComponent<FruitFrame>();
}
