/*
 * Turns a UI sprite name into an SVG document, or null when the name is not known. Generate first
 * tries the prefixes that carry a colour or an icon name, then a fixed list of whole names. The
 * drawing methods return finished documents, built as layers from back to front: usually a darker
 * or shadow shape, the main fill, then a translucent white highlight. Colours come mainly from
 * Palette, and SvgDoc supplies the outline stroke and the culture-independent number format.
 */
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Art;

/// <summary>
/// The UI kit drawn by name: "Button{Colour}", "RoundButton{Colour}", "Icon{Name}", "Panel",
/// "Ribbon{Colour}", "Coin", "CoinCounter", "Star", "StarEmpty", "Heart", "HeartEmpty", "AppIcon",
/// and the idle hint's pointing "HintHand".
/// </summary>
public static class UiKitArt
{
    /// <summary>
    /// A name that matches a prefix is settled in that branch and does not fall through to the list
    /// at the end.
    /// </summary>
    public static string? Generate(string name)
    {
        if (name.StartsWith("RoundButton", StringComparison.Ordinal))
        {
            // What follows the prefix must be a key of Palette.Named in exact case:
            // "RoundButtonRed" draws with #E8453C, while "RoundButtonred" and a bare "RoundButton"
            // give null.
            return Palette.Named.TryGetValue(name["RoundButton".Length..], out var c) ? RoundButton(c) : null;
        }
        if (name.StartsWith("Button", StringComparison.Ordinal))
        {
            return Palette.Named.TryGetValue(name["Button".Length..], out var c) ? Button(c) : null;
        }
        if (name.StartsWith("Ribbon", StringComparison.Ordinal))
        {
            return Palette.Named.TryGetValue(name["Ribbon".Length..], out var c) ? Ribbon(c) : null;
        }
        // "AppIcon" only ends in this word, so it passes this test and is found in the list below.
        if (name.StartsWith("Icon", StringComparison.Ordinal))
        {
            // "IconPlay" asks for "Play"; an unknown icon comes back as null.
            return UiIcons.Generate(name["Icon".Length..]);
        }
        // The empty star and heart reuse the full drawing with a dull fill, so both states have
        // the same outline and size and can be swapped in place.
        return name switch
        {
            "Panel" => Panel(),
            "Coin" => Coin(100),
            "CoinCounter" => CoinCounter(),
            "Star" => Star(Palette.Yellow),
            "StarEmpty" => Star("#D9C9A8"),
            "Heart" => Heart(Palette.Red),
            "HeartEmpty" => Heart("#D9C9A8"),
            "AppIcon" => AppIcon(),
            "HintHand" => HintHand(),
            _ => null,
        };
    }

