/*
 * Builds three home-screen panels as object trees: a hidden root canvas, a component that holds
 * the button handlers, then a card filled with pictures, text and buttons. The component is added
 * before the buttons because their clicks are bound to that instance. PanelsModule registers each
 * build method under its name constant. The info panel is also the way into other small panels,
 * which OpenOver switches on while it stays open itself.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The info, like-us and contact panels of the home screen.</summary>
public static class InfoPanels
{
    /// <summary>
    /// Each constant serves both as the root object's name and as the template key, so OpenOver can
    /// look for either with one string.
    /// </summary>
    public const string Info = "UI_Info";
    public const string LikeUs = "UI_LikeUs";
    public const string Contact = "UI_Contact";

    public static SceneObject BuildInfo()
    {
        var root = PanelKit.Root(Info);
        var info = root.AddComponent<UI_Info>();
        info.clip = PanelKit.ClickClip();
        var card = PanelKit.Card(root, "Info", "Orange");
        // Positions count from the card's centre: on the default 1100 by 740 card x runs from -550
        // to 550 and y from -370 to 370, upwards.
        UiBuilder.Image("AppIcon", card, "AppIcon", new Vector2(-300, 90), new Vector2(260, 260)).RaycastTarget = false;
        UiBuilder.Text(card, "Sweet Street", new Vector2(140, 160), 76, 560);
        UiBuilder.Text(card, "Juice, ice cream and\nlittle games to play.\nMade with love for kids.", new Vector2(140, 30), 44, 560);
        PanelKit.IconButton("BtnMail", card, "Sky", "Mail", "Write us", new Vector2(-240, -230), info.SendEmail);
        PanelKit.IconButton("BtnRate", card, "Yellow", "Star", "Rate us", new Vector2(240, -230), info.RateUs);
        // The smaller panels open over this one; each closes back to the home screen.
        UiBuilder.RoundButton("BtnLikeUs", card, "Pink", "Heart", new Vector2(-400, -90), static () => OpenOver(LikeUs), 110);
        UiBuilder.RoundButton("BtnContact", card, "Green", "Chat", new Vector2(-270, -90), static () => OpenOver(Contact), 110);
        UiBuilder.RoundButton("BtnAbout", card, "Sky", "Info", new Vector2(-140, -90), static () => OpenOver(AboutPanel.Name), 110);
        PanelKit.CloseButton(card, info.Back, "BtnBack");
        return root.Owner;
    }

    /// <summary>
    /// Looks in the scene first and copies the template in when Find returns null. ClosePanel
    /// disables a canvas without destroying its object, so a panel opened earlier can be used
    /// again.
    /// </summary>
    private static void OpenOver(string template) =>
        ShellCanvases.SetCanvasIn(SceneObject.Find(template) ?? Templates.TryInstantiate(template), true);

    /// <summary>
    /// Has no close button: both answers end in ClosePanel, so either one leads back to the home
    /// screen.
    /// </summary>
    public static SceneObject BuildLikeUs()
    {
        var root = PanelKit.Root(LikeUs);
        var like = root.AddComponent<UI_LikeUs>();
        var card = PanelKit.Card(root, "Do you like it?", "Pink");
        UiBuilder.Image("Heart", card, PanelArt.LikeHeart, new Vector2(0, 110), new Vector2(360, 324)).RaycastTarget = false;
        UiBuilder.Text(card, "Tap the heart if you do!", new Vector2(0, -110), 52);
        PanelKit.IconButton("BtnLike", card, "Green", "Heart", "Yes!", new Vector2(-240, -250), like.LikeUs);
        PanelKit.IconButton("BtnDontLike", card, "Blue", "Close", "Not yet", new Vector2(240, -250), like.DontLikeUs);
        return root.Owner;
    }

    public static SceneObject BuildContact()
    {
        // The mail and message handlers leave this panel open, so the close button is needed as
        // the way out.
        var root = PanelKit.Root(Contact);
        var contact = root.AddComponent<UI_ContactUs>();
        var card = PanelKit.Card(root, "Contact us", "Sky");
        UiBuilder.Image("MailBadge", card, "RoundButtonSky", new Vector2(-140, 140), new Vector2(200, 200)).RaycastTarget = false;
        UiBuilder.Image("ChatBadge", card, "RoundButtonGreen", new Vector2(140, 140), new Vector2(200, 200)).RaycastTarget = false;
        // The icons are added after the badges so that they lie on top of them.
        UiBuilder.Image("MailIcon", card, "IconMail", new Vector2(-140, 148), new Vector2(120, 120)).RaycastTarget = false;
        UiBuilder.Image("ChatIcon", card, "IconChat", new Vector2(140, 148), new Vector2(120, 120)).RaycastTarget = false;
        UiBuilder.Text(card, "Questions or ideas?\nWe would love to hear from you.", new Vector2(0, -50), 46);
        PanelKit.IconButton("BtnMail", card, "Sky", "Mail", "E-mail", new Vector2(-240, -240), contact.SendEmail);
        PanelKit.IconButton("BtnChat", card, "Green", "Chat", "Message", new Vector2(240, -240), contact.SendQQ);
        PanelKit.CloseButton(card, contact.Back, "BtnBack");
        return root.Owner;
    }
}
