/*
 * Wires the about panel's buttons once, on creation. Two are looked up by object name and two come
 * from fields; a missing one is skipped. The close button hides just the privacy text, while the
 * back button closes the whole panel through ClosePanel.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>About us: a link to the studio's page and, when used, the privacy text.</summary>
public sealed class UIAboutUsMgr : HomePanel
{
    /// <summary>
    /// Must equal the button objects' names exactly, or FindButton returns null and the click stays
    /// unwired.
    /// </summary>
    public const string AboutButtonName = "关于我们";
    public const string PrivacyButtonName = "隐私协议";

    public UiButton? _btnClose;
    public SceneObject? _goScroll;
    public bool IsShowXieYi = true;

    /// <summary>Closes the whole panel (the home screen's way back).</summary>
    public UiButton? btnBack;

    protected override void OnCreate()
    {
        FindButton(AboutButtonName)?.OnClick.Add(_ => OpenAboutPage());
        _btnClose?.OnClick.Add(_ => ShowPrivacy(false));
        // Read once here, so changing the flag after creation neither adds nor removes the
        // handler.
        if (IsShowXieYi)
        {
            FindButton(PrivacyButtonName)?.OnClick.Add(_ => ShowPrivacy(true));
        }
        btnBack?.OnClick.Add(_ => ClosePanel());
    }

    private static void OpenAboutPage()
    {
        AudioManager.Instance.PlayEffect("按钮");
        PanelHost.OpenWebPage(HostSettings.AboutPage);
    }

    private void ShowPrivacy(bool show)
    {
        AudioManager.Instance.PlayEffect("按钮");
        _goScroll?.SetActive(show);
    }

    private UiButton? FindButton(string name)
    {
        // Inactive buttons count too, so one that is hidden at creation still gets its handler;
        // the first match wins.
        foreach (var button in Owner.GetComponentsInChildren<UiButton>(includeInactive: true))
        {
            if (button.Name == name)
            {
                return button;
            }
        }
        return null;
    }
}
