/*
 * Runs a timed reveal as one routine. OnStart begins it when the saved first-visit value is No;
 * otherwise it waits for the StartShowName notification observed since OnCreate. Reveal first
 * enables the sprites in list order, then plays the title clip and shows the text, the fruit
 * labels and the play button through Step.
 */
using System.Collections;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>
/// Reveals a title screen piece by piece with a click each. On a first visit it waits until the
/// first-visit chart is closed and says so.
/// </summary>
public sealed class ShowOneByOne : Component
{
    public const string StartShowName = "ShowOneByOne_StartShow";
    public const float StepSeconds = 0.3f;

    public List<SceneObject> ObjectInScene = [];
    public UiText? UIText;
    public UiImage? UIToFruitName;
    public UiImage? UIToFruitCategory;
    public UiImage? UIPlay;
    public AudioClip? ClipClick;
    public AudioClip? ClipTitle;

    private Routine? reveal;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, StartShowName);

    protected override void OnStart()
    {
        if (GameData2.GetFirstTimeEnter() == SavedKeys.No)
        {
            ShowOneByOne_StartShow();
        }
    }

    public void ShowOneByOne_StartShow()
    {
        // Only one reveal may run at a time. A restart goes through the list from its first piece
        // again, and pieces already enabled stay enabled.
        StopRoutine(reveal);
        reveal = StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        // With four pieces the clicks fall at about 0.3, 0.6, 0.9 and 1.2 seconds, the title clip
        // comes with the last of them, and the three steps follow at 1.5, 1.8 and 2.1. A piece
        // without a SpriteRenderer still takes its pause and click.
        foreach (var piece in ObjectInScene)
        {
            yield return Wait.Seconds(StepSeconds);
            if (piece.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Enabled = true;
            }
            SoundManager.PlayEffectClip(ClipClick);
        }
        SoundManager.PlayEffectClip(ClipTitle);
        yield return Step(() => Show(UIText));
        yield return Step(ShowFruitLabels);
        yield return Step(() => Show(UIPlay));
    }

    private IEnumerator Step(Action show)
    {
        yield return Wait.Seconds(StepSeconds);
        show();
        SoundManager.PlayEffectClip(ClipClick);
    }

    private void ShowFruitLabels()
    {
        // The category label depends on the name label: with no name label set, neither is shown.
        if (UIToFruitName is not null)
        {
            Show(UIToFruitName);
            Show(UIToFruitCategory);
        }
    }

    private static void Show(UiGraphic? graphic)
    {
        if (graphic is not null)
        {
            graphic.Enabled = true;
        }
    }
}
