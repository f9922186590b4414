/*
 * Checks how the home screen's panels stop the clock and lock the buttons, and how ClosePanels
 * undoes both. HomeWithPanels registers a plain panel for each template name and only then loads
 * the home scene, so the tests depend on UI_Home and not on the panels' real contents. Clock and
 * Templates are static, shared state, so the order of registering, clearing and loading matters.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class HomePanelTests
{
    /// <summary>
    /// The last value tells whether the panel also locks BtnMore. Settings and more do; info leaves
    /// it usable.
    /// </summary>
    [Theory]
    [InlineData("BtnInfo", HomeScene.InfoPanelTemplate, false)]
    [InlineData("BtnSetting", HomeScene.SettingPanelTemplate, true)]
    [InlineData("BtnMore", HomeScene.MorePanelTemplate, true)]
    public void A_panel_stops_time_and_locks_the_home_buttons_until_it_closes(string button, string template, bool moreLocked)
    {
        using var game = HomeWithPanels();
        game.Click(button);
        // No frame is run after the click, so the pause and the locks have to take effect within
        // the click itself.
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(PanelCanvas(template).Enabled);
        Assert.False(Button("BtnInfo").Interactable);
        Assert.False(Button("BtnSetting").Interactable);
        Assert.Equal(!moreLocked, Button("BtnMore").Interactable);

        Home(game).ClosePanels();
        Assert.Equal(1f, Clock.TimeScale);
        // Closing switches the canvas off but keeps the panel object, which can still be found by
        // name.
        Assert.False(PanelCanvas(template).Enabled);
        Assert.All(["BtnInfo", "BtnSetting", "BtnMore"], name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void The_like_us_panel_gives_back_all_three_buttons_when_closed()
    {
        using var game = HomeWithPanels();
        Home(game).showLikeUs();
        // Unlike the plain info panel, like-us locks BtnMore too, so closing has to give back all
        // three buttons.
        Assert.False(Button("BtnMore").Interactable);
        Home(game).ClosePanels();
        Assert.All(["BtnInfo", "BtnSetting", "BtnMore"], name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void While_the_info_panel_is_open_more_games_can_still_be_opened()
    {
        using var game = HomeWithPanels();
        game.Click("BtnInfo");
        game.Click("BtnMore");
        // The more panel opens over the info panel, and from then on BtnMore is locked as well.
        Assert.True(PanelCanvas(HomeScene.MorePanelTemplate).Enabled);
        Assert.False(Button("BtnMore").Interactable);
    }

    [Fact]
    public void A_panel_that_is_not_made_yet_logs_once_and_keeps_time_running()
    {
        // Starting without a scene leaves room to empty the templates before the home scene is
        // loaded.
        using var game = new GameHost(scene: null);
        // The panels' own module registers them; this home is built without any.
        Templates.Clear();
        game.Load(ShellScenes.Home);
        game.Click("BtnSetting");
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(Button("BtnInfo").Interactable);
        // Assert.Single fails on a repeated line as well as on a missing one.
        Assert.Single(game.LogLines, l => l == "The settings panel is not available.");
    }

    private static GameHost HomeWithPanels()
    {
        var game = new GameHost(scene: null);
        foreach (var template in new[] { HomeScene.InfoPanelTemplate, HomeScene.SettingPanelTemplate, HomeScene.MorePanelTemplate })
        {
            // Each factory captures its own loop variable, so every panel gets its own name. The
            // Canvas sits on a child, which is where PanelCanvas looks for it.
            Templates.Register(template, () =>
            {
                var panel = new SceneObject(template);
                new SceneObject("Canvas", panel.Transform).AddComponent<Canvas>();
                return panel;
            });
        }
        game.Load(ShellScenes.Home);
        return game;
    }

    private static UI_Home Home(GameHost game) => game.Find("HomeCanvas")!.GetComponent<UI_Home>()!;

    private static UiButton Button(string name) => SceneObject.Find(name)!.GetComponent<UiButton>()!;

    /// <summary>
    /// Searches inactive children too, so the canvas of a closed panel can still be read.
    /// </summary>
    private static Canvas PanelCanvas(string template) => SceneObject.Find(template)!.GetComponentInChildren<Canvas>(includeInactive: true)!;
}
