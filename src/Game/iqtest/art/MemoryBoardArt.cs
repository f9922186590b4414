/*
 * Looks a name up in one switch and returns the matching SVG document, with null for anything
 * else. Each document has its own fixed size and keeps its shapes inside it. Depth comes from
 * paint order: a darker or larger shape goes down first and a lighter one partly covers it.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 7's pieces: the question picture frame ("IQPictureFrame"), the answer board and its cards
/// ("IQAnswerBoard", "IQAnswerCard"), the confirm button ("IQOkButton") and the countdown bubble
/// ("IQCountdown").
/// </summary>
public static class MemoryBoardArt
{
    /// <summary>
    /// The card and the button look raised because the lower shape shows beneath the upper one: the
    /// card's ends at y 194 against 186, a lip of 8, and the button's at 124 against 110, a lip of
    /// 14. The button's corner radii, 54 and 52, are half of its heights 108 and 104, which makes
    /// the ends fully round; change a height and its radius together. The countdown bubble holds no
    /// digits, only a blank face inside a 24-unit ring.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQPictureFrame" => Document(240, 240, Invariant(
            $"<rect x=\"6\" y=\"6\" width=\"228\" height=\"228\" rx=\"30\" fill=\"{Palette.Orange}\" {Stroke(8)}/>",
            $"<rect x=\"28\" y=\"28\" width=\"184\" height=\"184\" rx=\"18\" fill=\"#FFFFFF\" {Stroke(5)}/>",
            $"<rect x=\"16\" y=\"14\" width=\"120\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")),
        "IQAnswerBoard" => Document(1180, 620, Invariant(
            $"<rect x=\"6\" y=\"6\" width=\"1168\" height=\"608\" rx=\"50\" fill=\"{Palette.Sky}\" {Stroke(10)}/>",
            $"<rect x=\"24\" y=\"24\" width=\"1132\" height=\"572\" rx=\"36\" fill=\"{Palette.Lighten(Palette.Sky, 0.5f)}\"/>",
            $"<rect x=\"60\" y=\"16\" width=\"500\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>")),
        "IQAnswerCard" => Document(200, 200, Invariant(
            $"<rect x=\"6\" y=\"10\" width=\"188\" height=\"184\" rx=\"28\" fill=\"{Palette.Darken(Palette.Cream, 0.12f)}\"/>",
            $"<rect x=\"6\" y=\"6\" width=\"188\" height=\"180\" rx=\"28\" fill=\"#FFFFFF\" {Stroke(6)}/>")),
        "IQOkButton" => Document(300, 130, Invariant(
            $"<rect x=\"6\" y=\"16\" width=\"288\" height=\"108\" rx=\"54\" fill=\"{Palette.Darken(Palette.Green, 0.25f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"6\" width=\"288\" height=\"104\" rx=\"52\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
            $"<path d=\"M112 58 L140 86 L190 34\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
            $"<rect x=\"40\" y=\"16\" width=\"120\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")),
        "IQCountdown" => Document(260, 260, Invariant(
            $"<circle cx=\"130\" cy=\"130\" r=\"120\" fill=\"{Palette.Yellow}\" {Stroke(10)}/>",
            $"<circle cx=\"130\" cy=\"130\" r=\"96\" fill=\"#FFFFFF\" {Stroke(6)}/>",
            $"<ellipse cx=\"90\" cy=\"70\" rx=\"26\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>")),
        _ => null,
    };
}
