/*
 * Draws the salad kitchen's scenery, props and dishes as SVG text and names the sprite for each
 * chopped ingredient. Generate maps a sprite name to its drawing and gives null for one it does
 * not know. Served composes a whole salad around the point (0, 0) from the two bowl layers, the
 * leaves and eight pieces; the cards and the "ServedSalad" sprites both reuse it, each with its
 * own scale or offset. The bowl layers are also sprites of their own and must keep their common
 * frame for things to sit between them.
 */
using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Art;
using SweetStreet.Game.Restaurant.Menu.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Art;

/// <summary>
/// The salad kitchen: the dish cards ("SaladCard{Type}"), the kitchen wall ("SaladWall"), the
/// bowl drawn in two layers so things sit in it ("SaladBowlBack", "SaladBowlFront"), the
/// ingredient tray, the oil ("OilBottle", "OilStream", "OilFilm") and the served salads
/// ("ServedSalad{Type}"). Types are Seafood, Beef and Fruit.
/// </summary>
public static class SaladArt
{
    /// <summary>
    /// Generate checks "ServedSalad" names against this list, but the cards are separate arms there
    /// and the pieces are chosen in Served. A type added only here would get no card and a bowl of
    /// fruit.
    /// </summary>
    public static readonly string[] Types = ["Seafood", "Beef", "Fruit"];

    private const string Bowl = "#8ED6FF";
    private const string BowlInside = "#D8F1FF";

