/*
 * Runs the pattern puzzle from notifications. OnCreate subscribes and starts the routine that
 * reveals the first stage; afterwards each match notification reaches Match, which clears the
 * frame's leftover options and counts the answer. When the count is full, Match starts NextStage,
 * or Win after the third stage. All stages share one counter, which NextStage resets as the next
 * row becomes active.
 */
using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// The pattern puzzle: three stages of picture rows with blank frames. Each answer landed in its
/// frame clears that frame's other options; when every frame of a stage has its answer the board
/// moves on to the next stage (with its own background colour), and after the third the puzzle
/// is won. A spent answer shows the answer picture.
/// </summary>
public sealed class GameManagerA113 : Component
{
    /// <summary>
    /// Notification names, which are also the names of the handler methods below, so a method and
    /// its entry must be renamed together.
    /// </summary>
    public static readonly string[] MatchMethods = ["GameManagerA113_S1Match", "GameManagerA113_S2Match", "GameManagerA113_S3Match"];

    public SceneObject? Stage1;
    public SceneObject? Stage2;
    public SceneObject? Stage3;
    public Color Stage2Color;
    public Color Stage3Color;
    public SceneObject? AnswerTips;
    public TwoCircleBG? TwoCircleBG;
    public PatternBoard? GoBoard;
    public Camera? MainCamera;
    public List<SceneObject> S1As = [];
    public List<SceneObject> S1Bs = [];
    public List<SceneObject> S2As = [];
    public List<SceneObject> S2Bs = [];
    public List<SceneObject> S2Cs = [];
    public List<SceneObject> S3As = [];
    public List<SceneObject> S3Bs = [];
    public List<SceneObject> S3Cs = [];
    /// <summary>
    /// Names of the options that survive, one for each frame. Each has to equal the Name of an
    /// object in the matching list, since Match destroys every option with a different name.
    /// </summary>
    public string S1AKeep = "TestA131FlowerS1A2";
    public string S1BKeep = "TestA131HeartS1B3";
    public string S2AKeep = "TestA131FlowerS2A2";
    public string S2BKeep = "TestA131FlowerS2B1";
    public string S2CKeep = "TestA131FlowerS2C3";
    public string S3AKeep = "TestA131FlowerS3A2";
    public string S3BKeep = "TestA131FlowerS3B3";
    public string S3CKeep = "TestA131FlowerS3C3";

    /// <summary>
    /// Answers accepted in the current stage. It stays at the full count until NextStage resets it.
    /// </summary>
    private int StageCorrectCount;

    public int CorrectThisStage => StageCorrectCount;

    protected override void OnCreate()
    {
        foreach (var method in MatchMethods)
        {
            NotificationCenter.DefaultCenter.AddObserver(this, method);
        }
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
        StartRoutine(ShowFirstStage());
    }

    public void GameManagerA113_S1Match(Notification notification) => Match(1, notification);

    public void GameManagerA113_S2Match(Notification notification) => Match(2, notification);

    public void GameManagerA113_S3Match(Notification notification) => Match(3, notification);

    /// <summary>
    /// Swaps the circles for the answer picture. Neither the count nor the win is touched, so
    /// looking at the answer does not itself finish the puzzle.
    /// </summary>
    public void GameManagerA11_LookAtAnswer()
    {
        AnswerTips?.SetActive(true);
        TwoCircleBG?.Owner.SetActive(false);
    }

    /// <summary>
    /// The notification's data names the frame by letter. Data that is not a string, or a letter
    /// the stage does not have, such as "C" in stage 1, yields no frame and is ignored without
    /// being counted.
    /// </summary>
    private void Match(int stage, Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (Frame(stage, notification.data as string) is not { } frame)
        {
            return;
        }
        // Loops over a copy, so the list may change while its options are being destroyed.
        foreach (var option in frame.Options.ToArray())
        {
            if (option.Name != frame.Keep)
            {
                SceneObject.Destroy(option);
            }
        }
        StageCorrectCount++;
        if (stage == 2)
        {
            Log.Write("StageCorrectCount " + StageCorrectCount.ToString(CultureInfo.InvariantCulture));
        }
        // Stage 1 has two frames, A and B, and the others have three. Testing for equality starts
        // the follow-up at the answer that completes the stage. The count goes up per accepted
        // notification, so it relies on each frame reporting once.
        if (StageCorrectCount == (stage == 1 ? 2 : 3))
        {
            StartRoutine(stage < 3 ? NextStage(stage) : Win());
        }
    }

    private (List<SceneObject> Options, string Keep)? Frame(int stage, string? letter) => (stage, letter) switch
    {
        (1, "A") => (S1As, S1AKeep),
        (1, "B") => (S1Bs, S1BKeep),
        (2, "A") => (S2As, S2AKeep),
        (2, "B") => (S2Bs, S2BKeep),
        (2, "C") => (S2Cs, S2CKeep),
        (3, "A") => (S3As, S3AKeep),
        (3, "B") => (S3Bs, S3BKeep),
        (3, "C") => (S3Cs, S3CKeep),
        _ => null,
    };

    /// <summary>
    /// Hides all three stages at once, then shows the first after 1.5 seconds, so none can be
    /// played during the opening pause.
    /// </summary>
    private IEnumerator ShowFirstStage()
    {
        Stage1?.SetActive(false);
        Stage2?.SetActive(false);
        Stage3?.SetActive(false);
        yield return Wait.Seconds(1.5f);
        Stage1?.SetActive(true);
        TwoCircleBG?.InitChild(0);
    }

    /// <summary>
    /// Takes the number of the stage just completed, 1 or 2. That number also serves as the
    /// zero-based index of the next one for InitChild: finishing stage 1 passes 1, while the
    /// opening stage used 0.
    /// </summary>
    private IEnumerator NextStage(int finished)
    {
        yield return Wait.Seconds(1f);
        GoBoard?.SetTrigger(finished == 1 ? "MoveToStage2" : "MoveToStage3");
        MainCamera?.Background = finished == 1 ? Stage2Color : Stage3Color;
        var (done, next) = finished == 1 ? (Stage1, Stage2) : (Stage2, Stage3);
        next?.SetActive(true);
        TwoCircleBG?.InitChild(finished);
        // Counted from the moment the next row can be played, so an answer dropped at once is not lost.
        StageCorrectCount = 0;
        // The finished stage stays active for one more second beside the new one, covering the
        // board's 0.6 second hop, and is hidden only then.
        yield return Wait.Seconds(1f);
        done?.SetActive(false);
        Log.Write("触发下一关");
    }

    private IEnumerator Win()
    {
        yield return Wait.Seconds(1f);
        // Checked after the pause, because the level may have been decided during that second; a
        // win is then not posted.
        if (!LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }
}
