/*
 * Builds the corner menu: one round button with three more stacked on the same point, plus an
 * empty marker for each one's opened place. Buttons and markers go to UIMoreMgr as two lists, and
 * a click on an entry calls the matching method of the home screen.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>A round button in the home screen's corner that fans out the settings, info and more-games buttons.</summary>
public static class FoldOutMenu
{
    public const string Name = "UIMoreMgr";

    /// <summary>
    /// Open is the offset from the corner button: straight up, diagonal, then right. The diagonal's
    /// 150 by 150 is about 212 away, close to the 200 of the others.
    /// </summary>
    private static readonly (string Button, string Colour, string Icon, Vector2 Open, Action<UI_Home> Show)[] Entries =
    [
        ("BtnFoldSettings", "Blue", "Settings", new(0, 200), static home => home.showConfig()),
        ("BtnFoldInfo", "Orange", "Info", new(150, 150), static home => home.showInfo()),
        ("BtnFoldMore", "Green", "More", new(200, 0), static home => home.showMore()),
    ];

    public static SceneObject Build()
    {
        var canvas = UiBuilder.NewCanvas(Name, sortOrder: 40);
        var corner = UiBuilder.Element("Corner", canvas, new Vector2(130, 130), new Vector2(170, 170), UiAnchor.BottomLeft);
        var menu = UiBuilder.RoundButton("BtnFold", corner, "Pink", "More", Vector2.Zero, null).AddComponent<UIMoreMgr>();
        foreach (var (button, colour, icon, open, show) in Entries)
        {
            var spot = new SceneObject(button + "Spot", corner.Transform);
            spot.Transform.LocalPosition = new Vector3(open, 0);
            var entry = UiBuilder.RoundButton(button, corner, colour, icon, Vector2.Zero, () => ShowOnHome(show), 140);
            // Moves the entry ahead of the corner button among its siblings, so the closed entries
            // lie beneath it.
            entry.Owner.Transform.SetAsFirstSibling();
            // Both lists grow together, so the same index gives an entry and its marker.
            menu._Items.Add(entry.Owner);
            menu._trans.Add(spot.Transform);
        }
        return canvas.Owner;
    }

    private static void ShowOnHome(Action<UI_Home> show)
    {
        // Looked up at each click, so the menu holds no reference to a home screen; with none
        // found, the click does nothing.
        if (SceneObject.FindComponent<UI_Home>() is { } home)
        {
            show(home);
        }
    }
}
