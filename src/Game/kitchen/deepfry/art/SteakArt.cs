/*
 * Builds the pictures of the pounding and dusting stages as SVG text. Generate takes a sprite name
 * and either writes the document inline or hands over to the helper that draws it, and answers
 * null for a name it does not know. The helpers keep no state: they collect shape fragments,
 * format them through Invariant and wrap them in Document with the picture's width and height.
 * Shapes paint in the order they are written, so shadows and glows come before the bodies they lie
 * behind.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Deepfry.Art;

/// <summary>
/// The pounding and dusting stages: the kitchen wall "DeepfryWall", the board "SteakBoard", the raw
/// meats "SteakPorkRaw" and "SteakBeefRaw", the hammer "SteakHammer" and its "SteakStamp", the
/// "SteakPowderPuff" and "SteakPowderMark1" … "3", the progress bar ("DeepfryBarBack",
/// "DeepfryBarFill") and the three marks "DonenessMark{1,2,3}" with a "Lit" look: 1 too much, 2 not
/// yet, 3 just right.
/// </summary>
public static class SteakArt
{
    /// <summary>
    /// RawMeat derives the slice's shadow and shaded edge from the colour it is given, so a change
    /// here shifts those too, but not the fixed rim and highlight.
    /// </summary>
    public const string PorkPink = "#F6A5A0";
    public const string BeefRed = "#C9433B";
    private const string Steel = "#C9D2DE";
    private const string Wood = "#D9A066";

    /// <summary>
    /// Exact names are tried before the "DonenessMark" prefix, whose remainder goes to Mark:
    /// "DonenessMark2Lit" passes on "2Lit". Powder names count from 1 but Powder's index from 0, so
    /// "SteakPowderMark3" asks for 2. Matching is case-sensitive. The pale groove in the bar's back
    /// and the bar's fill are both 64 high with a corner radius of 32, so resize them together.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "DeepfryWall" => Wall(),
        "SteakBoard" => Board(),
        "SteakPorkRaw" => Document(400, 260, RawMeat(PorkPink, beef: false)),
        "SteakBeefRaw" => Document(400, 260, RawMeat(BeefRed, beef: true)),
        "SteakHammer" => Hammer(),
        "SteakStamp" => Stamp(),
        "SteakPowderPuff" => Puff(),
        "SteakPowderMark1" => Powder(0),
        "SteakPowderMark2" => Powder(1),
        "SteakPowderMark3" => Powder(2),
        "DeepfryBarBack" => Document(940, 100, Invariant(
            $"<rect x=\"4\" y=\"8\" width=\"932\" height=\"88\" rx=\"44\" fill=\"{Palette.Darken(Palette.Outline, 0.1f)}\"/>",
            $"<rect x=\"4\" y=\"4\" width=\"932\" height=\"84\" rx=\"42\" fill=\"#7A5440\" {Stroke(6)}/>",
            $"<rect x=\"22\" y=\"14\" width=\"896\" height=\"64\" rx=\"32\" fill=\"#F3E6CF\"/>")),
        "DeepfryBarFill" => Document(900, 64, Invariant(
            $"<defs><linearGradient id=\"g\" x1=\"0\" x2=\"1\"><stop offset=\"0\" stop-color=\"{Palette.Yellow}\"/><stop offset=\"0.6\" stop-color=\"{Palette.Orange}\"/><stop offset=\"1\" stop-color=\"{Palette.Red}\"/></linearGradient></defs>",
            $"<rect x=\"0\" y=\"0\" width=\"900\" height=\"64\" rx=\"32\" fill=\"url(#g)\"/>",
            $"<rect x=\"20\" y=\"8\" width=\"860\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" opacity=\"0.4\"/>")),
        _ when name.StartsWith("DonenessMark", StringComparison.Ordinal) => Mark(name["DonenessMark".Length..]),
        _ => null,
    };

    // Warm tiles above a counter, quieter than the meat on it.
    private static string Wall()
    {
        // Holding FormattableString rather than string leaves the coordinates unformatted until
        // Invariant writes them; plain interpolated strings would be formatted at once in the
        // current culture.
        var tiles = new List<FormattableString>();
        // Gives twelve upright joints, at x = 0, 150 and so on to 1650; the next, 1800, would fall
        // outside the 1780-wide picture. They end at y = 640, where the counter begins.
        for (var x = 0; x < 1780; x += 150)
        {
            tiles.Add($"<line x1=\"{x}\" y1=\"0\" x2=\"{x}\" y2=\"640\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        // Gives four level joints, at y = 60, 210, 360 and 510; the next, 660, would already lie
        // behind the counter.
        for (var y = 60; y < 640; y += 150)
        {
            tiles.Add($"<line x1=\"0\" y1=\"{y}\" x2=\"1780\" y2=\"{y}\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        // The joints go between the background and the furniture, so the shelf and counter cover
        // them. The things on the shelf end at y = 320, its top edge (260 + 60, 240 + 80 and the
        // base of the curved one), so they must move whenever the shelf does.
        return Document(1780, 1000, Invariant($"<rect width=\"1780\" height=\"1000\" fill=\"#FFEBD2\"/>")
            + Invariant([.. tiles])
            + Invariant(
                $"<rect x=\"80\" y=\"320\" width=\"360\" height=\"22\" rx=\"10\" fill=\"{Wood}\" {Stroke(7)}/>",
                $"<rect x=\"120\" y=\"260\" width=\"60\" height=\"60\" rx=\"12\" fill=\"#FFD8A8\" {Stroke(5)}/>",
                $"<rect x=\"220\" y=\"240\" width=\"70\" height=\"80\" rx=\"14\" fill=\"#FFFFFF\" {Stroke(5)}/>",
                $"<path d=\"M320 320 Q320 270 360 262 Q400 270 400 320 Z\" fill=\"#E9C98F\" {Stroke(5)}/>",
                $"<rect x=\"0\" y=\"640\" width=\"1780\" height=\"360\" fill=\"#E2B98C\"/>",
                $"<rect x=\"0\" y=\"640\" width=\"1780\" height=\"40\" fill=\"#F0D0AA\"/>",
                $"<line x1=\"0\" y1=\"680\" x2=\"1780\" y2=\"680\" stroke=\"#C69A6C\" stroke-width=\"6\"/>"));
    }

    /// <summary>
    /// The slab is drawn twice, the darker one first. Its bottom edge lies at 24 + 346 = 370
    /// against 10 + 340 = 350 for the one on top, and the 20 units left showing read as the board's
    /// thickness.
    /// </summary>
    private static string Board() => Document(620, 380, Invariant(
        $"<rect x=\"10\" y=\"24\" width=\"600\" height=\"346\" rx=\"60\" fill=\"{Palette.Darken(Wood, 0.25f)}\" {Stroke(8)}/>",
        $"<rect x=\"10\" y=\"10\" width=\"600\" height=\"340\" rx=\"60\" fill=\"{Wood}\" {Stroke(8)}/>",
        $"<path d=\"M60 90 Q300 70 560 100 M70 200 Q320 180 550 210 M80 290 Q300 270 540 300\" fill=\"none\" stroke=\"#C48A52\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"560\" cy=\"60\" r=\"16\" fill=\"#FFF3D6\" {Stroke(6)}/>",
        $"<rect x=\"60\" y=\"24\" width=\"260\" height=\"22\" rx=\"11\" fill=\"#FFFFFF\" opacity=\"0.3\"/>"));

    /// <summary>A raw slice of meat in a 400×260 frame: pork with a fat rim, beef with marbling.</summary>
    public static string RawMeat(string colour, bool beef)
    {
        // One outline serves both the shadow and the slice. The shaded edge below is a separate
        // path that starts and ends on points of this outline, (230, 236) and (370, 170), so
        // reshaping the lower right side means editing both.
        var body = "M40 130 Q30 40 150 30 Q260 18 330 60 Q388 100 370 170 Q350 236 230 236 Q90 242 50 190 Z";
        var fat = beef
            ? Invariant($"<path d=\"M110 90 Q170 120 150 170 M220 70 Q260 120 300 110 M240 170 Q280 190 320 170\" fill=\"none\" stroke=\"#FFE3DD\" stroke-width=\"9\" stroke-linecap=\"round\" opacity=\"0.9\"/>")
            : Invariant($"<path d=\"M52 150 Q40 60 150 42 Q250 30 320 70\" fill=\"none\" stroke=\"#FFF6F0\" stroke-width=\"18\" stroke-linecap=\"round\"/>");
        // Returns bare shapes with no enclosing document, so a caller must wrap them, as Generate
        // does at 400 by 260. The fat is joined after the shaded body and before the highlight,
        // which therefore also lightens the rim or marbling beneath it.
        return Invariant(
            $"<path d=\"{body}\" transform=\"translate(4 8)\" fill=\"{Palette.Darken(colour, 0.3f)}\"/>",
            $"<path d=\"{body}\" fill=\"{colour}\" {Stroke(7)}/>",
            $"<path d=\"M230 236 Q350 236 370 170 Q330 200 230 214 Z\" fill=\"{Palette.Darken(colour, 0.15f)}\"/>")
            + fat
            + Invariant($"<ellipse cx=\"140\" cy=\"80\" rx=\"60\" ry=\"18\" fill=\"#FFFFFF\" opacity=\"0.35\"/>");
    }

    // The mallet upright: a studded steel head over a wooden handle; the head's face is its top.
    private static string Hammer() => Document(200, 600, Invariant(
        $"<rect x=\"80\" y=\"130\" width=\"40\" height=\"460\" rx=\"18\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<rect x=\"88\" y=\"140\" width=\"10\" height=\"420\" rx=\"5\" fill=\"#FFFFFF\" opacity=\"0.3\"/>",
        $"<rect x=\"14\" y=\"20\" width=\"172\" height=\"120\" rx=\"20\" fill=\"{Steel}\" {Stroke(7)}/>",
        $"<rect x=\"100\" y=\"26\" width=\"80\" height=\"108\" rx=\"16\" fill=\"{Palette.Darken(Steel, 0.15f)}\"/>",
        $"<path d=\"M20 20 L36 6 L52 20 L68 6 L84 20 L100 6 L116 20 L132 6 L148 20 L164 6 L180 20\" fill=\"{Steel}\" {Stroke(5)}/>",
        $"<rect x=\"26\" y=\"32\" width=\"60\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" opacity=\"0.5\"/>"));

    private static string Stamp()
    {
        // Twelve dents in a 4 by 3 grid: x = 14, 38, 62, 86 and y = 14, 36, 58. The last one ends
        // at (100, 70), inside the 120 by 90 frame. The dents are part transparent and nothing is
        // drawn behind them, so whatever lies under the stamp shows through.
        var dots = new List<FormattableString>();
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                dots.Add($"<rect x=\"{14 + (col * 24)}\" y=\"{14 + (row * 22)}\" width=\"14\" height=\"12\" rx=\"4\" fill=\"#8E2A25\" opacity=\"0.45\"/>");
            }
        }
        return Document(120, 90, Invariant([.. dots]));
    }

    /// <summary>
    /// The pad and its shaded underside are painted first, so the pink grip and its knob overlap
    /// the pad's top edge at y = 36.
    /// </summary>
    private static string Puff() => Document(160, 140, Invariant(
        $"<ellipse cx=\"80\" cy=\"84\" rx=\"70\" ry=\"48\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<ellipse cx=\"80\" cy=\"96\" rx=\"60\" ry=\"28\" fill=\"#F1ECE4\"/>",
        $"<path d=\"M50 40 Q80 10 110 40 Q80 56 50 40 Z\" fill=\"{Palette.Pink}\" {Stroke(5)}/>",
        $"<circle cx=\"80\" cy=\"38\" r=\"10\" fill=\"{Palette.Darken(Palette.Pink, 0.15f)}\" {Stroke(4)}/>",
        $"<ellipse cx=\"56\" cy=\"70\" rx=\"20\" ry=\"10\" fill=\"#FFFFFF\" opacity=\"0.8\"/>"));

    /// <summary>
    /// The kind is a zero-based row of the table below, and anything outside 0 to 2 throws. Rows
    /// may differ in length, as the last does with four blots, because each circle comes from its
    /// own entry of centre and radius.
    /// </summary>
    private static string Powder(int kind)
    {
        (float X, float Y, float R)[][] blots =
        [
            [(60, 60, 34), (30, 44, 16), (92, 76, 14)],
            [(56, 64, 28), (84, 40, 20), (34, 88, 12)],
            [(60, 56, 24), (40, 78, 20), (86, 72, 18), (70, 30, 10)],
        ];
        // The cast is needed: without it the lambda would yield plain strings, already formatted,
        // which do not fit the FormattableString pieces used elsewhere.
        var parts = blots[kind].Select(b => (FormattableString)$"<circle cx=\"{b.X}\" cy=\"{b.Y}\" r=\"{b.R}\" fill=\"#FFFFFF\" opacity=\"0.78\"/>");
        return Document(120, 120, Invariant([.. parts]));
    }

    // "1", "2Lit", ...: a round badge with a face; plain is greyed, lit is bright with a glow.
    private static string? Mark(string rest)
    {
        var lit = rest.EndsWith("Lit", StringComparison.Ordinal);
        // Cuts the three letters of "Lit", so "2Lit" and "2" both become "2" and share a face.
        var kind = lit ? rest[..^3] : rest;
        // SVG's y axis points down, so the curve for "1", bending up from 86 towards 70, is a
        // frown, and the one for "3", bending from 74 towards 98, is a smile; "2" is a straight
        // line.
        var (colour, mouth) = kind switch
        {
            "1" => (Palette.Red, "M40 86 Q60 70 80 86"),
            "2" => (Palette.Sky, "M42 80 L78 80"),
            "3" => (Palette.Green, "M38 74 Q60 98 82 74"),
            _ => (null, ""),
        };
        // A remainder such as "4", or "Lit" with no number before it, has no colour and ends here,
        // so Generate answers null as it does for other unknown names.
        if (colour is null)
        {
            return null;
        }
        var fill = lit ? colour : "#DCD3C3";
        // With radius 57 against the badge's 46, the glow shows as a yellow ring about 11 units
        // wide. It is put in front of the other shapes in the text so that the badge paints over
        // it.
        var glow = lit ? Invariant($"<circle cx=\"60\" cy=\"60\" r=\"57\" fill=\"{Palette.Yellow}\" opacity=\"0.8\"/>") : "";
        return Document(120, 120, glow + Invariant(
            $"<circle cx=\"60\" cy=\"62\" r=\"46\" fill=\"{Palette.Darken(fill, 0.2f)}\"/>",
            $"<circle cx=\"60\" cy=\"58\" r=\"46\" fill=\"{fill}\" {Stroke(6)}/>",
            $"<ellipse cx=\"46\" cy=\"52\" rx=\"6\" ry=\"8\" fill=\"{Palette.Outline}\"/>",
            $"<ellipse cx=\"74\" cy=\"52\" rx=\"6\" ry=\"8\" fill=\"{Palette.Outline}\"/>",
            $"<path d=\"{mouth}\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            $"<ellipse cx=\"44\" cy=\"34\" rx=\"16\" ry=\"7\" fill=\"#FFFFFF\" opacity=\"0.4\"/>"));
    }
}
