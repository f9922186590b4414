/*
 * Presents the current level's question and then opens its puzzle. OnCreate asks for the
 * catalogue, and DelayShow waits for it, fills the labels, starts the voice and sets StartCheck.
 * From then on OnUpdate watches the voice channel and calls the same method as the next button
 * once it falls silent. The leaving flag lets that method act once, whichever caller comes first.
 */
using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>
/// The question screen: the current level's category, task and number, read aloud; the puzzle
/// opens when the voice ends or the next button is tapped, once.
/// </summary>
public sealed class TestAReadQuestion : Component
{
    public UiText? m_Gameplay_Text_Type;
    public UiText? m_Gameplay_Text_Description;
    public UiText? m_Gameplay_Text_TestID;

    /// <summary>The English meanings shown under the category and the task.</summary>
    public UiText? TextTypeEnglish;
    public UiText? TextDescriptionEnglish;
    public AudioClip?[] ClipVoices = [];
    public AudioClip? ClipClick;

    /// <summary>
    /// Set after the voice has been started. Watching the channel earlier would take the silence
    /// before the voice for its end.
    /// </summary>
    private bool StartCheck;
    private bool leaving;

    protected override void OnCreate()
    {
        PuzzleRun.EnsureCatalogue();
        StartRoutine(DelayShow());
    }

    protected override void OnUpdate()
    {
        // A level without a clip does not move on by itself and waits for the button. With a clip
        // but no sound manager, the channel counts as silent and the screen moves on at once.
        if (StartCheck && Voice() is not null && !(SoundManager.instance?.Channel2IsPlaying() ?? false))
        {
            GamePlay_Button_Next();
        }
    }

    public void GamePlay_Button_Next()
    {
        // A tap before the catalogue has entries is dropped without setting leaving, so a later
        // tap still works.
        if (leaving || GameData2.ListIQ is not { Count: > 0 })
        {
            return;
        }
        leaving = true;
        // The voice is stopped first, since the button may be tapped in the middle of it.
        SoundManager.instance?.StopChannel2();
        SoundManager.instance?.PlaySingle2(ClipClick);
        Log.Write("通知GameManager");
        var scene = PuzzleRun.CurrentLevel().SceneName;
        if (!SceneManager.Exists(scene))
        {
            // A catalogue may name a puzzle this build lacks: back to the ladder rather than stuck here.
            Log.Warn($"The puzzle scene \"{scene}\" is not in this game; back to the levels.");
            scene = IQScenes.LevelSelect;
        }
        ShellNavigation.LoadScene(scene);
    }

    private IEnumerator DelayShow()
    {
        while (GameData2.ListIQ is not { Count: > 0 })
        {
            Log.Write("Start_DelayShow等了一次");
            yield return Wait.Seconds(0.1f);
        }
        var level = PuzzleRun.CurrentLevel();
        m_Gameplay_Text_Type?.Text = level.TestType;
        m_Gameplay_Text_Description?.Text = Wrapped(m_Gameplay_Text_Description, level.Question);
        m_Gameplay_Text_TestID?.Text = "题目" + level.Id.ToString(CultureInfo.InvariantCulture);
        TextTypeEnglish?.Text = QuestionMeanings.Of(level.TestType);
        TextDescriptionEnglish?.Text = Wrapped(TextDescriptionEnglish, QuestionMeanings.Of(level.Question));
        if (Voice() is { } voice)
        {
            SoundManager.instance?.PlayChannel2(voice);
        }
        StartCheck = true;
        yield return null;
    }

    /// <summary>
    /// Wraps to the width of the label's own box; without a label or a box the text comes back
    /// unchanged.
    /// </summary>
    private static string Wrapped(UiText? label, string text) =>
        label?.GetComponent<UiRect>() is { } box ? TextWrap.Lines(text, label.FontSize, box.Size.X) : text;

    private AudioClip? Voice()
    {
        // Level numbers start at 1, so level 1 takes clip 0. A level past the end of the array has
        // no voice, just like an empty slot.
        var index = GameData2.GetIQIndex() - 1;
        return index < ClipVoices.Length ? ClipVoices[index] : null;
    }
}
