/*
 * Draws the panels' pictures as SVG text, built in code from shapes and palette colours. Generate
 * is the way in: PanelsModule registers it with the sprite library, and it picks the drawing by
 * name. Later shapes paint over earlier ones, so the order of the strings in each drawing matters.
 * Pentagon supplies the corners for the radar chart's frame, rings and spokes.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The home panels' own drawings: sound switches, the first-visit chart and the like-us heart.</summary>
public static class PanelArt
{
    public const string SwitchOff = "PanelSwitchOff";
    public const string SwitchOn = "PanelSwitchOn";
    public const string RadarChart = "PanelRadarChart";
    public const string LikeHeart = "PanelLikeHeart";
    public const string PrivacyPaper = "PanelPrivacyPaper";

    /// <summary>
    /// Returns null for a name that is not drawn here, so a caller can tell an unknown name from a
    /// picture.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        SwitchOff => Switch(on: false),
        SwitchOn => Switch(on: true),
        RadarChart => Radar(),
        LikeHeart => HappyHeart(),
        PrivacyPaper => Paper(),
        _ => null,
    };

    /// <summary>
    /// PanelKit.Switch lays the "on" picture over the "off" one at the same size, so both share one
    /// canvas and track; the opaque "on" track hides the cross beneath.
    /// </summary>
    private static string Switch(bool on)
    {
        var track = on ? Palette.Green : "#D9C9A8";
        // The two knob places mirror each other about x = 120. With a radius of 40 the knob spans
        // 138 to 218 when on, clear of the tick at 50 to 104, and 22 to 102 when off, clear of the
        // cross at 150 to 190.
        var knobX = on ? 178f : 62f;
        // The cast on the tick keeps the conditional a FormattableString; without it the type
        // would be string, with its numbers already formatted.
        return Document(240, 120, Invariant(
            $"<rect x=\"6\" y=\"14\" width=\"228\" height=\"100\" rx=\"50\" fill=\"{Palette.Darken(track, 0.3f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"8\" width=\"228\" height=\"96\" rx=\"48\" fill=\"{track}\" {Stroke(6)}/>",
            on ? (FormattableString)$"<polyline points=\"{Points((50, 58), (70, 78), (104, 38))}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
               : $"<path d=\"M150 40 L190 76 M190 40 L150 76\" stroke=\"{Palette.Darken(track, 0.3f)}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
            $"<circle cx=\"{knobX}\" cy=\"60\" r=\"40\" fill=\"#FFFFFF\" {Stroke(6)}/>",
            $"<ellipse cx=\"{knobX - 12}\" cy=\"44\" rx=\"14\" ry=\"8\" fill=\"{Palette.Sky}\" fill-opacity=\"0.5\"/>"));
    }

    /// <summary>Five skills on a pentagon web, the child's shape filled in pink, a coloured dot per skill.</summary>
    private static string Radar()
    {
        const float c = 300;
        string[] dots = [Palette.Red, Palette.Orange, Palette.Green, Palette.Blue, Palette.Purple];
        // The share of each spoke that the pink shape covers, matched by index with dots and with
        // the pentagon's corners. The values are fixed, not measured from play.
        float[] reach = [0.9f, 0.7f, 0.95f, 0.65f, 0.8f];
        var body = Invariant($"<polygon points=\"{Points(Pentagon(c, 262))}\" fill=\"{Palette.Cream}\" {Stroke(8)}/>");
        // Rings at radius 62.5, 125 and 187.5, the quarters of a 250 spoke; the frame at 262
        // closes the web outside the last quarter.
        for (var ring = 1; ring <= 3; ring++)
        {
            body += Invariant($"<polygon points=\"{Points(Pentagon(c, 250 * ring / 4f))}\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-opacity=\"0.45\" stroke-width=\"4\"/>");
        }
        var outer = Pentagon(c, 250);
        var shape = new (float X, float Y)[5];
        for (var i = 0; i < 5; i++)
        {
            body += Invariant($"<line x1=\"{c}\" y1=\"{c}\" x2=\"{outer[i].X:0.#}\" y2=\"{outer[i].Y:0.#}\" stroke=\"{Palette.Brown}\" stroke-opacity=\"0.45\" stroke-width=\"4\"/>");
            // Moves from the centre towards the corner by the reach: the top corner has y = 50, so
            // 300 + (50 - 300) * 0.9 gives 75.
            shape[i] = (c + ((outer[i].X - c) * reach[i]), c + ((outer[i].Y - c) * reach[i]));
        }
        body += Invariant($"<polygon points=\"{Points(shape)}\" fill=\"{Palette.Pink}\" fill-opacity=\"0.75\" {Stroke(7)}/>");
        // A second loop, because the dots must come after the pink polygon to lie on top of it.
        for (var i = 0; i < 5; i++)
        {
            body += Invariant($"<circle cx=\"{shape[i].X:0.#}\" cy=\"{shape[i].Y:0.#}\" r=\"20\" fill=\"{dots[i]}\" {Stroke(6)}/>");
        }
        return Document(600, 600, body);
    }

    private static (float X, float Y)[] Pentagon(float centre, float radius)
    {
        var points = new (float, float)[5];
        for (var i = 0; i < 5; i++)
        {
            // Starts straight up at -90 degrees and goes clockwise, since y grows downwards in
            // SVG. For centre 300 and radius 250, corner 0 is (300, 50) and corner 1, at -18
            // degrees, is about (537.8, 222.7).
            var angle = (-90f + (i * 72f)) * MathF.PI / 180f;
            points[i] = (centre + (radius * MathF.Cos(angle)), centre + (radius * MathF.Sin(angle)));
        }
        return points;
    }

    /// <summary>
    /// The smaller red heart leaves a rim of the darker one showing. The face mirrors about x =
    /// 200, so move its left and right parts together.
    /// </summary>
    private static string HappyHeart() => Document(400, 360, Invariant(
        $"<path d=\"M200 340 C 40 236, 10 150, 50 84 C 92 16, 170 24, 200 92 C 230 24, 308 16, 350 84 C 390 150, 360 236, 200 340 Z\" fill=\"{Palette.Darken(Palette.Red, 0.15f)}\" {Stroke(10)}/>",
        $"<path d=\"M200 318 C 52 222, 26 146, 60 90 C 96 34, 166 40, 200 104 C 234 40, 304 34, 340 90 C 374 146, 348 222, 200 318 Z\" fill=\"{Palette.Red}\"/>",
        $"<ellipse cx=\"104\" cy=\"92\" rx=\"34\" ry=\"20\" transform=\"rotate(-30 104 92)\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<ellipse cx=\"150\" cy=\"170\" rx=\"18\" ry=\"26\" fill=\"{Palette.Outline}\"/><circle cx=\"156\" cy=\"160\" r=\"7\" fill=\"#FFFFFF\"/>",
        $"<ellipse cx=\"250\" cy=\"170\" rx=\"18\" ry=\"26\" fill=\"{Palette.Outline}\"/><circle cx=\"256\" cy=\"160\" r=\"7\" fill=\"#FFFFFF\"/>",
        $"<ellipse cx=\"112\" cy=\"214\" rx=\"26\" ry=\"15\" fill=\"{Palette.Pink}\" fill-opacity=\"0.8\"/><ellipse cx=\"288\" cy=\"214\" rx=\"26\" ry=\"15\" fill=\"{Palette.Pink}\" fill-opacity=\"0.8\"/>",
        $"<path d=\"M160 222 Q 200 266 240 222\" fill=\"none\" {Stroke(10)}/>"));

    /// <summary>
    /// The shadow reaches down to y = 592 and the page to 580, which leaves a thin strip of shadow
    /// below.
    /// </summary>
    private static string Paper() => Document(1000, 600, Invariant(
        $"<rect x=\"10\" y=\"16\" width=\"980\" height=\"576\" rx=\"40\" fill=\"{Palette.Outline}\" fill-opacity=\"0.25\"/>",
        $"<rect x=\"10\" y=\"10\" width=\"980\" height=\"570\" rx=\"40\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<rect x=\"40\" y=\"36\" width=\"920\" height=\"518\" rx=\"24\" fill=\"none\" stroke=\"{Palette.Sky}\" stroke-width=\"6\" stroke-dasharray=\"18 14\"/>"));
}