    /// <summary>
    /// Served draws around (0, 0), so the 560×360 sprite shifts it by (280, 190), which puts the
    /// 520 px bowl frame from 20 to 540 across. The cards halve it to about 260 px.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "SaladCardSeafood" => MenuArt.Card(Palette.Sky, Invariant($"<g transform=\"scale(0.5)\">{Served("Seafood")}</g>")),
        "SaladCardBeef" => MenuArt.Card(Palette.Red, Invariant($"<g transform=\"scale(0.5)\">{Served("Beef")}</g>")),
        "SaladCardFruit" => MenuArt.Card(Palette.Orange, Invariant($"<g transform=\"scale(0.5)\">{Served("Fruit")}</g>")),
        "SaladWall" => Wall(),
        "SaladBowlBack" => Document(520, 300, BowlBack()),
        "SaladBowlFront" => Document(520, 300, BowlFront()),
        "SaladTray" => Tray(),
        "OilBottle" => OilBottle(),
        "OilStream" => Document(40, 300, Invariant(
            $"<path d=\"M14 0 Q26 80 18 150 Q10 220 22 300 L30 300 Q20 220 28 150 Q36 80 26 0 Z\" fill=\"#F5C842\" fill-opacity=\"0.9\"/>")),
        "OilFilm" => Document(440, 120, Invariant(
            $"<ellipse cx=\"220\" cy=\"60\" rx=\"200\" ry=\"44\" fill=\"#FFE066\" fill-opacity=\"0.45\"/>",
            $"<ellipse cx=\"150\" cy=\"46\" rx=\"60\" ry=\"12\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
            $"<circle cx=\"290\" cy=\"64\" r=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>",
            $"<circle cx=\"320\" cy=\"52\" r=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>")),
        _ when name.StartsWith("ServedSalad", StringComparison.Ordinal) && Array.IndexOf(Types, name["ServedSalad".Length..]) >= 0 =>
            Document(560, 360, Invariant($"<g transform=\"translate(280 190)\">{Served(name["ServedSalad".Length..])}</g>")),
        _ => null,
    };

    /// <summary>The sprite of one chopped piece of an ingredient (fruit reuse the shops' pieces).</summary>
    public static string PieceSprite(string ingredient) => ingredient switch
    {
        "Mango" or "Apple" or "Pineapple" or "Strawberry" => "Fruit" + ingredient + "Piece",
        _ => "SaladPiece" + ingredient,
    };

    // A bright green kitchen wall with a shelf of herbs and a counter, quieter than the bowl on it.
    private static string Wall()
    {
        var tiles = new List<FormattableString>();
        for (var x = 0; x < 1780; x += 140)
        {
            tiles.Add($"<line x1=\"{x}\" y1=\"0\" x2=\"{x}\" y2=\"620\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        // Lines fall at 70, 210, 350 and 490; the next, 630, would lie below 620, where the
        // counter begins.
        for (var y = 70; y < 620; y += 140)
        {
            tiles.Add($"<line x1=\"0\" y1=\"{y}\" x2=\"1780\" y2=\"{y}\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        // Background, tile lines, then shelf and counter: SVG paints in this order, so the
        // furniture covers the lines behind it.
        return Document(1780, 1000, Invariant($"<rect width=\"1780\" height=\"1000\" fill=\"#E6F7DC\"/>")
            + Invariant([.. tiles])
            + Invariant(
                $"<rect x=\"110\" y=\"190\" width=\"420\" height=\"24\" rx=\"10\" fill=\"#D9A066\" {Stroke(7)}/>",
                $"<path d=\"M150 190 Q150 130 190 120 Q230 130 230 190 Z\" fill=\"#C7E8B5\" {Stroke(6)}/>",
                $"<path d=\"M175 128 Q190 90 205 128\" fill=\"{Palette.Leaf}\" {Stroke(5)}/>",
                $"<rect x=\"300\" y=\"130\" width=\"70\" height=\"60\" rx=\"14\" fill=\"#FFE9A8\" {Stroke(6)}/>",
                $"<rect x=\"420\" y=\"120\" width=\"70\" height=\"70\" rx=\"14\" fill=\"#FFD0D8\" {Stroke(6)}/>",
                $"<rect x=\"0\" y=\"620\" width=\"1780\" height=\"380\" fill=\"#E7C49A\"/>",
                $"<rect x=\"0\" y=\"620\" width=\"1780\" height=\"40\" fill=\"#F2D7B3\"/>",
                $"<line x1=\"0\" y1=\"660\" x2=\"1780\" y2=\"660\" stroke=\"#C9A070\" stroke-width=\"6\"/>",
                $"<circle cx=\"1500\" cy=\"200\" r=\"70\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));
    }

    // Both halves share one 520×300 frame: the rim's back and inside, then the body in front of what is in it.
    private static string BowlBack() => Invariant(
        $"<ellipse cx=\"260\" cy=\"90\" rx=\"250\" ry=\"75\" fill=\"{Palette.Darken(Bowl, 0.1f)}\" {Stroke(8)}/>",
        $"<ellipse cx=\"260\" cy=\"96\" rx=\"226\" ry=\"60\" fill=\"{BowlInside}\"/>");

    private static string BowlFront()
    {
        // The arc is the lower half of BowlBack's rim ellipse, from (10, 90) through (260, 165) to
        // (510, 90), so the front wall meets the rim and what lies in the bowl shows above it.
        // Changing that ellipse means changing both arcs here.
        const string body = "M10 90 A250 75 0 0 0 510 90 Q500 270 260 292 Q20 270 10 90 Z";
        // The dark body shows as a shadow under the lighter one, whose lowest point is 272 against
        // 292. The outline follows both fills so that neither covers it.
        return Invariant(
            $"<path d=\"{body}\" fill=\"{Palette.Darken(Bowl)}\"/>",
            $"<path d=\"M10 90 A250 75 0 0 0 510 90 Q490 250 260 272 Q34 252 10 90 Z\" fill=\"{Bowl}\"/>",
            $"<path d=\"{body}\" fill=\"none\" {Stroke(8)}/>",
            $"<path d=\"M70 190 Q150 236 250 240\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-opacity=\"0.45\" stroke-linecap=\"round\"/>",
            $"<circle cx=\"380\" cy=\"220\" r=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/><circle cx=\"420\" cy=\"200\" r=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>");
    }

    private static string Tray() => Document(200, 120, Invariant(
        $"<ellipse cx=\"100\" cy=\"66\" rx=\"92\" ry=\"46\" fill=\"{Palette.Darken(Palette.Cream, 0.12f)}\" {Stroke(6)}/>",
        $"<ellipse cx=\"100\" cy=\"60\" rx=\"74\" ry=\"32\" fill=\"{Palette.Cream}\"/>",
        $"<path d=\"M40 52 Q70 36 110 36\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-opacity=\"0.6\" stroke-linecap=\"round\"/>"));

    /// <summary>
    /// The glass path appears twice, filled at the start and as a bare outline at the end, over
    /// oil, label and shine. A change of shape has to go into both.
    /// </summary>
    private static string OilBottle() => Document(160, 380, Invariant(
        $"<rect x=\"60\" y=\"6\" width=\"40\" height=\"30\" rx=\"6\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M58 36 L102 36 L102 110 Q150 140 150 200 L150 340 Q150 370 120 370 L40 370 Q10 370 10 340 L10 200 Q10 140 58 110 Z\" fill=\"#DDF3C8\" fill-opacity=\"0.9\" {Stroke(7)}/>",
        $"<path d=\"M18 200 L142 200 L142 340 Q142 362 120 362 L40 362 Q18 362 18 340 Z\" fill=\"#F5C842\"/>",
        $"<path d=\"M18 200 L142 200\" stroke=\"#FFE78A\" stroke-width=\"6\"/>",
        $"<rect x=\"34\" y=\"240\" width=\"92\" height=\"70\" rx=\"14\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"{FruitPaint.Leaf(52, 276, 56, -20)}",
        $"<path d=\"M30 150 Q24 200 28 300\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-opacity=\"0.5\" stroke-linecap=\"round\"/>",
        $"<path d=\"M58 36 L102 36 L102 110 Q150 140 150 200 L150 340 Q150 370 120 370 L40 370 Q10 370 10 340 L10 200 Q10 140 58 110 Z\" fill=\"none\" {Stroke(7)}/>"));

    /// <summary>A served salad around its centre, about 520 px across: bowl, leaves and the type's pieces.</summary>
    public static string Served(string type)
    {
        // The cast on the first arm gives the switch its type, since a collection expression has
        // none of its own. Any type other than Seafood and Beef gets the fruit.
        var pieces = type switch
        {
            "Seafood" => (string[])["Shrimp", "Squid", "Brocoli", "Mushroom"],
            "Beef" => ["Beef", "Pork", "Brocoli", "Mushroom"],
            _ => ["Mango", "Apple", "Pineapple", "Strawberry"],
        };
        var heap = new List<string>
        {
            Invariant($"<g transform=\"translate(-260 -150)\">{BowlBack()}</g>"),
            Leaves(),
        };
        (float X, float Y)[] spots = [(-170, -100), (-70, -118), (40, -112), (140, -98), (-120, -60), (-10, -70), (90, -62), (180, -56)];
        for (var i = 0; i < spots.Length; i++)
        {
            // With eight spots and four pieces the modulo goes round twice: spots 0 and 4 both get
            // the first piece.
            var piece = pieces[i % pieces.Length];
            var body = PieceBody(piece);
            // A 70 px piece at scale 1.6 is 112 px wide, so taking off 56 centres it on its spot:
            // (-170, -100) becomes a corner at (-226, -156).
            heap.Add(Invariant($"<g transform=\"translate({spots[i].X - 56} {spots[i].Y - 56}) scale(1.6)\">{body}</g>"));
        }
        // The front goes last so that it hides whatever hangs below the near rim.
        heap.Add(Invariant($"<g transform=\"translate(-260 -150)\">{BowlFront()}</g>"));
        return string.Concat(heap);
    }

    /// <summary>
    /// Body returns null for a name it does not know, which is how the fruit reach FruitCutArt.
    /// </summary>
    private static string PieceBody(string piece) => SaladPieceArt.Body(piece) ?? FruitCutArt.Piece(FruitKindId(piece));

    /// <summary>
    /// These are the kind numbers passed to FruitCutArt.Piece. Strawberry has no arm and takes the
    /// default 8, as would a misspelled name.
    /// </summary>
    private static int FruitKindId(string fruit) => fruit switch
    {
        "Pineapple" => 3,
        "Apple" => 4,
        "Mango" => 6,
        _ => 8,
    };

    // Torn cabbage leaves heaped in the bowl.
    private static string Leaves() => Invariant(
        $"<path d=\"M-230 -50 Q-210 -140 -120 -130 Q-60 -170 0 -136 Q70 -170 130 -130 Q220 -140 232 -50 Z\" fill=\"#A8DD7C\" {Stroke(6)}/>",
        $"<path d=\"M-160 -70 Q-120 -96 -80 -80 M-20 -100 Q20 -120 60 -100 M100 -84 Q140 -100 180 -70\" fill=\"none\" stroke=\"#E8F8D0\" stroke-width=\"6\" stroke-linecap=\"round\"/>");
}
