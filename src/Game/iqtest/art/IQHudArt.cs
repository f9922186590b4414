/*
 * Builds the SVG pictures of a puzzle's heads-up display, its message plaques and its result
 * decorations. Generate sends names with the message prefix to Message and looks the others up in
 * a switch; both routes give null for an unknown name. Active and dimmed, or full and empty,
 * versions share a builder and differ by arguments. The item buttons borrow their pictures from
 * IQLadderArt, so a change to the potion or bulb there shows here too, and the ribbon comes from
 * UiKitArt.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The puzzle HUD drawn by name: "IQHudBar", "IQClock", "IQClockTrack", "IQClockFill", the item
/// buttons "IQItemPotion", "IQItemAnswer" and their dimmed bases "IQItemPotionDim",
/// "IQItemAnswerDim", "IQCountBadge", the six messages "IQMessage{Ready|Win|Heal|TimeUp|KeepTrying|GameOver}",
/// "IQBigStar", "IQBigStarEmpty", "IQRecordBadge", "IQResultsRibbon" and "IQSparkStar".
/// </summary>
public static class IQHudArt
{
    private const string MessagePrefix = "IQMessage";

    public static string? Generate(string name)
    {
        // This branch returns whatever Message gives, even null, so a name with this prefix never
        // reaches the switch below. A new message therefore needs an arm in Message.
        if (name.StartsWith(MessagePrefix, StringComparison.Ordinal))
        {
            return Message(name[MessagePrefix.Length..]);
        }
        return name switch
        {
            "IQHudBar" => HudBar(),
            "IQClock" => ClockFace(),
            "IQClockTrack" => Track("#FFFFFF", 0.55f),
            "IQClockFill" => Track(Palette.Green, 1f),
            "IQItemPotion" => ItemButton(Palette.Purple, IQLadderArt.PotionBody(85, 88, 0.52f)),
            "IQItemAnswer" => ItemButton(Palette.Orange, IQLadderArt.BulbBody(85, 84, 0.52f)),
            "IQItemPotionDim" => ItemButton("#9AA3AF", IQLadderArt.PotionBody(85, 88, 0.52f), dim: true),
            "IQItemAnswerDim" => ItemButton("#9AA3AF", IQLadderArt.BulbBody(85, 84, 0.52f), dim: true),
            "IQCountBadge" => CountBadge(),
            "IQBigStar" => BigStar(Palette.Yellow),
            "IQBigStarEmpty" => BigStar("#D9C9A8"),
            "IQRecordBadge" => RecordBadge(),
            "IQResultsRibbon" => UiKitArt.Ribbon(Palette.Green),
            "IQSparkStar" => Document(40, 40, Invariant($"<polygon points=\"{Points(Radial(20, 20, 4, 19, 6))}\" fill=\"#FFFFFF\"/>")),
            _ => null,
        };
    }

    /// <summary>
    /// The bars start above and to the left of the canvas and run past its right edge, so the top
    /// and side outlines are cut off and only the lower edge is seen. The bar ends at y=130 and its
    /// shadow at y=140, within the height of 150.
    /// </summary>
    private static string HudBar() => Document(1920, 150, Invariant(
        $"<rect x=\"-20\" y=\"-40\" width=\"1960\" height=\"180\" rx=\"60\" fill=\"{Palette.Outline}\" fill-opacity=\"0.2\"/>",
        $"<rect x=\"-20\" y=\"-40\" width=\"1960\" height=\"170\" rx=\"60\" fill=\"{Palette.Cream}\" fill-opacity=\"0.92\" {Stroke(6)}/>"));

    /// <summary>
    /// The dark disc lies 4 units below the red one and shows as a rim under it. The white dial
    /// covers the red centre, and the hands start from that same centre at 60, 60.
    /// </summary>
    private static string ClockFace() => Document(120, 120, Invariant(
        $"<circle cx=\"60\" cy=\"64\" r=\"50\" fill=\"{Palette.Darken(Palette.Red, 0.25f)}\" {Stroke(6)}/>",
        $"<circle cx=\"60\" cy=\"60\" r=\"50\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<circle cx=\"60\" cy=\"60\" r=\"36\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<path d=\"M60 60 L60 36 M60 60 L78 70\" fill=\"none\" {Stroke(7)}/>",
        $"<rect x=\"48\" y=\"0\" width=\"24\" height=\"14\" rx=\"5\" fill=\"{Palette.Red}\" {Stroke(5)}/>"));

    /// <summary>
    /// Track and fill share one shape and size, so one lies exactly over the other. The gloss
    /// appears only at full opacity: the fill (1) gets 0.4, the track (0.55) gets 0. The fill is
    /// drawn at full length, because nothing here knows the time left.
    /// </summary>
    private static string Track(string fill, float opacity) => Document(600, 60, Invariant(
        $"<rect x=\"4\" y=\"4\" width=\"592\" height=\"52\" rx=\"26\" fill=\"{fill}\" fill-opacity=\"{opacity}\" {Stroke(6)}/>",
        $"<rect x=\"24\" y=\"12\" width=\"400\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"{(opacity >= 1f ? 0.4f : 0f)}\"/>"));

    /// <summary>
    /// The picture argument is ready SVG markup already placed for this 170×170 canvas, not a name.
    /// The dim flag weakens only the gloss and the picture, so the caller must also pass a grey
    /// fill. The dark disc ends at y=167 and the bright one at y=156, which leaves a thick lower
    /// rim.
    /// </summary>
    private static string ItemButton(string fill, string picture, bool dim = false) => Document(170, 170, Invariant(
        $"<circle cx=\"85\" cy=\"91\" r=\"76\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<circle cx=\"85\" cy=\"82\" r=\"74\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<ellipse cx=\"62\" cy=\"46\" rx=\"30\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"{(dim ? 0.15f : 0.35f)}\"/>",
        $"<g opacity=\"{(dim ? 0.45f : 1f)}\">{picture}</g>"));

    private static string CountBadge() => Document(70, 70, Invariant(
        $"<circle cx=\"35\" cy=\"35\" r=\"30\" fill=\"{Palette.Red}\" {Stroke(5)}/>"));

    /// <summary>
    /// The brighter star is smaller and centred 6 units higher than the dark one, so the dark rim
    /// looks heavier at the bottom. Deriving the rim from the fill lets the gold and empty stars
    /// share this code.
    /// </summary>
    private static string BigStar(string fill) => Document(240, 240, Invariant(
        $"<polygon points=\"{Points(Radial(120, 128, 5, 110, 50))}\" fill=\"{Palette.Darken(fill, 0.15f)}\" {Stroke(8)}/>",
        $"<polygon points=\"{Points(Radial(120, 122, 5, 92, 42))}\" fill=\"{fill}\"/>",
        $"<ellipse cx=\"94\" cy=\"88\" rx=\"20\" ry=\"12\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// The ribbon tails mirror each other about x=150 and are drawn first, so that the red rosette
    /// hides their upper corners.
    /// </summary>
    private static string RecordBadge() => Document(300, 300, Invariant(
        $"<polygon points=\"{Points((90, 200), (60, 290), (110, 260), (140, 296), (150, 210))}\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points((210, 200), (240, 290), (190, 260), (160, 296), (150, 210))}\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points(Radial(150, 130, 16, 120, 100))}\" fill=\"{Palette.Red}\" {Stroke(7)}/>",
        $"<circle cx=\"150\" cy=\"130\" r=\"82\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<ellipse cx=\"118\" cy=\"92\" rx=\"24\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>A starburst plaque in the message's colour (900×380); its words are drawn over it.</summary>
    private static string? Message(string kind)
    {
        var fill = kind switch
        {
            "Ready" => Palette.Blue,
            "Win" => Palette.Green,
            "Heal" => Palette.Purple,
            "TimeUp" => Palette.Red,
            "KeepTrying" => Palette.Orange,
            "GameOver" => "#7A808A",
            _ => null,
        };
        // An unknown kind ends here with null, before the colour is used, so it does not produce a
        // plaque in some default colour.
        if (fill is null)
        {
            return null;
        }
        // The transform widens the starburst 2.2 times about its own centre; without the two
        // translations it would also slide sideways. A tip 186 units to the right moves from x=636
        // to about 859, still inside 900. The darker plate lies 14 units below the coloured one
        // and gives it depth.
        return Document(900, 380, Invariant(
            $"<polygon points=\"{Points(Radial(450, 196, 18, 186, 150))}\" fill=\"{Palette.Yellow}\" {Stroke(7)} transform=\"translate(450 196) scale(2.2 1) translate(-450 -196)\"/>",
            $"<rect x=\"90\" y=\"90\" width=\"720\" height=\"210\" rx=\"80\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(8)}/>",
            $"<rect x=\"90\" y=\"76\" width=\"720\" height=\"210\" rx=\"80\" fill=\"{fill}\" {Stroke(8)}/>",
            $"<rect x=\"140\" y=\"96\" width=\"400\" height=\"30\" rx=\"15\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
    }
}
