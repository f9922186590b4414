/*
 * Builds full 1920×1080 backgrounds as SVG text, with no state beyond a fixed colour list. Later
 * shapes cover earlier ones, so Street joins its layers from back to front: sky, houses, optional
 * bunting, then the pavement with its trees. Houses, pavement and trees share the ground line y =
 * 900, which is written out in each place and has to be changed in all of them together.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>Soft, light backgrounds that let the buttons on them stand out.</summary>
public static class BackdropArt
{
    private static readonly string[] HouseColours = [Palette.Pink, Palette.Yellow, Palette.Sky, Palette.Green, Palette.Orange, Palette.Purple];

    /// <summary>A sunny street: sky, sun, clouds, a row of pale houses, trees and a pavement.</summary>
    public static string Street(bool bunting) => Document(1920, 1080, Sky() + Houses() + (bunting ? Bunting() : "") + Pavement());

    /// <summary>Warm rays from the middle, for the logo and the loading screens.</summary>
    public static string Sunburst()
    {
        var rays = "";
        // Steps of two leave a gap after each ray: twelve rays of 15 degrees, the first from 0 to
        // 15, the next from 30 to 45. The 1400 reach passes the corners, which lie about 1101 from
        // the middle.
        for (var i = 0; i < 24; i += 2)
        {
            var a0 = i * MathF.PI / 12;
            var a1 = (i + 1) * MathF.PI / 12;
            rays += Invariant($"<polygon points=\"960,540 {960 + (1400 * MathF.Cos(a0)):0.#},{540 + (1400 * MathF.Sin(a0)):0.#} {960 + (1400 * MathF.Cos(a1)):0.#},{540 + (1400 * MathF.Sin(a1)):0.#}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
        }
        return Document(1920, 1080, Invariant($"<rect width=\"1920\" height=\"1080\" fill=\"#FFE6A8\"/>") + rays
            + Invariant($"<rect y=\"1000\" width=\"1920\" height=\"80\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/>"));
    }

    private static string Sky() => Invariant(
        $"<defs><linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#BDE8FF\"/><stop offset=\"1\" stop-color=\"#EAF8FF\"/></linearGradient></defs>",
        $"<rect width=\"1920\" height=\"1080\" fill=\"url(#sky)\"/>",
        $"<circle cx=\"1720\" cy=\"170\" r=\"150\" fill=\"#FFE98A\" fill-opacity=\"0.35\"/><circle cx=\"1720\" cy=\"170\" r=\"110\" fill=\"#FFE98A\"/>",
        $"{Cloud(300, 160, 1f)}{Cloud(1150, 110, 0.8f)}{Cloud(1500, 330, 0.6f)}");

    /// <summary>
    /// Drawn last, so the trees stand in front of the houses and the paving covers the foot of the
    /// walls.
    /// </summary>
    private static string Pavement() => Invariant(
        $"<rect y=\"900\" width=\"1920\" height=\"180\" fill=\"#F2E3C6\"/>",
        $"<rect y=\"900\" width=\"1920\" height=\"16\" fill=\"#E2CFA8\"/>",
        $"{Tree(120, 900)}{Tree(1820, 900)}");

    private static string Houses()
    {
        var houses = "";
        for (var i = 0; i < 8; i++)
        {
            // Houses are 230 wide, set 250 apart. The first starts at -40 and the eighth ends at
            // 1940, so the row runs off both edges.
            var x = (i * 250f) - 40;
            // The remainder gives uneven but repeatable heights: 300, 367, 304, 371 and so on,
            // always below 430.
            var height = 300 + ((i * 67) % 130);
            var fill = Palette.Lighten(HouseColours[i % HouseColours.Length], 0.55f);
            var top = 900 - height;
            houses += Invariant(
                $"<rect x=\"{x}\" y=\"{top}\" width=\"230\" height=\"{height}\" fill=\"{fill}\" stroke=\"#C9B8A8\" stroke-width=\"4\"/>",
                $"<polygon points=\"{x - 14},{top} {x + 115},{top - 90} {x + 244},{top}\" fill=\"{Palette.Lighten(Palette.Red, 0.5f)}\" stroke=\"#C9B8A8\" stroke-width=\"4\"/>",
                $"<rect x=\"{x + 40}\" y=\"{top + 50}\" width=\"60\" height=\"60\" rx=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>",
                $"<rect x=\"{x + 130}\" y=\"{top + 50}\" width=\"60\" height=\"60\" rx=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>");
        }
        return houses;
    }

    private static string Bunting()
    {
        var flags = Invariant($"<path d=\"M0 420 Q960 520 1920 420\" fill=\"none\" stroke=\"#C9B8A8\" stroke-width=\"4\"/>");
        for (var i = 0; i < 24; i++)
        {
            var x = 40 + (i * 80f);
            var t = x / 1920f;
            // The same curve as the string above: its control point, 100 lower than the ends,
            // gives 420 + 200t(1 - t), with t = x / 1920. The first flag, at x = 40, hangs from
            // about 424. Change both together or the flags leave the string.
            var y = 420 + (200 * t * (1 - t));
            flags += Invariant($"<polygon points=\"{x - 26},{y} {x + 26},{y} {x},{y + 50}\" fill=\"{HouseColours[i % HouseColours.Length]}\" fill-opacity=\"0.8\"/>");
        }
        return flags;
    }

    /// <summary>
    /// The point x, y is the centre of the left puff, not of the cloud, which spans from x - 60s to
    /// x + 205s.
    /// </summary>
    private static string Cloud(float x, float y, float s) => Invariant(
        $"<g fill=\"#FFFFFF\" fill-opacity=\"0.9\"><circle cx=\"{x}\" cy=\"{y}\" r=\"{60 * s}\"/><circle cx=\"{x + (70 * s)}\" cy=\"{y - (25 * s)}\" r=\"{70 * s}\"/><circle cx=\"{x + (150 * s)}\" cy=\"{y}\" r=\"{55 * s}\"/><rect x=\"{x}\" y=\"{y}\" width=\"{150 * s}\" height=\"{55 * s}\"/></g>");

    private static string Tree(float x, float ground) => Invariant(
        $"<rect x=\"{x - 18}\" y=\"{ground - 160}\" width=\"36\" height=\"160\" fill=\"#C99A73\"/>",
        $"<circle cx=\"{x}\" cy=\"{ground - 220}\" r=\"110\" fill=\"#9BDB8F\"/>",
        $"<circle cx=\"{x - 40}\" cy=\"{ground - 250}\" r=\"40\" fill=\"#FFFFFF\" fill-opacity=\"0.25\"/>");
}
