/*
 * Builds the SVG pictures for a level hub, a question screen and a shop. Generate picks a builder
 * by name, and many builders take a colour or a flag so that related pictures keep the same
 * geometry. Larger scenes are put together from helpers such as Piece, Cloud and Shelf, which
 * return bare fragments that only Document turns into a whole picture. PotionBody and BulbBody are
 * such fragments too, and IQHudArt places them on its buttons. No state is kept, and later
 * fragments cover earlier ones.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The ladder's screens drawn by name: the hub ("IQHubBackdrop", "IQBanner", the level tiles
/// "IQLevelCurrent", "IQLevelCleared", "IQLevelLocked", "IQStarGold", "IQStarSilver", "IQDotOn",
/// "IQDotOff", "IQArrowLeft", "IQArrowRight"), the question screen ("IQQuestionBackdrop",
/// "IQTaskCard", "IQNumberBadge") and the shop ("IQShopBackdrop", "IQPotion", "IQAnswer",
/// "IQPriceTag", "IQTabOn", "IQTabOff", "IQItemCard", "IQIconShop").
/// </summary>
public static class IQLadderArt
{
    /// <summary>
    /// Hub and question backdrops share one layout and differ only in their three colours, and
    /// current and cleared tiles differ in fill and glow. An unknown name gives null.
    /// "IQNumberBadge" is 260×260 here, while CountingArt answers the same name with a 100×100
    /// badge.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQHubBackdrop" => Backdrop(Palette.Sky, "#CDEBFF", Palette.Lighten(Palette.Green, 0.35f)),
        "IQQuestionBackdrop" => Backdrop("#BFA6F0", "#E6DCFA", Palette.Lighten(Palette.Purple, 0.45f)),
        "IQShopBackdrop" => ShopBackdrop(),
        "IQBanner" => Banner(),
        "IQLevelCurrent" => Tile(Palette.Orange, glow: true),
        "IQLevelCleared" => Tile(Palette.Green, glow: false),
        "IQLevelLocked" => LockedTile(),
        "IQStarGold" => Star(Palette.Yellow),
        "IQStarSilver" => Star("#C9CED6"),
        "IQDotOn" => Dot(Palette.Orange, 26),
        "IQDotOff" => Dot("#FFFFFF", 20),
        "IQArrowLeft" => Arrow(left: true),
        "IQArrowRight" => Arrow(left: false),
        "IQTaskCard" => TaskCard(),
        "IQNumberBadge" => NumberBadge(),
        "IQPotion" => Potion(),
        "IQAnswer" => Bulb(),
        "IQPriceTag" => PriceTag(),
        "IQTabOn" => Tab(Palette.Orange),
        "IQTabOff" => Tab(Palette.Lighten(Palette.Brown, 0.35f)),
        "IQItemCard" => ItemCard(),
        "IQIconShop" => ShopIcon(),
        _ => null,
    };

    /// <summary>A soft sky with rolling hills and a few faint puzzle pieces floating in it.</summary>
    private static string Backdrop(string sky, string light, string hills) => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"{sky}\"/>",
        $"<circle cx=\"1650\" cy=\"180\" r=\"420\" fill=\"{light}\" fill-opacity=\"0.6\"/>",
        $"<circle cx=\"260\" cy=\"260\" r=\"300\" fill=\"{light}\" fill-opacity=\"0.45\"/>",
        $"<path d=\"M0 820 Q 420 690 900 800 T 1920 760 L1920 1080 L0 1080 Z\" fill=\"{hills}\"/>",
        $"<path d=\"M0 930 Q 520 840 1100 930 T 1920 900 L1920 1080 L0 1080 Z\" fill=\"{Palette.Darken(hills, 0.08f)}\"/>") +
        Piece(180, 560, 70, -12) + Piece(1720, 540, 60, 18) + Piece(1500, 120, 44, 30) + Piece(420, 120, 40, -25) +
        Cloud(620, 170, 1f) + Cloud(1240, 110, 0.8f));

    /// <summary>
    /// The shape is drawn around 0, 0, and SVG applies the transform from right to left: scale,
    /// turn, then move. So the piece turns about its own centre, which lands on x, y. A size of 50
    /// means natural scale; 70 gives 1.4, which makes the 80-wide body 112 wide. The opposite sweep
    /// flags of the two arcs make a knob on top and a notch on the right.
    /// </summary>
    private static string Piece(float x, float y, float s, float turn) => Invariant(
        $"<g transform=\"translate({x} {y}) rotate({turn}) scale({s / 50f})\" fill=\"#FFFFFF\" fill-opacity=\"0.35\">",
        $"<path d=\"M-40 -40 L-10 -40 A 12 12 0 1 1 10 -40 L40 -40 L40 -10 A 12 12 0 1 0 40 10 L40 40 L-40 40 Z\"/></g>");

    /// <summary>
    /// The opacity is inherited by each shape rather than applied to the group as a whole, so
    /// overlaps are denser: two layers at 0.85 cover about 98 percent. The base reaches 120 units
    /// to both sides of x before scaling, or 96 at a scale of 0.8.
    /// </summary>
    private static string Cloud(float x, float y, float s) => Invariant(
        $"<g transform=\"translate({x} {y}) scale({s})\" fill=\"#FFFFFF\" fill-opacity=\"0.85\">",
        $"<ellipse cx=\"0\" cy=\"20\" rx=\"120\" ry=\"40\"/><circle cx=\"-40\" cy=\"0\" r=\"48\"/><circle cx=\"30\" cy=\"-10\" r=\"60\"/></g>");

    /// <summary>
    /// The strip from y=740 to 770 is drawn after the floor to cover the seam at y=760. The shelves
    /// stand in two mirrored columns: the left one starts at x=150, and the right one ends at 1530
    /// + 240 = 1770, which is 150 from the edge. That keeps the middle, from 390 to 1530, free.
    /// </summary>
    private static string ShopBackdrop() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"{Palette.Cream}\"/>",
        $"<rect y=\"760\" width=\"1920\" height=\"320\" fill=\"{Palette.Lighten(Palette.Brown, 0.45f)}\"/>",
        $"<rect y=\"740\" width=\"1920\" height=\"30\" fill=\"{Palette.Lighten(Palette.Brown, 0.2f)}\"/>") +
        Awning() +
        Shelf(150, 420) + Shelf(1530, 420) + Shelf(150, 620) + Shelf(1530, 620));

    /// <summary>
    /// Twelve panels of 160 units fill the width of 1920 exactly, so a new panel width needs a new
    /// count. Even panels are pink and odd ones white; panel 1 is white and runs from x=160 to 320.
    /// The lower edge is pulled towards y=210 but sags only to y=180, since a quadratic curve goes
    /// halfway to its control point.
    /// </summary>
    private static string Awning()
    {
        var stripes = string.Concat(Enumerable.Range(0, 12).Select(i => Invariant(
            $"<path d=\"M{i * 160} 0 L{(i * 160) + 160} 0 L{(i * 160) + 160} 150 Q {(i * 160) + 80} 210 {i * 160} 150 Z\" fill=\"{(i % 2 == 0 ? Palette.Pink : "#FFFFFF")}\" {Stroke(6)}/>")));
        return stripes;
    }

    /// <summary>
    /// The point x, y is the top left corner of the board, and the goods stand on y. Each one's
    /// offset therefore equals its height: 90 for the tall box, 70 for the small one, and 40, the
    /// radius, for the ball's centre. Changing a height without its offset would leave the item
    /// floating or sunk. For a shelf at 150, 420 the tall box begins at 170, 330.
    /// </summary>
    private static string Shelf(float x, float y) => Invariant(
        $"<rect x=\"{x}\" y=\"{y}\" width=\"240\" height=\"24\" rx=\"8\" fill=\"{Palette.Lighten(Palette.Brown, 0.25f)}\" fill-opacity=\"0.7\"/>",
        $"<rect x=\"{x + 20}\" y=\"{y - 90}\" width=\"56\" height=\"90\" rx=\"14\" fill=\"{Palette.Lighten(Palette.Purple, 0.5f)}\" fill-opacity=\"0.7\"/>",
        $"<circle cx=\"{x + 140}\" cy=\"{y - 40}\" r=\"40\" fill=\"{Palette.Lighten(Palette.Yellow, 0.4f)}\" fill-opacity=\"0.7\"/>",
        $"<rect x=\"{x + 190}\" y=\"{y - 70}\" width=\"36\" height=\"70\" rx=\"10\" fill=\"{Palette.Lighten(Palette.Sky, 0.3f)}\" fill-opacity=\"0.7\"/>");

    /// <summary>A wide purple banner with a glowing bulb at its left end (1100×220).</summary>
    private static string Banner() => Document(1100, 220, Invariant(
        $"<polygon points=\"{Points((20, 70), (140, 70), (140, 190), (80, 210), (100, 150), (20, 150))}\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points((1080, 70), (960, 70), (960, 190), (1020, 210), (1000, 150), (1080, 150))}\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"90\" y=\"30\" width=\"920\" height=\"150\" rx=\"44\" fill=\"{Palette.Purple}\" {Stroke(7)}/>",
        $"<rect x=\"130\" y=\"46\" width=\"520\" height=\"26\" rx=\"13\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<circle cx=\"170\" cy=\"104\" r=\"62\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.35\"/>") + BulbBody(170, 100, 0.62f));

    /// <summary>A level tile (240×260); the current one sits in a golden glow.</summary>
    private static string Tile(string fill, bool glow) => Document(240, 260, Invariant(
        $"<rect x=\"2\" y=\"2\" width=\"236\" height=\"256\" rx=\"70\" fill=\"{Palette.Yellow}\" fill-opacity=\"{(glow ? 0.55f : 0f)}\"/>",
        $"<rect x=\"22\" y=\"30\" width=\"196\" height=\"206\" rx=\"52\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(7)}/>",
        $"<rect x=\"22\" y=\"20\" width=\"196\" height=\"196\" rx=\"52\" fill=\"{fill}\" {Stroke(7)}/>",
        $"<rect x=\"48\" y=\"36\" width=\"110\" height=\"24\" rx=\"12\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));

    /// <summary>
    /// Uses the same two plates and canvas as Tile, so a locked level takes the same room as an
    /// open one. The shackle is stroked 26 wide and then 12 wide in yellow, leaving 7 units of
    /// outline to match the lock's own. Its ends reach y=116, below the lock's top at y=110, so the
    /// lock must be drawn after it to hide them.
    /// </summary>
    private static string LockedTile() => Document(240, 260, Invariant(
        $"<rect x=\"22\" y=\"30\" width=\"196\" height=\"206\" rx=\"52\" fill=\"#8D96A3\" {Stroke(7)}/>",
        $"<rect x=\"22\" y=\"20\" width=\"196\" height=\"196\" rx=\"52\" fill=\"#B7BFCA\" {Stroke(7)}/>",
        $"<path d=\"M92 116 L92 92 A 28 28 0 0 1 148 92 L148 116\" fill=\"none\" {Stroke(26)}/>",
        $"<path d=\"M92 116 L92 92 A 28 28 0 0 1 148 92 L148 116\" fill=\"none\" stroke=\"{Palette.Yellow}\" stroke-width=\"12\"/>",
        $"<rect x=\"74\" y=\"110\" width=\"92\" height=\"74\" rx=\"14\" fill=\"{Palette.Orange}\" {Stroke(7)}/>",
        $"<circle cx=\"120\" cy=\"140\" r=\"10\" fill=\"{Palette.Outline}\"/>",
        $"<rect x=\"116\" y=\"144\" width=\"8\" height=\"22\" rx=\"4\" fill=\"{Palette.Outline}\"/>"));

    /// <summary>
    /// The bright star is smaller and 2 units higher than the dark one under it, which leaves a rim
    /// that is thickest at the bottom. The rim is derived from the fill, so gold and silver need no
    /// second colour.
    /// </summary>
    private static string Star(string fill) => Document(90, 90, Invariant(
        $"<polygon points=\"{Points(Radial(45, 48, 5, 40, 18))}\" fill=\"{Palette.Darken(fill, 0.12f)}\" {Stroke(5)}/>",
        $"<polygon points=\"{Points(Radial(45, 46, 5, 30, 13))}\" fill=\"{fill}\"/>",
        $"<ellipse cx=\"35\" cy=\"34\" rx=\"8\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>"));

    /// <summary>
    /// The canvas stays 60×60 whatever the radius, so on and off dots keep the same centre when
    /// swapped. Half of the 5-wide stroke lies outside the circle, so a radius above 27.5 would be
    /// cut off; the larger one in use is 26.
    /// </summary>
    private static string Dot(string fill, float r) => Document(60, 60, Invariant(
        $"<circle cx=\"30\" cy=\"30\" r=\"{r}\" fill=\"{fill}\" {Stroke(5)}/>"));

    private static string Arrow(bool left)
    {
        // The two chevrons mirror each other about the button's centre at x=80: 92 and 68 add up
        // to 160, and so do 44 and 116. Keep those sums when moving a point, or the arrows will no
        // longer match.
        var points = left ? Points((92, 30), (44, 80), (92, 130)) : Points((68, 30), (116, 80), (68, 130));
        // The chevron is stroked 30 wide and then 16 wide in white, leaving a 7-unit outline. Both
        // lines need fill none, because SVG would otherwise fill the triangle between their ends.
        // The canvas is 10 units taller than wide to hold the lower disc, which gives the button
        // its thickness.
        return Document(160, 170, Invariant(
            $"<circle cx=\"80\" cy=\"88\" r=\"70\" fill=\"{Palette.Darken(Palette.Blue, 0.3f)}\" {Stroke(6)}/>",
            $"<circle cx=\"80\" cy=\"80\" r=\"70\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
            $"<polyline points=\"{points}\" fill=\"none\" {Stroke(30)}/>",
            $"<polyline points=\"{points}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"16\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"));
    }

    /// <summary>A paper card pinned to the board (1400×560).</summary>
    private static string TaskCard() => Document(1400, 560, Invariant(
        $"<rect x=\"20\" y=\"34\" width=\"1360\" height=\"510\" rx=\"50\" fill=\"{Palette.Outline}\" fill-opacity=\"0.2\"/>",
        $"<rect x=\"12\" y=\"20\" width=\"1360\" height=\"510\" rx=\"50\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<g stroke=\"{Palette.Sky}\" stroke-width=\"4\" stroke-opacity=\"0.6\">",
        $"{string.Concat(Enumerable.Range(0, 6).Select(i => Invariant($"<line x1=\"90\" y1=\"{150 + (i * 62)}\" x2=\"1290\" y2=\"{150 + (i * 62)}\"/>")))}",
        $"</g>",
        $"<circle cx=\"692\" cy=\"40\" r=\"26\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<circle cx=\"684\" cy=\"32\" r=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>A round badge for the question number (260×260).</summary>
    private static string NumberBadge() => Document(260, 260, Invariant(
        $"<polygon points=\"{Points(Radial(130, 132, 12, 122, 100))}\" fill=\"{Palette.Orange}\" {Stroke(7)}/>",
        $"<circle cx=\"130\" cy=\"130\" r=\"86\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<ellipse cx=\"100\" cy=\"90\" rx=\"26\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));

    /// <summary>A round bottle of time: purple potion with a little clock face (200×240).</summary>
    public static string Potion() => Document(200, 240, PotionBody(100, 130, 1f));

    /// <summary>
    /// Draws around a local origin and returns a bare group, so one bottle serves the 200×240
    /// picture, at scale 1, and the HUD button, at 0.52. With outlines it reaches from 107 above
    /// the origin to 85 below: at cy=130 that is y=23 to 215, and on the button, at cy=88, about 32
    /// to 132. Stroke widths scale along with it. The liquid is painted over the glass and the
    /// clock face over the liquid, so that order matters.
    /// </summary>
    public static string PotionBody(float cx, float cy, float s) => Invariant(
        $"<g transform=\"translate({cx} {cy}) scale({s})\">",
        $"<rect x=\"-24\" y=\"-104\" width=\"48\" height=\"26\" rx=\"8\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<rect x=\"-18\" y=\"-82\" width=\"36\" height=\"34\" fill=\"#E8F6FF\" {Stroke(6)}/>",
        $"<circle cx=\"0\" cy=\"10\" r=\"72\" fill=\"#E8F6FF\" {Stroke(6)}/>",
        $"<path d=\"M-64 20 A 64 64 0 0 0 64 20 Q 32 4 0 20 T -64 20 Z\" fill=\"{Palette.Purple}\"/>",
        $"<circle cx=\"0\" cy=\"14\" r=\"30\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<path d=\"M0 14 L0 -6 M0 14 L14 22\" {Stroke(5)} fill=\"none\"/>",
        $"<ellipse cx=\"-34\" cy=\"-24\" rx=\"14\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>",
        $"</g>");

    /// <summary>A bright light bulb: the answer (200×240).</summary>
    public static string Bulb() => Document(200, 240, BulbBody(100, 120, 1f));

    /// <summary>
    /// Like PotionBody, this returns a group around a local origin, used for the answer picture,
    /// the banner and the HUD button. The rays are drawn first because the top one ends at y=-90,
    /// behind the glass, whose top is at about -97; painted later it would cut into the bulb. The
    /// three rays take their stroke from the group around them. The two socket parts meet at y=70,
    /// and the glass ends at y=50 where the first begins.
    /// </summary>
    public static string BulbBody(float cx, float cy, float s) => Invariant(
        $"<g transform=\"translate({cx} {cy}) scale({s})\">",
        $"<g {Stroke(8)}><line x1=\"0\" y1=\"-108\" x2=\"0\" y2=\"-90\"/><line x1=\"-84\" y1=\"-60\" x2=\"-70\" y2=\"-50\"/><line x1=\"84\" y1=\"-60\" x2=\"70\" y2=\"-50\"/></g>",
        $"<path d=\"M-26 50 Q -30 22 -48 4 A 62 62 0 1 1 48 4 Q 30 22 26 50 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<rect x=\"-30\" y=\"50\" width=\"60\" height=\"20\" rx=\"6\" fill=\"#C9CED6\" {Stroke(6)}/>",
        $"<rect x=\"-24\" y=\"70\" width=\"48\" height=\"18\" rx=\"6\" fill=\"#9AA3AF\" {Stroke(6)}/>",
        $"<path d=\"M-14 40 L-10 0 L0 12 L10 0 L14 40\" fill=\"none\" stroke=\"{Palette.Orange}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>",
        $"<ellipse cx=\"-24\" cy=\"-42\" rx=\"14\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>",
        $"</g>");

    /// <summary>
    /// The left side narrows to a point at x=6, and the full height starts only at x=40. The hole
    /// is a white disc painted on the tag, not a real opening, so it stays white on any background.
    /// </summary>
    private static string PriceTag() => Document(220, 110, Invariant(
        $"<path d=\"M40 10 L206 10 Q 214 10 214 18 L214 92 Q 214 100 206 100 L40 100 L6 55 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<circle cx=\"36\" cy=\"55\" r=\"9\" fill=\"#FFFFFF\" {Stroke(4)}/>"));

    /// <summary>
    /// Only the top corners are rounded; the sides run straight down to y=118, so the tab can stand
    /// on an edge below it. Selected and unselected tabs differ in fill alone and can be swapped
    /// without moving anything.
    /// </summary>
    private static string Tab(string fill) => Document(300, 120, Invariant(
        $"<path d=\"M10 118 L10 40 Q 10 10 40 10 L260 10 Q 290 10 290 40 L290 118 Z\" fill=\"{fill}\" {Stroke(6)}/>",
        $"<rect x=\"40\" y=\"22\" width=\"160\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The darker card ends at y=550 and the white one at y=530, so a 20-unit band shows below as
    /// thickness. The pale disc is centred at 260, 210, above the middle, which leaves the lower
    /// part of the card plain.
    /// </summary>
    private static string ItemCard() => Document(520, 560, Invariant(
        $"<rect x=\"10\" y=\"20\" width=\"500\" height=\"530\" rx=\"50\" fill=\"{Palette.Darken(Palette.Cream, 0.12f)}\" {Stroke(6)}/>",
        $"<rect x=\"10\" y=\"10\" width=\"500\" height=\"520\" rx=\"50\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<circle cx=\"260\" cy=\"210\" r=\"150\" fill=\"{Palette.Sky}\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The bag takes its white fill and outline from the group. The handle is drawn afterwards,
    /// stroked 14 wide and then 6 wide in white for a 4-unit outline, and its ends at y=50 overlap
    /// the bag's top edge at y=44. Its arc has a radius of 18 across a gap of 36, which makes an
    /// exact half circle; widening the gap means changing the radius too.
    /// </summary>
    private static string ShopIcon() => Document(120, 120, Invariant(
        $"<g fill=\"#FFFFFF\" {Stroke(6)}>",
        $"<path d=\"M22 44 L98 44 L90 100 L30 100 Z\"/>",
        $"</g>",
        $"<path d=\"M42 50 L42 36 A 18 18 0 0 1 78 36 L78 50\" fill=\"none\" {Stroke(14)}/>",
        $"<path d=\"M42 50 L42 36 A 18 18 0 0 1 78 36 L78 50\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>"));
}
