/*
 * Draws the frying scene's objects, the cutlets and the dish menu's cards as SVG text, chosen by
 * sprite name. Generate maps a name to a helper and gives null for an unknown one. Coated and
 * Fried return bare fragments without a document around them, so the fried cutlet can serve both
 * as a sprite of its own and inside a menu card. Outline gives both states of a meat the same
 * silhouette, which keeps the raw and fried pictures aligned when one fades over the other in the
 * pan. Nothing is random, so a name gives the same picture each time.
 */
using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Menu.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Deepfry.Art;

/// <summary>
/// The frying scene and the served cutlet: "DeepfryStove" with "StoveKnob{Off,On}" and the
/// "PointingHand", "DeepfryPan" with its front "DeepfryPanRim" and the "OilBubble", the cutlets
/// "Cutlet{Pork,Beef}{Coated,Fried}" (260×150) and their bites "Cutlet{Meat}Bite{1,2,3}", the plates
/// "DeepfryRawPlate" and "DeepfryServingPlate", the tongs "Tongs{Empty,Holding}" (jaws at the
/// centre) and the menu cards "DeepfryCard{Pork,Beef}".
/// </summary>
public static class DeepfryArt
{
    /// <summary>
    /// The pork crust; Fried and Bite both choose between this and BeefCrust, so a whole cutlet and
    /// its bites match in colour.
    /// </summary>
    private const string Crumb = "#E3A24A";
    private const string BeefCrust = "#B76A2C";
    private const string Oil = "#FFD466";
    private const string Steel = "#C9D2DE";

