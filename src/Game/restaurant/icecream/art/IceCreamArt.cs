/*
 * Turns a sprite name into an SVG document for the scoops, cup, sauces, sprinkles, toppers and
 * pull hint of the ice-cream shop. Generate handles scoops by fruit name, then two fixed names,
 * and leaves the rest to Numbered, which splits off a final digit from 1 to 3. A name that fits
 * none of these gives null. The drawing methods keep no state and read only constant tables, so a
 * name gives the same picture each time. Elements are painted in the order written, so later ones
 * cover earlier ones.
 */
using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.IceCream.Art;

/// <summary>
/// The ice cream drawn by name: "IceCreamScoop{F}" (a scoop of fruit F, with a bit of the fruit on
/// it so each flavour reads at a glance), "IceCreamCup", "IceCreamSauce{1-3}" (chocolate,
/// strawberry, caramel), "IceCreamSprinkles{1-3}" (rainbow, chocolate chips, candy stars),
/// "IceCreamTopper{1-3}" (cherry, wafer, umbrella) and "IceCreamFingerDown" (the pull hint).
/// </summary>
public static class IceCreamArt
{
    public const string ScoopPrefix = "IceCreamScoop";

    /// <summary>
    /// Indexed by the sauce number minus one, so "IceCreamSauce1" takes the first entry.
    /// </summary>
    private static readonly string[] SauceColours = ["#7B4A2E", "#F0517A", "#E89A2C"];

    public static string? Generate(string name)
    {
        if (name.StartsWith(ScoopPrefix, StringComparison.Ordinal))
        {
            // An unknown fruit gives null here and is not tried as a numbered name.
            return FruitKinds.ByName(name[ScoopPrefix.Length..]) is { } fruit ? Scoop(fruit) : null;
        }
        return name switch
        {
            "IceCreamCup" => Cup(),
            "IceCreamFingerDown" => FingerDown(),
            _ => Numbered(name),
        };
    }

    private static string? Numbered(string name)
    {
        // Subtracting '0' turns the last character into its digit, so "IceCreamTopper2" gives 2
        // and a letter gives a value far outside the range. An empty name becomes 0, which avoids
        // reading a character that is not there.
        var number = name.Length > 0 ? name[^1] - '0' : 0;
        // This check also guards the SauceColours index and lets Sprinkles and Topper treat their
        // default arm as 3.
        if (number is < 1 or > 3)
        {
            return null;
        }
        // Only one digit is cut off, so "IceCreamSauce12" leaves "IceCreamSauce1", which matches
        // nothing.
        return name[..^1] switch
        {
            "IceCreamSauce" => Sauce(SauceColours[number - 1]),
            "IceCreamSprinkles" => Sprinkles(number),
            "IceCreamTopper" => Topper(number),
            _ => null,
        };
    }

    // A round scoop with a wavy rim, in a pale tone of the fruit, with the fruit's piece on top.
    private static string Scoop(FruitKind fruit)
    {
        var cream = Palette.Lighten(fruit.JuiceColor, 0.45f);
        // Drawn three times: in a dark tone, then in the cream tone shrunk and moved up and left,
        // which leaves a dark edge at the lower right, and last as a bare outline.
        const string body = "M20 138 C 0 70, 50 10, 110 10 C 170 10, 220 70, 200 138 Q 188 160 166 146 Q 148 164 128 148 Q 110 166 92 148 Q 72 164 54 146 Q 32 160 20 138 Z";
        return Document(220, 180, Invariant(
            $"<path d=\"{body}\" fill=\"{Palette.Darken(cream)}\"/>",
            $"<path d=\"{body}\" fill=\"{cream}\" transform=\"translate(-6 -6) scale(0.97)\"/>",
            $"<path d=\"{body}\" fill=\"none\" {Stroke(7)}/>",
            $"<ellipse cx=\"66\" cy=\"50\" rx=\"26\" ry=\"13\" transform=\"rotate(-35 66 50)\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>",
            $"<circle cx=\"160\" cy=\"104\" r=\"7\" fill=\"{Palette.Darken(fruit.JuiceColor, 0.1f)}\"/>",
            $"<circle cx=\"56\" cy=\"112\" r=\"6\" fill=\"{Palette.Darken(fruit.JuiceColor, 0.1f)}\"/>",
            $"<circle cx=\"124\" cy=\"124\" r=\"5\" fill=\"{Palette.Darken(fruit.JuiceColor, 0.1f)}\"/>",
            $"<g transform=\"translate(68 38) scale(1.2)\">{FruitCutArt.Piece(fruit.OrderID)}</g>"));
    }

