/*
 * Builds the screen pieces that the animated and the plain HUD have in common, and hands back the
 * parts a caller must fill in or move. Top, ItemStrip and Item make what is seen during play,
 * while PauseBox and Results make full-screen boxes. Nothing is stored here: the caller passes in
 * the click actions, attaches its own panel component to the returned root and puts the box out of
 * sight itself.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>The look both puzzle HUDs share: the top bar, the item buttons, the pause box and the results box.</summary>
internal static class HudParts
{
    /// <summary>The top bar's clock, clock bar, coins and pause button.</summary>
    public sealed record TopBar(UiRect Bar, UiText ClockText, UiImage ClockFill, UiText CoinText, UiButton Pause);

    /// <summary>An item button: its dimmed base, the filling picture that is the button, and its count.</summary>
    public sealed record ItemButton(UiImage Fill, UiButton Button, UiText Count);

    /// <summary>The results box's labels, star places, record badge and buttons.</summary>
    public sealed record ResultsBox(
        UiRect Root,
        UiText Score,
        UiText Best,
        UiText Time,
        UiText Coin,
        UiText Potion,
        UiText Answer,
        UiRect[] Stars,
        UiRect Record,
        UiButton Home,
        UiButton Next,
        UiButton Replay);

    /// <summary>
    /// All parts hang on the one bar element, so a caller that slides or hides the bar takes the
    /// clock, coins and pause button along. The returned record holds the pieces that change or
    /// react during play; the plain decoration is not returned.
    /// </summary>
    public static TopBar Top(Component canvas, Action onPause)
    {
        var bar = UiBuilder.Element("TopPanel", canvas, new Vector2(0, -75), new Vector2(1920, 150), UiAnchor.Top);
        UiBuilder.PassThroughImage("Bar", bar, "IQHudBar", Vector2.Zero, new Vector2(1920, 150));
        UiBuilder.PassThroughImage("Clock", bar, "IQClock", new Vector2(-840, 0), new Vector2(110, 110));
        var clockText = UiBuilder.Label(bar, "00:00", new Vector2(-660, 0), 66, name: "ClockText");
        UiBuilder.PassThroughImage("ClockTrack", bar, "IQClockTrack", new Vector2(-170, 0), new Vector2(560, 56));
        // Has the same place and size as the track and fills sideways, so the track shows wherever
        // the fill is not full. Change the two together or they no longer line up.
        var fill = UiBuilder.PassThroughImage("ClockFill", bar, "IQClockFill", new Vector2(-170, 0), new Vector2(560, 56));
        fill.FillMethod = FillMethod.Horizontal;
        var coins = UiBuilder.PassThroughImage("Coins", bar, "CoinCounter", new Vector2(440, 0), new Vector2(300, 106));
        // The label is a child of the coin picture, so its position is an offset from that picture
        // and not from the bar.
        var coinText = UiBuilder.Label(coins, "0", new Vector2(36, 4), 54, name: "CoinText");
        var pause = UiBuilder.RoundButton("BtnPause", bar, "Blue", "Pause", new Vector2(840, 0), onPause, 124);
        return new TopBar(bar, clockText, fill, coinText, pause);
    }

    /// <summary>
    /// Stacks the filling picture on a dimmed one at the same place, so a partly filled button
    /// still shows its whole shape. The picture name must have a partner ending in "Dim":
    /// "IQItemPotion" also needs "IQItemPotionDim". No click action is set, so the caller must add
    /// one to Button.OnClick.
    /// </summary>
    public static ItemButton Item(Component strip, string name, string picture, Vector2 at)
    {
        UiBuilder.PassThroughImage(name + "Base", strip, picture + "Dim", at, new Vector2(160, 160));
        // Made with Image and not PassThroughImage, because this picture carries the UiButton.
        var fill = UiBuilder.Image(name, strip, picture, at, new Vector2(160, 160));
        fill.FillMethod = FillMethod.Radial;
        var button = fill.AddComponent<UiButton>();
        var count = IQUi.CountBadge(fill, name + "Count", new Vector2(54, -54));
        return new ItemButton(fill, button, count);
    }

    /// <summary>A strip at the right edge holding the potion above the answer.</summary>
    public static UiRect ItemStrip(Component canvas) =>
        UiBuilder.Element("ItemStrip", canvas, new Vector2(-100, -80), new Vector2(180, 400), UiAnchor.Right);

    /// <summary>A dimmed screen with the pause box and its resume and levels buttons.</summary>
    public static UiRect PauseBox(Component canvas, Action onResume, Action onLevels)
    {
        // The root spans the whole 1920 by 1080 layout and holds both the dimmer and the box, so
        // hiding or sliding the root moves them as one. It is returned still active.
        var root = UiBuilder.Element("PausePanel", canvas, Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.Dimmer(root);
        var box = UiBuilder.Panel("PauseBox", root, Vector2.Zero, new Vector2(900, 620));
        UiBuilder.Label(box, "Paused", new Vector2(0, 190), 96);
        UiBuilder.WordButton("BtnResume", box, "Green", "Resume", new Vector2(0, 20), onResume);
        UiBuilder.WordButton("BtnLevels", box, "Orange", "Levels", new Vector2(0, -160), onLevels);
        return root;
    }

    /// <summary>The results: three star places, score, best, time, coins and items, a record badge, three buttons.</summary>
    public static ResultsBox Results(Component canvas, Action onHome, Action onNext, Action onReplay)
    {
        // Like the pause box, the root holds the dimmer and the box together and is returned still
        // active, for the caller to put away.
        var root = UiBuilder.Element("LevelClear", canvas, Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.Dimmer(root);
        var box = UiBuilder.Panel("ResultsBox", root, new Vector2(0, -30), new Vector2(1200, 860));
        var ribbon = UiBuilder.PassThroughImage("Ribbon", box, "IQResultsRibbon", new Vector2(0, 420), new Vector2(800, 190));
        UiBuilder.Label(ribbon, "Well done!", new Vector2(0, 30), 80);
        var stars = new UiRect[3];
        for (var i = 0; i < 3; i++)
        {
            // The middle star sits 30 higher than its neighbours: the places are (-250, 200), (0,
            // 230) and (250, 200).
            var at = new Vector2((i - 1) * 250f, i == 1 ? 230f : 200f);
            UiBuilder.PassThroughImage("StarPlace" + (i + 1), box, "IQBigStarEmpty", at, new Vector2(220, 220));
            // The gold star lies exactly over its empty place, which stays behind while the gold
            // one is hidden or still sliding in. The rect is returned because one HUD moves the
            // star and the other takes its owner. The lookup counts on the image having a UiRect.
            stars[i] = UiBuilder.PassThroughImage("BigStar" + (i + 1), box, "IQBigStar", at, new Vector2(220, 220)).GetComponent<UiRect>()!;
        }
        // The four rows are 70 apart, from 40 down to -170; a further row at that step would come
        // to -240, close to the buttons at -330.
        var score = Row(box, "Score", 40);
        var best = Row(box, "Best", -30);
        var time = Row(box, "Time left", -100);
        var coin = Row(box, "Coins", -170);
        var potion = IQUi.CountBadge(UiBuilder.PassThroughImage("PotionPicture", box, "IQPotion", new Vector2(380, -40), new Vector2(110, 132)), "ResultsPotion", new Vector2(40, -50));
        var answer = IQUi.CountBadge(UiBuilder.PassThroughImage("AnswerPicture", box, "IQAnswer", new Vector2(380, -180), new Vector2(110, 132)), "ResultsAnswer", new Vector2(40, -50));
        // The badge is returned as a rect, apart from the labels, so that a caller can show or
        // slide it on its own. Its text is a child and follows it.
        var record = UiBuilder.PassThroughImage("RecordBadge", box, "IQRecordBadge", new Vector2(-430, 80), new Vector2(230, 230)).GetComponent<UiRect>()!;
        UiBuilder.Label(record, "New best!", new Vector2(0, 20), 40);
        var home = UiBuilder.RoundButton("BtnResultsHome", box, "Orange", "Home", new Vector2(-260, -330), onHome, 150);
        var next = UiBuilder.RoundButton("BtnResultsNext", box, "Green", "Play", new Vector2(0, -330), onNext, 170);
        var replay = UiBuilder.RoundButton("BtnResultsReplay", box, "Blue", "Replay", new Vector2(260, -330), onReplay, 150);
        return new ResultsBox(root, score, best, time, coin, potion, answer, stars, record, home, next, replay);
    }

    /// <summary>One result line: its name on the left, its value on the right.</summary>
    private static UiText Row(Component box, string title, float y)
    {
        // The title is aligned right and the value left, so both keep to the gap between them
        // however long they are.
        var name = UiBuilder.Text(box, title, new Vector2(-120, y), 48, 360);
        name.Align = TextAlign.Right;
        // The value's object name is the title without spaces plus "Value", so "Time left" gives
        // "TimeleftValue". Rewording a title therefore renames the object too.
        var value = UiBuilder.Text(box, "0", new Vector2(230, y), 56, 260, Color.FromHex(Palette.Red), title.Replace(" ", "", StringComparison.Ordinal) + "Value");
        value.Align = TextAlign.Left;
        return value;
    }
}
