using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The toy shelf: the toys stand on the shelf for 30 s to be remembered, then the places empty
/// one by one and the toys come out below. Six placements decide: all right wins; any wrong shows
/// the right shelf, says so and starts the level afresh 2 s later. A spent answer shows the right shelf.
/// </summary>
public sealed class TestA42GameManager : Component
{
    public const string RightNotification = "TestA42GameManager_Right";
    public const string SceneName = "Test_A_4_2";
    public const int Placements = 6;

    public SceneObject? RightShelf;
    public SceneObject? LeftShelf;
    public AudioClip? ClipVoiceError;
    public float MemoriseSeconds = 30f;

    /// <summary>The seconds left to remember, counted down on screen and hidden when the time is up.</summary>
    public UiText? CountdownText;
    public SceneObject? Countdown;

    private readonly List<SceneObject> found = [];
    private int Count;
    private int RightCount;

    public int PlacementCount => Count;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, RightNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
        StartRoutine(Memorise());
    }

    public void TestA42GameManager_Right(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Count++;
        if (notification.data is true)
        {
            RightCount++;
            Log.Write("Count" + Count);
            Log.Write("RightCount" + RightCount);
        }
        if (Count != Placements || LevelDecision.IsDecided)
        {
            return;
        }
        if (RightCount == Placements)
        {
            Log.Write("正确");
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
        else
        {
            Log.Write("错误");
            RightShelf?.SetActive(true);
            Log.Write("三秒钟进入下一步");
            PuzzleSounds.Voice(ClipVoiceError);
            StartRoutine(PuzzleRetry.ReloadAfter(2f, SceneName));
        }
    }

    public void GameManagerA11_LookAtAnswer() => RightShelf?.SetActive(true);

    private IEnumerator Memorise()
    {
        for (var left = (int)MemoriseSeconds; left > 0; left--)
        {
            CountdownText?.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1f);
        }
        Countdown?.SetActive(false);
        found.Clear();
        foreach (var place in SceneObject.FindAllWithTag(PieceTags.Finish, found).ToArray())
        {
            yield return Wait.Seconds(0.4f);
            SetSprite(place, false);
        }
        found.Clear();
        foreach (var toy in SceneObject.FindAllWithTag(PieceTags.Player, found).ToArray())
        {
            yield return Wait.Seconds(0.1f);
            SetSprite(toy, true);
        }
    }


    private static void SetSprite(SceneObject obj, bool shown)
    {
        if (obj.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = shown;
        }
    }
}
