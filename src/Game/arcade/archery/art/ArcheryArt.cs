/*
 * Turns an art name into the text of an SVG picture. Generate is the entry point: it writes small
 * pictures in place, calls a private method for larger ones and passes names it does not know to
 * the fruit art and then the UI art. Every picture is built afresh from constants and the shared
 * palette, with no state kept between calls. Shapes are painted in the order written, so a later
 * one covers an earlier one, and many pictures depend on that order.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;
using static SweetStreet.Game.Restaurant.Art.FruitPaint;

namespace SweetStreet.Game.Arcade.Archery.Art;

/// <summary>The archery play field drawn by name: orchard, cloud, bow and arrows, fruit fresh and rotten, ropes' pegs, props.</summary>
public static class ArcheryArt
{
    /// <summary>
    /// Shared by the bow, basket, arrow shaft, crate and pull bubble. The darker wood tones are
    /// derived from it, so one change recolours them together.
    /// </summary>
    private const string Wood = "#C98A4B";
    /// <summary>
    /// Used at 0.85 opacity in RotPatches, so a little of the fruit's own colour shows through.
    /// </summary>
    private const string Rot = "#7A5A2E";
    /// <summary>
    /// Not used by the drawings in this class; it is handed out through PearFill, as Plum is
    /// through PlumFill.
    /// </summary>
    private const string Pear = "#B7D957";
    private const string Plum = "#8E5BD8";

    /// <summary>
    /// A name matched here never reaches the two fallbacks, and null comes back only when both of
    /// them decline it. The bow draws one curve twice, 20 wide and then 11 wide in wood, leaving a
    /// rim of 4.5 on each side. The freshness bar is 84 by 12 against a frame of 90 by 18, so
    /// centred on it the bar leaves a margin of 3 all round; resize them together.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        ArcheryArtNames.Orchard => Orchard(),
        ArcheryArtNames.Cloud => Document(300, 160, Invariant(
            $"<path d=\"M40 130 Q10 130 14 100 Q18 72 52 76 Q60 30 110 34 Q150 10 190 44 Q240 30 256 78 Q292 84 288 112 Q284 132 256 130 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
            $"<path d=\"M60 118 Q150 128 250 116\" fill=\"none\" stroke=\"#DDEFFA\" stroke-width=\"10\" stroke-linecap=\"round\"/>")),
        ArcheryArtNames.Ground => Document(2000, 80, Invariant(
            $"<rect x=\"0\" y=\"10\" width=\"2000\" height=\"70\" fill=\"{Palette.Brown}\"/>",
            $"<rect x=\"0\" y=\"0\" width=\"2000\" height=\"26\" fill=\"{Palette.Green}\"/>",
            $"<path d=\"M0 26 L2000 26\" {Stroke(5)}/>")),
        ArcheryArtNames.Basket => Basket(),
        ArcheryArtNames.Bow => Document(200, 90, Invariant(
            $"<path d=\"M8 45 Q100 135 192 45\" fill=\"none\" {Stroke(20)}/>",
            $"<path d=\"M8 45 Q100 135 192 45\" fill=\"none\" stroke=\"{Wood}\" stroke-width=\"11\" stroke-linecap=\"round\"/>",
            $"<rect x=\"86\" y=\"74\" width=\"28\" height=\"16\" rx=\"5\" fill=\"{Palette.Red}\" {Stroke(4)}/>")),
        ArcheryArtNames.Nock => Document(24, 24, Invariant($"<circle cx=\"12\" cy=\"12\" r=\"8\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>")),
        ArcheryArtNames.AimDots => Document(20, 100, Dots()),
        ArcheryArtNames.Arrow => Arrow(),
        ArcheryArtNames.QuiverIcon => Quiver(),
        ArcheryArtNames.Peg => Document(40, 40, Invariant(
            $"<circle cx=\"20\" cy=\"20\" r=\"14\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
            $"<circle cx=\"16\" cy=\"16\" r=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>")),
        ArcheryArtNames.FreshFrame => Document(90, 18, Invariant($"<rect x=\"2\" y=\"2\" width=\"86\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.8\" {Stroke(3)}/>")),
        ArcheryArtNames.FreshBar => Document(84, 12, Invariant(
            $"<rect x=\"0\" y=\"0\" width=\"84\" height=\"12\" rx=\"6\" fill=\"{Palette.Green}\"/>",
            $"<rect x=\"4\" y=\"2\" width=\"60\" height=\"3\" rx=\"1.5\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>")),
        ArcheryArtNames.Shelf => Document(200, 25, Invariant(
            $"<rect x=\"3\" y=\"3\" width=\"194\" height=\"19\" rx=\"6\" fill=\"{Palette.Brown}\" {Stroke(4)}/>",
            $"<path d=\"M20 12 L80 12 M110 10 L170 10\" stroke=\"{Palette.Darken(Palette.Brown, 0.3f)}\" stroke-width=\"3\" stroke-linecap=\"round\"/>")),
        ArcheryArtNames.Wood => Document(100, 100, Invariant(
            $"<rect x=\"5\" y=\"5\" width=\"90\" height=\"90\" rx=\"8\" fill=\"{Palette.Darken(Wood)}\" {Stroke(6)}/>",
            $"<rect x=\"14\" y=\"14\" width=\"72\" height=\"72\" rx=\"4\" fill=\"{Wood}\"/>",
            $"<path d=\"M14 14 L86 86 M86 14 L14 86\" {Stroke(6)}/>",
            $"<rect x=\"16\" y=\"16\" width=\"30\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>")),
        ArcheryArtNames.Bomb => Bomb(),
        ArcheryArtNames.TurnBubble => Bubble(Invariant(
            $"<path d=\"M28 50 L66 50 M56 36 L72 50 L56 64\" fill=\"none\" stroke=\"{Palette.Blue}\" stroke-width=\"9\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>")),
        ArcheryArtNames.PullBubble => Bubble(Invariant(
            $"<path d=\"M30 36 Q50 82 70 36\" fill=\"none\" stroke=\"{Wood}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
            $"<path d=\"M30 36 L70 36\" stroke=\"{Palette.Outline}\" stroke-width=\"3\"/>")),
        ArcheryArtNames.Hand => Hand(),
        _ => ArcheryFruitArt.Generate(name) ?? ArcheryUiArt.Generate(name),
    };

    private static string Orchard()
    {
        var trees = new System.Text.StringBuilder();
        // Pairs of x position and scale. A crown reaches 160 units to each side at scale 1, so the
        // first tree just touches the left edge.
        foreach (var (x, size) in new[] { (160f, 1f), (520f, 0.8f), (1000f, 1.1f), (1400f, 0.85f), (1700f, 1f) })
        {
            trees.Append(Tree(x, size));
        }
        // Sky, sun, far hill and near hill are painted back to front, and the trees come last so
        // that they stand before the hills.
        return Document(1800, 1000, Invariant(
            $"<rect width=\"1800\" height=\"1000\" fill=\"#CDEFFF\"/>",
            $"<circle cx=\"1560\" cy=\"150\" r=\"80\" fill=\"#FFE98A\"/>",
            $"<path d=\"M0 760 Q300 620 640 720 Q1000 600 1360 700 Q1600 640 1800 700 L1800 1000 L0 1000 Z\" fill=\"#BFE6A8\"/>",
            $"<path d=\"M0 840 Q420 760 900 830 Q1380 760 1800 820 L1800 1000 L0 1000 Z\" fill=\"#A6DA8C\"/>") + trees);
    }

    /// <summary>
    /// The tree is drawn around its foot at the origin, with the crown at negative y, so scaling
    /// keeps it standing near y 820: its top is at 450 for size 1 and 413 for size 1.1. Opacity
    /// sits on the group rather than on each shape, so the overlapping circles fade as one and show
    /// no darker seams.
    /// </summary>
    private static string Tree(float x, float size) => Invariant(
        $"<g transform=\"translate({x} {820}) scale({size})\" opacity=\"0.75\">",
        $"<rect x=\"-18\" y=\"-180\" width=\"36\" height=\"190\" rx=\"10\" fill=\"#C9A27A\"/>",
        $"<circle cx=\"0\" cy=\"-250\" r=\"120\" fill=\"#9ED58A\"/>",
        $"<circle cx=\"-80\" cy=\"-200\" r=\"80\" fill=\"#9ED58A\"/>",
        $"<circle cx=\"80\" cy=\"-200\" r=\"80\" fill=\"#9ED58A\"/>",
        $"<circle cx=\"-40\" cy=\"-260\" r=\"14\" fill=\"#F5A3A0\"/><circle cx=\"50\" cy=\"-220\" r=\"14\" fill=\"#F5A3A0\"/><circle cx=\"10\" cy=\"-310\" r=\"14\" fill=\"#F5A3A0\"/>",
        $"</g>");

    /// <summary>
    /// The sides lean in by 22 units over a height of 82, and the weave follows: the outer slats
    /// tilt inward and the lower band is shorter. The rim is painted after the slats to cover their
    /// upper ends.
    /// </summary>
    private static string Basket() => Document(200, 110, Invariant(
        $"<path d=\"M10 22 L190 22 L168 104 L32 104 Z\" fill=\"{Wood}\" {Stroke(6)}/>",
        $"<path d=\"M22 48 L178 48 M28 74 L172 74\" stroke=\"{Palette.Darken(Wood, 0.3f)}\" stroke-width=\"5\"/>",
        $"<path d=\"M60 22 L66 104 M100 22 L100 104 M140 22 L134 104\" stroke=\"{Palette.Darken(Wood, 0.3f)}\" stroke-width=\"5\"/>",
        $"<rect x=\"4\" y=\"10\" width=\"192\" height=\"22\" rx=\"11\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<rect x=\"20\" y=\"14\" width=\"90\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    private static string Dots()
    {
        var dots = new System.Text.StringBuilder();
        // Gives five dots, at y 10, 30, 50, 70 and 90, inside a picture 100 high.
        for (var y = 10; y < 100; y += 20)
        {
            // The radius shrinks down the picture, from 5.75 at y 10 to 3.75 at y 90. The divisor
            // is a float on purpose: whole-number division would make the sizes drop in uneven
            // steps.
            dots.Append(Invariant($"<circle cx=\"10\" cy=\"{y}\" r=\"{6 - (y / 40f)}\" fill=\"#FFFFFF\" {Stroke(2)}/>"));
        }
        return dots.ToString();
    }

    /// <summary>
    /// Points right and mirrors about y 12, half the picture's height, so turning it about its
    /// centre keeps the shaft on the line of flight. The head begins at x 78 and is painted over
    /// the shaft, which ends at 82.
    /// </summary>
    private static string Arrow() => Document(100, 24, Invariant(
        $"<path d=\"M4 5 L20 12 L4 19 L12 12 Z\" fill=\"{Palette.Red}\" {Stroke(2)}/>",
        $"<rect x=\"8\" y=\"10\" width=\"74\" height=\"4\" rx=\"2\" fill=\"{Wood}\" {Stroke(2)}/>",
        $"<path d=\"M78 4 L98 12 L78 20 Z\" fill=\"#D9E2E8\" {Stroke(3)}/>"));

    /// <summary>
    /// The arrow shafts end at y 30, exactly where the pouch begins, and the pouch is painted after
    /// them so its outline hides the joint.
    /// </summary>
    private static string Quiver() => Document(80, 110, Invariant(
        $"<path d=\"M22 4 L30 30 M40 2 L40 30 M58 4 L50 30\" {Stroke(5)}/>",
        $"<path d=\"M16 0 L28 10 M40 -2 L40 8 M64 0 L52 10\" stroke=\"{Palette.Red}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<path d=\"M14 30 L66 30 L60 106 L20 106 Z\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<path d=\"M18 56 L62 56\" stroke=\"{Palette.Yellow}\" stroke-width=\"7\"/>"));

    /// <summary>
    /// The round body comes after the neck and covers its lower edge, so the two read as one piece;
    /// the highlight has to stay last.
    /// </summary>
    private static string Bomb() => Document(100, 100, Invariant(
        $"<path d=\"M62 26 Q72 8 86 12\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"88\" cy=\"12\" r=\"7\" fill=\"{Palette.Orange}\"/><circle cx=\"88\" cy=\"12\" r=\"3\" fill=\"{Palette.Yellow}\"/>",
        $"<rect x=\"50\" y=\"20\" width=\"20\" height=\"16\" rx=\"4\" fill=\"#6B6F7A\" {Stroke(4)}/>",
        $"<circle cx=\"46\" cy=\"60\" r=\"34\" fill=\"#3C3F4A\" {Stroke(6)}/>",
        $"<ellipse cx=\"34\" cy=\"46\" rx=\"11\" ry=\"7\" transform=\"rotate(-30 34 46)\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The given markup is added after the disc and its shine, so the symbol lies on top. It uses
    /// the same 100 by 100 coordinates and should stay within 44 units of the centre at 50, 50.
    /// </summary>
    private static string Bubble(string inside) => Document(100, 100, Invariant(
        $"<circle cx=\"50\" cy=\"50\" r=\"44\" fill=\"{Palette.Sky}\" fill-opacity=\"0.45\" stroke=\"{Palette.Blue}\" stroke-width=\"5\"/>",
        $"<ellipse cx=\"34\" cy=\"30\" rx=\"14\" ry=\"8\" transform=\"rotate(-30 34 30)\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>") + inside);

    /// <summary>
    /// The fingertip is the topmost point, at about x 52 and y 6, which matters when the picture is
    /// placed to point at something.
    /// </summary>
    private static string Hand() => Document(100, 100, Invariant(
        $"<path d=\"M40 92 L36 58 Q26 52 30 44 Q36 40 44 48 L44 14 Q44 6 52 6 Q60 6 60 14 L60 42 Q70 38 74 44 Q84 42 86 52 L84 80 Q80 92 70 94 Z\" fill=\"#FFE0C2\" {Stroke(5)}/>",
        $"<ellipse cx=\"52\" cy=\"14\" rx=\"4\" ry=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>Rot patches over a fruit body: brown blotches and a droopy leaf-less look.</summary>
    internal static string RotPatches() => Invariant(
        $"<ellipse cx=\"62\" cy=\"62\" rx=\"16\" ry=\"12\" fill=\"{Rot}\" fill-opacity=\"0.85\"/>",
        $"<ellipse cx=\"36\" cy=\"50\" rx=\"9\" ry=\"7\" fill=\"{Rot}\" fill-opacity=\"0.85\"/>",
        $"<ellipse cx=\"52\" cy=\"78\" rx=\"7\" ry=\"5\" fill=\"{Rot}\" fill-opacity=\"0.85\"/>",
        $"<path d=\"M78 20 q6 -6 12 0 q6 6 0 12\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"3\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"90\" cy=\"14\" r=\"4\" fill=\"{Palette.Outline}\"/>");

    /// <summary>
    /// Gives code outside this class the same colour without a second copy of the value.
    /// </summary>
    internal static string PearFill => Pear;

    internal static string PlumFill => Plum;
}
