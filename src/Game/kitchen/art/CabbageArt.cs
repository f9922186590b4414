using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Art;

/// <summary>
/// The cabbage in five leaves, each drawn standing on its base: "CabbageLeafOuter",
/// "CabbageLeafInner" (mirrored in the scene for the other side) and "CabbageLeafCenter" (the
/// round heart); "CabbageInBowl{1..5}", the torn leaves lying in the bowl; "CabbagePullArrow", the
/// hint that a leaf comes off by pulling down.
/// </summary>
public static class CabbageArt
{
    private const string Outer = "#6FC04F";
    private const string Inner = "#9BD871";
    private const string Heart = "#C9EC9A";
    private const string Vein = "#E9F9D6";

    public static string? Generate(string name) => name switch
    {
        "CabbageLeafOuter" => Leaf(240, 380, Outer),
        "CabbageLeafInner" => Leaf(200, 320, Inner),
        "CabbageLeafCenter" => Center(),
        "CabbagePullArrow" => Document(120, 260, Invariant(
            $"<path d=\"M40 14 L80 14 L80 170 L108 170 L60 246 L12 170 L40 170 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
            $"<path d=\"M52 30 L52 150\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-opacity=\"0.5\" stroke-linecap=\"round\"/>")),
        _ when name.StartsWith("CabbageInBowl", StringComparison.Ordinal) && int.TryParse(name["CabbageInBowl".Length..], out var k) && k is >= 1 and <= 5 => InBowl(k),
        _ => null,
    };

    // A wavy-edged leaf standing on its stalk, with a pale middle vein.
    private static string Leaf(float w, float h, string fill)
    {
        var c = w / 2;
        var d = Invariant($"M{c - 18} {h - 6} Q{c - w * 0.5f + 8} {h * 0.75f} {c - w * 0.46f} {h * 0.4f} Q{c - w * 0.5f} {h * 0.18f} {c - w * 0.28f} {h * 0.1f} Q{c - w * 0.14f} 6 {c} 14 Q{c + w * 0.14f} 6 {c + w * 0.28f} {h * 0.1f} Q{c + w * 0.5f} {h * 0.18f} {c + w * 0.46f} {h * 0.4f} Q{c + w * 0.5f - 8} {h * 0.75f} {c + 18} {h - 6} Z");
        return Document(w, h, Invariant(
            $"<path d=\"{d}\" fill=\"{Palette.Darken(fill)}\"/>",
            $"<path d=\"{d}\" fill=\"{fill}\" transform=\"translate({c - 6} {h * 0.45f - 6}) scale(0.92) translate({-c} {-h * 0.45f})\"/>",
            $"<path d=\"M{c} {h - 10} L{c} {h * 0.16f}\" stroke=\"{Vein}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
            $"<path d=\"M{c} {h * 0.6f} L{c - w * 0.28f} {h * 0.4f} M{c} {h * 0.6f} L{c + w * 0.28f} {h * 0.4f} M{c} {h * 0.38f} L{c - w * 0.2f} {h * 0.22f} M{c} {h * 0.38f} L{c + w * 0.2f} {h * 0.22f}\" stroke=\"{Vein}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            $"<path d=\"{d}\" fill=\"none\" {Stroke(7)}/>",
            $"<ellipse cx=\"{c - w * 0.22f}\" cy=\"{h * 0.28f}\" rx=\"{w * 0.08f}\" ry=\"{h * 0.06f}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
    }

    // The tight round heart of the cabbage.
    private static string Center() => Document(240, 240, Invariant(
        $"<circle cx=\"120\" cy=\"124\" r=\"108\" fill=\"{Palette.Darken(Heart)}\"/>",
        $"<circle cx=\"114\" cy=\"118\" r=\"100\" fill=\"{Heart}\"/>",
        $"<path d=\"M120 222 L120 60 M120 210 Q96 150 54 112 M120 210 Q144 150 186 112 M120 180 Q84 160 40 160 M120 180 Q156 160 200 160\" fill=\"none\" stroke=\"{Vein}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"120\" cy=\"124\" r=\"108\" fill=\"none\" {Stroke(7)}/>",
        $"<ellipse cx=\"80\" cy=\"70\" rx=\"24\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.35\" transform=\"rotate(-30 80 70)\"/>"));

    // A torn leaf lying flat; each of the five has its own tint and tilt so the heap reads as many.
    private static string InBowl(int k)
    {
        var fill = k switch
        {
            1 or 2 => Outer,
            3 or 4 => Inner,
            _ => Heart,
        };
        var tilt = (k * 37 % 50) - 25;
        return Document(220, 120, Invariant(
            $"<g transform=\"rotate({tilt} 110 60)\">",
            $"<path d=\"M14 70 Q20 24 70 26 Q110 6 150 24 Q206 26 206 72 Q180 104 110 100 Q40 106 14 70 Z\" fill=\"{fill}\" {Stroke(6)}/>",
            $"<path d=\"M30 66 Q110 50 190 64\" fill=\"none\" stroke=\"{Vein}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
            $"</g>"));
    }
}