    /// <summary>
    /// The cards shift the cutlet by -130 and -75, half of its 260 by 150 frame, so that its centre
    /// lands on the origin of the card's drawing. Bite names are matched by prefix and only the
    /// rest of the name is passed on, so "CutletPorkBite2" calls Bite with "2".
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "DeepfryStove" => Stove(),
        "StoveKnobOff" => Knob(on: false),
        "StoveKnobOn" => Knob(on: true),
        "PointingHand" => Hand(),
        "DeepfryPan" => Pan(),
        "DeepfryPanRim" => Document(520, 240, Invariant(
            $"<path d=\"M60 112 Q70 226 260 228 Q450 226 460 112 Q452 172 260 176 Q68 172 60 112 Z\" fill=\"#4B5566\" {Stroke(7)}/>")),
        "OilBubble" => Document(40, 40, Invariant($"<circle cx=\"20\" cy=\"20\" r=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.35\" stroke=\"#FFFFFF\" stroke-width=\"4\"/>")),
        "CutletPorkCoated" => Document(260, 150, Coated(SteakArt.PorkPink, beef: false)),
        "CutletBeefCoated" => Document(260, 150, Coated(SteakArt.BeefRed, beef: true)),
        "CutletPorkFried" => Document(260, 150, Fried(beef: false)),
        "CutletBeefFried" => Document(260, 150, Fried(beef: true)),
        "DeepfryRawPlate" => Plate(Palette.Cream, "#E5D6B8"),
        "DeepfryServingPlate" => Plate(Palette.White, Palette.Sky),
        "TongsEmpty" => Tongs(closed: false),
        "TongsHolding" => Tongs(closed: true),
        "DeepfryCardPork" => MenuArt.Card(Palette.Pink, Invariant($"<g transform=\"translate(-130 -75)\">{Fried(beef: false)}</g>")),
        "DeepfryCardBeef" => MenuArt.Card(Palette.Red, Invariant($"<g transform=\"translate(-130 -75)\">{Fried(beef: true)}</g>")),
        _ when name.StartsWith("CutletPorkBite", StringComparison.Ordinal) => Bite(name["CutletPorkBite".Length..], beef: false),
        _ when name.StartsWith("CutletBeefBite", StringComparison.Ordinal) => Bite(name["CutletBeefBite".Length..], beef: true),
        _ => null,
    };

    // Pork is a round cutlet; beef a squarer one, so they differ at a glance.
    private static string Outline(bool beef) => beef
        ? "M30 30 Q30 14 60 14 L200 14 Q234 14 236 44 L238 104 Q236 136 200 136 L56 136 Q24 136 24 104 Z"
        : "M24 76 Q22 20 120 16 Q232 14 238 72 Q240 132 130 136 Q26 138 24 76 Z";

    /// <summary>
    /// The meat's colour shows only in the speckles; the coating itself is the same pale tone for
    /// pork and beef. The layers go from back to front: shadow, coating, speckles, highlight.
    /// </summary>
    private static string Coated(string meat, bool beef)
    {
        var shape = Outline(beef);
        var speckles = new List<FormattableString>();
        for (var i = 0; i < 14; i++)
        {
            // The remainders scatter the dots without a random source. For i = 5 the centre is x =
            // 50 + 185 % 170 = 65 and y = 40 + 115 % 80 = 75, with radius 3 + 2 = 5. Centres
            // cannot leave x 50 to 219 and y 40 to 119, so check them against both outlines before
            // changing a number.
            speckles.Add($"<circle cx=\"{50 + (i * 37 % 170)}\" cy=\"{40 + (i * 23 % 80)}\" r=\"{3 + (i % 3)}\" fill=\"{meat}\" opacity=\"0.7\"/>");
        }
        return Invariant(
            $"<path d=\"{shape}\" transform=\"translate(3 6)\" fill=\"#CDBFA8\"/>",
            $"<path d=\"{shape}\" fill=\"#F6EEDF\" {Stroke(6)}/>")
            + Invariant([.. speckles])
            + Invariant($"<ellipse cx=\"90\" cy=\"42\" rx=\"44\" ry=\"12\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");
    }

    /// <summary>
    /// Returns only the shapes, in 260 by 150 coordinates; the caller supplies the document or the
    /// group that places them.
    /// </summary>
    private static string Fried(bool beef)
    {
        var shape = Outline(beef);
        var crust = beef ? BeefCrust : Crumb;
        var crumbs = new List<FormattableString>();
        for (var i = 0; i < 22; i++)
        {
            // Same scatter as in Coated with other steps, so the crumbs do not repeat the
            // speckles' places. For i = 5 the centre is (65, 93) and the radius 6.
            crumbs.Add($"<circle cx=\"{40 + (i * 41 % 180)}\" cy=\"{34 + (i * 29 % 86)}\" r=\"{4 + (i % 3)}\" fill=\"{Palette.Darken(crust, 0.2f)}\"/>");
        }
        return Invariant(
            $"<path d=\"{shape}\" transform=\"translate(3 6)\" fill=\"{Palette.Darken(crust, 0.35f)}\"/>",
            $"<path d=\"{shape}\" fill=\"{crust}\" {Stroke(6)}/>")
            + Invariant([.. crumbs])
            + Invariant($"<ellipse cx=\"96\" cy=\"40\" rx=\"50\" ry=\"12\" fill=\"#FFF3D6\" opacity=\"0.45\"/>");
    }

    // One of three strips of the fried cutlet seen from above: crumbed crust, and the cut face showing the meat along one side.
    private static string? Bite(string number, bool beef)
    {
        // The number is only checked, not drawn: the three strips of a meat share one picture, and
        // any other ending, such as "4" or an empty one, gives null.
        if (number is not ("1" or "2" or "3"))
        {
            return null;
        }
        var crust = beef ? BeefCrust : Crumb;
        var inside = beef ? "#D9736B" : "#FBE3D6";
        var crumbs = new List<FormattableString>();
        for (var k = 0; k < 6; k++)
        {
            // Here y climbs evenly from 36 to 121 while x jumps about: k = 3 gives 34 + 57 % 48 =
            // 43 and y = 87. With x never below 34 and a radius of at most 5, the crumbs stay
            // clear of the cut face, which ends at x 28.
            crumbs.Add($"<circle cx=\"{34 + (k * 19 % 48)}\" cy=\"{36 + (k * 17)}\" r=\"{4 + (k % 2)}\" fill=\"{Palette.Darken(crust, 0.2f)}\"/>");
        }
        return Document(100, 150, Invariant(
            $"<rect x=\"10\" y=\"14\" width=\"80\" height=\"122\" rx=\"20\" transform=\"translate(3 5)\" fill=\"{Palette.Darken(crust, 0.35f)}\"/>",
            $"<rect x=\"10\" y=\"14\" width=\"80\" height=\"122\" rx=\"20\" fill=\"{crust}\" {Stroke(6)}/>",
            $"<path d=\"M16 30 Q16 20 26 20 L28 20 L28 130 L26 130 Q16 130 16 120 Z\" fill=\"{inside}\"/>")
            + Invariant([.. crumbs])
            + Invariant($"<ellipse cx=\"56\" cy=\"34\" rx=\"18\" ry=\"7\" fill=\"#FFF3D6\" opacity=\"0.45\"/>"));
    }

    /// <summary>
    /// The first ellipse is the rim's shape moved 8 units down in a darker tone, so it shows below
    /// as the plate's thickness. It reaches y 192 of the 200 high frame, which leaves little room
    /// for a larger offset.
    /// </summary>
    private static string Plate(string face, string rim) => Document(340, 200, Invariant(
        $"<ellipse cx=\"170\" cy=\"108\" rx=\"162\" ry=\"84\" fill=\"{Palette.Darken(rim, 0.25f)}\"/>",
        $"<ellipse cx=\"170\" cy=\"100\" rx=\"162\" ry=\"84\" fill=\"{rim}\" {Stroke(6)}/>",
        $"<ellipse cx=\"170\" cy=\"100\" rx=\"126\" ry=\"62\" fill=\"{face}\" {Stroke(4)}/>",
        $"<ellipse cx=\"120\" cy=\"66\" rx=\"50\" ry=\"12\" fill=\"#FFFFFF\" opacity=\"0.5\"/>"));

    /// <summary>
    /// Order matters here: the dark top is painted after the body and hides its upper edge, and the
    /// burner ellipse, from y 48 to 92, lies within that top.
    /// </summary>
    private static string Stove() => Document(800, 380, Invariant(
        $"<rect x=\"10\" y=\"60\" width=\"780\" height=\"310\" rx=\"30\" fill=\"#D9DEE6\" {Stroke(8)}/>",
        $"<rect x=\"10\" y=\"40\" width=\"780\" height=\"60\" rx=\"20\" fill=\"#3A3F4B\" {Stroke(8)}/>",
        $"<ellipse cx=\"400\" cy=\"70\" rx=\"200\" ry=\"22\" fill=\"#232733\"/>",
        $"<rect x=\"300\" y=\"280\" width=\"200\" height=\"90\" rx=\"20\" fill=\"#B9C1CD\" {Stroke(6)}/>",
        $"<rect x=\"40\" y=\"120\" width=\"720\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" opacity=\"0.5\"/>",
        $"<circle cx=\"120\" cy=\"320\" r=\"26\" fill=\"#B9C1CD\" {Stroke(5)}/>",
        $"<circle cx=\"680\" cy=\"320\" r=\"26\" fill=\"#B9C1CD\" {Stroke(5)}/>"));

    /// <summary>
    /// The glow and flame exist only for the lit knob and are painted first. The glow's radius of
    /// 62 against the knob's 48 leaves a ring visible around it.
    /// </summary>
    private static string Knob(bool on)
    {
        var ring = on
            ? Invariant($"<circle cx=\"65\" cy=\"65\" r=\"62\" fill=\"{Palette.Orange}\" opacity=\"0.75\"/>", $"<path d=\"M65 4 Q78 18 70 30 Q66 20 60 26 Q52 16 65 4 Z\" fill=\"{Palette.Red}\"/>")
            : "";
        // Turns the handle about the knob's centre (65, 65). SVG rotates clockwise, so the red dot
        // at the top, (65, 32), moves to the right, (98, 65), when on.
        var angle = on ? 90 : 0;
        return Document(130, 130, ring + Invariant(
            $"<circle cx=\"65\" cy=\"69\" r=\"48\" fill=\"#4B5566\"/>",
            $"<circle cx=\"65\" cy=\"65\" r=\"48\" fill=\"{(on ? Palette.Yellow : "#EEF1F5")}\" {Stroke(6)}/>",
            $"<g transform=\"rotate({angle} 65 65)\"><rect x=\"56\" y=\"22\" width=\"18\" height=\"86\" rx=\"9\" fill=\"#6B7380\" {Stroke(5)}/><circle cx=\"65\" cy=\"32\" r=\"6\" fill=\"{Palette.Red}\"/></g>",
            $"<ellipse cx=\"48\" cy=\"40\" rx=\"14\" ry=\"7\" fill=\"#FFFFFF\" opacity=\"0.6\"/>"));
    }

    // A white glove pointing down-left at the knob: a fist with the index finger out.
    private static string Hand() => Document(140, 140, Invariant(
        $"<g transform=\"rotate(215 70 70)\">",
        $"<rect x=\"58\" y=\"6\" width=\"26\" height=\"70\" rx=\"13\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<ellipse cx=\"34\" cy=\"86\" rx=\"14\" ry=\"22\" transform=\"rotate(-30 34 86)\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<rect x=\"36\" y=\"58\" width=\"76\" height=\"70\" rx=\"26\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M84 62 Q98 58 104 72 M88 82 Q104 78 110 92 M86 102 Q100 100 106 112\" fill=\"none\" stroke=\"#CFC6B8\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<rect x=\"64\" y=\"14\" width=\"8\" height=\"30\" rx=\"4\" fill=\"#FFFFFF\" opacity=\"0.8\"/>",
        $"</g>"));

    // A deep pan of golden oil seen from the front, the handle to the left.
    private static string Pan() => Document(520, 240, Invariant(
        $"<rect x=\"0\" y=\"100\" width=\"90\" height=\"30\" rx=\"14\" fill=\"#3A3F4B\" {Stroke(6)}/>",
        $"<path d=\"M60 110 Q70 226 260 228 Q450 226 460 110 Z\" fill=\"#5F6B7E\" {Stroke(8)}/>",
        $"<ellipse cx=\"260\" cy=\"110\" rx=\"200\" ry=\"64\" fill=\"{Steel}\" {Stroke(8)}/>",
        $"<ellipse cx=\"260\" cy=\"116\" rx=\"178\" ry=\"50\" fill=\"{Oil}\"/>",
        $"<ellipse cx=\"200\" cy=\"100\" rx=\"70\" ry=\"12\" fill=\"#FFFFFF\" opacity=\"0.5\"/>"));

    // Upright tongs with their jaws at the centre of the frame and the hinge at the top.
    private static string Tongs(bool closed)
    {
        // Half the distance between the jaws, measured from the middle line x = 70. Closed, the
        // arms end at x 58 and 82, straight below where they start; open, they end at 36 and 104.
        // Each jaw is 20 wide, so its left edge at 60 minus or plus spread centres it on its arm.
        var spread = closed ? 12 : 34;
        // Each arm is stroked twice, 22 wide in the outline colour and then 12 wide in steel,
        // which leaves a 5 unit border. The hinge and jaws come last to cover the arms' ends.
        return Document(140, 760, Invariant(
            $"<path d=\"M58 30 L{70 - spread} 380\" stroke=\"{Palette.Outline}\" stroke-width=\"22\" stroke-linecap=\"round\"/>",
            $"<path d=\"M82 30 L{70 + spread} 380\" stroke=\"{Palette.Outline}\" stroke-width=\"22\" stroke-linecap=\"round\"/>",
            $"<path d=\"M58 30 L{70 - spread} 380\" stroke=\"{Steel}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
            $"<path d=\"M82 30 L{70 + spread} 380\" stroke=\"{Steel}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
            $"<rect x=\"44\" y=\"10\" width=\"52\" height=\"40\" rx=\"16\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<rect x=\"{60 - spread}\" y=\"360\" width=\"20\" height=\"30\" rx=\"8\" fill=\"{Steel}\" {Stroke(5)}/>",
            $"<rect x=\"{60 + spread}\" y=\"360\" width=\"20\" height=\"30\" rx=\"8\" fill=\"{Steel}\" {Stroke(5)}/>"));
    }
}
