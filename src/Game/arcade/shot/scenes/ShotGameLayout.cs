namespace SweetStreet.Game.Arcade.Shot.Scenes;

/// <summary>Where the basketball screen's panels and buttons sit and slide to, in canvas units.</summary>
public static class ShotGameLayout
{
    /// <summary>The running score, high in the middle of the sky.</summary>
    public const float ScoreY = 302f;
    public const float ScoreAwayY = 760f;

    public const float PausePanelY = 116f;
    public const float PausePanelAwayY = 667f;
    public const float ResumeX = 214f;
    public const float ResumeAwayX = 1376f;
    public const float PauseHomeX = -193f;
    public const float PauseHomeAwayX = -1420f;
    public const float PauseButtonsY = -150f;

    public const float ResultPanelY = 17f;
    public const float ResultPanelStartY = 1100f;
    public const float BestY = -154f;
    public const float BestStartY = -900f;
    public const float AgainX = 220f;
    public const float ReturnX = -193f;
    public const float ResultButtonsStartX = 1300f;
    public const float ResultButtonsY = -330f;

    public const float BannerY = 120f;
}
