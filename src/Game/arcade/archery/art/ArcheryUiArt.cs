/*
 * Draws the fixed pieces of the archery interface as SVG text, chosen by sprite name. Generate is
 * the way in and hands the large backdrop to Map, while the smaller pieces are written inline. The
 * document sizes match the sizes that ArcheryCanvasBuilder gives the widgets, so a change on one
 * side stretches the art unless the other follows.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Arcade.Archery.Art;

/// <summary>The archery screens' own pieces: the map, its target-shaped level buttons and padlock, the counter bar, the star plate.</summary>
internal static class ArcheryUiArt
{
    /// <summary>
    /// Shapes are painted in the order written, so each later one covers those before it: the
    /// target's circles must run from radius 83 down to 32. LevelOpen has the same size and centre
    /// (100, 98) as the face of LevelButton, because it is laid straight over it. The padlock's
    /// shackle is stroked twice, 16 wide and then 8, which leaves a rim of 4 on both sides. Unknown
    /// names give null.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        ArcheryArtNames.MapBackdrop => Map(),
        ArcheryArtNames.LevelButton => Document(200, 200, Invariant(
            $"<circle cx=\"100\" cy=\"108\" r=\"86\" fill=\"{Palette.Darken(Palette.Brown, 0.3f)}\" {Stroke(6)}/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"86\" fill=\"#D9C9A8\" {Stroke(6)}/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"60\" fill=\"#C8B590\" {Stroke(4)}/>")),
        ArcheryArtNames.LevelOpen => Document(200, 200, Invariant(
            $"<circle cx=\"100\" cy=\"98\" r=\"83\" fill=\"#FFFFFF\"/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"66\" fill=\"{Palette.Red}\"/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"48\" fill=\"#FFFFFF\"/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"32\" fill=\"{Palette.Red}\"/>",
            $"<circle cx=\"100\" cy=\"98\" r=\"86\" fill=\"none\" {Stroke(6)}/>",
            $"<ellipse cx=\"66\" cy=\"52\" rx=\"26\" ry=\"12\" transform=\"rotate(-30 66 52)\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>")),
        ArcheryArtNames.Padlock => Document(110, 120, Invariant(
            $"<path d=\"M30 56 L30 38 A25 25 0 0 1 80 38 L80 56\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"16\" stroke-linecap=\"round\"/>",
            $"<path d=\"M30 56 L30 38 A25 25 0 0 1 80 38 L80 56\" fill=\"none\" stroke=\"#C9CED6\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
            $"<rect x=\"12\" y=\"52\" width=\"86\" height=\"62\" rx=\"14\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
            $"<circle cx=\"55\" cy=\"78\" r=\"8\" fill=\"{Palette.Outline}\"/><rect x=\"51\" y=\"80\" width=\"8\" height=\"18\" rx=\"3\" fill=\"{Palette.Outline}\"/>")),
        ArcheryArtNames.CounterBar => Document(600, 110, Invariant(
            $"<rect x=\"6\" y=\"12\" width=\"588\" height=\"92\" rx=\"46\" fill=\"{Palette.Darken(Palette.Brown, 0.3f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"6\" width=\"588\" height=\"90\" rx=\"45\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
            $"<rect x=\"110\" y=\"14\" width=\"320\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>")),
        ArcheryArtNames.StarPlate => Document(360, 120, Invariant(
            $"<rect x=\"6\" y=\"12\" width=\"348\" height=\"102\" rx=\"50\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"6\" width=\"348\" height=\"100\" rx=\"50\" fill=\"{Palette.Purple}\" {Stroke(6)}/>")),
        _ => null,
    };

    /// <summary>
    /// The trails are dashes of 2 with gaps of 44, and the round caps of a 26-wide stroke add 13 at
    /// both ends, so they show as near-round dots 46 apart. The two trails are 260 apart, the same
    /// step as the button rows in ArcheryCanvasBuilder.LevelButtonOn.
    /// </summary>
    private static string Map() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"#DDF3C8\"/>",
        $"<path d=\"M0 900 Q480 800 960 880 Q1440 800 1920 880 L1920 1080 L0 1080 Z\" fill=\"#BFE6A8\"/>",
        $"<path d=\"M160 430 Q560 300 960 430 Q1360 560 1760 430\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.6\" stroke-width=\"26\" stroke-dasharray=\"2 44\" stroke-linecap=\"round\"/>",
        $"<path d=\"M160 690 Q560 560 960 690 Q1360 820 1760 690\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.6\" stroke-width=\"26\" stroke-dasharray=\"2 44\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"120\" cy=\"960\" r=\"60\" fill=\"#9ED58A\"/><circle cx=\"1800\" cy=\"960\" r=\"70\" fill=\"#9ED58A\"/>"));
}
