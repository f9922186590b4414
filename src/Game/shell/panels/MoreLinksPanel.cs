/*
 * Builds the more-games panel from the Links table: one picture button and one caption per row,
 * all on a single card. A tap passes the row's package to UI_More.GoToApp, which asks the host for
 * that store page and leaves the panel open.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Promotion;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The home screen's more-games links: three of the studio's other games.</summary>
public static class MoreLinksPanel
{
    public const string Name = "UI_More";

    /// <summary>Button name, word, icon and store package of each link.</summary>
    public static readonly (string Button, string Word, string Icon, string Package)[] Links =
    [
        ("BtnAppJuice", "Juice Bar", PromotionArt.Juice, "games.sweetstreet.juice"),
        ("BtnAppPuzzle", "Puzzles", PromotionArt.Puzzle, "games.sweetstreet.iqtest"),
        ("BtnAppArchery", "Archery", PromotionArt.Archery, "games.sweetstreet.archery"),
    ];

    public static SceneObject Build()
    {
        var root = PanelKit.Root(Name);
        var more = root.AddComponent<UI_More>();
        var card = PanelKit.Card(root, "More games", "Green");
        for (var i = 0; i < Links.Length; i++)
        {
            // These variables are declared inside the loop, so each click handler captures its own
            // package and not the last one.
            var (button, word, icon, package) = Links[i];
            // Index 1 is the middle: x is -320, 0 and 320. A fourth row would land at 640, past
            // the card's edge at 550.
            var x = (i - 1) * 320f;
            UiBuilder.Button(button, card, MoreUIMgr.SpriteFolder + icon, new Vector2(x, 60), new Vector2(260, 260), () => more.GoToApp(package));
            UiBuilder.Text(card, word, new Vector2(x, -130), 50, 300);
        }
        UiBuilder.Text(card, "Ask a grown-up before you open the store.", new Vector2(0, -250), 40);
        PanelKit.CloseButton(card, more.Back, "BtnBack");
        return root.Owner;
    }
}
