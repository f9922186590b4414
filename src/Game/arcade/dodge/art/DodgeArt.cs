/*
 * Answers a picture name with SVG text for the dodge game, and is the generator DodgeModule
 * registers with SpriteLibrary. The arena and door are drawn here from rectangles, lines and
 * lanterns; other names are passed on to the UI or actor pictures. A null result means that none
 * of them knows the name.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Arcade.Dodge.Art;

/// <summary>
/// The dodge game's pictures by name: the arena and its doors, the actors (<see cref="DodgeActorArt"/>)
/// and the board, cards and panels (<see cref="DodgeUiArt"/>).
/// </summary>
public static class DodgeArt
{
    /// <summary>
    /// The prefix case goes to the UI pictures alone. Other names try the actors first and the UI
    /// second, so "DodgeLock" is found on the second try; if both knew a name, the actor picture
    /// would win.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "DodgeArena" => Arena(),
        "DodgeDoor" => Door(),
        _ when name.StartsWith("DodgeVs", StringComparison.Ordinal) || name.StartsWith("DodgeLevel", StringComparison.Ordinal) => DodgeUiArt.Generate(name),
        _ => DodgeActorArt.Generate(name) ?? DodgeUiArt.Generate(name),
    };

    /// <summary>A light dojo: a pale wall, lanterns at the sides (clear of the targets) and a wooden floor the ninja stands on (y −3.05).</summary>
    private static string Arena()
    {
        var wall = Palette.Lighten(Palette.Purple, 0.82f);
        var floor = Palette.Lighten(Palette.Brown, 0.45f);
        // The floor's top edge at 805 is 305 below the middle of the 1000-high picture, which
        // agrees with DodgeLevelTemplates.FloorY (−3.05) at 100 pixels per unit. Move one and the
        // other must follow, or the ninja will not stand on the drawn floor.
        var body = Invariant(
            $"<rect width=\"1780\" height=\"1000\" fill=\"{wall}\"/>",
            $"<rect y=\"120\" width=\"1780\" height=\"24\" fill=\"{Palette.Lighten(Palette.Brown, 0.3f)}\"/>",
            $"<rect y=\"805\" width=\"1780\" height=\"195\" fill=\"{floor}\"/>",
            $"<rect y=\"805\" width=\"1780\" height=\"14\" fill=\"{Palette.Darken(floor, 0.2f)}\"/>");
        // Twelve board seams, from x 0 to 1760, starting at 819 just under the 14-high floor edge
        // and leaning 60 to the left.
        for (var x = 0; x < 1780; x += 160)
        {
            body += Invariant($"<line x1=\"{x}\" y1=\"819\" x2=\"{x - 60}\" y2=\"1000\" stroke=\"{Palette.Darken(floor, 0.12f)}\" stroke-width=\"5\"/>");
        }
        // Mirrored about the middle: 1780 − 150 = 1630.
        foreach (var x in new[] { 150f, 1630f })
        {
            body += Lantern(x, 230);
        }
        body += Invariant($"<circle cx=\"890\" cy=\"330\" r=\"120\" fill=\"{Palette.Red}\" fill-opacity=\"0.18\"/>");
        return Document(1780, 1000, body);
    }

    /// <summary>
    /// The cord starts at 144, the underside of the beam, and ends inside the lantern, whose body
    /// is painted later and hides the end.
    /// </summary>
    private static string Lantern(float x, float y) => Invariant(
        $"<line x1=\"{x}\" y1=\"144\" x2=\"{x}\" y2=\"{y - 60}\" stroke=\"{Palette.Outline}\" stroke-width=\"5\"/>",
        $"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"55\" ry=\"70\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M{x - 50} {y - 20} Q{x} {y - 35} {x + 50} {y - 20} M{x - 52} {y + 15} Q{x} {y} {x + 52} {y + 15}\" fill=\"none\" stroke=\"{Palette.Darken(Palette.Red, 0.25f)}\" stroke-width=\"5\"/>",
        $"<ellipse cx=\"{x - 20}\" cy=\"{y - 30}\" rx=\"14\" ry=\"20\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<rect x=\"{x - 28}\" y=\"{y - 78}\" width=\"56\" height=\"14\" rx=\"4\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>",
        $"<rect x=\"{x - 28}\" y=\"{y + 64}\" width=\"56\" height=\"14\" rx=\"4\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>");

    /// <summary>A sliding paper door in a wooden frame.</summary>
    private static string Door()
    {
        var paper = Palette.Cream;
        var body = Invariant(
            $"<rect x=\"6\" y=\"6\" width=\"648\" height=\"988\" rx=\"16\" fill=\"{Palette.Brown}\" {Stroke(8)}/>",
            $"<rect x=\"40\" y=\"40\" width=\"580\" height=\"920\" fill=\"{paper}\" {Stroke(5)}/>");
        // Three bars split the 580-wide paper into four panes of 145, at x 185, 330 and 475.
        for (var i = 1; i < 4; i++)
        {
            body += Invariant($"<line x1=\"{40 + (i * 145)}\" y1=\"40\" x2=\"{40 + (i * 145)}\" y2=\"960\" stroke=\"{Palette.Brown}\" stroke-width=\"12\"/>");
        }
        // Five bars at steps of 153, from y 193 to 805, make six rows; the last is 155 high
        // because 920 does not divide evenly.
        for (var j = 1; j < 6; j++)
        {
            body += Invariant($"<line x1=\"40\" y1=\"{40 + (j * 153)}\" x2=\"620\" y2=\"{40 + (j * 153)}\" stroke=\"{Palette.Brown}\" stroke-width=\"12\"/>");
        }
        // Drawn last so that the handle covers the crossbar at y 499.
        body += Invariant($"<rect x=\"60\" y=\"460\" width=\"22\" height=\"90\" rx=\"10\" fill=\"{Palette.Darken(Palette.Brown, 0.3f)}\"/>");
        return Document(660, 1000, body);
    }
}