    /// <summary>A wide rounded button with a darker bottom edge (400×150).</summary>
    public static string Button(string fill) => Document(400, 150, Invariant(
        $"<rect x=\"8\" y=\"14\" width=\"384\" height=\"128\" rx=\"52\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"8\" y=\"8\" width=\"384\" height=\"116\" rx=\"52\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<rect x=\"36\" y=\"20\" width=\"250\" height=\"30\" rx=\"15\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>A round button (170×170) to carry an icon.</summary>
    public static string RoundButton(string fill) => Document(170, 170, Invariant(
        $"<circle cx=\"85\" cy=\"91\" r=\"76\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<circle cx=\"85\" cy=\"82\" r=\"74\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<ellipse cx=\"62\" cy=\"46\" rx=\"30\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The brown frame starts at 10 and the cream inside at 40, giving a border of 30. The score
    /// covers in ShotGameScreen use the same Palette.Cream, so a new inner colour here would make
    /// them visible.
    /// </summary>
    public static string Panel() => Document(1000, 700, Invariant(
        $"<rect x=\"14\" y=\"24\" width=\"972\" height=\"666\" rx=\"70\" fill=\"{Palette.Outline}\" fill-opacity=\"0.25\"/>",
        $"<rect x=\"10\" y=\"10\" width=\"980\" height=\"664\" rx=\"70\" fill=\"{Palette.Brown}\" {Stroke(8)}/>",
        $"<rect x=\"40\" y=\"40\" width=\"920\" height=\"604\" rx=\"50\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<rect x=\"80\" y=\"60\" width=\"600\" height=\"26\" rx=\"13\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>
    /// The tails are drawn first and reach x 90, so the band starting at x 60 covers their inner
    /// ends. The right tail mirrors the left around x 320 (10 becomes 630, 90 becomes 550); change
    /// both together.
    /// </summary>
    public static string Ribbon(string fill) => Document(640, 150, Invariant(
        $"<polygon points=\"{Points((10, 40), (90, 40), (90, 130), (50, 145), (70, 95), (10, 95))}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points((630, 40), (550, 40), (550, 130), (590, 145), (570, 95), (630, 95))}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"60\" y=\"10\" width=\"520\" height=\"110\" rx=\"30\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<rect x=\"90\" y=\"22\" width=\"300\" height=\"22\" rx=\"11\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The centre is half the size and the radius 44 percent of it: size 100 gives centre 50 and
    /// radius 44.
    /// </summary>
    public static string Coin(float size) => Document(size, size, CoinBody(size / 2, size / 2, size * 0.44f));

    /// <summary>
    /// Every measure is a share of r, so the coin keeps its look at any size. With r = 50 the
    /// darker disc sits 4 lower, the outline is 7 wide, the inner ring has radius 34, and the
    /// star's points reach 22.5 with notches at 10.
    /// </summary>
    private static string CoinBody(float cx, float cy, float r) => Invariant(
        $"<circle cx=\"{cx}\" cy=\"{cy + (r * 0.08f)}\" r=\"{r}\" fill=\"{Palette.Darken(Palette.Orange, 0.1f)}\" {Stroke(r * 0.14f)}/>",
        $"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r}\" fill=\"{Palette.Yellow}\" {Stroke(r * 0.14f)}/>",
        $"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r * 0.68f}\" fill=\"none\" stroke=\"{Palette.Orange}\" stroke-width=\"{r * 0.1f}\"/>",
        $"<polygon points=\"{Points(Radial(cx, cy, 5, r * 0.45f, r * 0.2f))}\" fill=\"{Palette.Orange}\"/>",
        $"<ellipse cx=\"{cx - (r * 0.38f)}\" cy=\"{cy - (r * 0.45f)}\" rx=\"{r * 0.25f}\" ry=\"{r * 0.14f}\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>");

    /// <summary>
    /// The coin is added after the bar and covers its left end. The corner radius of 44 is half the
    /// height of 88, which makes the ends full half circles.
    /// </summary>
    public static string CoinCounter() => Document(340, 120, Invariant(
        $"<rect x=\"40\" y=\"18\" width=\"290\" height=\"88\" rx=\"44\" fill=\"{Palette.Outline}\" fill-opacity=\"0.55\" {Stroke(6)}/>") +
        CoinBody(60, 60, 50));

    /// <summary>
    /// The centre is at y 64, not 60, because the top point reaches 54 up but the lower points only
    /// about 44 down; the star then spans roughly 10 to 108 of the 120.
    /// </summary>
    public static string Star(string fill) => Document(120, 120, Invariant(
        $"<polygon points=\"{Points(Radial(60, 64, 5, 54, 24))}\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<ellipse cx=\"46\" cy=\"46\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));

    /// <summary>
    /// The curve is symmetric around x 60, so a control point moved on one side needs its partner
    /// moved too, such as 18 and 102.
    /// </summary>
    public static string Heart(string fill) => Document(120, 110, Invariant(
        $"<path d=\"M60 100 C 10 66, 4 40, 18 22 C 32 6, 54 10, 60 30 C 66 10, 88 6, 102 22 C 116 40, 110 66, 60 100 Z\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<ellipse cx=\"34\" cy=\"32\" rx=\"10\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));

    /// <summary>
    /// The slanted line is drawn twice, 12 wide in the outline colour and then 6 wide in pink,
    /// which leaves 3 of outline on each side. The green circle goes on last with a half-lightened
    /// centre.
    /// </summary>
    public static string AppIcon() => Document(256, 256, Invariant(
        $"<rect x=\"8\" y=\"8\" width=\"240\" height=\"240\" rx=\"60\" fill=\"{Palette.Sky}\" {Stroke(8)}/>",
        $"<path d=\"M78 110 L178 110 L164 218 L92 218 Z\" fill=\"{Palette.White}\" {Stroke(8)}/>",
        $"<path d=\"M84 140 L172 140 L164 210 L92 210 Z\" fill=\"{Palette.Orange}\"/>",
        $"<line x1=\"140\" y1=\"128\" x2=\"176\" y2=\"40\" {Stroke(12)}/>",
        $"<line x1=\"140\" y1=\"128\" x2=\"176\" y2=\"40\" stroke=\"{Palette.Pink}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"100\" cy=\"100\" r=\"26\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<circle cx=\"100\" cy=\"100\" r=\"16\" fill=\"{Palette.Lighten(Palette.Green, 0.5f)}\"/>"));

    /// <summary>
    /// A white pointing hand (200×240) with a sky cuff; the fingertip is at (82, 12), which the
    /// hint places on the point it shows.
    /// </summary>
    public static string HintHand() => Document(200, 240, Invariant(
        $"<rect x=\"58\" y=\"206\" width=\"112\" height=\"30\" rx=\"12\" fill=\"{Palette.Sky}\" {Stroke(8)}/>",
        $"<path d=\"M62 70 Q62 12 82 12 Q102 12 102 70 L102 104 Q128 92 146 106 Q170 104 176 128 L176 166 Q176 210 128 212 L96 212 Q60 212 50 180 L32 138 Q26 118 44 114 Q58 112 66 130 L62 70 Z\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<path d=\"M102 104 L104 136 M146 106 L146 140\" fill=\"none\" {Stroke(6)}/>",
        $"<path d=\"M120 196 Q164 194 166 150 L166 170 Q160 206 120 204 Z\" fill=\"#D9E4EC\"/>",
        $"<ellipse cx=\"76\" cy=\"40\" rx=\"7\" ry=\"16\" fill=\"#D9E4EC\" fill-opacity=\"0.8\"/>"));
}
