/*
 * Walks through the info, contact, like-us, about and more-games panels by clicking their buttons
 * as a player would. Some tests load the real home scene; others use the bare PanelTestHome and
 * put the panel under test in the slot that BtnInfo or showLikeUs opens. Links go to a
 * RecordingOpener, so a test can compare the exact addresses asked for. Nearly all end with the
 * same rule: once a panel is closed, each home button is interactable again, and where the clock
 * is checked it runs at 1.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.Shell.Panels.PanelTestHome;

namespace SweetStreet.Game.Tests.Shell.Panels;

[Collection(GameCollection.Name)]
public sealed class InfoPanelTests
{
    /// <summary>
    /// Built from the default package id, so the expected link follows a change of that setting.
    /// </summary>
    private const string OwnStorePage = "https://sweetstreet.example/apps/" + HostSettings.DefaultPackageId;
    private const string Mail = "mailto:" + HostSettings.DefaultSupportEmail;

    [Theory]
    [InlineData("BtnMail", Mail)]
    [InlineData("BtnRate", OwnStorePage)]
    public void The_home_info_panel_writes_to_us_or_rates_the_game_then_goes_back(string button, string link)
    {
        using var game = new GameHost(ShellScenes.Home);
        // The recorder is put in place after the host has been created and before the first click
        // that opens a link.
        var opener = RecordingOpener.Use();
        game.Click("BtnInfo");
        Assert.True(Canvas(InfoPanels.Info).Enabled);

        game.Click(button);
        // The whole list is compared, so a second or stray link would fail the test as well.
        Assert.Equal([link], opener.Opened);

        game.Click("BtnBack");
        Assert.False(Canvas(InfoPanels.Info).Enabled);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    /// <summary>
    /// Each row names the button on the info panel, the panel it opens and the button that closes
    /// that one; like-us is closed by declining.
    /// </summary>
    [Theory]
    [InlineData("BtnContact", InfoPanels.Contact, "BtnBack")]
    [InlineData("BtnLikeUs", InfoPanels.LikeUs, "BtnDontLike")]
    public void A_small_panel_opened_from_info_closes_back_to_a_usable_home(string opener, string panel, string close)
    {
        using var game = new GameHost(ShellScenes.Home);
        game.Click("BtnInfo");
        game.Click(opener);
        Assert.True(Canvas(panel).Enabled);

        game.Click(close);
        Assert.False(Canvas(panel).Enabled);
        // One close must leave both panels shut: the small panel does not lead back to info.
        Assert.False(Canvas(InfoPanels.Info).Enabled);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void The_info_panel_opened_as_like_us_gives_back_the_more_button_too()
    {
        using var game = new GameHost(ShellScenes.Home);
        // Called directly, because no home button leads here; the frame after it lets the panel
        // open before the buttons are checked.
        Home.showLikeUs();
        game.RunFrames(1);
        // BtnMore is among the blocked buttons, so closing has to release it together with the
        // other two.
        Assert.All(HomeButtons, name => Assert.False(Button(name).Interactable));

        game.Click("BtnBack");
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void The_home_more_games_panel_opens_a_store_page_and_closes()
    {
        using var game = new GameHost(ShellScenes.Home);
        var opener = RecordingOpener.Use();
        game.Click("BtnMore");
        Assert.Equal(0f, Clock.TimeScale);

        game.Click("BtnAppPuzzle");
        Assert.Equal(["https://sweetstreet.example/apps/games.sweetstreet.iqtest"], opener.Opened);
        // Opening a store page sets the clock going again, although the panel itself stays open
        // until BtnBack.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(Canvas(MoreLinksPanel.Name).Enabled);

        game.Click("BtnBack");
        Assert.False(Canvas(MoreLinksPanel.Name).Enabled);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    /// <summary>
    /// Liking opens the store page once and declining opens nothing; the closing checks are the
    /// same for both.
    /// </summary>
    [Theory]
    [InlineData("BtnLike", new[] { OwnStorePage })]
    [InlineData("BtnDontLike", new string[0])]
    public void Either_answer_to_like_us_closes_it_and_gives_every_home_button_back(string answer, string[] opened)
    {
        // The like-us template takes the info slot of the bare home, so showLikeUs opens this
        // panel itself.
        using var game = Start(InfoPanels.LikeUs, SettingsPanels.Setting, MoreLinksPanel.Name);
        var opener = RecordingOpener.Use();
        Home.showLikeUs();
        game.RunFrames(1);
        Assert.True(Canvas(InfoPanels.LikeUs).Enabled);

        game.Click(answer);
        Assert.Equal(opened, opener.Opened);
        Assert.False(Canvas(InfoPanels.LikeUs).Enabled);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void The_contact_panel_mails_shows_the_messenger_number_and_stays_until_back()
    {
        // With the contact template in the info slot, BtnInfo leads straight to the contact panel.
        using var game = Start(InfoPanels.Contact, SettingsPanels.Setting, MoreLinksPanel.Name);
        var opener = RecordingOpener.Use();
        game.Click("BtnInfo");

        game.Click("BtnMail");
        Assert.Equal([Mail], opener.Opened);
        game.Click("BtnChat");
        // The number is shown in a toast, as the fixed text followed by the default number, and no
        // link is opened for it.
        Assert.Equal(HostToast.ChatText + HostSettings.DefaultMessengerNumber, Get<HostToast>(HostToast.ObjectName).Text!.Text);
        Assert.True(Canvas(InfoPanels.Contact).Enabled);

        // The toast is clicked before BtnBack, so the panel is closed with the note already dealt
        // with.
        game.Click("ToastNote");
        game.Click("BtnBack");
        Assert.False(Canvas(InfoPanels.Contact).Enabled);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void About_us_opens_our_page_and_shows_and_hides_the_privacy_text()
    {
        using var game = Start(AboutPanel.Name, SettingsPanels.Setting, MoreLinksPanel.Name);
        var opener = RecordingOpener.Use();
        game.Click("BtnInfo");

        game.Click(UIAboutUsMgr.AboutButtonName);
        Assert.Equal([HostSettings.DefaultAboutPage], opener.Opened);
        game.Click(UIAboutUsMgr.PrivacyButtonName);
        // The privacy text can be found by name only while it is shown, so presence and absence
        // stand for open and closed.
        Assert.NotNull(SceneObject.Find("PrivacyScroll"));
        game.Click("BtnPrivacyClose");
        Assert.Null(SceneObject.Find("PrivacyScroll"));

        game.Click("BtnBack");
        Assert.False(Canvas(AboutPanel.Name).Enabled);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    [Fact]
    public void Without_the_privacy_agreement_its_button_does_nothing()
    {
        using var game = Start(AboutPanel.Name, SettingsPanels.Setting, MoreLinksPanel.Name,
            configure: () => Get<UIAboutUsMgr>(AboutPanel.Name).IsShowXieYi = false);
        game.Click("BtnInfo");
        game.Click(UIAboutUsMgr.PrivacyButtonName);
        Assert.Null(SceneObject.Find("PrivacyScroll"));
    }
}
