/*
 * Draws the restaurant's background and table as SVG text, looked up by sprite name. ServingModule
 * registers Generate with the sprite library, and each known name leads to one private drawing
 * method. Shapes are appended back to front, because later SVG elements cover earlier ones, so the
 * order of the calls is part of the picture. Coordinates are in pixels of the document, with y
 * growing downwards.
 */
using System.Text;
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Serving.Art;

/// <summary>The juice restaurant's room drawn by name: "JuiceRestaurantRoom" (1920×1080) and "JuiceRestaurantTable".</summary>
public static class RestaurantArt
{
    /// <summary>
    /// Null means the name is not drawn here; a new sprite needs its own arm in this switch.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "JuiceRestaurantRoom" => Room(),
        "JuiceRestaurantTable" => Table(),
        _ => null,
    };

    // Soft colours so the customer, the cup and the coins stand out.
    private static string Room()
    {
        var svg = new StringBuilder();
        svg.Append(Invariant($"<rect width=\"1920\" height=\"1080\" fill=\"#FFE9D2\"/>"));
        // Stripes 80 wide at every 160 give twelve darker bands, with the background showing
        // between them as the lighter ones.
        for (var x = 0; x < 1920; x += 160)
        {
            svg.Append(Invariant($"<rect x=\"{x}\" y=\"0\" width=\"80\" height=\"760\" fill=\"#FFDDBF\"/>"));
        }
        svg.Append(Invariant($"<path d=\"M0 0 L1920 0 L1920 70 Q1880 110 1840 70 Q1800 110 1760 70 L0 70 Z\" fill=\"#FFB7C9\"/>"));
        // Twenty-four scallops hang from the awning's lower edge at y 70. The curve's control
        // point is at 120, so they reach down only to 95. Integer division gives the scallop's
        // index, and its parity the colour: x 0 is pink, x 80 white, x 160 pink again.
        for (var x = 0; x < 1920; x += 80)
        {
            svg.Append(Invariant($"<path d=\"M{x} 70 Q{x + 40} 120 {x + 80} 70 Z\" fill=\"{(x / 80 % 2 == 0 ? "#FFB7C9" : "#FFFFFF")}\" stroke=\"#E79AAE\" stroke-width=\"3\"/>"));
        }
        // The left edges 230 and 1390 mirror each other: with windows 300 wide, both leave 230 to
        // the side of the room.
        Window(svg, 230);
        Window(svg, 1390);
        svg.Append(Invariant($"<rect x=\"800\" y=\"150\" width=\"320\" height=\"200\" rx=\"24\" fill=\"#7A5A48\" stroke=\"#5B3A29\" stroke-width=\"10\" opacity=\"0.85\"/>"));
        svg.Append(Invariant($"<circle cx=\"880\" cy=\"250\" r=\"36\" fill=\"#F79A2E\" opacity=\"0.8\"/><circle cx=\"960\" cy=\"250\" r=\"36\" fill=\"#5CC85A\" opacity=\"0.8\"/><circle cx=\"1040\" cy=\"250\" r=\"36\" fill=\"#FF8FB1\" opacity=\"0.8\"/>"));
        // Drawn after the stripes to hide their ends: they stop at 760, and this strip covers 740
        // to 770, where the floor begins.
        svg.Append(Invariant($"<rect x=\"0\" y=\"740\" width=\"1920\" height=\"30\" fill=\"#E7B98C\"/>"));
        svg.Append(Invariant($"<rect x=\"0\" y=\"770\" width=\"1920\" height=\"310\" fill=\"#E9C49A\"/>"));
        // The boards lean: a line drops 310 while moving 140 to the left, so the one starting at x
        // 460 ends at 320.
        for (var x = -200; x < 2000; x += 220)
        {
            svg.Append(Invariant($"<line x1=\"{x}\" y1=\"770\" x2=\"{x - 140}\" y2=\"1080\" stroke=\"#D9AE82\" stroke-width=\"6\"/>"));
        }
        return Document(1920, 1080, svg.ToString());
    }

    /// <summary>
    /// The x is the window's left edge, and the other parts are offset from it. A corner radius of
    /// 150, half the width, makes the top a full arch. The green strip then covers the rounded
    /// bottom, and the sill, 20 wider on either side, hides the lower frame.
    /// </summary>
    private static void Window(StringBuilder svg, float x) => svg.Append(Invariant(
        $"<rect x=\"{x}\" y=\"170\" width=\"300\" height=\"360\" rx=\"150\" fill=\"#CFEFFF\" stroke=\"#E0B48A\" stroke-width=\"18\"/>",
        $"<circle cx=\"{x + 90}\" cy=\"300\" r=\"34\" fill=\"#FFFFFF\" opacity=\"0.9\"/><circle cx=\"{x + 130}\" cy=\"290\" r=\"44\" fill=\"#FFFFFF\" opacity=\"0.9\"/>",
        $"<rect x=\"{x}\" y=\"430\" width=\"300\" height=\"100\" fill=\"#BDE7A8\"/>",
        $"<line x1=\"{x + 150}\" y1=\"170\" x2=\"{x + 150}\" y2=\"530\" stroke=\"#E0B48A\" stroke-width=\"12\"/>",
        $"<rect x=\"{x - 20}\" y=\"520\" width=\"340\" height=\"26\" rx=\"12\" fill=\"#E0B48A\"/>"));

    /// <summary>
    /// The legs come first so that the tabletop overlaps their upper ends; at 140 and 1310 they
    /// stand equally far from the two sides. The cloth's hem has eight scallops, seven of them 160
    /// wide and the last 180, to end at 1400 where the cream panel does.
    /// </summary>
    private static string Table() => Document(1500, 360, Invariant(
        $"<rect x=\"140\" y=\"120\" width=\"50\" height=\"230\" fill=\"{Palette.Darken(Palette.Brown, 0.25f)}\" {Stroke(8)}/>",
        $"<rect x=\"1310\" y=\"120\" width=\"50\" height=\"230\" fill=\"{Palette.Darken(Palette.Brown, 0.25f)}\" {Stroke(8)}/>",
        $"<rect x=\"10\" y=\"40\" width=\"1480\" height=\"110\" rx=\"30\" fill=\"{Palette.Darken(Palette.Brown)}\" {Stroke(8)}/>",
        $"<rect x=\"10\" y=\"20\" width=\"1480\" height=\"90\" rx=\"30\" fill=\"{Palette.Brown}\" {Stroke(8)}/>",
        $"<path d=\"M60 110 L1440 110 L1400 150 L100 150 Z\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<path d=\"M100 150 Q180 190 260 150 Q340 190 420 150 Q500 190 580 150 Q660 190 740 150 Q820 190 900 150 Q980 190 1060 150 Q1140 190 1220 150 Q1300 190 1400 150 Z\" fill=\"{Palette.Pink}\" {Stroke(5)}/>",
        $"<rect x=\"60\" y=\"32\" width=\"700\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));
}
