using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>Three hearts that fill with the scores of stage 1, stage 2 and the last scored stage.</summary>
public sealed class UI_Heart : Component
{
    public const string UpdateHeart = "UI_Heart_UpdateHeart";

    private const float FillStep = 0.02f;

    public UiImage? Heart1Content;
    public UiImage? Heart2Content;
    public UiImage? Heart3Content;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, UpdateHeart);
        if (GameData2.RestaurantIndex == 1)
        {
            SetFill(Heart1Content, GameData2.Stage1Score / GameData2.TotalScore);
            SetFill(Heart2Content, GameData2.Stage2Score / GameData2.TotalScore);
            SetFill(Heart3Content, GameData2.Stage3Score / GameData2.TotalScore);
        }
    }

    /// <summary>Fills the heart of the stage the post names (an int), else of the current stage.</summary>
    public void UI_Heart_UpdateHeart(Notification notification) =>
        StartRoutine(FillUp(notification.data is int stage ? stage : GameData2.CurrentStageIndex));

    // Fills towards the stage's score in small steps; a lower score never empties a heart.
    private IEnumerator FillUp(int stage)
    {
        var (heart, score) = stage switch
        {
            1 => (Heart1Content, GameData2.Stage1Score),
            2 => (Heart2Content, GameData2.Stage2Score),
            _ => (Heart3Content, GameData2.Stage3Score),
        };
        var target = score / GameData2.TotalScore;
        for (var f = heart?.FillAmount ?? 0f; f <= target; f += FillStep)
        {
            yield return Wait.Seconds(FillStep);
            SetFill(heart, f);
        }
        yield return null;
    }

    private static void SetFill(UiImage? heart, float fill)
    {
        if (heart is not null)
        {
            heart.FillAmount = Math.Clamp(fill, 0f, 1f);
        }
    }
}
