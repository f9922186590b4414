using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Art;

/// <summary>
/// The salad's own chopped pieces in a 70×70 frame, "SaladPiece{Name}": Shrimp, Squid, Brocoli,
/// Mushroom, Beef and Pork (the fruit use the shops' "Fruit{F}Piece").
/// </summary>
public static class SaladPieceArt
{
    public static readonly string[] Names = ["Shrimp", "Squid", "Brocoli", "Mushroom", "Beef", "Pork"];

    public static string? Generate(string name) =>
        name.StartsWith("SaladPiece", StringComparison.Ordinal) && Body(name["SaladPiece".Length..]) is { } body
            ? Document(70, 70, body)
            : null;

    /// <summary>One piece drawn in the 70×70 frame, or null for a name it does not know.</summary>
    public static string? Body(string piece) => piece switch
    {
        "Shrimp" => Shrimp(),
        "Squid" => Squid(),
        "Brocoli" => Broccoli(),
        "Mushroom" => Mushroom(),
        "Beef" => Cube("#B8463C", "#E8857A"),
        "Pork" => Cube("#F2A49A", "#FFF0E0"),
        _ => null,
    };

    // A curled pink shrimp with a red-orange back and a fan tail.
    private static string Shrimp() => Invariant(
        $"<path d=\"M18 22 Q40 6 56 24 Q66 40 52 54 Q42 62 30 56 L36 46 Q46 48 48 38 Q48 26 34 28 Z\" fill=\"#FF9E80\" {Stroke(4)}/>",
        $"<path d=\"M22 24 Q38 14 50 26\" fill=\"none\" stroke=\"#FFD2C2\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<path d=\"M30 56 L16 62 L20 50 Z\" fill=\"{Palette.Red}\" {Stroke(4)}/>",
        $"<path d=\"M44 30 L40 40 M52 34 L46 44\" stroke=\"#E86B4F\" stroke-width=\"3\" stroke-linecap=\"round\"/>");

    // A white ring of squid with a pink rim.
    private static string Squid() => Invariant(
        $"<circle cx=\"35\" cy=\"36\" r=\"24\" fill=\"#FFF4F0\" {Stroke(4)}/>",
        $"<circle cx=\"35\" cy=\"36\" r=\"12\" fill=\"#F5E1DA\" {Stroke(4)}/>",
        $"<path d=\"M14 30 Q20 14 38 12\" fill=\"none\" stroke=\"#F7B6C2\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    private static string Broccoli() => Invariant(
        $"<path d=\"M30 40 L28 62 L42 62 L40 40 Z\" fill=\"#A8D88A\" {Stroke(4)}/>",
        $"<circle cx=\"22\" cy=\"32\" r=\"13\" fill=\"{Palette.Leaf}\" {Stroke(4)}/>",
        $"<circle cx=\"48\" cy=\"32\" r=\"13\" fill=\"{Palette.Leaf}\" {Stroke(4)}/>",
        $"<circle cx=\"35\" cy=\"22\" r=\"15\" fill=\"{Palette.Green}\" {Stroke(4)}/>",
        $"<circle cx=\"30\" cy=\"17\" r=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    private static string Mushroom() => Invariant(
        $"<path d=\"M27 36 L25 60 Q35 64 45 60 L43 36 Z\" fill=\"{Palette.Cream}\" {Stroke(4)}/>",
        $"<path d=\"M8 38 Q10 10 35 10 Q60 10 62 38 Z\" fill=\"#C68A5A\" {Stroke(4)}/>",
        $"<ellipse cx=\"26\" cy=\"22\" rx=\"7\" ry=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    // A rounded cube of meat with a pale fat edge.
    private static string Cube(string meat, string fat) => Invariant(
        $"<path d=\"M12 20 Q12 12 20 12 L50 12 Q58 12 58 20 L58 52 Q58 60 50 60 L20 60 Q12 60 12 52 Z\" fill=\"{meat}\" {Stroke(4)}/>",
        $"<path d=\"M16 24 Q16 17 23 17 L47 17 Q54 17 54 24\" fill=\"none\" stroke=\"{fat}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
        $"<path d=\"M24 36 Q34 30 44 40 M22 48 Q32 44 40 50\" fill=\"none\" stroke=\"{fat}\" stroke-width=\"3\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"24\" cy=\"28\" rx=\"6\" ry=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
}
