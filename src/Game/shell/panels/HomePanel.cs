using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>
/// A panel of the home screen whose canvas the home screen switches on. It hears when that
/// happens (to show the current state) and, when it closes, hands back what the opener took.
/// </summary>
public abstract class HomePanel : Component
{
    private Canvas? canvas;
    private bool shown;

    /// <summary>True while the panel's canvas is on.</summary>
    public bool IsShown => OwnCanvas?.Enabled ?? false;

    private Canvas? OwnCanvas => canvas ??= Owner.GetComponentInParent<Canvas>();

    protected override void OnUpdate()
    {
        var now = IsShown;
        if (now && !shown)
        {
            OnOpened();
        }
        shown = now;
    }

    /// <summary>The frame the panel's canvas came on.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>
    /// Hides the panel and restarts time. The home screen gives back every button it locked for
    /// this panel, whichever panel it opened with them.
    /// </summary>
    protected void ClosePanel()
    {
        if (OwnCanvas is { } own)
        {
            own.Enabled = false;
        }
        shown = false;
        Clock.TimeScale = 1f;
        SceneObject.FindComponent<UI_Home>()?.ClosePanels();
    }

    /// <summary>Makes the buttons usable again (the ones a panel's own fields name).</summary>
    protected static void EnableButtons(params UiButton?[] buttons)
    {
        foreach (var button in buttons)
        {
            if (button is not null)
            {
                button.Interactable = true;
            }
        }
    }
}
