/*
 * Draws the dodge game's board, versus, countdown and result pictures as SVG text. Generate picks
 * the picture by name; most cases hand a colour, and often a figure from DodgeActorArt, to a
 * helper that supplies the frame and the finished document. Figures arrive as bare shapes already
 * placed in the frame's own coordinates and are painted last, on top of it. Resizing a frame
 * therefore means moving and rescaling the figures passed to it here.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Arcade.Dodge.Art;

/// <summary>The board's buttons and lock, the versus and ready-go cards, the countdown bar, the result cards and the unlock stars.</summary>
public static class DodgeUiArt
{
    /// <summary>
    /// Returns null for an unknown name. Bomb figures are centred lower than the others on the
    /// badges (y 290 of 520) because the fuse rises far above the body. In "DodgeVsBand" the red
    /// half starts on the band's sloping top edge: that edge climbs from y 60 to 0 across 1920, so
    /// at x 960 it is at 30. Burst builds its star from the shorter side and then stretches it
    /// sideways about the centre: for 360 by 260 the outer radius is 124.8, widened by 360/260 to
    /// about 173 of the 180 available.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "DodgeLevelBall" => Tile(Palette.Sky, DodgeActorArt.CatRobot(130, 110, 1.3f)),
        "DodgeLevelBomb" => Tile(Palette.Orange, DodgeActorArt.Bomb(130, 115, 1.7f)),
        "DodgeLevelTarget" => Tile(Palette.Green, DodgeActorArt.Target(130, 110, 1.25f)),
        "DodgeLock" => Document(260, 260, Invariant(
            $"<rect x=\"8\" y=\"8\" width=\"244\" height=\"236\" rx=\"60\" fill=\"{Palette.Outline}\" fill-opacity=\"0.55\"/>",
            $"<path d=\"M100 120 L100 95 A30 30 0 0 1 160 95 L160 120\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"16\" stroke-linecap=\"round\"/>",
            $"<rect x=\"82\" y=\"116\" width=\"96\" height=\"74\" rx=\"16\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
            $"<circle cx=\"130\" cy=\"148\" r=\"10\" fill=\"{Palette.Outline}\"/>")),
        "DodgeStarGold" => Star(Palette.Yellow),
        "DodgeStarPink" => Star(Palette.Pink),
        "DodgeTimeBar" => Document(420, 130, Invariant(
            $"<rect x=\"6\" y=\"14\" width=\"408\" height=\"110\" rx=\"55\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"6\" width=\"408\" height=\"106\" rx=\"53\" fill=\"{Palette.Purple}\" {Stroke(6)}/>",
            $"<circle cx=\"62\" cy=\"59\" r=\"36\" fill=\"#FFFFFF\" {Stroke(5)}/>",
            $"<path d=\"M62 59 L62 36 M62 59 L78 68\" stroke=\"{Palette.Outline}\" stroke-width=\"6\" stroke-linecap=\"round\"/>")),
        "DodgeVsBand" => Document(1920, 560, Invariant(
            $"<polygon points=\"{Points((0, 60), (1920, 0), (1920, 500), (0, 560))}\" fill=\"{Palette.Blue}\" fill-opacity=\"0.92\"/>",
            $"<polygon points=\"{Points((960, 30), (1920, 0), (1920, 500), (900, 530))}\" fill=\"{Palette.Red}\" fill-opacity=\"0.92\"/>",
            $"<polygon points=\"{Points((0, 60), (1920, 0), (1920, 24), (0, 84))}\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>")),
        "DodgeVsNinja" => Badge(Palette.Sky, DodgeActorArt.NinjaFront(260, 250, 3.6f)),
        "DodgeVsCatRobot" => Badge(Palette.Yellow, DodgeActorArt.CatRobot(260, 270, 3.6f)),
        "DodgeVsBomb" => Badge(Palette.Yellow, DodgeActorArt.Bomb(260, 290, 5f)),
        "DodgeVsTarget" => Badge(Palette.Yellow, DodgeActorArt.Target(260, 260, 3.6f)),
        "DodgeVsText" => Burst(360, 260, Palette.Yellow),
        "DodgeReady" => Bubble(760, 300, Palette.Orange),
        "DodgeGo" => Burst(560, 340, Palette.Green),
        "DodgeVictoryCard" => Card(Palette.Yellow, DodgeActorArt.NinjaFront(490, 340, 2.4f) + Stars()),
        "DodgeFailureCard" => Card(Palette.Sky, DodgeActorArt.CatRobot(490, 360, 2.4f)),
        "DodgeSunburst" => Sunburst(),
        "DodgeRainCloud" => Document(900, 900, Invariant(
            $"<ellipse cx=\"450\" cy=\"180\" rx=\"300\" ry=\"120\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>",
            $"<ellipse cx=\"330\" cy=\"160\" rx=\"150\" ry=\"110\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>")),
        _ => null,
    };

    /// <summary>
    /// The darker rectangle ends at y 252 and the face at 236, so 16 units show below as a thick
    /// lower edge. "DodgeLock" uses the same canvas, left, top, width and corner radius; change
    /// them together to keep the two aligned.
    /// </summary>
    private static string Tile(string fill, string picture) => Document(260, 260, Invariant(
        $"<rect x=\"8\" y=\"20\" width=\"244\" height=\"232\" rx=\"60\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(7)}/>",
        $"<rect x=\"8\" y=\"8\" width=\"244\" height=\"228\" rx=\"60\" fill=\"{fill}\" {Stroke(7)}/>",
        $"<rect x=\"40\" y=\"22\" width=\"120\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>",
        $"{picture}"));

    /// <summary>
    /// The disc's radius of 240 plus half its outline of 12 reaches 246 of 260, so the rim is not
    /// cut. Figures passed in should stay within that circle.
    /// </summary>
    private static string Badge(string fill, string picture) => Document(520, 520, Invariant(
        $"<circle cx=\"260\" cy=\"260\" r=\"240\" fill=\"{fill}\" {Stroke(12)}/>",
        $"<circle cx=\"260\" cy=\"260\" r=\"200\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"{picture}"));

    /// <summary>A spiky burst behind a shouted word (the word is a label on it).</summary>
    private static string Burst(float width, float height, string fill) => Document(width, height, Invariant(
        $"<polygon points=\"{Points(Radial(width / 2, height / 2, 12, MathF.Min(width, height) * 0.48f, MathF.Min(width, height) * 0.34f))}\" transform=\"translate({width / 2} {height / 2}) scale({width / MathF.Min(width, height)} 1) translate({-width / 2} {-height / 2})\" fill=\"{fill}\" {Stroke(8)}/>"));

    /// <summary>A rounded speech bubble behind a word.</summary>
    private static string Bubble(float width, float height, string fill) => Document(width, height, Invariant(
        $"<rect x=\"10\" y=\"24\" width=\"{width - 20}\" height=\"{height - 34}\" rx=\"{(height - 34) / 2}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(8)}/>",
        $"<rect x=\"10\" y=\"10\" width=\"{width - 20}\" height=\"{height - 40}\" rx=\"{(height - 40) / 2}\" fill=\"{fill}\" {Stroke(8)}/>",
        $"<rect x=\"60\" y=\"30\" width=\"{width * 0.4f}\" height=\"20\" rx=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));

    /// <summary>A cream card under a ribbon (its title is a label on it).</summary>
    private static string Card(string ribbon, string picture) => Document(980, 640, Invariant(
        $"<rect x=\"10\" y=\"70\" width=\"960\" height=\"560\" rx=\"70\" fill=\"{Palette.Cream}\" {Stroke(10)}/>",
        $"<rect x=\"190\" y=\"10\" width=\"600\" height=\"130\" rx=\"40\" fill=\"{ribbon}\" {Stroke(8)}/>",
        $"{picture}"));

    /// <summary>
    /// Returns shapes, not a document, so that they can be joined to the ninja's for the victory
    /// card. The stars stand 260 either side of x 490, the card's middle.
    /// </summary>
    private static string Stars() => Invariant(
        $"<polygon points=\"{Points(Radial(230, 330, 5, 70, 30))}\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points(Radial(750, 330, 5, 70, 30))}\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>");

    /// <summary>
    /// The points reach at most y 87 of 90, leaving a little room for the outline.
    /// </summary>
    private static string Star(string fill) => Document(90, 90, Invariant($"<polygon points=\"{Points(Radial(45, 47, 5, 40, 18))}\" fill=\"{fill}\" {Stroke(4)}/>"));

    private static string Sunburst()
    {
        var rays = "";
        // Twelve rays every 30 degrees, each 16 degrees wide, leave gaps of 14. They touch only at
        // the centre, so their translucent fills do not build up into darker patches.
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f;
            // Each ray is a triangle from the centre to two points 440 away, 8 degrees either side
            // of its angle, converted to radians for MathF. The first runs from (450, 450) to
            // about (886, 389) and (886, 511).
            rays += Invariant($"<polygon points=\"{Points((450, 450), (450 + (440 * MathF.Cos((a - 8) * MathF.PI / 180)), 450 + (440 * MathF.Sin((a - 8) * MathF.PI / 180))), (450 + (440 * MathF.Cos((a + 8) * MathF.PI / 180)), 450 + (440 * MathF.Sin((a + 8) * MathF.PI / 180))))}\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.45\"/>");
        }
        return Document(900, 900, rays);
    }
}
