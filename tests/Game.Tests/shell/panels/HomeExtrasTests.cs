/*
 * Runs two extras of the home screen on a headless host: the chart panel that greets a first
 * visit, and the fold-out menu with its three entries. StartWith builds the usual home plus one
 * extra template and a RevealListener, and keeps the settings in the test's data folder. The chart
 * test depends on that folder, because its second host has to find what the first one saved. The
 * menu test works in one host and compares scales and positions after each animation has had time
 * to end.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;
using static SweetStreet.Game.Tests.Shell.Panels.PanelTestHome;

namespace SweetStreet.Game.Tests.Shell.Panels;

/// <summary>The first-visit chart and the fold-out button menu on the home screen.</summary>
public sealed class HomeExtrasTests : GameTest
{

    [Fact]
    public void The_chart_shows_on_the_first_visit_only_and_closing_it_starts_the_reveal()
    {
        // The first host is disposed at the end of this block, before the second opens the same
        // settings folder.
        using (var first = StartWith(RadarChartPanel.Name))
        {
            first.RunFrames(1);
            Assert.True(Canvas(RadarChartPanel.Name).Enabled);
            first.Click("BtnCloseChart");
            Assert.False(Canvas(RadarChartPanel.Name).Enabled);
            // The visit is remembered through this setting; the second host reads it back and
            // leaves the chart closed.
            Assert.Equal(SavedKeys.No, first.Setting(SavedKeys.GetFirstTimeEnter));
            Assert.Equal(1, SceneObject.FindComponent<RevealListener>()!.Heard);
        }

        using var next = StartWith(RadarChartPanel.Name);
        next.RunFrames(2);
        Assert.False(Canvas(RadarChartPanel.Name).Enabled);
        Assert.Equal(0, SceneObject.FindComponent<RevealListener>()!.Heard);
    }

    [Fact]
    public void The_fold_out_menu_fans_its_buttons_out_and_back_in_and_each_opens_its_panel()
    {
        // The neighbour button is handed over while the scene is being built, since the menu moves
        // it aside when it opens.
        using var game = StartWith(FoldOutMenu.Name, () => Get<UIMoreMgr>("BtnFold")._goMiniGame = SceneObject.Find("BtnMore"));
        var entries = new[] { "BtnFoldSettings", "BtnFoldInfo", "BtnFoldMore" };
        var neighbourX = SceneObject.Find("BtnMore")!.Transform.LocalPosition.X;
        // Folded entries give no click point, so a player cannot hit them before the menu is open.
        Assert.All(entries, name => Assert.Null(ClickPoint(name)));

        game.Click("BtnFold");
        game.RunSeconds(UIMoreMgr.GrowSeconds + 0.1f);
        foreach (var name in entries)
        {
            var entry = SceneObject.Find(name)!.Transform;
            Assert.Equal(Vector3.One, entry.LocalScale);
            // Each entry has a partner object named with the suffix Spot that marks where it must
            // land, such as BtnFoldInfoSpot for BtnFoldInfo.
            Assert.Equal(SceneObject.Find(name + "Spot")!.Transform.LocalPosition, entry.LocalPosition);
        }
        Assert.Equal(UIMoreMgr.AsideX, SceneObject.Find("BtnMore")!.Transform.LocalPosition.X, 1);

        game.Click("BtnFold");
        game.RunSeconds(UIMoreMgr.ShrinkSeconds + 0.1f);
        Assert.All(entries, name => Assert.Equal(Vector3.Zero, SceneObject.Find(name)!.Transform.LocalScale));
        Assert.Equal(neighbourX, SceneObject.Find("BtnMore")!.Transform.LocalPosition.X, 1);

        game.Click("BtnFold");
        // The menu is opened a second time because the entries can be clicked only once they have
        // grown back from zero scale.
        game.RunSeconds(UIMoreMgr.GrowSeconds + 0.1f);
        game.Click("BtnFoldSettings");
        Assert.True(Canvas(SettingsPanels.Setting).Enabled);
        Assert.Equal(0f, Clock.TimeScale);
    }

    /// <summary>
    /// Gives null when the rectangle has no screen centre to report, which is how the test tells
    /// that a button cannot be clicked.
    /// </summary>
    private static Vector2? ClickPoint(string name) =>
        SceneObject.Find(name)!.GetComponent<Platform.UI.UiRect>()!.TryGetScreenCenter(out var at) ? at : null;

    private HeadlessHost StartWith(string extra, Action? configure = null) =>
        Start(InfoPanels.Info, SettingsPanels.Setting, MoreLinksPanel.Name, DataDir, () =>
        {
            new SceneObject("Reveal").AddComponent<RevealListener>();
            configure?.Invoke();
        }, extra);
}
