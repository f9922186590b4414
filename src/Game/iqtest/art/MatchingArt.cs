/*
 * Turns a name into an SVG document through the single entry point Generate. Crayon names are
 * tried first, because their colour is part of the name and one shared drawing serves them; other
 * names go to a fixed switch, and a name matching neither gives null. Nothing is cached or changed
 * between calls. In each drawing the order of the shapes is the paint order, so shadows and
 * outlines come before the faces that cover them, and highlights come after the surface they lie
 * on.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The matching board's pieces: the picture card ("IQShapeCard", white so the crayon can tint it),
/// the rubber band's arrow ("IQLineArrow", pointing up), the revealed answer link ("IQAnswerDash"), crayons ("IQCrayon{Colour}"), the trash
/// icon ("IconTrash"), level 8's traits ("IQTraitFish", "IQTraitBone", "IQTraitHoney") and the
/// demonstration's things ("IQKey", "IQLock", "IQBee", "IQSock", "IQShoe").
/// </summary>
public static class MatchingArt
{
    /// <summary>
    /// These are suffixes, not full names: "Red" is requested as "IQCrayonRed". Generate never
    /// reads this list but looks the suffix up in Palette.Named, so a colour added here is drawn
    /// only if that table has the same key, in the same spelling.
    /// </summary>
    public static readonly string[] CrayonColours = ["Red", "Blue", "Green", "Purple"];

    /// <summary>
    /// Gives null for an unknown name instead of throwing, so a caller has to handle that result.
    /// The name itself must not be null, since StartsWith is called on it before the switch is
    /// reached.
    /// </summary>
    public static string? Generate(string name)
    {
        // Both halves must hold: the prefix matches by exact, case-sensitive characters, and what
        // follows it is a key in Palette.Named. For "IQCrayonGreen" the slice is "Green" and fill
        // receives that entry. With an unknown colour the condition is false, and the name falls
        // through to the switch, which has no crayon case and so yields null.
        if (name.StartsWith("IQCrayon", StringComparison.Ordinal) && Palette.Named.TryGetValue(name["IQCrayon".Length..], out var fill))
        {
            // Any key in Palette.Named reaches this point, not just the four listed in
            // CrayonColours.
            return Crayon(fill);
        }
        // Some pieces get their outline by stroking one path twice, wide and dark, then narrower
        // and bright. The answer link uses 22 and 12, leaving 5 units of edge on each side, and
        // both strokes need the same dash pattern or the edges drift off the dashes. Round caps
        // add 11 at each end of a dark dash, so the 26-unit gap shrinks to 4; a stroke 4 wider
        // would close it. The lock's shackle does the same with 26 over 14, and its body is drawn
        // afterwards from y 84 to hide the shackle's ends at 86.
        return name switch
        {
            "IQShapeCard" => Document(200, 200, Invariant(
                $"<rect x=\"6\" y=\"6\" width=\"188\" height=\"188\" rx=\"40\" fill=\"#FFFFFF\" {Stroke(7)}/>",
                $"<rect x=\"22\" y=\"16\" width=\"90\" height=\"12\" rx=\"6\" fill=\"#000000\" fill-opacity=\"0.06\"/>")),
            "IQAnswerDash" => Document(600, 30, Invariant(
                $"<path d=\"M15 15 L585 15\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"22\" stroke-linecap=\"round\" stroke-dasharray=\"34 26\"/>",
                $"<path d=\"M15 15 L585 15\" fill=\"none\" stroke=\"{Palette.Yellow}\" stroke-width=\"12\" stroke-linecap=\"round\" stroke-dasharray=\"34 26\"/>")),
            "IQLineArrow" => Document(100, 100, Invariant(
                $"<path d=\"M50 6 L92 84 L50 64 L8 84 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>")),
            "IconTrash" => Document(120, 120, Invariant(
                $"<g fill=\"#FFFFFF\" {Stroke(5)}><rect x=\"30\" y=\"38\" width=\"60\" height=\"66\" rx=\"8\"/><rect x=\"22\" y=\"24\" width=\"76\" height=\"14\" rx=\"6\"/><rect x=\"48\" y=\"12\" width=\"24\" height=\"14\" rx=\"5\"/></g>",
                $"<path d=\"M48 52 L48 90 M72 52 L72 90\" {Stroke(5)}/>")),
            "IQTraitFish" => Document(200, 130, Invariant(
                $"<path d=\"M150 65 L196 24 L190 65 L196 106 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
                $"<ellipse cx=\"90\" cy=\"65\" rx=\"74\" ry=\"48\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
                $"<path d=\"M110 30 Q 126 65 110 100\" fill=\"none\" {Stroke(4)}/>",
                $"<ellipse cx=\"52\" cy=\"54\" rx=\"7\" ry=\"9\" fill=\"{Palette.Outline}\"/><circle cx=\"50\" cy=\"51\" r=\"2.5\" fill=\"#FFFFFF\"/>",
                $"<ellipse cx=\"78\" cy=\"40\" rx=\"22\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>")),
            "IQTraitBone" => Document(200, 100, Invariant(
                $"<path d=\"M48 36 L152 36 A 22 22 0 1 1 160 62 A 22 22 0 1 1 152 64 L48 64 A 22 22 0 1 1 40 62 A 22 22 0 1 1 48 36 Z\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
                $"<rect x=\"56\" y=\"42\" width=\"80\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>")),
            "IQTraitHoney" => Document(160, 170, Invariant(
                $"<path d=\"M30 50 Q 20 160 80 160 Q 140 160 130 50 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
                $"<rect x=\"24\" y=\"30\" width=\"112\" height=\"26\" rx=\"10\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
                $"<path d=\"M36 56 Q 40 80 52 70 Q 60 92 72 66 Q 84 84 96 62 Q 110 80 124 56 Z\" fill=\"{Palette.Yellow}\"/>",
                $"<rect x=\"52\" y=\"96\" width=\"56\" height=\"34\" rx=\"8\" fill=\"{Palette.Cream}\" {Stroke(4)}/>",
                $"<ellipse cx=\"50\" cy=\"110\" rx=\"8\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>")),
            "IQKey" => Document(200, 100, Invariant(
                $"<circle cx=\"44\" cy=\"50\" r=\"34\" fill=\"{Palette.Yellow}\" {Stroke(6)}/><circle cx=\"44\" cy=\"50\" r=\"12\" fill=\"#FFFFFF\" {Stroke(5)}/>",
                $"<path d=\"M76 42 L190 42 L190 58 L176 58 L176 78 L160 78 L160 58 L146 58 L146 72 L132 72 L132 58 L76 58 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>")),
            "IQLock" => Document(160, 190, Invariant(
                $"<path d=\"M42 86 L42 56 A 38 38 0 0 1 118 56 L118 86\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"26\" stroke-linecap=\"round\"/>",
                $"<path d=\"M42 86 L42 56 A 38 38 0 0 1 118 56 L118 86\" fill=\"none\" stroke=\"#9AA5B4\" stroke-width=\"14\" stroke-linecap=\"round\"/>",
                $"<rect x=\"14\" y=\"84\" width=\"132\" height=\"98\" rx=\"18\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
                $"<circle cx=\"80\" cy=\"122\" r=\"12\" fill=\"{Palette.Outline}\"/><rect x=\"74\" y=\"124\" width=\"12\" height=\"28\" rx=\"4\" fill=\"{Palette.Outline}\"/>")),
            "IQBee" => Document(170, 140, Invariant(
                $"<ellipse cx=\"66\" cy=\"34\" rx=\"28\" ry=\"22\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" {Stroke(5)}/><ellipse cx=\"104\" cy=\"34\" rx=\"28\" ry=\"22\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" {Stroke(5)}/>",
                $"<ellipse cx=\"86\" cy=\"86\" rx=\"62\" ry=\"42\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
                $"<path d=\"M70 48 Q 60 86 70 124 M102 46 Q 112 86 102 126\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"14\"/>",
                $"<ellipse cx=\"38\" cy=\"80\" rx=\"6\" ry=\"8\" fill=\"{Palette.Outline}\"/><circle cx=\"36\" cy=\"77\" r=\"2.2\" fill=\"#FFFFFF\"/>",
                $"<path d=\"M148 86 L166 86\" {Stroke(6)}/>")),
            "IQSock" => Document(140, 190, Invariant(
                $"<path d=\"M30 10 L100 10 L100 120 Q 100 150 130 150 Q 134 184 100 184 L50 184 Q 20 184 20 150 L30 120 Z\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
                $"<rect x=\"30\" y=\"10\" width=\"70\" height=\"26\" fill=\"#FFFFFF\" {Stroke(5)}/>",
                $"<path d=\"M32 70 L100 70 M32 96 L100 96\" stroke=\"#FFFFFF\" stroke-width=\"10\"/>")),
            "IQShoe" => Document(220, 140, Invariant(
                $"<path d=\"M20 40 L86 40 Q 100 70 140 76 Q 206 84 206 116 L206 126 L14 126 Z\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
                $"<rect x=\"12\" y=\"116\" width=\"196\" height=\"18\" rx=\"8\" fill=\"#FFFFFF\" {Stroke(5)}/>",
                $"<path d=\"M92 62 L108 52 M104 72 L120 62 M118 78 L132 70\" {Stroke(5)}/>")),
            _ => null,
        };
    }

    /// <summary>
    /// Paints the cream cone first, the coloured point over it, then the barrel. The point's base
    /// at y 32 runs from x 48 to 72, close to the cone's own edges there (60 - 24 × 30 / 62 is
    /// about 48.4), so changing the cone's slope means recomputing it. The barrel starts at y 68
    /// and covers the cone's base at 70. The pale band and the highlight are translucent white, so
    /// they suit whatever fill is passed.
    /// </summary>
    private static string Crayon(string fill) => Document(120, 300, Invariant(
        $"<path d=\"M30 70 L60 8 L90 70 Z\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<path d=\"M48 32 L60 8 L72 32 Z\" fill=\"{fill}\" {Stroke(4)}/>",
        $"<rect x=\"24\" y=\"68\" width=\"72\" height=\"224\" rx=\"14\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<rect x=\"24\" y=\"120\" width=\"72\" height=\"100\" fill=\"#FFFFFF\" fill-opacity=\"0.3\" {Stroke(4)}/>",
        $"<rect x=\"34\" y=\"76\" width=\"12\" height=\"206\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
}
