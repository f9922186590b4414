/*
 * Draws the banana and five vegetables as SVG text in a 200×200 frame. LearningArt.Generate calls
 * Generate here for names it does not know; this one picks a body by name and wraps it in a
 * Document, or returns null. The body methods return bare fragments and paint from back to front,
 * so a part that must be hidden at its root comes before the part that hides it.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;
using static SweetStreet.Game.Restaurant.Art.FruitPaint;

namespace SweetStreet.Game.Learning.Art;

/// <summary>
/// The produce the shops do not sell, drawn like the shop fruit in a 200×200 frame: "FruitBanana"
/// and the vegetables "VegetableBroccoli", "VegetablePotato", "VegetableOnion",
/// "VegetableCabbage" and "VegetableRadish".
/// </summary>
public static class ProduceArt
{
    public const string Banana = "FruitBanana";
    public const string VegetablePrefix = "Vegetable";

    /// <summary>The vegetables by the name after <see cref="VegetablePrefix"/>.</summary>
    public static readonly string[] Vegetables = ["Broccoli", "Potato", "Onion", "Cabbage", "Radish"];

    private const string BananaSkin = "#FFE066";
    private const string BroccoliStalk = "#9ED36A";
    private const string PotatoSkin = "#C9995B";
    private const string OnionSkin = "#E39A4F";
    private const string CabbageLeaf = "#86CF63";
    private const string RadishSkin = "#E8456E";

    public static string? Generate(string name)
    {
        if (name == Banana)
        {
            return Document(200, 200, BananaBody());
        }
        // An ordinal comparison, so case counts: "vegetableOnion" gives null.
        if (!name.StartsWith(VegetablePrefix, StringComparison.Ordinal))
        {
            return null;
        }
        // The prefix is cut off before matching: "VegetableOnion" becomes "Onion". The cases
        // repeat the names in Vegetables, so a new vegetable needs an entry in both;
        // "VegetableCarrot" has no case and ends as null.
        string? body = name[VegetablePrefix.Length..] switch
        {
            "Broccoli" => Broccoli(),
            "Potato" => Potato(),
            "Onion" => Onion(),
            "Cabbage" => Cabbage(),
            "Radish" => Radish(),
            _ => null,
        };
        return body is null ? null : Document(200, 200, body);
    }

    private static string BananaBody()
    {
        const string body = "M44 44 C 30 118, 80 182, 176 154 Q186 150 180 140 C 112 146, 70 110, 66 44 Z";
        // The stem comes first, so the skin covers its lower end. The dark tip repeats the end of
        // the body's curve, from (176, 154) to (180, 140), and has to follow any change to it.
        return Invariant(
            $"<path d=\"M42 48 L38 22 L60 20 L66 46 Z\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
            $"{Shaded(body, BananaSkin, 110, 110)}",
            $"<path d=\"M58 62 C 60 118, 100 150, 160 150\" fill=\"none\" stroke=\"{Palette.Darken(BananaSkin, 0.25f)}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"<path d=\"M176 154 Q186 150 180 140 L172 146 Z\" fill=\"{Palette.Outline}\"/>",
            $"{Glint(56, 96, 8, 22, 10)}");
    }

    private static string Broccoli()
    {
        const string stalk = "M84 112 L76 184 Q100 194 124 184 L116 112 Z";
        // The stalk lies beneath the florets: its top at y 112 and the ends of its two branches
        // vanish under the low pair at y 118. The side florets come before the taller middle one,
        // which overlaps both.
        return Invariant(
            $"{Shaded(stalk, BroccoliStalk, 100, 150)}",
            $"<path d=\"M100 120 L100 176 M100 150 L84 130 M100 146 L116 128\" fill=\"none\" stroke=\"{Palette.Darken(BroccoliStalk, 0.25f)}\" stroke-width=\"5\" stroke-linecap=\"round\"/>") +
            Floret(58, 96, 34) + Floret(142, 96, 34) + Floret(100, 64, 40) + Floret(78, 118, 28) + Floret(122, 118, 28) +
            Glint(88, 50, 14, 8);
    }

    // A bumpy green crown: a circle with three smaller bumps on it.
    private static string Floret(float cx, float cy, float r) =>
        Shaded(Ellipse(cx, cy, r, r * 0.92f), Palette.Leaf, cx, cy, 6) +
        Invariant(
            $"<circle cx=\"{cx - (r * 0.35f)}\" cy=\"{cy - (r * 0.2f)}\" r=\"{r * 0.22f}\" fill=\"{Palette.Green}\"/>",
            $"<circle cx=\"{cx + (r * 0.3f)}\" cy=\"{cy - (r * 0.3f)}\" r=\"{r * 0.18f}\" fill=\"{Palette.Green}\"/>",
            $"<circle cx=\"{cx + (r * 0.1f)}\" cy=\"{cy + (r * 0.3f)}\" r=\"{r * 0.2f}\" fill=\"{Palette.Darken(Palette.Leaf, 0.15f)}\"/>");

    private static string Potato()
    {
        const string body = "M30 104 C 26 62, 80 44, 120 52 C 166 60, 182 96, 170 130 C 158 166, 100 176, 64 160 C 40 150, 32 130, 30 104 Z";
        var eyes = new List<FormattableString>();
        foreach (var (x, y) in new (float, float)[] { (66, 86), (120, 80), (146, 118), (92, 130), (60, 134) })
        {
            // Each eye is a shallow arc 12 wide. The curve dips half as far as its control point,
            // so the eye at (66, 86) runs from x 60 to 72 and is lowest at y 89.
            eyes.Add($"<path d=\"M{x - 6} {y} Q{x} {y + 6} {x + 6} {y}\" fill=\"none\" stroke=\"{Palette.Darken(PotatoSkin, 0.4f)}\" stroke-width=\"4\" stroke-linecap=\"round\"/>");
        }
        return Shaded(body, PotatoSkin, 100, 110) + Invariant([.. eyes]) + Glint(70, 70, 18, 9, -20);
    }

    private static string Onion()
    {
        const string body = "M100 36 Q112 70 150 92 C 190 118, 170 180, 100 182 C 30 180, 10 118, 50 92 Q88 70 100 36 Z";
        // The roots are painted before the bulb, which covers their upper ends. The sprout is one
        // path drawn twice, wide and then narrow in the skin's colour, which leaves a dark edge on
        // both sides.
        return Invariant(
            $"<path d=\"M90 182 L84 194 M100 182 L100 196 M110 182 L116 194\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"{Shaded(body, OnionSkin, 100, 130)}",
            $"<path d=\"M100 44 Q70 100 78 176 M100 44 Q130 100 122 176 M100 44 L100 180\" fill=\"none\" stroke=\"{Palette.Darken(OnionSkin, 0.25f)}\" stroke-width=\"4\" stroke-linecap=\"round\"/>",
            $"<path d=\"M100 38 Q96 22 104 10\" fill=\"none\" {Stroke(8)}/>",
            $"<path d=\"M100 38 Q96 22 104 10\" fill=\"none\" stroke=\"{Palette.Darken(OnionSkin, 0.2f)}\" stroke-width=\"3\" stroke-linecap=\"round\"/>",
            $"{Glint(66, 112, 10, 20, 15)}");
    }

    private static string Cabbage()
    {
        var head = Ellipse(100, 112, 70, 66);
        // The outer leaves mirror each other about x 100, each x becoming 200 - x, so 22 pairs
        // with 178; change them as a pair. The head is painted over their inner edges and leaves
        // just the outer parts in view.
        return Invariant(
            $"{Shaded("M22 130 C 10 80, 50 40, 80 60 C 60 90, 58 150, 80 180 C 44 178, 28 160, 22 130 Z", Palette.Leaf, 50, 120, 6)}",
            $"{Shaded("M178 130 C 190 80, 150 40, 120 60 C 140 90, 142 150, 120 180 C 156 178, 172 160, 178 130 Z", Palette.Leaf, 150, 120, 6)}",
            $"{Shaded(head, CabbageLeaf, 100, 112)}",
            $"<path d=\"M100 60 Q92 110 100 172 M100 96 Q80 110 62 104 M100 96 Q120 110 138 104 M100 132 Q80 146 64 140 M100 132 Q120 146 136 140\" fill=\"none\" stroke=\"{Palette.Lighten(CabbageLeaf, 0.45f)}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
            $"<path d=\"M46 100 Q70 48 130 54\" fill=\"none\" {Stroke(6)}/>",
            $"{Glint(72, 78, 18, 9)}");
    }

    private static string Radish()
    {
        var root = Ellipse(100, 124, 56, 52);
        // Leaves and tail go under the root. The leaves start at y 80 and the root's top is at 124
        // - 52 = 72, while the tail starts at 170 and the root ends at 176, so both joins are
        // hidden. The white patch must follow the root to be seen.
        return Leaf(100, 80, 56, -120) + Leaf(100, 80, 60, -70) + Leaf(100, 80, 50, -96, Palette.Green) +
            Invariant(
                $"<path d=\"M100 170 Q104 186 112 196\" fill=\"none\" {Stroke(7)}/>",
                $"<path d=\"M100 170 Q104 186 112 196\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\"/>") +
            Shaded(root, RadishSkin, 100, 124) +
            Invariant($"<path d=\"M70 152 Q100 178 130 152 Q112 168 100 176 Q88 168 70 152 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/>") +
            Glint(76, 104, 14, 8);
    }
}
