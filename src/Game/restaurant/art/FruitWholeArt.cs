/*
 * Draws each whole fruit as an SVG fragment, not a complete document, in a shared 200×200 frame.
 * Body picks the drawing by id, and At wraps a finished drawing in a group that moves and scales
 * it into a larger picture. The fruit methods build on FruitPaint and list their parts from back
 * to front, since later parts cover earlier ones. Where markings are laid over a body, its outline
 * may have to be drawn a second time.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;
using static SweetStreet.Game.Restaurant.Art.FruitPaint;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>Each whole fruit in a 200×200 frame, drawn so a child knows it at a glance.</summary>
internal static class FruitWholeArt
{
    private const string MelonStripe = "#2F7D3A";
    private const string PineappleSkin = "#F2B233";
    private const string KiwiSkin = "#9C6B3C";
    private const string BlueberrySkin = "#4B5FD1";

    // Half the width of a fruit body in its 200×200 frame.
    private const float BodyRadius = 76f;

    /// <summary>
    /// Ids 1 to 8 have their own fruit. Lemon is the default, so 9 and also 0, negative or unknown
    /// ids give a lemon instead of failing.
    /// </summary>
    public static string Body(int id) => id switch
    {
        1 => Watermelon(),
        2 => Carrot(),
        3 => Pineapple(),
        4 => Apple(),
        5 => Kiwi(),
        6 => Mango(),
        7 => Blueberries(),
        8 => Strawberry(),
        _ => Lemon(),
    };

    /// <summary>A drawing of this 200×200 frame centred at (<paramref name="x"/>, <paramref name="y"/>) with about radius <paramref name="r"/>, for pictures holding a few fruit.</summary>
    public static string At(string drawing, float x, float y, float r)
    {
        // An r of 38 gives a scale of 0.5. The group then shifts by (x - 50, y - 55), which puts
        // the frame point (100, 110) on (x, y). That point is used rather than the frame's middle
        // because the bodies sit low, leaving room for stems and leaves.
        var scale = r / BodyRadius;
        return Invariant($"<g transform=\"translate({x - (100 * scale)} {y - (110 * scale)}) scale({scale})\">{drawing}</g>");
    }

    private static string Watermelon()
    {
        var stripes = new List<FormattableString>();
        foreach (var x in new[] { 38f, 68f, 100f, 132f, 162f })
        {
            // Share of the melon's half width, 88, at this stripe. It must stay between -1 and 1,
            // or the square root below gives NaN, so stripe positions have to lie from 12 to 188.
            var dx = (x - 100) / 88;
            // Half the ellipse's height at this x, less 6 so the stripe ends inside the rind. At x
            // = 100 it is 68 and the stripe runs from 42 to 178; at x = 38 it is about 46.
            var h = 74 * MathF.Sqrt(1 - (dx * dx)) - 6;
            // Bows the stripes outwards to make the melon look round: the middle one stays at 0
            // and the one at 162 swings 21.7 to the right.
            var bend = (x - 100) * 0.35f;
            // T mirrors the control point of the first curve, so the 8 to the left above the
            // middle becomes 8 to the right below it and the stripe wavers slightly.
            stripes.Add($"<path d=\"M{x} {110 - h} Q{x + bend - 8} {90} {x + bend} {110} T{x} {110 + h}\" fill=\"none\" stroke=\"{MelonStripe}\" stroke-width=\"11\" stroke-linecap=\"round\"/>");
        }
        // The stripes cover the outline that Shaded has already drawn, so the same ellipse is
        // stroked once more on top of them.
        return Shaded(Ellipse(100, 110, 88, 74), Palette.Green, 100, 110) +
            Invariant([.. stripes]) +
            Invariant($"<path d=\"{Ellipse(100, 110, 88, 74)}\" fill=\"none\" {Stroke(7)}/>") +
            Glint(58, 72, 22, 10) +
            Invariant($"<path d=\"M100 38 q6 -14 16 -16\" fill=\"none\" {Stroke(6)}/>");
    }

    private static string Carrot()
    {
        const string body = "M56 58 Q100 40 144 58 Q140 120 104 190 Q98 196 94 188 Q62 122 56 58 Z";
        // The group that tilts the whole carrot opens in the first string and closes in the last,
        // so parts added outside that span would stay upright. The leaves come before the body,
        // which hides their feet.
        return Invariant(
            $"<g transform=\"rotate(-18 100 110)\">",
            $"{Leaf(98, 52, 46, -110)}{Leaf(98, 52, 42, -70)}{Leaf(98, 52, 40, -140)}{Leaf(98, 52, 38, -40)}",
            $"{Shaded(body, Palette.Orange, 100, 100)}",
            $"<path d=\"M70 86 l18 4 M116 104 l16 -4 M78 128 l14 4 M108 150 l12 -3\" fill=\"none\" stroke=\"{Palette.Darken(Palette.Orange, 0.3f)}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"{Glint(78, 72, 14, 8, -10)}</g>");
    }

    private static string Pineapple()
    {
        // The leaves fan out evenly around straight up (-90), at 28 and 56 degrees to either side.
        // The crown is a separate string so that it can go in before the body.
        var crown = Invariant(
            $"{Leaf(100, 70, 62, -90, Palette.Green)}{Leaf(98, 72, 56, -118)}{Leaf(102, 72, 56, -62)}",
            $"{Leaf(96, 74, 48, -146, Palette.Green)}{Leaf(104, 74, 48, -34, Palette.Green)}");
        var hatch = new List<FormattableString>();
        // Each k adds two mirrored slanting lines that cross at x = 100 + 28k, y = 130. Together
        // the seven pairs form the diamond skin; they run beyond the fruit and rely on the clip
        // below.
        for (var k = -3; k <= 3; k++)
        {
            hatch.Add($"<line x1=\"{100 + (k * 28) - 50}\" y1=\"70\" x2=\"{100 + (k * 28) + 50}\" y2=\"190\" stroke=\"{Palette.Darken(PineappleSkin, 0.3f)}\" stroke-width=\"4\"/>");
            hatch.Add($"<line x1=\"{100 + (k * 28) + 50}\" y1=\"70\" x2=\"{100 + (k * 28) - 50}\" y2=\"190\" stroke=\"{Palette.Darken(PineappleSkin, 0.3f)}\" stroke-width=\"4\"/>");
        }
        var body = Ellipse(100, 128, 56, 64);
        // The clip uses the same path as the body, so the hatch stops at the skin, and the outline
        // is then redrawn over the line ends. The clip id is fixed text, so a different shape in
        // the same document needs another id.
        return crown + Shaded(body, PineappleSkin, 100, 128) +
            Invariant($"<clipPath id=\"pineHatch\"><path d=\"{body}\"/></clipPath><g clip-path=\"url(#pineHatch)\">") +
            Invariant([.. hatch]) + "</g>" +
            Invariant($"<path d=\"{body}\" fill=\"none\" {Stroke(7)}/>") + Glint(74, 96, 14, 8);
    }

    private static string Apple()
    {
        const string body = "M100 62 C 70 40, 22 52, 24 104 C 26 152, 62 190, 86 184 Q100 180 114 184 C 138 190, 174 152, 176 104 C 178 52, 130 40, 100 62 Z";
        // The stem is stroked twice, first at 9 and then in brown at 4, which leaves a rim of 2.5
        // on each side. It is drawn before the body so that the apple covers its foot.
        return Invariant(
            $"<path d=\"M100 64 Q98 40 110 24\" fill=\"none\" {Stroke(9)}/>",
            $"<path d=\"M100 64 Q98 40 110 24\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"4\" stroke-linecap=\"round\"/>",
            $"{Leaf(106, 38, 46, -20)}",
            $"{Shaded(body, Palette.Red, 100, 116)}",
            $"{Glint(56, 88, 16, 10, -40)}");
    }

    private static string Kiwi()
    {
        var body = Ellipse(100, 104, 82, 64);
        var fuzz = new List<FormattableString>();
        for (var i = 0; i < 14; i++)
        {
            // Multiplying and taking the remainder scatters the flecks the same way on each run: i
            // = 4 gives 148 % 120 = 28, so x is 68. The ranges, 40 to 159 here and 68 to 139 for
            // y, keep the flecks inside the ellipse without a clip.
            var x = 40 + (i * 37 % 120);
            var y = 68 + (i * 23 % 72);
            fuzz.Add($"<line x1=\"{x}\" y1=\"{y}\" x2=\"{x + 4}\" y2=\"{y + 5}\" stroke=\"{Palette.Darken(KiwiSkin, 0.3f)}\" stroke-width=\"3\" stroke-linecap=\"round\"/>");
        }
        return Shaded(body, KiwiSkin, 100, 104) + Invariant([.. fuzz]) +
            Invariant($"<path d=\"M182 104 q8 -2 10 4\" fill=\"none\" {Stroke(6)}/>") + Glint(64, 72, 18, 9);
    }

    private static string Mango()
    {
        const string body = "M26 118 C 22 64, 100 34, 156 52 C 198 68, 192 136, 146 164 C 96 194, 30 172, 26 118 Z";
        // The red and green patches are half transparent so the body colour shows through. The
        // green one reaches the left edge, so the outline is drawn again after them.
        return Invariant(
            $"{Shaded(body, "#FFB22E", 100, 110)}",
            $"<ellipse cx=\"140\" cy=\"78\" rx=\"36\" ry=\"22\" transform=\"rotate(20 140 78)\" fill=\"{Palette.Red}\" fill-opacity=\"0.45\"/>",
            $"<ellipse cx=\"60\" cy=\"140\" rx=\"30\" ry=\"20\" fill=\"{Palette.Green}\" fill-opacity=\"0.45\"/>",
            $"<path d=\"{body}\" fill=\"none\" {Stroke(7)}/>",
            $"<path d=\"M160 56 q6 -12 16 -14\" fill=\"none\" {Stroke(7)}/>",
            $"{Leaf(170, 42, 40, -60)}",
            $"{Glint(72, 76, 18, 10)}");
    }

    /// <summary>A little bunch of three, so a blueberry never looks like a plum.</summary>
    private static string Blueberries() =>
        Leaf(96, 56, 52, -60) + Blueberry(66, 120, 42) + Blueberry(136, 118, 42) + Blueberry(100, 70, 40);

    /// <summary>
    /// Offsets, highlight and line widths are all multiples of r, so a berry looks the same at any
    /// size. An r of 42 gives an outline of about 7, matching the default in Shaded.
    /// </summary>
    public static string Blueberry(float cx, float cy, float r) =>
        Shaded(Ellipse(cx, cy, r, r * 0.95f), BlueberrySkin, cx, cy, r * 0.17f) +
        Invariant(
            $"<polygon points=\"{Points(Radial(cx, cy - (r * 0.55f), 5, r * 0.32f, r * 0.14f))}\" fill=\"{Palette.Darken(BlueberrySkin, 0.45f)}\" {Stroke(r * 0.08f)}/>",
            $"<ellipse cx=\"{cx - (r * 0.42f)}\" cy=\"{cy + (r * 0.05f)}\" rx=\"{r * 0.18f}\" ry=\"{r * 0.32f}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    private static string Strawberry()
    {
        const string body = "M100 190 C 58 170, 24 118, 32 82 C 38 56, 70 50, 100 60 C 130 50, 162 56, 168 82 C 176 118, 142 170, 100 190 Z";
        var seeds = new List<FormattableString>();
        // Placed by hand to follow the body as it narrows, down to a single seed at y = 170. A
        // change to the body path means checking these points again.
        foreach (var (x, y) in new (float, float)[] { (60, 92), (86, 86), (114, 86), (140, 92), (70, 120), (100, 114), (130, 120), (82, 146), (118, 146), (100, 170), (50, 104), (150, 104) })
        {
            seeds.Add($"{Seed(x, y, 7, 0, Palette.Yellow)}");
        }
        // The green star goes on after the body and seeds because it must cover the dip at (100,
        // 60). The stem is stroked at 8 and then at 3, so the wider stroke remains as its outline.
        return Shaded(body, Palette.Red, 100, 120) + Invariant([.. seeds]) +
            Invariant(
                $"<polygon points=\"{Points(Radial(100, 60, 6, 44, 16))}\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
                $"<path d=\"M100 50 Q102 30 112 20\" fill=\"none\" {Stroke(8)}/>",
                $"<path d=\"M100 50 Q102 30 112 20\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"3\"/>") +
            Glint(58, 88, 12, 8, -50);
    }

    private static string Lemon()
    {
        // The two ends taper to small nubs at x = 22 and x = 178, which keeps the shape even about
        // (100, 112), the centre given to Shaded.
        const string body = "M22 112 Q18 100 34 90 C 60 44, 140 44, 166 90 Q182 100 178 112 Q182 124 166 134 C 140 180, 60 180, 34 134 Q18 124 22 112 Z";
        return Leaf(104, 52, 46, -30) + Shaded(body, Palette.Yellow, 100, 112) +
            Invariant($"<circle cx=\"130\" cy=\"130\" r=\"3\" fill=\"{Palette.Darken(Palette.Yellow, 0.25f)}\"/><circle cx=\"70\" cy=\"136\" r=\"3\" fill=\"{Palette.Darken(Palette.Yellow, 0.25f)}\"/>") +
            Glint(72, 84, 22, 10, -15);
    }
}