    // A striped paper cup, wider at the top.
    private static string Cup()
    {
        // Serves as clip, fill and outline, so a change to the cup's form keeps all three aligned.
        const string shape = "M18 40 L242 40 L212 210 Q210 222 198 222 L62 222 Q50 222 48 210 Z";
        var stripes = "";
        for (var k = 0; k < 6; k++)
        {
            // Stripes start at x 40, 78 and so on to 230, and each leans a little further left
            // than the one before. At the bottom the first reaches x 32 and the last 226, both
            // beyond the cup, so the clip path has to trim them.
            var x = 40 + (k * 38);
            stripes += Invariant($"<path d=\"M{x} 40 L{x + 16} 40 L{x + 6 - (k * 2)} 222 L{x - 8 - (k * 2)} 222 Z\" fill=\"{Palette.Pink}\"/>");
        }
        // The rim band, from y 22 to 52, comes after the body so that it hides the flat top of the
        // stripes at y 40.
        return Document(260, 230, Invariant(
            $"<clipPath id=\"cupClip\"><path d=\"{shape}\"/></clipPath>",
            $"<path d=\"{shape}\" fill=\"#FFFFFF\"/>",
            $"<g clip-path=\"url(#cupClip)\">{stripes}<rect x=\"150\" y=\"40\" width=\"110\" height=\"190\" fill=\"{Palette.Outline}\" fill-opacity=\"0.12\"/></g>",
            $"<path d=\"{shape}\" fill=\"none\" {Stroke(7)}/>",
            $"<rect x=\"8\" y=\"22\" width=\"244\" height=\"30\" rx=\"15\" fill=\"{Palette.Cream}\" {Stroke(7)}/>",
            $"<rect x=\"24\" y=\"28\" width=\"80\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>"));
    }

    // Sauce running down over the top of a scoop.
    private static string Sauce(string colour) => Document(230, 120, Invariant(
        $"<path d=\"M28 58 C 40 18, 190 18, 202 58 Q 204 72 192 70 Q 186 100 174 70 Q 160 66 150 74 Q 142 108 128 74 Q 114 66 100 74 Q 90 96 80 72 Q 66 66 56 72 Q 46 104 36 70 Q 24 72 28 58 Z\" fill=\"{colour}\" {Stroke(6)}/>",
        $"<path d=\"M60 36 Q 100 22 140 28\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.5\" stroke-width=\"9\" stroke-linecap=\"round\"/>"));

    /// <summary>
    /// Centre and turn in degrees of each piece, on a sheet of 220 by 120. The three kinds share
    /// these spots, but only kind 1 uses the angle.
    /// </summary>
    private static readonly (float X, float Y, float Angle)[] SprinkleSpots =
    [
        (40, 60, 20), (70, 36, -40), (100, 70, 70), (128, 34, 10), (150, 66, -30), (178, 44, 50), (58, 84, -70), (118, 90, 30), (162, 88, -10), (88, 50, 0),
    ];

