/*
 * Draws the kitchen backdrops as complete SVG documents of 1780×1000. Generate matches the name
 * and hands Area an accent colour and the piece that sets that stage apart. Area paints the common
 * room first, from the wall to the counter, and lays the stage's piece on top. The pieces use
 * fixed coordinates, so a change to the size or to the counter height does not move them.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>
/// The juice kitchen's four stage areas, each a full view (17.8×10 units): "KitchenStageBoard"
/// (chopping board), "KitchenStageBlender" (blender counter), "KitchenStagePour" (pouring
/// counter) and "KitchenStageDecorate" (decoration table).
/// </summary>
public static class KitchenArt
{
    /// <summary>
    /// At 100 drawing pixels to the unit, 1780 makes the 17.8 units of the full view.
    /// </summary>
    private const float Width = 1780;
    private const float Height = 1000;
    /// <summary>
    /// The y where the tiles end and the counter begins. The board, mat, coaster and cloth are
    /// placed around it with plain numbers, so they must be moved by hand if it changes.
    /// </summary>
    private const float CounterTop = 640;
    private const string Wall = "#FFF6E4";
    private const string Tile = "#FBE3C4";
    private const string Wood = "#D9A066";
    /// <summary>
    /// Added to each y inside the shelf group: the board written at 200 lands at 390, and the
    /// tallest jar's lid at 104 lands at 294.
    /// </summary>
    private const float ShelfDrop = 190;

    /// <summary>
    /// Names must match exactly, including case; another name gives null rather than an empty
    /// picture. The accent colours the jars and the counter's front edge.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "KitchenStageBoard" => Area(Palette.Sky, ChoppingBoard()),
        "KitchenStageBlender" => Area(Palette.Green, BlenderMat()),
        "KitchenStagePour" => Area(Palette.Orange, Coaster()),
        "KitchenStageDecorate" => Area(Palette.Pink, DecorationCloth()),
        _ => null,
    };

    /// <summary>
    /// The order is the stacking order. The wall fills the frame and would hide whatever came
    /// before it, and the feature comes last because it rests on the counter.
    /// </summary>
    private static string Area(string accent, string feature) => Document(Width, Height,
        Invariant($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"{Wall}\"/>") +
        Tiles() + Shelf(accent) + Window() + Counter(accent) + feature);

    private static string Tiles()
    {
        var parts = new List<FormattableString>();
        // Lines fall at 40, 160, 280, 400 and 520. The next would be 640, which the strict
        // comparison drops, so none runs along the counter's edge.
        for (var y = 40f; y < CounterTop; y += 120)
        {
            parts.Add($"<line x1=\"0\" y1=\"{y}\" x2=\"{Width}\" y2=\"{y}\" stroke=\"{Tile}\" stroke-width=\"6\"/>");
        }
        // Fifteen upright lines from 60 to 1740, each ending at the counter top to leave the
        // counter free of tiles.
        for (var x = 60f; x < Width; x += 120)
        {
            parts.Add($"<line x1=\"{x}\" y1=\"0\" x2=\"{x}\" y2=\"{CounterTop}\" stroke=\"{Tile}\" stroke-width=\"6\"/>");
        }
        return Invariant([.. parts]);
    }

    /// <summary>
    /// The bars cross at (1480, 230), the middle of the glass. The sun fits in the upper left pane
    /// and the cloud in the lower right, so neither covers a bar although both are painted later.
    /// </summary>
    private static string Window() => Invariant(
        $"<rect x=\"1300\" y=\"90\" width=\"360\" height=\"280\" rx=\"30\" fill=\"{Palette.Lighten(Palette.Sky, 0.4f)}\" {Stroke(10)}/>",
        $"<line x1=\"1480\" y1=\"90\" x2=\"1480\" y2=\"370\" {Stroke(10)}/>",
        $"<line x1=\"1300\" y1=\"230\" x2=\"1660\" y2=\"230\" {Stroke(10)}/>",
        $"<circle cx=\"1380\" cy=\"160\" r=\"34\" fill=\"{Palette.Lighten(Palette.Yellow, 0.3f)}\"/>",
        $"<ellipse cx=\"1580\" cy=\"300\" rx=\"60\" ry=\"22\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>");

    // A wall shelf with jars, one accent colour per stage so each area feels its own. It hangs low
    // enough to clear the hearts and the flavour strip drawn over the top left corner, and ends
    // before the berry plants start.
    private static string Shelf(string accent) => Invariant($"<g transform=\"translate(0 {ShelfDrop})\">") + Invariant(
        $"<rect x=\"100\" y=\"200\" width=\"340\" height=\"26\" rx=\"10\" fill=\"{Wood}\" {Stroke(8)}/>",
        $"<rect x=\"130\" y=\"118\" width=\"90\" height=\"82\" rx=\"18\" fill=\"{Palette.Lighten(accent, 0.5f)}\" {Stroke(7)}/>",
        $"<rect x=\"120\" y=\"104\" width=\"110\" height=\"24\" rx=\"10\" fill=\"{accent}\" {Stroke(7)}/>",
        $"<rect x=\"254\" y=\"140\" width=\"70\" height=\"60\" rx=\"16\" fill=\"{Palette.Lighten(Palette.Yellow, 0.4f)}\" {Stroke(7)}/>",
        $"<rect x=\"246\" y=\"128\" width=\"86\" height=\"20\" rx=\"8\" fill=\"{Palette.Red}\" {Stroke(7)}/>",
        $"<circle cx=\"384\" cy=\"164\" r=\"36\" fill=\"{Palette.Lighten(accent, 0.3f)}\" {Stroke(7)}/>") + "</g>";

    /// <summary>
    /// Both slabs stick out 10 past each side, and the lower one ends at 1060, below the frame, so
    /// their outer outlines are cut off and the counter seems to go on. The handles are centred on
    /// their doors, at 450 and 1330.
    /// </summary>
    private static string Counter(string accent) => Invariant(
        $"<rect x=\"-10\" y=\"{CounterTop}\" width=\"{Width + 20}\" height=\"60\" fill=\"{Palette.Lighten(accent, 0.55f)}\" {Stroke(10)}/>",
        $"<rect x=\"-10\" y=\"{CounterTop + 60}\" width=\"{Width + 20}\" height=\"{Height - CounterTop}\" fill=\"{Wood}\" {Stroke(10)}/>",
        $"<rect x=\"80\" y=\"{CounterTop + 110}\" width=\"740\" height=\"210\" rx=\"24\" fill=\"{Palette.Darken(Wood, 0.08f)}\" {Stroke(8)}/>",
        $"<rect x=\"960\" y=\"{CounterTop + 110}\" width=\"740\" height=\"210\" rx=\"24\" fill=\"{Palette.Darken(Wood, 0.08f)}\" {Stroke(8)}/>",
        $"<rect x=\"400\" y=\"{CounterTop + 150}\" width=\"100\" height=\"22\" rx=\"11\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<rect x=\"1280\" y=\"{CounterTop + 150}\" width=\"100\" height=\"22\" rx=\"11\" fill=\"{Palette.Cream}\" {Stroke(6)}/>");

    /// <summary>
    /// The darker slab lies 15 lower than the light one and shows as the board's thickness. The
    /// knife's handle follows the blade and overlaps it by 10, hiding the joint.
    /// </summary>
    private static string ChoppingBoard() => Invariant(
        $"<rect x=\"500\" y=\"560\" width=\"780\" height=\"130\" rx=\"50\" fill=\"{Palette.Darken(Wood, 0.2f)}\" {Stroke(10)}/>",
        $"<rect x=\"500\" y=\"545\" width=\"780\" height=\"120\" rx=\"50\" fill=\"#E8B878\" {Stroke(10)}/>",
        $"<circle cx=\"1220\" cy=\"600\" r=\"20\" fill=\"{Palette.Darken(Wood, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"560\" y=\"566\" width=\"380\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<path d=\"M1340 600 L1600 560 Q1640 556 1640 590 Q1636 616 1600 618 L1340 622 Z\" fill=\"#E3ECF2\" {Stroke(8)}/>",
        $"<rect x=\"1230\" y=\"592\" width=\"120\" height=\"38\" rx=\"16\" fill=\"{Palette.Red}\" {Stroke(8)}/>");

    /// <summary>
    /// Centred on 890, the middle of the view, and 604 to 696 high, so the mat spans the counter's
    /// edge. The dashed ring sits 4 higher than the mat, leaving a slightly deeper rim in front.
    /// </summary>
    private static string BlenderMat() => Invariant(
        $"<ellipse cx=\"890\" cy=\"650\" rx=\"330\" ry=\"46\" fill=\"{Palette.Lighten(Palette.Green, 0.35f)}\" {Stroke(8)}/>",
        $"<ellipse cx=\"890\" cy=\"646\" rx=\"270\" ry=\"30\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-dasharray=\"20 16\"/>");

    /// <summary>
    /// Shares the blender mat's centre but is narrower, with half widths of 240 against 330.
    /// </summary>
    private static string Coaster() => Invariant(
        $"<ellipse cx=\"890\" cy=\"650\" rx=\"240\" ry=\"40\" fill=\"{Palette.Lighten(Palette.Orange, 0.4f)}\" {Stroke(8)}/>",
        $"<ellipse cx=\"890\" cy=\"646\" rx=\"180\" ry=\"26\" fill=\"{Palette.Lighten(Palette.Orange, 0.6f)}\"/>");

    private static string DecorationCloth()
    {
        var checks = new List<FormattableString>();
        // Checks are 35 wide with gaps of 35. The last starts at 1310, as 1380 is excluded, which
        // keeps them within the cloth's top edge from 380 to 1400.
        for (var x = 400f; x < 1380; x += 70)
        {
            checks.Add($"<rect x=\"{x}\" y=\"620\" width=\"35\" height=\"60\" fill=\"{Palette.Pink}\" fill-opacity=\"0.7\"/>");
        }
        // The cloth is drawn in two passes: the white shape lies under the checks, and the outline
        // is repeated above them because the checks start right on the top edge and cover it.
        return Invariant($"<path d=\"M380 620 L1400 620 L1440 700 L340 700 Z\" fill=\"#FFFFFF\" {Stroke(8)}/>") +
            Invariant([.. checks]) +
            Invariant($"<path d=\"M380 620 L1400 620 L1440 700 L340 700 Z\" fill=\"none\" {Stroke(8)}/>");
    }
}
