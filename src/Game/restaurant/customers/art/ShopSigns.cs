/*
 * Holds SVG fragments, not whole documents, for StreetArt to place with a translate and scale, so
 * they must stay centred on 0,0.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>The pictures on the shop signs, drawn around their centre.</summary>
internal static class ShopSigns
{
    /// <summary>
    /// Later shapes cover earlier ones: the straw ends at y -80, below the rim at -100, so the cup
    /// hides its tip.
    /// </summary>
    public static readonly string Juice = Invariant(
        $"<path d=\"M-14 -150 L14 -80\" stroke=\"{Palette.Red}\" stroke-width=\"20\" stroke-linecap=\"round\"/>",
        $"<path d=\"M-100 -100 L100 -100 L76 130 L-76 130 Z\" fill=\"#FF7A45\" {Stroke(12)}/>",
        $"<circle cx=\"90\" cy=\"-100\" r=\"44\" fill=\"{Palette.Yellow}\" {Stroke(10)}/>");

    public static readonly string IceCream = Invariant(
        $"<polygon points=\"-70,-10 70,-10 0,160\" fill=\"#E9B872\" {Stroke(12)}/>",
        $"<circle cx=\"-36\" cy=\"-44\" r=\"56\" fill=\"{Palette.Pink}\" {Stroke(12)}/>",
        $"<circle cx=\"36\" cy=\"-44\" r=\"56\" fill=\"#9BE3B4\" {Stroke(12)}/>",
        $"<circle cx=\"0\" cy=\"-104\" r=\"58\" fill=\"{Palette.Cream}\" {Stroke(12)}/>");
}
