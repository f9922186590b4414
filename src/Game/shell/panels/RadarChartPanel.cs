/*
 * Builds the chart panel: the drawn web on the left with a word at each corner, and a short text
 * with the closing button on the right. The words are children of the web picture, so they move
 * with it.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The first-visit chart: what the games help a child practise, for the parent who installed it.</summary>
public static class RadarChartPanel
{
    public const string Name = "UI_RadarChart";

    /// <summary>
    /// Offsets from the web's centre, clockwise from the top like the drawing's corners. The
    /// 600-unit drawing is shown at 500, so a corner lies about 208 out and the words stand beyond
    /// it.
    /// </summary>
    private static readonly (string Word, Vector2 At)[] Skills =
    [
        ("Memory", new(0, 300)),
        ("Logic", new(300, 90)),
        ("Hands", new(200, -250)),
        ("Colours", new(-200, -250)),
        ("Counting", new(-300, 90)),
    ];

    public static SceneObject Build()
    {
        // Sort order 120 puts the chart above panels at the default 100.
        var root = PanelKit.Root(Name, PanelKit.PanelSortOrder + 20);
        var chart = root.AddComponent<UI_RadarChart>();
        var card = PanelKit.Card(root, "Play and learn", "Yellow", new Vector2(1300, 900));
        var web = UiBuilder.Image("Chart", card, PanelArt.RadarChart, new Vector2(-200, 0), new Vector2(500, 500));
        web.RaycastTarget = false;
        foreach (var (word, at) in Skills)
        {
            UiBuilder.Text(web, word, at, 40, 260);
        }
        UiBuilder.Text(card, "Every little game\ntrains a skill:\nremember, think,\nsort and count.", new Vector2(380, 90), 46, 460);
        UiBuilder.WordButton("BtnCloseChart", card, "Green", "Let's play!", new Vector2(380, -230), chart.CloseChart);
        return root.Owner;
    }
}
