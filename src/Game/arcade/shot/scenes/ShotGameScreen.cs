/*
 * Builds the basketball game's user interface on one canvas and leaves references to its live
 * parts on the ShotGameManager. Build is the entry point and runs one helper per part; some
 * helpers fill manager fields themselves, while others return an object that Build stores or
 * passes on, as with the time bar and the pause button. The banners, streak badge, mask and both
 * panels are created inactive, so the score, time bar and pause button are what is active at the
 * start. Several positions come from ShotGameLayout and ShotGameManager rather than from literals
 * here.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Shot.Art;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using L = SweetStreet.Game.Arcade.Shot.Scenes.ShotGameLayout;

namespace SweetStreet.Game.Arcade.Shot.Scenes;

/// <summary>
/// The basketball screen over the court: the score, the streak badge, the banners, the time bar
/// and its mask, the pause button and panel, and the result panel. The lower middle stays free
/// for the ball, and nothing but buttons and panels catches the pointer.
/// </summary>
public static class ShotGameScreen
{
    public const string CanvasName = "ShotCanvas";
    public const float DigitWidth = 110f;
    public const float DigitHeight = 150f;
    /// <summary>
    /// Three slots show up to 999. The (1 - i) in BuildRollingScore centres exactly three, so a
    /// change here needs a change there.
    /// </summary>
    public const int DigitSlots = 3;

    /// <summary>
    /// The same cream fills the inside of UiKitArt.Panel, which lets the digit covers blend into
    /// the card.
    /// </summary>
    private static readonly Color Cream = Color.FromHex(Game.Art.Palette.Cream);

    /// <summary>
    /// The manager's _record must already accept indexes 0 and 1, because the helpers assign into
    /// it without creating it.
    /// </summary>
    public static void Build(ShotGameManager manager)
    {
        var canvas = UiBuilder.NewCanvas(CanvasName, 10);
        BuildScore(canvas, manager);
        BuildStreak(canvas, manager);
        manager._ballUI =
        [
            Banner(canvas, "BannerSwish", ShotArt.BannerSwish, "空心球", "Swish! Nothing but net"),
            Banner(canvas, "BannerBank", ShotArt.BannerBank, "擦板球", "Bank shot! Off the board"),
            Banner(canvas, "BannerBuzzer", ShotArt.BannerBuzzer, "压哨球", "Buzzer-beater! Just in time"),
        ];
        // Kept in a local because the bar's mask is only built two steps later and is then
        // attached to it.
        var progress = BuildTimeBar(canvas);
        var pause = UiBuilder.RoundButton("BtnPause", canvas, "Blue", "Pause", new Vector2(95, -95), null, 140, UiAnchor.TopLeft);
        progress._mask = BuildMask(canvas);
        BuildPausePanel(canvas, manager, pause);
        BuildResultPanel(canvas, manager);
    }

    private static void BuildScore(Canvas canvas, ShotGameManager manager)
    {
        // The number is a child of this caption, so moving the caption through _record[0] carries
        // the number along; _marktext is the part whose text changes.
        var caption = UiBuilder.Label(canvas, "Score", new Vector2(0, L.ScoreY), 48, name: "ScoreCaption");
        manager._record[0] = caption;
        var mark = UiBuilder.Label(caption, "0", new Vector2(0, 105), 150, Color.White, "MarkText");
        mark.EffectDistance = 7f;
        manager._marktext = mark;
    }

    private static void BuildStreak(Canvas canvas, ShotGameManager manager)
    {
        // The plus sign and the number are separate labels, so a new streak only has to replace
        // the number's text.
        var badge = UiBuilder.PassThroughImage("StreakGroup", canvas, ShotArt.Streak, new Vector2(300, 390), new Vector2(240, 140));
        UiBuilder.Label(badge, "+", new Vector2(-40, -14), 72, name: "StreakPlus");
        manager._TexiaoMarkUI = UiBuilder.Label(badge, "0", new Vector2(22, -14), 80, name: "StreakMark");
        UiBuilder.Label(badge, "combo!", new Vector2(0, -95), 44, name: "StreakCaption");
        badge.Owner.SetActive(false);
    }

    private static SceneObject Banner(Canvas canvas, string name, string sprite, string chinese, string english)
    {
        // Created at BannerEndX and switched off, so a banner has to be activated before it is
        // seen.
        var banner = UiBuilder.PassThroughImage(name, canvas, sprite, new Vector2(ShotGameManager.BannerEndX, L.BannerY), new Vector2(900, 230));
        UiBuilder.Label(banner, chinese, new Vector2(130, 30), 84, name: "BannerName");
        UiBuilder.Label(banner, english, new Vector2(130, -45), 40, name: "BannerLine");
        banner.Owner.SetActive(false);
        return banner.Owner;
    }

    private static NormalProgress BuildTimeBar(Canvas canvas)
    {
        UiBuilder.PassThroughImage("TimeBarFrame", canvas, ShotArt.TimeBarFrame, new Vector2(880, -20), new Vector2(90, 640));
        // Shares the frame's centre and is 30 narrower and 40 shorter, which leaves a rim of 15 at
        // the sides and 20 at top and bottom. Vertical fill lets it shrink without being resized.
        var bar = UiBuilder.PassThroughImage("TimeBar", canvas, ShotArt.TimeBar, new Vector2(880, -20), new Vector2(60, 600));
        bar.FillMethod = FillMethod.Vertical;
        UiBuilder.PassThroughImage("TimeClock", canvas, ShotArt.Clock, new Vector2(880, 340), new Vector2(110, 110));
        var progress = bar.AddComponent<NormalProgress>();
        progress._img = bar;
        return progress;
    }

    private static UiImage BuildMask(Canvas canvas)
    {
        var mask = UiBuilder.PassThroughImage("Mask", canvas, ShotArt.Mask, Vector2.Zero, new Vector2(1920, 1080));
        // Starts fully transparent as well as inactive, so showing it takes both activation and a
        // higher alpha.
        mask.Color = Color.White.WithAlpha(0f);
        mask.Owner.SetActive(false);
        return mask;
    }

    /// <summary>A clear layer over the court: taps on a panel's empty parts throw nothing.</summary>
    private static UiRect Blocker(Canvas canvas, string name)
    {
        var group = UiBuilder.Element(name, canvas, Vector2.Zero, new Vector2(1920, 1080));
        // The image is invisible but its RaycastTarget is left alone, unlike the other plain
        // images here, because it is there to catch taps.
        group.AddComponent<UiImage>().Color = Color.Clear;
        return group;
    }

    private static void BuildPausePanel(Canvas canvas, ShotGameManager manager, UiButton pause)
    {
        var group = Blocker(canvas, "PauseGroup");
        var panel = UiBuilder.Panel("PausePanel", group, new Vector2(0, L.PausePanelAwayY), new Vector2(760, 420));
        // The panel art lets taps through to the blocker behind it; only the buttons respond.
        panel.RaycastTarget = false;
        UiBuilder.Label(panel, "Paused", new Vector2(0, 60), 90, name: "PauseTitle");
        // Both buttons hang from the group, not the panel, so each can slide in on its own from
        // its away position.
        var resume = UiBuilder.RoundButton("BtnResume", group, "Green", "Play", new Vector2(L.ResumeAwayX, L.PauseButtonsY), null);
        var home = UiBuilder.RoundButton("BtnPauseHome", group, "Orange", "Home", new Vector2(L.PauseHomeAwayX, L.PauseButtonsY), null);
        manager._suspendbtn = [pause, resume, home];
        // The manager receives the panel while the inactive object is its parent group, so showing
        // the panel means activating the group too.
        manager._suspendUI = panel.Owner;
        group.Owner.SetActive(false);
    }

    private static void BuildResultPanel(Canvas canvas, ShotGameManager manager)
    {
        var group = Blocker(canvas, "ResultGroup");
        var card = UiBuilder.Panel("ResultPanel", group, new Vector2(0, L.ResultPanelStartY), new Vector2(820, 600));
        card.RaycastTarget = false;
        BuildRollingScore(card);
        var ribbon = UiBuilder.PassThroughImage("ResultRibbon", card, "RibbonOrange", new Vector2(0, 280), new Vector2(640, 150));
        UiBuilder.Label(ribbon, "Time's up!", new Vector2(0, 12), 72, name: "ResultTitle");
        UiBuilder.PassThroughImage("ResultBall", card, ShotArt.Ball, new Vector2(-250, 20), new Vector2(110, 110));
        // The trophy and caption are children of this number and travel with it from BestStartY.
        // It belongs to the group, so it does not move with the card.
        var best = UiBuilder.Label(group, "0", new Vector2(60, L.BestStartY), 70, Color.FromHex(Game.Art.Palette.Yellow), "BestText");
        UiBuilder.PassThroughImage("BestTrophy", best, ShotArt.Trophy, new Vector2(-190, 0), new Vector2(100, 100));
        UiBuilder.Label(best, "Best", new Vector2(-80, 0), 50, name: "BestCaption");
        manager._record[1] = best;
        manager._failUI = card.Owner;
        manager._againbtn = UiBuilder.RoundButton("BtnAgain", group, "Green", "Replay", new Vector2(L.ResultButtonsStartX, L.ResultButtonsY), null);
        // Starts at the mirrored x of the replay button, so the two begin on opposite sides at
        // equal distance.
        manager._returnbtn = UiBuilder.RoundButton("BtnHome", group, "Orange", "Home", new Vector2(-L.ResultButtonsStartX, L.ResultButtonsY), null);
        group.Owner.SetActive(false);
    }

    /// <summary>
    /// The score rolls up digit by digit; panel-coloured covers above and below the digits hide
    /// the spare digits waiting to roll in.
    /// </summary>
    private static void BuildRollingScore(UiImage card)
    {
        var row = UiBuilder.Element("ResultScore", card, new Vector2(40, 20), new Vector2(DigitWidth * DigitSlots, DigitHeight));
        var rolling = row.AddComponent<JumpingNumberTextComponent>();
        for (var i = 0; i < DigitSlots; i++)
        {
            // Index 0 is the rightmost digit: i = 0, 1, 2 gives x = 110, 0, -110. Both lists are
            // filled in this order, so equal indexes share a column.
            var x = DigitWidth * (1 - i);
            rolling._numbers.Add(Digit(row, $"Digit{i}", x, 0f, "0"));
            rolling._unactiveNumbers.Add(Digit(row, $"SpareDigit{i}", x, -DigitHeight, ""));
        }
        // Each cover is centred 155 from the row's middle and is 150 high, so its inner edge lies
        // at 80, just outside the digit cell's edge at 75.
        foreach (var y in new[] { DigitHeight + 5f, -DigitHeight - 5f })
        {
            UiBuilder.Element("DigitCover", row, new Vector2(0, y), new Vector2(DigitWidth * DigitSlots + 40, DigitHeight))
                .AddComponent<UiImage>().Color = Cream;
        }
        // Covers are plain images that would otherwise take taps meant for the blocker, so the
        // whole row is switched to pass them through.
        foreach (var cover in row.Owner.GetComponentsInChildren<UiImage>())
        {
            cover.RaycastTarget = false;
        }
    }

    private static UiText Digit(UiRect row, string name, float x, float y, string text)
    {
        var digit = UiBuilder.Label(row, text, new Vector2(x, y), 140, Color.FromHex(Game.Art.Palette.Orange), name);
        // A fixed cell keeps each digit one DigitWidth by DigitHeight whatever its text, including
        // the spares that start empty.
        digit.GetComponent<UiRect>()!.Size = new Vector2(DigitWidth, DigitHeight);
        digit.EffectDistance = 6f;
        return digit;
    }
}
