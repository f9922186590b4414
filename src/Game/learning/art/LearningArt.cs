/*
 * Draws the learning games' pictures as SVG text. LearningModule registers Generate with the
 * SpriteLibrary; it takes a sprite name, runs the matching drawing method and passes names it does
 * not know on to ProduceArt. Within a drawing, later shapes cover earlier ones, so the order of
 * the fragments is the layering. Repeated parts are collected as FormattableString and become text
 * in Invariant, which keeps decimal points whatever the machine's culture. Nothing is kept between
 * calls.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Learning.Art;

/// <summary>
/// The learning games' pieces: memory card covers and face, the match spark, stars, confetti and
/// the celebration ribbon, the fruit and vegetable baskets, the garden and the memory table.
/// </summary>
public static class LearningArt
{
    /// <summary>
    /// Generate matches these texts exactly, so a sprite asked for under another spelling falls
    /// through to ProduceArt and comes back null.
    /// </summary>
    public const string CardBackPink = "LearningCardBackPink";
    public const string CardBackBlue = "LearningCardBackBlue";
    public const string CardFace = "LearningCardFace";
    public const string Spark = "LearningSpark";
    public const string Star = "LearningStar";
    public const string Confetti = "LearningConfetti";
    public const string Ribbon = "LearningRibbon";
    public const string BasketFruit = "LearningBasketFruit";
    public const string BasketVegetable = "LearningBasketVegetable";
    public const string BasketBack = "LearningBasketBack";
    public const string Garden = "LearningGarden";
    public const string Table = "LearningTable";

    /// <summary>A card is drawn 200×250, two world units wide.</summary>
    public const float CardWidth = 2f;
    /// <summary>
    /// Both sizes follow from the drawing at 100 pixels to a unit: 200 gives 2 and 250 gives 2.5.
    /// Change them together with the frame that CardBack and Face pass to Document.
    /// </summary>
    public const float CardHeight = 2.5f;

    /// <summary>
    /// The two card backs and the two baskets share one method each and differ by colour or badge.
    /// The last arm may return null, when ProduceArt does not know the name either.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        CardBackPink => CardBack(Palette.Pink, Palette.Purple),
        CardBackBlue => CardBack(Palette.Sky, Palette.Blue),
        CardFace => Face(),
        Spark => SparkShape(),
        Star => StarShape(),
        Confetti => Document(40, 24, Invariant($"<rect x=\"2\" y=\"2\" width=\"36\" height=\"20\" rx=\"6\" fill=\"#FFFFFF\"/>")),
        Ribbon => RibbonShape(),
        BasketFruit => Basket(Palette.Red, FruitBadge()),
        BasketVegetable => Basket(Palette.Leaf, VegetableBadge()),
        BasketBack => BasketInside(),
        Garden => GardenScene(),
        Table => TableScene(),
        _ => ProduceArt.Generate(name),
    };

    // A rounded card with a white frame, a dotted pattern and a big question mark.
    private static string CardBack(string fill, string dots)
    {
        var pattern = new List<FormattableString>();
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Odd rows shift by 18, half the column step of 36, which staggers the dots: even
                // rows run from x 46 to 154, odd rows from 64 to 172.
                var x = 46 + (column * 36) + (row % 2 * 18);
                var y = 48 + (row * 38);
                pattern.Add($"<circle cx=\"{x}\" cy=\"{y}\" r=\"7\" fill=\"{dots}\" fill-opacity=\"0.3\"/>");
            }
        }
        // The first rectangle is the second one moved down by 8 and darkened, so it shows as a
        // thick lower edge. The dots come before the white disc, which hides those in the middle
        // and leaves the question mark on a plain ground. The disc's centre at y 121 is the middle
        // of the front rectangle, 6 + 230 / 2.
        return Document(200, 250, Invariant(
            $"<rect x=\"8\" y=\"14\" width=\"184\" height=\"230\" rx=\"28\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(8)}/>",
            $"<rect x=\"8\" y=\"6\" width=\"184\" height=\"230\" rx=\"28\" fill=\"{fill}\" {Stroke(8)}/>",
            $"<rect x=\"24\" y=\"22\" width=\"152\" height=\"198\" rx=\"18\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"7\"/>") +
            Invariant([.. pattern]) + Invariant(
            $"<circle cx=\"100\" cy=\"121\" r=\"48\" fill=\"#FFFFFF\" {Stroke(7)}/>",
            $"<path d=\"M80 106 Q80 84 100 84 Q122 84 122 104 Q122 118 104 124 L102 136\" fill=\"none\" stroke=\"{dots}\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
            $"<circle cx=\"102\" cy=\"154\" r=\"8\" fill=\"{dots}\"/>",
            $"<ellipse cx=\"54\" cy=\"36\" rx=\"26\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
    }

    // Cream, with a white window for the picture and a band for the name.
    private static string Face() => Document(200, 250, Invariant(
        $"<rect x=\"8\" y=\"14\" width=\"184\" height=\"230\" rx=\"28\" fill=\"{Palette.Darken(Palette.Cream, 0.2f)}\" {Stroke(8)}/>",
        $"<rect x=\"8\" y=\"6\" width=\"184\" height=\"230\" rx=\"28\" fill=\"{Palette.Cream}\" {Stroke(8)}/>",
        $"<rect x=\"22\" y=\"20\" width=\"156\" height=\"148\" rx=\"20\" fill=\"#FFFFFF\"/>",
        $"<rect x=\"22\" y=\"178\" width=\"156\" height=\"44\" rx=\"20\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.45\"/>"));

    /// <summary>
    /// Painted from the largest shape to the smallest, yellow under white. Unlike the star, it has
    /// no Stroke and so no outline.
    /// </summary>
    private static string SparkShape() => Document(200, 200, Invariant(
        $"<polygon points=\"{Points(Radial(100, 100, 8, 96, 30))}\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.9\"/>",
        $"<polygon points=\"{Points(Radial(100, 100, 4, 70, 18, -45))}\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"100\" cy=\"100\" r=\"22\" fill=\"#FFFFFF\"/>"));

    /// <summary>
    /// The bright star sits 2 to the left of the dark one and 4 above it, so the dark edge shows
    /// widest at the lower right.
    /// </summary>
    private static string StarShape() => Document(100, 100, Invariant(
        $"<polygon points=\"{Points(Radial(50, 54, 5, 44, 20))}\" fill=\"{Palette.Darken(Palette.Yellow, 0.15f)}\" {Stroke(5)}/>",
        $"<polygon points=\"{Points(Radial(48, 50, 5, 34, 15))}\" fill=\"{Palette.Yellow}\"/>",
        $"<ellipse cx=\"40\" cy=\"36\" rx=\"10\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    // A banner with folded ends, for the words of a finished level.
    private static string RibbonShape() => Document(700, 200, Invariant(
        $"<path d=\"M20 70 L120 70 L120 170 L20 170 L56 120 Z\" fill=\"{Palette.Darken(Palette.Pink, 0.25f)}\" {Stroke(8)}/>",
        $"<path d=\"M680 70 L580 70 L580 170 L680 170 L644 120 Z\" fill=\"{Palette.Darken(Palette.Pink, 0.25f)}\" {Stroke(8)}/>",
        $"<rect x=\"90\" y=\"36\" width=\"520\" height=\"118\" rx=\"24\" fill=\"{Palette.Darken(Palette.Pink, 0.15f)}\" {Stroke(8)}/>",
        $"<rect x=\"90\" y=\"28\" width=\"520\" height=\"118\" rx=\"24\" fill=\"{Palette.Pink}\" {Stroke(8)}/>",
        $"<rect x=\"120\" y=\"40\" width=\"460\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    // The handle and the dark inside, drawn behind what falls in.
    private static string BasketInside() => Document(360, 260, Invariant(
        $"<path d=\"M70 110 Q180 -10 290 110\" fill=\"none\" {Stroke(22)}/>",
        $"<path d=\"M70 110 Q180 -10 290 110\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"180\" cy=\"113\" rx=\"150\" ry=\"22\" fill=\"{Palette.Darken(Palette.Brown, 0.45f)}\" {Stroke(6)}/>"));

    // The woven front of a basket with a coloured rim and a round badge.
    private static string Basket(string rim, string badge)
    {
        var weave = new List<FormattableString>();
        for (var row = 0; row < 3; row++)
        {
            // Rows lie at y 140, 178 and 216. Each starts and ends 8 further in than the one
            // above, 44 to 316, then 52 to 308, then 60 to 300, to follow the narrowing sides of
            // the basket.
            var y = 140 + (row * 38);
            weave.Add($"<path d=\"M{44 + (row * 8)} {y} L{316 - (row * 8)} {y}\" stroke=\"{Palette.Darken(Palette.Brown, 0.25f)}\" stroke-width=\"5\"/>");
        }
        for (var column = 0; column < 8; column++)
        {
            var x = 70 + (column * 32);
            // Strands lean away from the centre line at x 180 by a tenth of their distance from
            // it: the one at 70 ends at 59, the one at 294 at 305.4. Such fractions are why the
            // list holds FormattableString: a plain string could get a decimal comma, which breaks
            // the path.
            weave.Add($"<path d=\"M{x} 118 L{x + ((x - 180) * 0.1f)} 244\" stroke=\"{Palette.Darken(Palette.Brown, 0.25f)}\" stroke-width=\"4\"/>");
        }
        // The body is painted twice, first filled and then as an outline alone, so that the
        // outline covers the ends of the weave. The rim, y 96 to 130, then hides the strands' tops
        // at 118. BasketInside uses the same 360×260 frame, with its opening at y 113 behind this
        // rim, so move the two together.
        return Document(360, 260, Invariant(
            $"<path d=\"M30 110 L330 110 L300 248 Q298 254 290 254 L70 254 Q62 254 60 248 Z\" fill=\"{Palette.Brown}\" {Stroke(8)}/>") +
            Invariant([.. weave]) + Invariant(
            $"<path d=\"M30 110 L330 110 L300 248 Q298 254 290 254 L70 254 Q62 254 60 248 Z\" fill=\"none\" {Stroke(8)}/>",
            $"<rect x=\"18\" y=\"96\" width=\"324\" height=\"34\" rx=\"17\" fill=\"{rim}\" {Stroke(8)}/>",
            $"<rect x=\"34\" y=\"102\" width=\"120\" height=\"9\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>",
            $"<circle cx=\"180\" cy=\"186\" r=\"50\" fill=\"#FFFFFF\" {Stroke(7)}/>") + badge);
    }

    // The badges: a red apple with a leaf for fruit, a green leafy sprout for vegetables.
    private static string FruitBadge() => Invariant(
        $"<path d=\"M180 168 C 162 154, 136 162, 138 188 C 140 212, 160 224, 172 220 Q180 218 188 220 C 200 224, 220 212, 222 188 C 224 162, 198 154, 180 168 Z\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<path d=\"M180 168 Q178 152 188 144\" fill=\"none\" {Stroke(5)}/>",
        $"<path d=\"M184 154 Q196 140 210 148 Q198 160 184 154 Z\" fill=\"{Palette.Leaf}\" {Stroke(4)}/>");

    /// <summary>
    /// Like FruitBadge, a bare fragment without a Document of its own. Its coordinates are those of
    /// the basket, around the white disc at (180, 186), so a moved disc needs both badges moved
    /// too.
    /// </summary>
    private static string VegetableBadge() => Invariant(
        $"<path d=\"M180 222 L180 176\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<path d=\"M180 190 Q146 186 142 156 Q172 152 180 190 Z\" fill=\"{Palette.Green}\" {Stroke(5)}/>",
        $"<path d=\"M180 180 Q214 174 218 144 Q188 142 180 180 Z\" fill=\"{Palette.Leaf}\" {Stroke(5)}/>",
        $"<path d=\"M150 222 Q180 208 210 222\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"8\" stroke-linecap=\"round\"/>");

    // Sky, sun, clouds, two soft hills, a fence and a lawn: pale, so the produce stands out.
    private static string GardenScene()
    {
        var pickets = new List<FormattableString>();
        // Pickets are 40 wide with gaps of 30. The last starts at x 1770 and runs past the right
        // edge at 1800, so the fence has no visible end.
        for (var x = 20; x < 1800; x += 70)
        {
            pickets.Add($"<path d=\"M{x} 760 L{x} 660 L{x + 20} 640 L{x + 40} 660 L{x + 40} 760 Z\" fill=\"#FFFDF6\" stroke=\"#D9C3A8\" stroke-width=\"4\"/>");
        }
        var flowers = new List<FormattableString>();
        for (var i = 0; i < 14; i++)
        {
            // Fixed arithmetic scatters the flowers, so the garden looks the same each time it is
            // drawn. Flower 3 lands at x 60 + 381 = 441 and y 820 + 159 % 150 = 829, in pink. With
            // 14 flowers x never wraps, as 13 × 127 is 1651; a fifteenth would wrap to 138.
            var x = 60 + (i * 127 % 1700);
            // The remainder is at most 149, which keeps the centres between y 820 and 969, on the
            // lawn that fills 760 to 1000.
            var y = 820 + (i * 53 % 150);
            var colour = i % 3 == 0 ? Palette.Pink : i % 3 == 1 ? Palette.Yellow : "#FFFFFF";
            flowers.Add($"<circle cx=\"{x}\" cy=\"{y}\" r=\"11\" fill=\"{colour}\" fill-opacity=\"0.8\"/><circle cx=\"{x}\" cy=\"{y}\" r=\"4\" fill=\"{Palette.Orange}\" fill-opacity=\"0.8\"/>");
        }
        // Painted from far to near: sky, sun, clouds, hills, pickets, rail, lawn, flowers. The
        // lawn starts at y 760, exactly where the pickets end, so the fence seems to stand on it.
        // The gradient's id must match the url in the rectangle below it.
        return Document(1800, 1000, Invariant(
            $"<defs><linearGradient id=\"gardenSky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#BFE9FF\"/><stop offset=\"1\" stop-color=\"#EAF8FF\"/></linearGradient></defs>",
            $"<rect width=\"1800\" height=\"1000\" fill=\"url(#gardenSky)\"/>",
            $"<circle cx=\"1560\" cy=\"150\" r=\"90\" fill=\"#FFE98A\"/><circle cx=\"1560\" cy=\"150\" r=\"130\" fill=\"#FFE98A\" fill-opacity=\"0.3\"/>",
            $"<g fill=\"#FFFFFF\" fill-opacity=\"0.85\"><ellipse cx=\"300\" cy=\"170\" rx=\"120\" ry=\"40\"/><ellipse cx=\"370\" cy=\"140\" rx=\"80\" ry=\"46\"/><ellipse cx=\"1000\" cy=\"110\" rx=\"140\" ry=\"38\"/><ellipse cx=\"1070\" cy=\"86\" rx=\"80\" ry=\"40\"/></g>",
            $"<path d=\"M0 640 Q420 440 900 620 Q1340 460 1800 600 L1800 1000 L0 1000 Z\" fill=\"#DDF3CB\"/>",
            $"<path d=\"M0 720 Q600 620 1200 720 Q1500 680 1800 700 L1800 1000 L0 1000 Z\" fill=\"#D2EFBE\"/>") +
            Invariant([.. pickets]) + Invariant(
            $"<rect x=\"0\" y=\"680\" width=\"1800\" height=\"16\" fill=\"#FFFDF6\" stroke=\"#D9C3A8\" stroke-width=\"4\"/>",
            $"<rect x=\"0\" y=\"760\" width=\"1800\" height=\"240\" fill=\"#C9EDB2\"/>") +
            Invariant([.. flowers]));
    }

    // A soft striped tablecloth under the cards.
    private static string TableScene()
    {
        var stripes = new List<FormattableString>();
        // Bands of 60 alternate with gaps of 60, and 1800 / 120 gives 15 upright ones.
        for (var x = 0; x < 1800; x += 120)
        {
            stripes.Add($"<rect x=\"{x}\" y=\"0\" width=\"60\" height=\"1000\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
        }
        for (var y = 0; y < 1000; y += 120)
        {
            // Where a level band crosses an upright one the whites add up to about 51 %, 1 - 0.65
            // × 0.75, which makes the check of the cloth.
            stripes.Add($"<rect x=\"0\" y=\"{y}\" width=\"1800\" height=\"60\" fill=\"#FFFFFF\" fill-opacity=\"0.25\"/>");
        }
        // The cloth's colour must come first, since the stripes are translucent and let it
        // through; the dashed seam goes on top of them.
        return Document(1800, 1000, Invariant($"<rect width=\"1800\" height=\"1000\" fill=\"#FFD9C7\"/>") +
            Invariant([.. stripes]) +
            Invariant($"<rect x=\"30\" y=\"30\" width=\"1740\" height=\"940\" rx=\"40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"14\" stroke-dasharray=\"40 26\"/>"));
    }
}
