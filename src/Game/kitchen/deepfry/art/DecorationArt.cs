/*
 * Draws the decoration step's pictures as SVG text, chosen by sprite name. Generate strips a
 * trailing "Drag" from the name, picks the drawing by what is left and hands the flag on to the
 * sauces and garnishes. Those go through Piece, which sets the frame size and puts a glow behind a
 * dragged item. The board, tray and spot marker have no dragged look, and an unknown name gives
 * null.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Deepfry.Art;

/// <summary>
/// The decoration board: "DecorationBoard", its "DecorationTray", the spot marker "DecorationSpot",
/// the sauces "DecoSauce{1,2,3}" (ketchup, mayonnaise, brown sauce) and garnishes
/// "DecoGarnish{1,2,3}" (lettuce, lemon, cherry tomatoes), each with a brighter "Drag" look.
/// </summary>
public static class DecorationArt
{
    /// <summary>
    /// Ordered by the digit in the sprite name: entry 0 belongs to "DecoSauce1", so reordering the
    /// colours changes which sauce a name shows.
    /// </summary>
    private static readonly string[] Sauces = [Palette.Red, "#FFF6DA", "#7A4322"];

    public static string? Generate(string name)
    {
        // The 4 cut off below is the length of "Drag". For example, "DecoSauce2Drag" becomes
        // "DecoSauce2" with dragged true, and its last character gives '2' - '1' = 1, the second
        // sauce colour.
        var dragged = name.EndsWith("Drag", StringComparison.Ordinal);
        var baseName = dragged ? name[..^4] : name;
        // The guards on the first three arms make a name such as "DecorationBoardDrag" fall
        // through to null instead of returning the plain picture.
        return baseName switch
        {
            "DecorationBoard" when !dragged => Document(360, 900, Invariant(
                $"<rect x=\"10\" y=\"24\" width=\"340\" height=\"866\" rx=\"50\" fill=\"#A8683A\" {Stroke(8)}/>",
                $"<rect x=\"10\" y=\"10\" width=\"340\" height=\"866\" rx=\"50\" fill=\"#C98A55\" {Stroke(8)}/>",
                $"<rect x=\"40\" y=\"30\" width=\"160\" height=\"20\" rx=\"10\" fill=\"#FFFFFF\" opacity=\"0.3\"/>")),
            "DecorationTray" when !dragged => Document(300, 860, Invariant(
                $"<rect x=\"10\" y=\"10\" width=\"280\" height=\"840\" rx=\"40\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
                $"<line x1=\"40\" y1=\"290\" x2=\"260\" y2=\"290\" stroke=\"#E6D5B2\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
                $"<line x1=\"40\" y1=\"570\" x2=\"260\" y2=\"570\" stroke=\"#E6D5B2\" stroke-width=\"6\" stroke-linecap=\"round\"/>")),
            "DecorationSpot" when !dragged => Document(120, 120, Invariant(
                $"<circle cx=\"60\" cy=\"60\" r=\"50\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.35\" stroke=\"{Palette.Orange}\" stroke-width=\"8\" stroke-dasharray=\"16 10\"/>",
                $"<circle cx=\"60\" cy=\"60\" r=\"10\" fill=\"{Palette.Orange}\"/>")),
            "DecoSauce1" or "DecoSauce2" or "DecoSauce3" => Sauce(Sauces[baseName[^1] - '1'], dragged),
            "DecoGarnish1" => Piece(200, 160, Lettuce(), dragged),
            "DecoGarnish2" => Piece(200, 160, Lemon(), dragged),
            "DecoGarnish3" => Piece(200, 160, Tomatoes(), dragged),
            _ => null,
        };
    }

    // A zigzag drizzle of sauce; the dragged look has a glow around it.
    private static string Sauce(string colour, bool dragged)
    {
        // Stroked twice along the same path: the 30 wide outline goes first and the 18 wide colour
        // over it, which leaves a 6 unit border on each side. Both strokes must share this path to
        // stay aligned.
        const string zigzag = "M24 50 L56 88 L88 44 L120 90 L152 46 L178 84";
        return Piece(200, 130, Invariant(
            $"<path d=\"{zigzag}\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"30\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
            $"<path d=\"{zigzag}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
            $"<path d=\"M30 52 L50 76\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.6\"/>"), dragged);
    }

    /// <summary>
    /// The glow comes before the body in the text, so SVG paints it underneath. It is an ellipse 4
    /// units short of the frame's edges: a 200 by 160 garnish gets radii 96 and 76.
    /// </summary>
    private static string Piece(float width, float height, string body, bool dragged)
    {
        var glow = dragged
            ? Invariant($"<ellipse cx=\"{width / 2}\" cy=\"{height / 2}\" rx=\"{(width / 2) - 4}\" ry=\"{(height / 2) - 4}\" fill=\"{Palette.Yellow}\" opacity=\"0.45\"/>")
            : "";
        return Document(width, height, glow + body);
    }

    // A frilly leaf lying flat, its rib down the middle.
    private static string Lettuce() => Invariant(
        $"<path d=\"M16 84 Q24 50 52 46 Q60 22 90 30 Q110 14 134 30 Q162 24 170 50 Q194 62 184 88 Q192 116 164 122 Q150 142 120 132 Q100 148 78 134 Q48 144 38 120 Q10 112 16 84 Z\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<path d=\"M30 92 Q100 80 176 84\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
        $"<path d=\"M70 86 L56 60 M110 82 L104 50 M146 84 L150 56 M90 84 L84 118 M130 84 L136 116\" stroke=\"{Palette.Leaf}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"80\" cy=\"54\" rx=\"24\" ry=\"8\" fill=\"#FFFFFF\" opacity=\"0.35\"/>");

    /// <summary>
    /// The rind is an exact half circle, since its ends at x 14 and 186 are 172 apart, twice the
    /// radius of 86. The flesh is a smaller half circle of radius 66 around (100, 124), the point
    /// where the three dividing lines start, so move them together.
    /// </summary>
    private static string Lemon() => Invariant(
        $"<path d=\"M14 130 A86 86 0 0 1 186 130 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<path d=\"M34 124 A66 66 0 0 1 166 124 Z\" fill=\"#FFF2A8\"/>",
        $"<path d=\"M100 124 L100 62 M100 124 L56 80 M100 124 L144 80\" stroke=\"{Palette.Yellow}\" stroke-width=\"7\"/>",
        $"<ellipse cx=\"70\" cy=\"82\" rx=\"14\" ry=\"6\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");

    /// <summary>
    /// The circles overlap, and the right tomato is drawn second, so it sits in front of the left
    /// one. Stalks and highlights follow both, or the fruit would cover them.
    /// </summary>
    private static string Tomatoes() => Invariant(
        $"<circle cx=\"64\" cy=\"92\" r=\"40\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<circle cx=\"132\" cy=\"84\" r=\"36\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M52 56 L64 66 L76 54 M122 50 L132 60 L144 48\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"50\" cy=\"80\" r=\"9\" fill=\"#FFFFFF\" opacity=\"0.45\"/>",
        $"<circle cx=\"120\" cy=\"72\" r=\"8\" fill=\"#FFFFFF\" opacity=\"0.45\"/>");
}
