using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>Animal traits: when the board says every animal is linked, the lines go and the level is won half a second later.</summary>
public sealed class GameManagerA21 : Component
{
    public const string WinNotification = "GameManagerA21_Win";

    public UiImage[] ImgAnswer = [];

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, WinNotification);
    }

    public void GameManagerA21_Win() => StartRoutine(WinSoon());

    /// <summary>Shows the traits in their true colours.</summary>
    public void GameManagerA11_LookAtAnswer()
    {
        foreach (var image in ImgAnswer)
        {
            image.Color = Color.White;
        }
    }

    private IEnumerator WinSoon()
    {
        yield return Wait.Seconds(0.5f);
        Line.HideAll();
        if (!LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }
}
