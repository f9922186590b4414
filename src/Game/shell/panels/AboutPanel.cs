/*
 * Builds the about screen as two layers under one root: a card with the studio's text and buttons,
 * and a privacy sheet that starts hidden. The buttons get no click action here; the UIAboutUsMgr
 * component on the root is given the back button, the sheet and the sheet's close button through
 * its fields.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>About us, with the privacy text a parent may want to read.</summary>
public static class AboutPanel
{
    public const string Name = "UI_About";

    public const string PrivacyText =
        "Sweet Street keeps everything on this computer.\n" +
        "There are no adverts, no accounts and no chat.\n" +
        "Progress is saved in your own user folder.\n" +
        "Play statistics are off unless a parent turns them on,\n" +
        "and even then they never leave this computer.";

    public static SceneObject Build()
    {
        var root = PanelKit.Root(Name);
        // Added before the widgets so that its fields can be filled in as each one is made.
        var about = root.AddComponent<UIAboutUsMgr>();
        var card = PanelKit.Card(root, "About us", "Purple");
        UiBuilder.Image("AppIcon", card, "AppIcon", new Vector2(0, 150), new Vector2(230, 230)).RaycastTarget = false;
        UiBuilder.Text(card, "Sweet Street · made by a small studio\nthat loves fruit, games and kids.", new Vector2(0, -40), 44);
        // This button and the next take their names from constants on UIAboutUsMgr and are not
        // stored in a field, so keep using those constants.
        PanelKit.IconButton(UIAboutUsMgr.AboutButtonName, card, "Purple", "Info", "Our page", new Vector2(-240, -230), null);
        PanelKit.IconButton(UIAboutUsMgr.PrivacyButtonName, card, "Sky", "Lock", "Privacy", new Vector2(240, -230), null);
        about.btnBack = PanelKit.CloseButton(card, null, "BtnBack");
        // A child of the root, not of the card, so showing or hiding it leaves the card as it is.
        var paper = UiBuilder.Image("PrivacyScroll", root, PanelArt.PrivacyPaper, new Vector2(0, -20), new Vector2(1250, 750));
        UiBuilder.Image("PrivacyLock", paper, "RoundButtonSky", new Vector2(-250, 230), new Vector2(120, 120)).RaycastTarget = false;
        UiBuilder.Image("PrivacyLockIcon", paper, "IconLock", new Vector2(-250, 236), new Vector2(76, 76)).RaycastTarget = false;
        UiBuilder.Text(paper, "Your privacy", new Vector2(40, 230), 64, 500);
        UiBuilder.Text(paper, PrivacyText, new Vector2(0, -40), 42, 1100);
        about._btnClose = UiBuilder.RoundButton("BtnPrivacyClose", paper, "Red", "Close", new Vector2(585, 335), null, 140);
        about._goScroll = paper.Owner;
        // Everything on the sheet is its child and disappears with it.
        paper.Owner.SetActive(false);
        return root.Owner;
    }
}
