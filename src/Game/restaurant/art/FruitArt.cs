/*
 * Turns a sprite name into an SVG document for one fruit. Generate takes the name apart into fruit
 * and variant, FruitKinds turns the fruit's name into its order row, and Draw picks the frame size
 * and the drawing for that row. The shapes come from FruitWholeArt and FruitCutArt; only the stall
 * shadow and the measuring cup are drawn here.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>
/// The fruit family drawn by name: "Fruit{F}" whole, "Fruit{F}Rack" on the stall, "Fruit{F}Half",
/// "Fruit{F}Slice", "Fruit{F}Piece" (a small chopped piece) and "Fruit{F}Cup" (pieces in a
/// measuring cup), for every order name F of <see cref="FruitKinds"/>.
/// </summary>
public static class FruitArt
{
    private const string Prefix = "Fruit";
    private static readonly string[] Variants = ["Rack", "Half", "Slice", "Piece", "Cup"];

    /// <summary>
    /// "FruitKiwiSlice" loses its prefix, ends in "Slice" and leaves "Kiwi", row 5. "FruitKiwi" has
    /// no variant and gives the whole fruit. "FruitBasket" leaves "Basket", which is no fruit, so
    /// the result is null. Matching is case-sensitive.
    /// </summary>
    public static string? Generate(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }
        var rest = name[Prefix.Length..];
        var variant = Array.Find(Variants, v => rest.EndsWith(v, StringComparison.Ordinal)) ?? "";
        var fruit = FruitKinds.ByName(rest[..^variant.Length]);
        return fruit is null ? null : Draw(fruit.OrderID, variant);
    }

    /// <summary>
    /// The rack version shrinks the 200 frame to 140 and shifts it by 4, so it fits the 150 frame
    /// with the shadow drawn first, beneath it.
    /// </summary>
    private static string Draw(int id, string variant) => variant switch
    {
        "Rack" => Document(150, 150, Invariant(
            $"<ellipse cx=\"75\" cy=\"136\" rx=\"52\" ry=\"9\" fill=\"{Palette.Outline}\" fill-opacity=\"0.25\"/>",
            $"<g transform=\"translate(4 0) scale(0.7)\">{FruitWholeArt.Body(id)}</g>")),
        "Half" => Document(200, 200, FruitCutArt.Half(id)),
        "Slice" => Document(200, 200, FruitCutArt.Slice(id)),
        "Piece" => Document(70, 70, FruitCutArt.Piece(id)),
        "Cup" => Document(220, 240, MeasuringCup(id)),
        _ => Document(200, 200, FruitWholeArt.Body(id)),
    };

    // A glass jug with a handle and marks; the pieces sit inside, drawn behind the front glass.
    private static string MeasuringCup(int id)
    {
        var piece = FruitCutArt.Piece(id);
        // Six copies of one 70 by 70 piece form rows of three, two and one. Each tilt turns about
        // 35 35, the middle of the piece, so turning a copy does not shift it.
        var pile = Invariant(
            $"<g transform=\"translate(38 150)\">{piece}</g>",
            $"<g transform=\"translate(92 156) rotate(12 35 35)\">{piece}</g>",
            $"<g transform=\"translate(140 148) rotate(-10 35 35)\">{piece}</g>",
            $"<g transform=\"translate(62 108) rotate(-18 35 35)\">{piece}</g>",
            $"<g transform=\"translate(116 104) rotate(20 35 35)\">{piece}</g>",
            $"<g transform=\"translate(88 64)\">{piece}</g>");
        // Later shapes cover earlier ones: the handle comes first so the jug hides its ends, then
        // the back glass, the pile, and the tinted front with its spout and marks.
        return Invariant(
            $"<path d=\"M176 70 C 224 70, 224 170, 176 170\" fill=\"none\" {Stroke(18)}/>",
            $"<path d=\"M176 70 C 214 70, 214 170, 176 170\" fill=\"none\" stroke=\"#DDF3FF\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
            $"<path d=\"M24 34 L188 34 L176 224 Q174 234 164 234 L48 234 Q38 234 36 224 Z\" fill=\"#EAF7FF\" fill-opacity=\"0.7\" {Stroke(7)}/>") +
            pile + Invariant(
            $"<path d=\"M24 34 L188 34 L176 224 Q174 234 164 234 L48 234 Q38 234 36 224 Z\" fill=\"{Palette.Sky}\" fill-opacity=\"0.18\" {Stroke(7)}/>",
            $"<path d=\"M20 34 L10 20 L48 24\" fill=\"#EAF7FF\" {Stroke(6)}/>",
            $"<line x1=\"150\" y1=\"80\" x2=\"176\" y2=\"80\" stroke=\"{Palette.Blue}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"<line x1=\"156\" y1=\"120\" x2=\"174\" y2=\"120\" stroke=\"{Palette.Blue}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"<line x1=\"150\" y1=\"160\" x2=\"172\" y2=\"160\" stroke=\"{Palette.Blue}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"<rect x=\"44\" y=\"50\" width=\"14\" height=\"150\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>");
    }
}
