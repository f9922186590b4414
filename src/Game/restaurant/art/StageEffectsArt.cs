/*
 * Draws the short-lived effects of the first stages as separate SVG documents and passes the two
 * berry plants on to BerryPlantArt. Generate deals with the splat names first, because they end in
 * a fruit name that must be looked up for its juice colour; the remaining names are fixed. Badge
 * and Go stroke their glyphs twice along one path, wide for the outline and narrower in white on
 * top.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>
/// The first stages' pieces: the count-in badges "CountDown3", "CountDown2", "CountDown1",
/// "CountDownGo"; the knife's "SliceSlash"; juice splats "JuiceSplatA{F}" and "JuiceSplatB{F}"
/// in each fruit's juice colour; the finishing "BurstStar"; and the berry plants "BerryBranch"
/// and "StrawberryPlant" (drawn by <see cref="BerryPlantArt"/>).
/// </summary>
public static class StageEffectsArt
{
    /// <summary>
    /// Both prefixes must have the same length and differ only in the last letter, since Generate
    /// cuts and tests either kind of name by the length of this one.
    /// </summary>
    private const string SplatPrefixA = "JuiceSplatA";
    private const string SplatPrefixB = "JuiceSplatB";

    public static string? Generate(string name)
    {
        if (name.StartsWith(SplatPrefixA, StringComparison.Ordinal) || name.StartsWith(SplatPrefixB, StringComparison.Ordinal))
        {
            // The text after the 11 characters of the prefix is the fruit's name, for both A and
            // B.
            var kind = FruitKinds.ByName(name[SplatPrefixA.Length..]);
            // An unknown fruit gives null, like any other unknown name. The character at index 10
            // is the A or B that selects the splat's shape.
            return kind is null ? null : Splat(kind.JuiceColor, name[SplatPrefixA.Length - 1] == 'A');
        }
        // The numeral paths are written around (0, 0), and Badge shifts them to the middle of its
        // circle. Strokes of 60 and 40 leave an outline of 10 around the white.
        return name switch
        {
            "CountDown3" => Badge(Palette.Blue, "M-60 -70 Q0 -120 60 -70 Q80 -20 10 0 Q80 20 60 70 Q0 120 -60 70"),
            "CountDown2" => Badge(Palette.Orange, "M-60 -60 Q0 -120 60 -60 Q80 -10 -60 90 L70 90"),
            "CountDown1" => Badge(Palette.Green, "M-40 -60 L10 -95 L10 95"),
            "CountDownGo" => Go(),
            "SliceSlash" => Slash(),
            "BurstStar" => Burst(),
            "BerryBranch" => BerryPlantArt.Branch(),
            "StrawberryPlant" => BerryPlantArt.Plant(),
            _ => null,
        };
    }

    // A numeral drawn as one thick white stroke with the house outline around it.
    private static string Badge(string fill, string numeral) => Document(300, 300, Invariant(
        $"<circle cx=\"150\" cy=\"158\" r=\"130\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(10)}/>",
        $"<circle cx=\"150\" cy=\"150\" r=\"130\" fill=\"{fill}\" {Stroke(10)}/>",
        $"<ellipse cx=\"100\" cy=\"80\" rx=\"50\" ry=\"24\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<g transform=\"translate(150 150)\"><path d=\"{numeral}\" fill=\"none\" {Stroke(60)}/>",
        $"<path d=\"{numeral}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"40\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/></g>"));

    private static string Go()
    {
        // The last piece is a line only one pixel long: its round ends turn it into the dot of the
        // exclamation mark. The letters reach further right than left, so the group starts at 190
        // rather than at the middle, 210.
        const string letters = "M-30 -50 Q-80 -70 -100 -20 Q-110 40 -60 50 Q-20 55 -20 10 L-55 10 M40 -50 Q90 -50 90 0 Q90 50 40 50 Q-5 50 -5 0 Q-5 -50 40 -50 M130 -60 L130 20 M130 55 L130 56";
        return Document(420, 300, Invariant(
            $"<rect x=\"14\" y=\"30\" width=\"392\" height=\"250\" rx=\"110\" fill=\"{Palette.Darken(Palette.Red, 0.3f)}\" {Stroke(10)}/>",
            $"<rect x=\"14\" y=\"20\" width=\"392\" height=\"250\" rx=\"110\" fill=\"{Palette.Red}\" {Stroke(10)}/>",
            $"<g transform=\"translate(190 145)\"><path d=\"{letters}\" fill=\"none\" {Stroke(56)}/>",
            $"<path d=\"{letters}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"36\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/></g>"));
    }

    /// <summary>
    /// Each shape goes out along one curve and returns along a flatter one, which gives pointed
    /// ends. Midway the blue is 15 thick and the white 10.
    /// </summary>
    private static string Slash() => Document(360, 90, Invariant(
        $"<path d=\"M10 60 Q180 -10 350 40 Q180 20 10 60 Z\" fill=\"{Palette.Sky}\" fill-opacity=\"0.8\"/>",
        $"<path d=\"M30 52 Q180 6 330 40 Q180 26 30 52 Z\" fill=\"#FFFFFF\"/>"));

    private static string Splat(string colour, bool first)
    {
        // The blobs carry no colour of their own and take fill and opacity from the group around
        // them. As the opacity applies to each blob separately, places where two overlap look
        // denser.
        var blobs = first
            ? Invariant($"<circle cx=\"150\" cy=\"150\" r=\"90\"/><circle cx=\"250\" cy=\"110\" r=\"30\"/><circle cx=\"60\" cy=\"230\" r=\"24\"/><circle cx=\"230\" cy=\"240\" r=\"18\"/><ellipse cx=\"90\" cy=\"70\" rx=\"26\" ry=\"18\"/>")
            : Invariant($"<ellipse cx=\"150\" cy=\"160\" rx=\"110\" ry=\"70\"/><circle cx=\"60\" cy=\"80\" r=\"26\"/><circle cx=\"260\" cy=\"230\" r=\"22\"/><circle cx=\"200\" cy=\"60\" r=\"16\"/>");
        return Document(300, 300, Invariant(
            $"<g fill=\"{colour}\" fill-opacity=\"0.75\">{blobs}</g>",
            $"<ellipse cx=\"120\" cy=\"120\" rx=\"30\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
    }

    /// <summary>
    /// Two ten-pointed stars share a centre. The larger reaches 140 and its outline adds 4, which
    /// stays within the 150 available on each side.
    /// </summary>
    private static string Burst() => Document(300, 300, Invariant(
        $"<polygon points=\"{Points(Radial(150, 150, 10, 140, 70))}\" fill=\"{Palette.Yellow}\" {Stroke(8)}/>",
        $"<polygon points=\"{Points(Radial(150, 150, 10, 90, 50, -72))}\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>"));
}
