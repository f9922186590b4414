/*
 * Draws the dodge actors as SVG text, either as finished pictures or as pieces for other pictures.
 * Generate turns a picture name into a whole document, while the public drawing methods return
 * only shapes, placed by a centre (x, y) and a scale s. That split lets DodgeUiArt reuse the same
 * figures, larger, on its tiles, badges and cards. Within a figure the order of shapes is the
 * layering, since SVG paints later shapes over earlier ones, and y grows downward. Positions,
 * sizes and outline widths are all multiplied by s, so a new shape must do the same or it will
 * drift at other scales.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Arcade.Dodge.Art;

/// <summary>The ninja, the cat-robot ball, the bomb, the target and the small effect pictures.</summary>
public static class DodgeActorArt
{
    /// <summary>
    /// Shared by the separate leg picture and by both ninja bodies, so the legs keep matching the
    /// body they are shown with. It is a fixed colour outside Palette, so a palette change leaves
    /// it alone. Changing it also recolours the versus badge and the victory card, because
    /// DodgeUiArt draws both with NinjaFront.
    /// </summary>
    private const string Suit = "#34406B";

    /// <summary>
    /// Matches exact, case-sensitive names and returns null for the rest, which lets
    /// DodgeArt.Generate go on to DodgeUiArt. A name starting with "DodgeVs" or "DodgeLevel" would
    /// not arrive here through DodgeArt, which sends those prefixes straight to the UI pictures.
    /// Each canvas is sized for its figure at scale 1: the cat robot's whiskers reach 52 either
    /// side of 55, so they span 3 to 107 of 110. The bomb's centre is at y 44 of 80, below the
    /// middle, to leave room for its fuse. Shield, shadows and danger ring have translucent fills,
    /// so what lies behind them shows through.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "DodgeNinjaFront" => Document(110, 110, NinjaFront(55, 55, 1f)),
        "DodgeNinjaBack" => Document(110, 110, NinjaBack(55, 55, 1f)),
        "DodgeNinjaLeg" => Document(24, 40, Invariant($"<rect x=\"3\" y=\"3\" width=\"18\" height=\"34\" rx=\"8\" fill=\"{Suit}\" {Stroke(4)}/>")),
        "DodgeShield" => Document(160, 160, Invariant(
            $"<circle cx=\"80\" cy=\"80\" r=\"72\" fill=\"{Palette.Sky}\" fill-opacity=\"0.3\" stroke=\"{Palette.Blue}\" stroke-width=\"7\"/>",
            $"<path d=\"M40 50 Q60 25 95 28\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"8\" stroke-linecap=\"round\"/>")),
        "DodgeCatRobot" => Document(110, 110, CatRobot(55, 55, 1f)),
        "DodgeShadow" => Document(110, 30, Invariant($"<ellipse cx=\"55\" cy=\"15\" rx=\"50\" ry=\"11\" fill=\"{Palette.Outline}\" fill-opacity=\"0.3\"/>")),
        "DodgeBomb" => Document(80, 80, Bomb(40, 44, 1f)),
        "DodgeBombShadow" => Document(70, 20, Invariant($"<ellipse cx=\"35\" cy=\"10\" rx=\"30\" ry=\"7\" fill=\"{Palette.Outline}\" fill-opacity=\"0.3\"/>")),
        "DodgeDanger" => Document(110, 110, Invariant($"<circle cx=\"55\" cy=\"55\" r=\"48\" fill=\"{Palette.Red}\" fill-opacity=\"0.3\" stroke=\"{Palette.Red}\" stroke-width=\"6\" stroke-dasharray=\"14 8\"/>")),
        "DodgeTargetBody" => Document(110, 110, Target(55, 55, 1f)),
        "DodgeTargetEye" => Document(24, 30, Invariant(
            $"<ellipse cx=\"12\" cy=\"15\" rx=\"9\" ry=\"12\" fill=\"{Palette.Outline}\"/>",
            $"<circle cx=\"9\" cy=\"10\" r=\"3.5\" fill=\"#FFFFFF\"/>")),
        "DodgeWarning" => Document(60, 56, Invariant(
            $"<polygon points=\"{Points((30, 5), (55, 50), (5, 50))}\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
            $"<rect x=\"27\" y=\"18\" width=\"7\" height=\"18\" rx=\"3\" fill=\"{Palette.Outline}\"/>",
            $"<circle cx=\"30.5\" cy=\"43\" r=\"4\" fill=\"{Palette.Outline}\"/>")),
        "DodgeDart" => Document(30, 60, Invariant(
            $"<polygon points=\"{Points((15, 58), (25, 30), (15, 36), (5, 30))}\" fill=\"{Palette.Red}\" {Stroke(3)}/>",
            $"<rect x=\"12\" y=\"4\" width=\"6\" height=\"30\" rx=\"3\" fill=\"{Palette.Brown}\" {Stroke(2)}/>")),
        "DodgeSpark" => Document(40, 40, Invariant($"<polygon points=\"{Points(Radial(20, 20, 4, 19, 6))}\" fill=\"#FFFFFF\"/>")),
        _ => null,
    };

    /// <summary>The ninja facing left: a round head in a dark hood with a red band, body below.</summary>
    public static string NinjaFront(float x, float y, float s) => Invariant(
        $"<rect x=\"{x - (30 * s)}\" y=\"{y + (8 * s)}\" width=\"{60 * s}\" height=\"{42 * s}\" rx=\"{16 * s}\" fill=\"{Suit}\" {Stroke(5 * s)}/>",
        $"<rect x=\"{x - (30 * s)}\" y=\"{y + (26 * s)}\" width=\"{60 * s}\" height=\"{8 * s}\" fill=\"{Palette.Red}\"/>",
        $"<circle cx=\"{x}\" cy=\"{y - (14 * s)}\" r=\"{34 * s}\" fill=\"{Suit}\" {Stroke(5 * s)}/>",
        $"<rect x=\"{x - (30 * s)}\" y=\"{y - (26 * s)}\" width=\"{50 * s}\" height=\"{22 * s}\" rx=\"{10 * s}\" fill=\"#FFE0C2\"/>",
        $"<ellipse cx=\"{x - (18 * s)}\" cy=\"{y - (15 * s)}\" rx=\"{4 * s}\" ry=\"{6 * s}\" fill=\"{Palette.Outline}\"/>",
        $"<ellipse cx=\"{x + (2 * s)}\" cy=\"{y - (15 * s)}\" rx=\"{4 * s}\" ry=\"{6 * s}\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"{x - (19 * s)}\" cy=\"{y - (17 * s)}\" r=\"{1.6f * s}\" fill=\"#FFFFFF\"/>",
        $"<path d=\"M{x - (30 * s)} {y - (36 * s)} Q{x} {y - (44 * s)} {x + (32 * s)} {y - (34 * s)} L{x + (48 * s)} {y - (44 * s)} L{x + (44 * s)} {y - (26 * s)}\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"{8 * s}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
        $"<ellipse cx=\"{x - (14 * s)}\" cy=\"{y - (36 * s)}\" rx=\"{10 * s}\" ry=\"{6 * s}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>The ninja from behind, looking up at the targets: hood, band knot and a star in hand.</summary>
    public static string NinjaBack(float x, float y, float s) => Invariant(
        $"<rect x=\"{x - (30 * s)}\" y=\"{y + (8 * s)}\" width=\"{60 * s}\" height=\"{42 * s}\" rx=\"{16 * s}\" fill=\"{Suit}\" {Stroke(5 * s)}/>",
        $"<circle cx=\"{x}\" cy=\"{y - (14 * s)}\" r=\"{34 * s}\" fill=\"{Suit}\" {Stroke(5 * s)}/>",
        $"<rect x=\"{x - (33 * s)}\" y=\"{y - (28 * s)}\" width=\"{66 * s}\" height=\"{10 * s}\" fill=\"{Palette.Red}\"/>",
        $"<path d=\"M{x} {y - (23 * s)} L{x + (18 * s)} {y - (8 * s)} M{x} {y - (23 * s)} L{x - (14 * s)} {y - (4 * s)}\" stroke=\"{Palette.Red}\" stroke-width=\"{7 * s}\" stroke-linecap=\"round\"/>",
        $"<polygon points=\"{Points(Radial(x + (34 * s), y - (4 * s), 4, 14 * s, 5 * s))}\" fill=\"#D8DEE9\" {Stroke(3 * s)}/>",
        $"<ellipse cx=\"{x - (14 * s)}\" cy=\"{y - (34 * s)}\" rx=\"{10 * s}\" ry=\"{6 * s}\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>");

    /// <summary>A round grey robot with cat ears, a screen face and whiskers.</summary>
    public static string CatRobot(float x, float y, float s) => Invariant(
        $"<polygon points=\"{Points((x - (40 * s), y - (20 * s)), (x - (34 * s), y - (52 * s)), (x - (12 * s), y - (42 * s)))}\" fill=\"#AEB8C8\" {Stroke(5 * s)}/>",
        $"<polygon points=\"{Points((x + (40 * s), y - (20 * s)), (x + (34 * s), y - (52 * s)), (x + (12 * s), y - (42 * s)))}\" fill=\"#AEB8C8\" {Stroke(5 * s)}/>",
        $"<circle cx=\"{x}\" cy=\"{y + (4 * s)}\" r=\"{44 * s}\" fill=\"#C9D1DD\" {Stroke(6 * s)}/>",
        $"<rect x=\"{x - (30 * s)}\" y=\"{y - (14 * s)}\" width=\"{60 * s}\" height=\"{36 * s}\" rx=\"{12 * s}\" fill=\"#2E3A59\" {Stroke(4 * s)}/>",
        $"<ellipse cx=\"{x - (13 * s)}\" cy=\"{y + (2 * s)}\" rx=\"{6 * s}\" ry=\"{8 * s}\" fill=\"{Palette.Green}\"/>",
        $"<ellipse cx=\"{x + (13 * s)}\" cy=\"{y + (2 * s)}\" rx=\"{6 * s}\" ry=\"{8 * s}\" fill=\"{Palette.Green}\"/>",
        $"<path d=\"M{x - (6 * s)} {y + (14 * s)} Q{x} {y + (18 * s)} {x + (6 * s)} {y + (14 * s)}\" fill=\"none\" stroke=\"{Palette.Green}\" stroke-width=\"{3 * s}\"/>",
        $"<path d=\"M{x - (34 * s)} {y + (30 * s)} L{x - (52 * s)} {y + (26 * s)} M{x + (34 * s)} {y + (30 * s)} L{x + (52 * s)} {y + (26 * s)}\" stroke=\"{Palette.Outline}\" stroke-width=\"{3 * s}\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"{x}\" cy=\"{y + (38 * s)}\" r=\"{5 * s}\" fill=\"{Palette.Pink}\" {Stroke(2 * s)}/>",
        $"<ellipse cx=\"{x - (20 * s)}\" cy=\"{y - (24 * s)}\" rx=\"{12 * s}\" ry=\"{7 * s}\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>");

    /// <summary>A round black bomb with a lit fuse.</summary>
    public static string Bomb(float x, float y, float s) => Invariant(
        $"<path d=\"M{x + (10 * s)} {y - (28 * s)} Q{x + (18 * s)} {y - (44 * s)} {x + (26 * s)} {y - (36 * s)}\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"{5 * s}\" stroke-linecap=\"round\"/>",
        $"<polygon points=\"{Points(Radial(x + (28 * s), y - (37 * s), 6, 9 * s, 4 * s))}\" fill=\"{Palette.Yellow}\" stroke=\"{Palette.Orange}\" stroke-width=\"{2 * s}\"/>",
        $"<rect x=\"{x - (2 * s)}\" y=\"{y - (36 * s)}\" width=\"{16 * s}\" height=\"{12 * s}\" rx=\"{3 * s}\" fill=\"#6B6F80\" {Stroke(3 * s)}/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{30 * s}\" fill=\"#3A3F52\" {Stroke(5 * s)}/>",
        $"<ellipse cx=\"{x - (11 * s)}\" cy=\"{y - (11 * s)}\" rx=\"{9 * s}\" ry=\"{6 * s}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<ellipse cx=\"{x - (9 * s)}\" cy=\"{y + (2 * s)}\" rx=\"{3.5f * s}\" ry=\"{5 * s}\" fill=\"#FFFFFF\"/>",
        $"<ellipse cx=\"{x + (9 * s)}\" cy=\"{y + (2 * s)}\" rx=\"{3.5f * s}\" ry=\"{5 * s}\" fill=\"#FFFFFF\"/>");

    /// <summary>A bullseye board on a stand (its eyes are drawn on top, apart).</summary>
    public static string Target(float x, float y, float s) => Invariant(
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{48 * s}\" fill=\"{Palette.Red}\" {Stroke(6 * s)}/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{34 * s}\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{21 * s}\" fill=\"{Palette.Red}\"/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{9 * s}\" fill=\"{Palette.Yellow}\"/>",
        $"<ellipse cx=\"{x - (22 * s)}\" cy=\"{y - (26 * s)}\" rx=\"{12 * s}\" ry=\"{7 * s}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
}
