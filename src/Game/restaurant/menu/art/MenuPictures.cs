/*
 * Supplies SVG fragments without a document around them, for the menu art to place with a
 * translate. Coordinates run from the dish's centre with y downwards, so negative y is above it.
 * Shapes are painted in the order written, and each dish relies on that to hide joins behind later
 * shapes. The two garnishes are drawn in the cup's coordinates and passed to Juice, which appends
 * them.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Menu.Art;

/// <summary>The dishes drawn around their own centre, about 220 px across.</summary>
internal static class MenuPictures
{
    /// <summary>
    /// Placed for the cup in Juice, whose rim runs from x -70 to 70 at y -70: the slice centred on
    /// (56,-74) sits on its right end. Moving the rim means moving both garnishes.
    /// </summary>
    public static readonly string LemonSlice = Invariant(
        $"<circle cx=\"56\" cy=\"-74\" r=\"26\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<path d=\"M56 -96 L56 -52 M36 -74 L76 -74\" stroke=\"{Palette.Darken(Palette.Yellow, 0.2f)}\" stroke-width=\"4\"/>");

    public static readonly string Berries = Invariant(
        $"<circle cx=\"44\" cy=\"-78\" r=\"18\" fill=\"#6B4FC8\" {Stroke(5)}/>",
        $"<circle cx=\"70\" cy=\"-70\" r=\"18\" fill=\"#6B4FC8\" {Stroke(5)}/>",
        $"<path d=\"M52 -96 l10 -18 l12 12 Z\" fill=\"{Palette.Leaf}\" {Stroke(4)}/>");

    /// <summary>
    /// The straw comes first so that the glass hides its lower end. The glass outline is drawn
    /// twice: once filled behind the juice, then as a bare line over it, so the juice cannot cover
    /// the inner edge of the line. The juice starts at y -30, 40 units below the rim. The garnish
    /// comes last, over the rim.
    /// </summary>
    public static string Juice(string juice, string garnish) => Invariant(
        $"<path d=\"M-14 -108 L10 -64\" stroke=\"{Palette.Red}\" stroke-width=\"14\" stroke-linecap=\"round\"/>",
        $"<path d=\"M-70 -70 L70 -70 L52 96 Q50 106 40 106 L-40 106 Q-50 106 -52 96 Z\" fill=\"#EAF7FF\" {Stroke(6)}/>",
        $"<path d=\"M-64 -30 L64 -30 L52 90 Q50 98 40 98 L-40 98 Q-50 98 -52 90 Z\" fill=\"{juice}\"/>",
        $"<path d=\"M-70 -70 L70 -70 L52 96 Q50 106 40 106 L-40 106 Q-50 106 -52 96 Z\" fill=\"none\" {Stroke(6)}/>",
        $"<rect x=\"-44\" y=\"-20\" width=\"16\" height=\"90\" rx=\"8\" fill=\"#FFFFFF\" opacity=\"0.35\"/>") + garnish;

    /// <summary>
    /// The cone and its waffle lines come before the scoops, which reach down to about y 12 and so
    /// cover the cone's flat top at y -4. The top scoop then overlaps the lower two.
    /// </summary>
    public static string IceCream() => Invariant(
        $"<polygon points=\"-50,-4 50,-4 0,112\" fill=\"#E9B872\" {Stroke(6)}/>",
        $"<path d=\"M-34 24 L18 -4 M-20 60 L34 24 M-40 -4 L10 80\" stroke=\"{Palette.Brown}\" stroke-width=\"4\"/>",
        $"<circle cx=\"-26\" cy=\"-28\" r=\"40\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
        $"<circle cx=\"28\" cy=\"-28\" r=\"40\" fill=\"#9BE3B4\" {Stroke(6)}/>",
        $"<circle cx=\"0\" cy=\"-72\" r=\"42\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<circle cx=\"4\" cy=\"-118\" r=\"14\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<ellipse cx=\"-14\" cy=\"-86\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");

    /// <summary>
    /// The bowl is painted after the vegetables and hides what lies below its rim at y 0, so whole
    /// circles look half sunk. The yellow one, centred at y 4 with radius 18, shows only its top 14
    /// units.
    /// </summary>
    public static string Salad() => Invariant(
        $"<circle cx=\"-40\" cy=\"-10\" r=\"36\" fill=\"{Palette.Leaf}\" {Stroke(5)}/>",
        $"<circle cx=\"30\" cy=\"-20\" r=\"38\" fill=\"{Palette.Green}\" {Stroke(5)}/>",
        $"<circle cx=\"-4\" cy=\"-34\" r=\"24\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<circle cx=\"56\" cy=\"4\" r=\"18\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<path d=\"M-100 0 L100 0 Q96 90 0 96 Q-96 90 -100 0 Z\" fill=\"{Palette.Sky}\" {Stroke(6)}/>",
        $"<path d=\"M-70 24 Q0 40 70 24\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"8\" opacity=\"0.5\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The bone turns about its own centre, (37,66), which puts its upper end near (16,41), inside
    /// the meat ellipse painted over it. The knobs are not rotated with it, so a new angle means
    /// placing them again by hand.
    /// </summary>
    public static string Drumstick() => Invariant(
        $"<rect x=\"26\" y=\"34\" width=\"22\" height=\"64\" rx=\"10\" transform=\"rotate(-40 37 66)\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"<circle cx=\"76\" cy=\"96\" r=\"16\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"<circle cx=\"92\" cy=\"80\" r=\"16\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"<ellipse cx=\"-14\" cy=\"-14\" rx=\"78\" ry=\"64\" transform=\"rotate(-40 -14 -14)\" fill=\"#D98A2B\" {Stroke(6)}/>",
        $"<ellipse cx=\"-40\" cy=\"-40\" rx=\"24\" ry=\"14\" transform=\"rotate(-40 -40 -40)\" fill=\"#FFFFFF\" opacity=\"0.35\"/>",
        $"<path d=\"M-30 10 l10 -6 M0 -30 l10 -6 M-50 -20 l10 -6 M20 0 l10 -6\" {Stroke(5)}/>");
}