    /// <summary>
    /// Seven colours serve ten spots, so the index wraps: for kind 1, spot 7 is red again. Kind 3
    /// starts one colour later, at yellow.
    /// </summary>
    private static readonly string[] Rainbow = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Pink];

    private static string Sprinkles(int kind)
    {
        var parts = "";
        for (var k = 0; k < SprinkleSpots.Length; k++)
        {
            var (x, y, angle) = SprinkleSpots[k];
            // The 24 wide bar starts 12 left of the spot, so turning it about (x, y) spins it in
            // place instead of moving it away.
            parts += kind switch
            {
                1 => Invariant($"<rect x=\"{x - 12}\" y=\"{y - 4}\" width=\"24\" height=\"9\" rx=\"4.5\" transform=\"rotate({angle} {x} {y})\" fill=\"{Rainbow[k % Rainbow.Length]}\" stroke=\"{Palette.Outline}\" stroke-width=\"2.5\"/>"),
                2 => Invariant($"<path d=\"M{x - 9} {y + 7} Q{x} {y - 14} {x + 9} {y + 7} Z\" fill=\"#5A3220\" stroke=\"{Palette.Outline}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>"),
                _ => Invariant($"<polygon points=\"{Points(Radial(x, y, 5, 13, 6))}\" fill=\"{Rainbow[(k + 1) % Rainbow.Length]}\" stroke=\"{Palette.Outline}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>"),
            };
        }
        return Document(220, 120, parts);
    }

    /// <summary>
    /// Stems and sticks are written before the part they hold, so the cherry and the umbrella cover
    /// their ends. The wafer's grooves share the bar's turn of 12 degrees about (70, 100); change
    /// both together or they slip off it.
    /// </summary>
    private static string Topper(int kind) => kind switch
    {
        1 => Document(140, 200, Invariant(
            $"<path d=\"M70 104 Q 74 50 104 18\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
            $"{FruitPaint.Leaf(100, 22, 30, -20)}",
            $"{FruitPaint.Shaded(FruitPaint.Ellipse(70, 140, 46, 42), Palette.Red, 70, 140)}",
            $"{FruitPaint.Glint(54, 124, 12, 7)}")),
        2 => Document(140, 200, Invariant(
            $"<rect x=\"44\" y=\"12\" width=\"52\" height=\"176\" rx=\"12\" fill=\"#F2C27B\" transform=\"rotate(12 70 100)\" {Stroke(6)}/>",
            $"<path d=\"M52 50 L96 44 M50 86 L94 80 M48 122 L92 116 M46 158 L90 152\" transform=\"rotate(12 70 100)\" stroke=\"{Palette.Brown}\" stroke-width=\"5\" stroke-linecap=\"round\"/>")),
        _ => Document(140, 200, Invariant(
            $"<line x1=\"70\" y1=\"70\" x2=\"78\" y2=\"194\" stroke=\"{Palette.Brown}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
            $"<path d=\"M8 78 Q 70 -10 132 78 Q 116 64 101 78 Q 86 64 70 78 Q 54 64 39 78 Q 24 64 8 78 Z\" fill=\"{Palette.Sky}\" {Stroke(6)}/>",
            $"<path d=\"M39 78 Q 50 24 70 12 Q 56 40 70 78 Z M101 78 Q 90 24 70 12 Q 84 40 70 78 Z\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>")),
    };

    // A pointing hand with a big arrow: pull the handle down.
    private static string FingerDown() => Document(180, 260, Invariant(
        $"<path d=\"M90 150 L90 40\" stroke=\"#FFFFFF\" stroke-width=\"30\" stroke-linecap=\"round\"/>",
        $"<path d=\"M90 160 L90 40\" {Stroke(8)}/>",
        $"<path d=\"M50 130 L90 176 L130 130\" fill=\"none\" {Stroke(10)}/>",
        $"<path d=\"M74 196 L74 150 Q74 136 88 136 Q102 136 102 150 L102 188 L124 184 Q146 182 146 204 L140 240 Q136 254 120 254 L84 254 Q70 254 62 242 L40 210 Q34 198 46 194 Q58 190 66 202 Z\" fill=\"{Palette.Cream}\" {Stroke(6)}/>"));
}
