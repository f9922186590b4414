/*
 * Draws the scenery of the street and the restaurant as SVG documents, chosen by sprite name.
 * Generate answers small pictures directly and leaves the larger ones to Background, Shop and
 * Room, which gather shapes in a StringBuilder and wrap them in a document of fixed size. Shapes
 * are listed from back to front, since later ones paint over earlier ones. Both shops come from
 * the same method and differ only in colours and in the ShopSigns picture.
 */
using System.Text;
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>
/// The street and the restaurant room: "StreetBackground", "ShopJuice", "ShopIceCream" (500×560),
/// "ShopOutline", "PriceSign", "RestaurantRoom" and "RestaurantTable".
/// </summary>
public static class StreetArt
{
    /// <summary>
    /// An unknown name gives null. The shop signs are drawn around 0,0, so they are moved to
    /// 250,118, the middle of the white oval in Shop, and shrunk to fit: the cone's tip at 160
    /// lands at 118 + 160 * 0.42, about 185, above the oval's edge at 198. ShopOutline is 40 units
    /// larger than a shop each way, which leaves a 20-unit border when centred on it. The table's
    /// darker slab sits 10 units lower than its top and shows as the front edge.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "StreetBackground" => Background(),
        "ShopJuice" => Shop(Palette.Orange, Palette.Yellow, "<g transform=\"translate(250,118) scale(0.42)\">" + ShopSigns.Juice + "</g>"),
        "ShopIceCream" => Shop(Palette.Pink, "#FFFFFF", "<g transform=\"translate(250,118) scale(0.42)\">" + ShopSigns.IceCream + "</g>"),
        "ShopOutline" => Document(540, 600, Invariant(
            $"<rect x=\"10\" y=\"10\" width=\"520\" height=\"580\" rx=\"50\" fill=\"none\" stroke=\"{Palette.Yellow}\" stroke-width=\"18\"/>")),
        "PriceSign" => Document(240, 120, Invariant(
            $"<rect x=\"8\" y=\"8\" width=\"224\" height=\"104\" rx=\"30\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
            $"<circle cx=\"62\" cy=\"60\" r=\"34\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
            $"<circle cx=\"62\" cy=\"60\" r=\"20\" fill=\"none\" stroke=\"{Palette.Orange}\" stroke-width=\"5\"/>")),
        "RestaurantRoom" => Room(),
        "RestaurantTable" => Document(900, 300, Invariant(
            $"<rect x=\"110\" y=\"120\" width=\"40\" height=\"170\" fill=\"{Palette.Darken(Palette.Brown, 0.25f)}\" {Stroke(6)}/>",
            $"<rect x=\"750\" y=\"120\" width=\"40\" height=\"170\" fill=\"{Palette.Darken(Palette.Brown, 0.25f)}\" {Stroke(6)}/>",
            $"<rect x=\"10\" y=\"40\" width=\"880\" height=\"100\" rx=\"30\" fill=\"{Palette.Darken("#F4B183")}\" {Stroke(6)}/>",
            $"<rect x=\"10\" y=\"30\" width=\"880\" height=\"90\" rx=\"30\" fill=\"#F4B183\" {Stroke(6)}/>",
            $"<rect x=\"60\" y=\"44\" width=\"500\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" opacity=\"0.35\"/>")),
        _ => null,
    };

    private static string Background()
    {
        // The pavement runs from y 700 to the bottom, and the road then covers it from 930, so
        // moving the road needs no change to the pavement.
        var svg = new StringBuilder(Invariant(
            $"<rect width=\"1920\" height=\"1080\" fill=\"#CDEFFF\"/>",
            $"<circle cx=\"1700\" cy=\"150\" r=\"80\" fill=\"#FFE88A\"/>",
            $"<ellipse cx=\"300\" cy=\"160\" rx=\"130\" ry=\"44\" fill=\"#FFFFFF\"/><ellipse cx=\"1150\" cy=\"110\" rx=\"110\" ry=\"38\" fill=\"#FFFFFF\"/>",
            $"<rect y=\"700\" width=\"1920\" height=\"380\" fill=\"#E8DCC8\"/>",
            $"<rect y=\"700\" width=\"1920\" height=\"26\" fill=\"#D4C4AA\"/>",
            $"<rect y=\"930\" width=\"1920\" height=\"150\" fill=\"#9FA3A8\"/>",
            $"<rect y=\"930\" width=\"1920\" height=\"14\" fill=\"#C8CCD0\"/>"));
        // Eight lane dashes, at 40, 280 and so on to 1720, each 130 wide with a gap of 110.
        for (var x = 40; x < 1920; x += 240)
        {
            svg.Append(Invariant($"<rect x=\"{x}\" y=\"1000\" width=\"130\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" opacity=\"0.8\"/>"));
        }
        // Five trees, from x 60 to 1740. The trunk is 26 wide, so the crown is centred at x + 13,
        // and it ends at 710, just below the pavement's edge at 700.
        for (var x = 60; x < 1920; x += 420)
        {
            svg.Append(Invariant($"<rect x=\"{x}\" y=\"520\" width=\"26\" height=\"190\" fill=\"{Palette.Brown}\"/><circle cx=\"{x + 13}\" cy=\"500\" r=\"70\" fill=\"#9ADB8F\"/>"));
        }
        return Document(1920, 1080, svg.ToString());
    }

    /// <summary>
    /// The sign must already be placed in this picture's 500 by 560 space, because it is appended
    /// as it is, after the board and the oval that lie under it.
    /// </summary>
    private static string Shop(string awning, string stripe, string sign)
    {
        var svg = new StringBuilder(Invariant(
            $"<rect x=\"40\" y=\"170\" width=\"420\" height=\"380\" fill=\"{Palette.Cream}\" {Stroke(8)}/>",
            $"<rect x=\"200\" y=\"360\" width=\"100\" height=\"190\" rx=\"14\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
            $"<circle cx=\"280\" cy=\"460\" r=\"8\" fill=\"{Palette.Yellow}\"/>",
            $"<rect x=\"70\" y=\"360\" width=\"100\" height=\"100\" rx=\"12\" fill=\"{Palette.Sky}\" {Stroke(6)}/>",
            $"<rect x=\"330\" y=\"360\" width=\"100\" height=\"100\" rx=\"12\" fill=\"{Palette.Sky}\" {Stroke(6)}/>"));
        // Six scallops of 76.7 span 460, from x 20 to 480, and so overhang the wall (40 to 460) by
        // 20 on each side. Even ones take the awning colour and odd ones the stripe.
        for (var i = 0; i < 6; i++)
        {
            var fill = i % 2 == 0 ? awning : stripe;
            svg.Append(Invariant($"<path d=\"M{20 + (i * 76.7f)} 230 h76.7 v60 a38.3 38.3 0 0 1 -76.7 0 Z\" fill=\"{fill}\" {Stroke(6)}/>"));
        }
        svg.Append(Invariant($"<rect x=\"90\" y=\"20\" width=\"320\" height=\"200\" rx=\"40\" fill=\"{awning}\" {Stroke(8)}/>"));
        svg.Append(Invariant($"<ellipse cx=\"250\" cy=\"118\" rx=\"130\" ry=\"80\" fill=\"#FFFFFF\" {Stroke(5)}/>"));
        svg.Append(sign);
        return Document(500, 560, svg.ToString());
    }

    private static string Room()
    {
        var svg = new StringBuilder(Invariant(
            $"<rect width=\"1920\" height=\"1080\" fill=\"#FFE7C7\"/>",
            $"<rect y=\"0\" width=\"1920\" height=\"60\" fill=\"#FFD6A0\"/>",
            $"<rect y=\"760\" width=\"1920\" height=\"320\" fill=\"#E9C79A\"/>",
            $"<rect y=\"760\" width=\"1920\" height=\"20\" fill=\"#D9B27E\"/>"));
        // The left edges 260 and 1400 put the 260-wide windows at equal distances from the middle:
        // 260 from the left wall, and 1920 - 1660 = 260 from the right.
        foreach (var x in (ReadOnlySpan<int>)[260, 1400])
        {
            svg.Append(Invariant($"<rect x=\"{x}\" y=\"180\" width=\"260\" height=\"300\" rx=\"30\" fill=\"#CDEFFF\" stroke=\"#C99A6B\" stroke-width=\"14\"/>"));
            svg.Append(Invariant($"<path d=\"M{x + 130} 180 V480 M{x} 330 H{x + 260}\" stroke=\"#C99A6B\" stroke-width=\"10\"/>"));
        }
        // Twelve tabs of 80 with gaps of 80 hang from the lower edge of the ceiling band at y 60.
        for (var x = 0; x < 1920; x += 160)
        {
            svg.Append(Invariant($"<rect x=\"{x}\" y=\"60\" width=\"80\" height=\"40\" fill=\"#FFC4C4\" opacity=\"0.6\"/>"));
        }
        return Document(1920, 1080, svg.ToString());
    }
}
