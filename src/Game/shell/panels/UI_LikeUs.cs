namespace SweetStreet.Game.Shell.Panels;

/// <summary>Asks whether the child likes the game; yes opens the rating page. Either answer closes it.</summary>
public sealed class UI_LikeUs : HomePanel
{
    public void LikeUs()
    {
        PanelHost.RateMe();
        ClosePanel();
    }

    public void DontLikeUs() => ClosePanel();
}
