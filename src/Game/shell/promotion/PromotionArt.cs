/*
 * Draws the promoted apps' icons as SVG text on request. PromotionModule registers Generate as a
 * sprite generator; it strips the folder prefix, and Icon joins a coloured tile with one picture
 * method's shapes. All coordinates share one 240 by 240 space, and later shapes paint over earlier
 * ones, so the order of the strings decides what is hidden. No state is kept.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>App icons of the more-games grid ("Sprite/" + name): a bright tile with one big picture.</summary>
public static class PromotionArt
{
    public const string Juice = "PromoJuice";
    public const string IceCream = "PromoIceCream";
    public const string Salad = "PromoSalad";
    public const string Fry = "PromoFry";
    public const string Puzzle = "PromoPuzzle";
    public const string Basketball = "PromoBasketball";
    public const string Archery = "PromoArchery";
    public const string Cards = "PromoCards";

    /// <summary>
    /// Sets the document's size only; the shapes below use literal coordinates and would not scale
    /// with it.
    /// </summary>
    private const float Size = 240;

    /// <summary>
    /// "Sprite/PromoJuice" becomes "PromoJuice" and gives a document, while a name without the
    /// prefix or with an unknown rest gives null.
    /// </summary>
    public static string? Generate(string name)
    {
        if (!name.StartsWith(MoreUIMgr.SpriteFolder, StringComparison.Ordinal))
        {
            return null;
        }
        return Icon(name[MoreUIMgr.SpriteFolder.Length..]) is { } icon ? Document(Size, Size, icon) : null;
    }

    /// <summary>
    /// Names match exactly, case included. The tile comes first in each arm because it would
    /// otherwise cover the picture.
    /// </summary>
    private static string? Icon(string name) => name switch
    {
        Juice => Tile(Palette.Sky) + JuiceGlass(),
        IceCream => Tile(Palette.Pink) + Cone(),
        Salad => Tile(Palette.Yellow) + Bowl(),
        Fry => Tile(Palette.Orange) + Drumstick(),
        Puzzle => Tile(Palette.Purple) + PuzzlePiece(),
        Basketball => Tile(Palette.Blue) + Ball(),
        Archery => Tile(Palette.Green) + Target(),
        Cards => Tile(Palette.Red) + CardPair(),
        _ => null,
    };

    /// <summary>
    /// The darker rectangle ends at y 232 and the face at 222, so 10 units show below as the tile's
    /// thick edge.
    /// </summary>
    private static string Tile(string fill) => Invariant(
        $"<rect x=\"10\" y=\"16\" width=\"220\" height=\"216\" rx=\"56\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"10\" y=\"8\" width=\"220\" height=\"214\" rx=\"56\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<ellipse cx=\"70\" cy=\"40\" rx=\"40\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>
    /// The straw is one line drawn twice, 16 wide and then 8 wide in red, which leaves a 4-unit
    /// border on each side. The glass follows and hides the straw's lower end.
    /// </summary>
    private static string JuiceGlass() => Invariant(
        $"<line x1=\"136\" y1=\"90\" x2=\"170\" y2=\"36\" {Stroke(16)}/>",
        $"<line x1=\"136\" y1=\"90\" x2=\"170\" y2=\"36\" stroke=\"{Palette.Red}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<path d=\"M70 70 L170 70 L156 196 L84 196 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M76 102 L164 102 L154 188 L86 188 Z\" fill=\"{Palette.Orange}\"/>",
        $"<circle cx=\"82\" cy=\"74\" r=\"22\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<rect x=\"92\" y=\"116\" width=\"12\" height=\"54\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>");

    /// <summary>
    /// The scoop reaches down to y 96 + 46 = 142, so it must follow the cone to cover its flat top
    /// at 120.
    /// </summary>
    private static string Cone() => Invariant(
        $"<path d=\"M82 120 L158 120 L120 210 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
        $"<path d=\"M96 132 L140 176 M118 124 L150 156 M92 150 L128 186\" stroke=\"{Palette.Brown}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"120\" cy=\"96\" r=\"46\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<circle cx=\"120\" cy=\"50\" r=\"14\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<ellipse cx=\"102\" cy=\"80\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>");

    /// <summary>
    /// The bowl is drawn after the balls and its rim at y 124 cuts them off: the left one, reaching
    /// 138, seems to sit inside.
    /// </summary>
    private static string Bowl() => Invariant(
        $"<circle cx=\"92\" cy=\"108\" r=\"30\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<circle cx=\"146\" cy=\"100\" r=\"28\" fill=\"{Palette.Leaf}\" {Stroke(6)}/>",
        $"<circle cx=\"122\" cy=\"86\" r=\"22\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M48 124 L192 124 Q 188 198 120 200 Q 52 198 48 124 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M62 146 L178 146\" stroke=\"{Palette.Sky}\" stroke-width=\"10\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The meat is turned about its own centre so that its long side, 64 units, points down the
    /// bone and covers the bone's start, about 59 units away.
    /// </summary>
    private static string Drumstick() => Invariant(
        $"<path d=\"M150 150 L186 186\" {Stroke(22)}/>",
        $"<path d=\"M150 150 L186 186\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"190\" cy=\"176\" r=\"12\" fill=\"#FFFFFF\" {Stroke(5)}/><circle cx=\"176\" cy=\"192\" r=\"12\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<ellipse cx=\"108\" cy=\"108\" rx=\"64\" ry=\"54\" transform=\"rotate(45 108 108)\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<ellipse cx=\"88\" cy=\"86\" rx=\"22\" ry=\"12\" transform=\"rotate(-30 88 86)\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>
    /// The right tab and the left notch span the same heights, 122 to 162, and are both 32 deep
    /// (178 to 210, 62 to 94), so change them together.
    /// </summary>
    private static string PuzzlePiece() => Invariant(
        $"<path d=\"M62 84 L100 84 Q 96 50 120 50 Q 144 50 140 84 L178 84 L178 122 Q 210 118 210 142 Q 210 166 178 162 L178 200 L62 200 L62 162 Q 94 166 94 142 Q 94 118 62 122 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<ellipse cx=\"96\" cy=\"104\" rx=\"16\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>");

    /// <summary>
    /// The seams end on the ball's edge, for example at x 120 - 74 = 46 and 120 + 74 = 194; a new
    /// radius needs new end points.
    /// </summary>
    private static string Ball() => Invariant(
        $"<circle cx=\"120\" cy=\"124\" r=\"74\" fill=\"{Palette.Orange}\" {Stroke(7)}/>",
        $"<path d=\"M46 124 L194 124 M120 50 L120 198 M70 70 Q 104 124 70 178 M170 70 Q 136 124 170 178\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"6\"/>",
        $"<ellipse cx=\"90\" cy=\"84\" rx=\"18\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>");

    /// <summary>
    /// The rings go from largest to smallest, since each disc would hide a smaller one drawn before
    /// it. The arrow starts beside the centre, and its yellow tip polygon shares the line's far
    /// end, (196, 44).
    /// </summary>
    private static string Target() => Invariant(
        $"<circle cx=\"110\" cy=\"130\" r=\"74\" fill=\"#FFFFFF\" {Stroke(7)}/>",
        $"<circle cx=\"110\" cy=\"130\" r=\"52\" fill=\"{Palette.Red}\"/>",
        $"<circle cx=\"110\" cy=\"130\" r=\"32\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"110\" cy=\"130\" r=\"14\" fill=\"{Palette.Red}\"/>",
        $"<line x1=\"112\" y1=\"128\" x2=\"196\" y2=\"44\" {Stroke(10)}/>",
        $"<polygon points=\"{Points((196, 44), (172, 46), (194, 66))}\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>");

    /// <summary>
    /// Each card turns about its own centre, such as 44 + 45 = 89 and 60 + 64 = 124 for the first;
    /// moving a card means moving its rotation point too.
    /// </summary>
    private static string CardPair() => Invariant(
        $"<rect x=\"44\" y=\"60\" width=\"90\" height=\"128\" rx=\"16\" transform=\"rotate(-12 89 124)\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<rect x=\"106\" y=\"54\" width=\"90\" height=\"128\" rx=\"16\" transform=\"rotate(10 151 118)\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<circle cx=\"150\" cy=\"122\" r=\"26\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<path d=\"M150 96 Q 156 82 168 80\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
        $"<text x=\"86\" y=\"140\" font-family=\"sans-serif\" font-weight=\"bold\" font-size=\"56\" text-anchor=\"middle\" fill=\"{Palette.Purple}\">?</text>");
}
