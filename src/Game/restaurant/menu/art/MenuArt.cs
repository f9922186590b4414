/*
 * Turns a picture name into SVG text, drawn afresh on each call. Generate picks the picture; Card
 * and Flavour wrap a dish from MenuPictures, while the lock and the empty coin slot are drawn
 * here. The dishes are centred on their own origin, so each wrapper has to translate them to their
 * place in its document. Later shapes cover earlier ones, which makes the order of the strings
 * part of the drawing.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Menu.Art;

/// <summary>
/// The restaurant menu's pictures: "MenuCard{Juice|IceCream|Salad|Deepfry}" (340×400),
/// "MenuLock", the tips panel's "TipsCoinEmpty" and "TipsFlavor{Berry|Fruit}" with a "Done" look.
/// </summary>
public static class MenuArt
{
    /// <summary>
    /// Names must match exactly, case included; any other name gives null rather than a blank
    /// picture.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "MenuCardJuice" => Card(Palette.Orange, MenuPictures.Juice("#FF7A45", MenuPictures.LemonSlice)),
        "MenuCardIceCream" => Card(Palette.Pink, MenuPictures.IceCream()),
        "MenuCardSalad" => Card(Palette.Green, MenuPictures.Salad()),
        "MenuCardDeepfry" => Card(Palette.Yellow, MenuPictures.Drumstick()),
        "MenuLock" => Lock(),
        "TipsCoinEmpty" => Document(100, 100, Invariant(
            $"<circle cx=\"50\" cy=\"50\" r=\"42\" fill=\"#E9DFC8\" stroke=\"#BFAF8F\" stroke-width=\"6\" stroke-dasharray=\"10 8\"/>")),
        "TipsFlavorBerry" => Flavour("#8E5BD8", MenuPictures.Berries, done: false),
        "TipsFlavorBerryDone" => Flavour("#8E5BD8", MenuPictures.Berries, done: true),
        "TipsFlavorFruit" => Flavour("#FF7A45", MenuPictures.LemonSlice, done: false),
        "TipsFlavorFruitDone" => Flavour("#FF7A45", MenuPictures.LemonSlice, done: true),
        _ => null,
    };

    /// <summary>
    /// The darker rectangle ends at y 392 and the coloured one over it at 372, which leaves a
    /// 20-unit lip that gives the card its thickness. The dish goes to (170,158), near the middle
    /// of the cream window, which spans 30 to 310 across and 30 to 280 down.
    /// </summary>
    internal static string Card(string colour, string picture) => Document(340, 400, Invariant(
        $"<rect x=\"8\" y=\"16\" width=\"324\" height=\"376\" rx=\"48\" fill=\"{Palette.Darken(colour, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"8\" y=\"8\" width=\"324\" height=\"364\" rx=\"48\" fill=\"{colour}\" {Stroke(6)}/>",
        $"<rect x=\"30\" y=\"30\" width=\"280\" height=\"250\" rx=\"34\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"<rect x=\"44\" y=\"20\" width=\"180\" height=\"22\" rx=\"11\" fill=\"#FFFFFF\" opacity=\"0.35\"/>")
        + $"<g transform=\"translate(170,158)\">{picture}</g>");

    /// <summary>
    /// The shackle is painted before the body so that its ends at y 64 disappear behind the body,
    /// which starts at 62. The white body must also come before the keyhole.
    /// </summary>
    private static string Lock() => Document(140, 140, Invariant(
        $"<circle cx=\"70\" cy=\"74\" r=\"62\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(6)}/>",
        $"<circle cx=\"70\" cy=\"68\" r=\"60\" fill=\"{Palette.Purple}\" {Stroke(6)}/>",
        $"<path d=\"M48 64 V48 a22 22 0 0 1 44 0 V64\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
        $"<rect x=\"36\" y=\"62\" width=\"68\" height=\"50\" rx=\"12\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<circle cx=\"70\" cy=\"84\" r=\"8\" fill=\"{Palette.Outline}\"/>"));

    // Not served yet: the juice pale with an empty badge; served: full colour with a green tick.
    private static string Flavour(string juice, string garnish, bool done)
    {
        // Only the juice is lightened; the garnish keeps its full colour in both looks, so the
        // flavour can still be told before it is served.
        var cup = MenuPictures.Juice(done ? juice : Palette.Lighten(juice, 0.6f), garnish);
        var badge = done
            ? Invariant($"<circle cx=\"150\" cy=\"150\" r=\"34\" fill=\"{Palette.Green}\" {Stroke(5)}/><polyline points=\"132,150 146,164 170,136\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>")
            : Invariant($"<circle cx=\"150\" cy=\"150\" r=\"32\" fill=\"#FFFFFF\" stroke=\"#BFAF8F\" stroke-width=\"6\" stroke-dasharray=\"9 7\"/>");
        // The badge stays outside the scaled group and comes last, so it keeps its own size and
        // lies over the lower right of the cup.
        return Document(200, 200, $"<g transform=\"translate(100,100) scale(0.8)\">{cup}</g>" + badge);
    }
}
