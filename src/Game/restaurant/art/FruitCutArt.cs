/*
 * Draws the cut forms of each fruit as SVG fragments, chosen by order row, 1 to 9. Half and Slice
 * work in a 200 by 200 frame, and Piece either shrinks one of those drawings or draws a small cube
 * of flesh. Round fruit share Disc and add their own centre, while the others have their own
 * outlines. Shapes are painted back to front, so the order in which the strings are joined decides
 * what covers what. The caller wraps the result in a document.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;
using static SweetStreet.Game.Restaurant.Art.FruitPaint;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>Cut fruit: a half and a slice in a 200×200 frame, a chopped piece in 70×70.</summary>
internal static class FruitCutArt
{
    /// <summary>
    /// Flesh colours are shared between the half, slice and piece of a fruit, so a change here
    /// keeps its cut stages alike.
    /// </summary>
    private const string MelonFlesh = "#FF5A63";
    private const string MelonRind = "#E9F8D0";
    private const string SeedDark = "#3A2A22";
    private const string PineappleFlesh = "#FFE27A";
    private const string AppleFlesh = "#FFF1C9";
    private const string KiwiFlesh = "#8CCB3F";
    private const string KiwiSkin = "#9C6B3C";
    private const string MangoFlesh = "#FFA726";
    private const string BerryFlesh = "#C9C3F0";
    private const string StrawberryFlesh = "#FFB3C1";
    private const string LemonFlesh = "#FFF59A";

    /// <summary>
    /// The last case draws the lemon, row 9, and also catches any row not listed. Passing equal
    /// pith and flesh radii to Disc, as the kiwi does with 80 and 80, leaves no pith ring; the
    /// melon's 88, 78 and 70 show both skin and rind.
    /// </summary>
    public static string Half(int id) => id switch
    {
        1 => Disc(Palette.Green, MelonRind, MelonFlesh, 88, 78, 70) + SeedRing(100, 100, 44, 8, 8, SeedDark) + SeedRing(100, 100, 20, 4, 7, SeedDark),
        2 => CarrotHalf(),
        3 => PineappleHalf(),
        4 => AppleHalf(),
        5 => Disc(KiwiSkin, KiwiFlesh, KiwiFlesh, 86, 80, 80) + KiwiCentre(),
        6 => MangoHalf(),
        7 => Disc("#4B5FD1", BerryFlesh, BerryFlesh, 80, 68, 68) + Star(100, 100, 20),
        8 => StrawberryCut(),
        _ => Disc(Palette.Yellow, Palette.White, LemonFlesh, 88, 80, 72) + LemonSegments(72),
    };

    /// <summary>
    /// The radius given to SpokeLines or LemonSegments equals the flesh radius of the Disc before
    /// it, 76 or 66 here, so the lines end where the flesh does. Change the two together.
    /// </summary>
    public static string Slice(int id) => id switch
    {
        1 => MelonWedge(),
        2 => Disc(Palette.Orange, "#FFB55E", "#FFB55E", 70, 62, 62) + Invariant($"<circle cx=\"100\" cy=\"100\" r=\"30\" fill=\"{Palette.Orange}\" stroke=\"#FFD08A\" stroke-width=\"6\"/>"),
        3 => Disc(PineappleSkinColour, PineappleFlesh, PineappleFlesh, 86, 76, 76) + SpokeLines(76, Palette.Darken(PineappleFlesh, 0.1f)) + Invariant($"<circle cx=\"100\" cy=\"100\" r=\"18\" fill=\"#FFF3B0\" {Stroke(5)}/>"),
        4 => AppleWedge(),
        5 => Disc(KiwiSkin, KiwiFlesh, KiwiFlesh, 78, 74, 74) + KiwiCentre(),
        6 => MangoCheek(),
        7 => Disc("#4B5FD1", BerryFlesh, BerryFlesh, 60, 50, 50) + Star(100, 100, 14),
        8 => StrawberryCut(),
        _ => Disc(Palette.Yellow, Palette.White, LemonFlesh, 80, 74, 66) + LemonSegments(66),
    };

    /// <summary>A small chopped piece in a 70×70 frame.</summary>
    public static string Piece(int id)
    {
        // The blueberry has no cube; its piece is a whole small berry.
        if (id == 7)
        {
            return FruitWholeArt.Blueberry(35, 37, 26);
        }
        if (id == 8)
        {
            // At 0.33 the 200 frame becomes 66 wide, and the shift of 2 and 4 keeps it inside the
            // 70 frame.
            return Invariant($"<g transform=\"translate(2 4) scale(0.33)\">{StrawberryCut()}</g>");
        }
        if (id is 2 or 9)
        {
            // 200 times 0.35 is exactly 70, so the slice fills the piece's frame.
            return Invariant($"<g transform=\"translate(0 0) scale(0.35)\">{Slice(id)}</g>");
        }
        var (flesh, skin) = PieceColours(id);
        const string cube = "M12 20 Q12 12 20 12 L50 12 Q58 12 58 20 L58 52 Q58 60 50 60 L20 60 Q12 60 12 52 Z";
        // The skin strip runs along the top of the cube, and the outline is drawn again after it
        // so that the strip does not cover the edge.
        return Shaded(cube, flesh, 35, 36, 5) +
            Invariant($"<path d=\"M16 24 Q16 17 23 17 L47 17 Q54 17 54 24\" fill=\"none\" stroke=\"{skin}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
                $"<path d=\"{cube}\" fill=\"none\" {Stroke(5)}/>") + PieceMark(id) + Glint(24, 26, 7, 4);
    }

    private static string PineappleSkinColour => "#F2B233";

    private static (string Flesh, string Skin) PieceColours(int id) => id switch
    {
        1 => (MelonFlesh, Palette.Green),
        2 => (Palette.Orange, Palette.Darken(Palette.Orange, 0.2f)),
        3 => (PineappleFlesh, PineappleSkinColour),
        4 => (AppleFlesh, Palette.Red),
        5 => (KiwiFlesh, KiwiSkin),
        _ => (MangoFlesh, "#FFC94D"),
    };

    /// <summary>
    /// Pineapple and apple get an empty string, which leaves their cube plain.
    /// </summary>
    private static string PieceMark(int id) => id switch
    {
        1 => Seed(30, 40, 7, 20, SeedDark) + Seed(44, 44, 6, -15, SeedDark),
        5 => Seed(28, 42, 5, 30, SeedDark) + Seed(42, 36, 5, -20, SeedDark) + Seed(44, 50, 5, 60, SeedDark),
        6 => Invariant($"<path d=\"M26 22 V54 M44 22 V54 M16 32 H54 M16 46 H54\" fill=\"none\" stroke=\"#E08A10\" stroke-width=\"3\"/>"),
        _ => "",
    };

    /// <summary>A round cut face: skin ring, pith ring, flesh.</summary>
    private static string Disc(string skin, string pith, string flesh, float outer, float middle, float inner) =>
        Shaded(Ellipse(100, 100, outer, outer), skin, 100, 100) +
        Invariant($"<circle cx=\"100\" cy=\"100\" r=\"{middle}\" fill=\"{pith}\"/>",
            $"<circle cx=\"100\" cy=\"100\" r=\"{inner}\" fill=\"{flesh}\"/>",
            $"<circle cx=\"100\" cy=\"100\" r=\"{outer}\" fill=\"none\" {Stroke(7)}/>") +
        Glint(70, 62, 18, 8);

    /// <summary>
    /// The pale circle has a fixed radius of 58, which must stay below the kiwi's flesh radius, 80
    /// in the half and 74 in the slice.
    /// </summary>
    private static string KiwiCentre() =>
        Invariant($"<circle cx=\"100\" cy=\"100\" r=\"58\" fill=\"#A9DA5C\"/>",
            $"<ellipse cx=\"100\" cy=\"100\" rx=\"22\" ry=\"18\" fill=\"#FFF6D8\"/>") +
        SeedRing(100, 100, 32, 14, 7, SeedDark);

    /// <summary>
    /// The inner radius follows the outer one, 9 for a radius of 20, so the star keeps its shape at
    /// either size.
    /// </summary>
    private static string Star(float cx, float cy, float r) =>
        Invariant($"<polygon points=\"{Points(Radial(cx, cy, 5, r, r * 0.45f))}\" fill=\"#8E7FD6\"/>");

    private static string SpokeLines(float radius, string colour)
    {
        // The parts stay FormattableString so that Invariant formats the numbers. Plain
        // interpolation would use the current culture, and a decimal comma would break the
        // coordinates.
        var parts = new List<FormattableString>();
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees make a full turn. With radius 76, step 3 ends at about
            // 100, 176, straight down, because Y grows downwards in SVG.
            var a = i * MathF.PI / 6;
            parts.Add($"<line x1=\"100\" y1=\"100\" x2=\"{100 + (radius * MathF.Cos(a))}\" y2=\"{100 + (radius * MathF.Sin(a))}\" stroke=\"{colour}\" stroke-width=\"4\"/>");
        }
        return Invariant([.. parts]);
    }

    private static string LemonSegments(float radius)
    {
        var parts = new List<FormattableString>();
        for (var i = 0; i < 8; i++)
        {
            var a = (i * MathF.PI / 4) + 0.2f;
            parts.Add($"<line x1=\"100\" y1=\"100\" x2=\"{100 + (radius * MathF.Cos(a))}\" y2=\"{100 + (radius * MathF.Sin(a))}\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-linecap=\"round\"/>");
        }
        return Invariant([.. parts]) + Invariant($"<circle cx=\"100\" cy=\"100\" r=\"9\" fill=\"#FFFFFF\"/>");
    }

    private static string MelonWedge()
    {
        // The three nested shapes are half ellipses hanging from Y 66. They reach down to 152 for
        // the green, 144 for the pale rind and 140 for the flesh, which leaves bands of 8 and 4 at
        // the bottom.
        const string rind = "M14 66 L186 66 A86 86 0 0 1 14 66 Z";
        const string flesh = "M24 66 L176 66 A76 74 0 0 1 24 66 Z";
        return Shaded(rind, Palette.Green, 100, 100) +
            Invariant($"<path d=\"M22 66 L178 66 A78 78 0 0 1 22 66 Z\" fill=\"{MelonRind}\"/>",
                $"<path d=\"{flesh}\" fill=\"{MelonFlesh}\"/>",
                $"<path d=\"{rind}\" fill=\"none\" {Stroke(7)}/>") +
            Seed(70, 96, 8, 10, SeedDark) + Seed(100, 106, 8, 0, SeedDark) + Seed(130, 96, 8, -10, SeedDark) +
            Seed(86, 80, 7, 5, SeedDark) + Seed(116, 80, 7, -5, SeedDark) + Glint(50, 76, 16, 5, 0);
    }

    private static string CarrotHalf()
    {
        const string body = "M40 70 Q100 52 160 70 Q150 130 100 186 Q50 130 40 70 Z";
        // The leaves come first so the body hides their lower ends, and the cut face goes on last,
        // over the body's top edge.
        return Leaf(100, 66, 40, -110) + Leaf(100, 66, 38, -70) +
            Shaded(body, Palette.Orange, 100, 110) +
            Invariant($"<ellipse cx=\"100\" cy=\"70\" rx=\"58\" ry=\"16\" fill=\"#FFB55E\" {Stroke(6)}/>",
                $"<ellipse cx=\"100\" cy=\"70\" rx=\"24\" ry=\"7\" fill=\"{Palette.Orange}\"/>");
    }

    private static string PineappleHalf()
    {
        // The flesh ellipse is 10 smaller than this one in both radii, which leaves an even ring
        // of skin.
        var body = Ellipse(100, 124, 60, 68);
        return Leaf(100, 62, 52, -90, Palette.Green) + Leaf(98, 64, 46, -122) + Leaf(102, 64, 46, -58) +
            Shaded(body, PineappleSkinColour, 100, 124) +
            Invariant($"<path d=\"{Ellipse(100, 124, 50, 58)}\" fill=\"{PineappleFlesh}\"/>",
                $"<path d=\"{Ellipse(100, 124, 12, 48)}\" fill=\"#FFF3B0\"/>",
                $"<path d=\"{body}\" fill=\"none\" {Stroke(7)}/>");
    }

    /// <summary>
    /// Painted in red, again smaller as flesh, then as a bare outline, so one edit reshapes all
    /// three. The flesh is scaled by 0.9 about 100, 116: the edge at X 176 moves to 168.4, and the
    /// gap shows as skin.
    /// </summary>
    private const string AppleOutline = "M100 62 C 70 40, 22 52, 24 104 C 26 152, 62 190, 86 184 Q100 180 114 184 C 138 190, 174 152, 176 104 C 178 52, 130 40, 100 62 Z";

    private static string AppleHalf() =>
        Invariant($"<path d=\"M100 64 Q98 40 110 24\" fill=\"none\" {Stroke(9)}/>",
            $"<path d=\"{AppleOutline}\" fill=\"{Palette.Red}\"/>",
            $"<path d=\"{AppleOutline}\" fill=\"{AppleFlesh}\" transform=\"translate(100 116) scale(0.9) translate(-100 -116)\"/>",
            $"<path d=\"{AppleOutline}\" fill=\"none\" {Stroke(7)}/>",
            $"<polygon points=\"{Points(Radial(100, 118, 5, 34, 14))}\" fill=\"#F5DC9A\"/>") +
        Seed(100, 104, 9, 0, Palette.Brown) + Seed(88, 126, 9, -140, Palette.Brown) + Seed(112, 126, 9, 140, Palette.Brown);

    private static string AppleWedge()
    {
        const string wedge = "M30 60 Q100 30 170 60 Q160 120 100 150 Q40 120 30 60 Z";
        // The thick red stroke stands for the peel along the top; the outline follows it to keep
        // the edge clean.
        return Shaded(wedge, AppleFlesh, 100, 90) +
            Invariant($"<path d=\"M32 62 Q100 32 168 62\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"14\" stroke-linecap=\"round\"/>",
                $"<path d=\"{wedge}\" fill=\"none\" {Stroke(7)}/>") +
            Seed(90, 100, 8, -20, Palette.Brown) + Seed(110, 100, 8, 20, Palette.Brown);
    }

    /// <summary>
    /// Used like the apple's outline, with the flesh scaled by 0.86 about 104, 110 for a thicker
    /// skin.
    /// </summary>
    private const string MangoOutline = "M46 70 C 66 30, 150 28, 172 80 C 190 126, 160 184, 100 182 C 40 180, 18 124, 46 70 Z";

    private static string MangoHalf() =>
        Shaded(MangoOutline, "#FFC94D", 100, 110) +
        Invariant($"<path d=\"{MangoOutline}\" fill=\"{MangoFlesh}\" transform=\"translate(104 110) scale(0.86) translate(-104 -110)\"/>",
            $"<path d=\"{Ellipse(104, 110, 34, 48)}\" fill=\"#FFF0C2\" {Stroke(5)}/>",
            $"<path d=\"{MangoOutline}\" fill=\"none\" {Stroke(7)}/>") + Glint(70, 74, 16, 8);

    // The cheek scored into little cubes.
    private static string MangoCheek()
    {
        const string cheek = "M40 110 C 40 50, 160 50, 160 110 C 160 160, 40 160, 40 110 Z";
        var grid = new List<FormattableString>();
        // Uprights stand at X 50 to 150 in steps of 25, and level lines at Y 74 to 154 in steps of
        // 20. They run past the curved cheek, so the clip path below trims them.
        for (var k = 0; k < 5; k++)
        {
            grid.Add($"<line x1=\"{50 + (k * 25)}\" y1=\"62\" x2=\"{50 + (k * 25)}\" y2=\"156\" stroke=\"#E08A10\" stroke-width=\"5\"/>");
            grid.Add($"<line x1=\"40\" y1=\"{74 + (k * 20)}\" x2=\"160\" y2=\"{74 + (k * 20)}\" stroke=\"#E08A10\" stroke-width=\"5\"/>");
        }
        return Shaded(cheek, MangoFlesh, 100, 108) +
            Invariant($"<clipPath id=\"mangoGrid\"><path d=\"{cheek}\"/></clipPath><g clip-path=\"url(#mangoGrid)\">") +
            Invariant([.. grid]) + "</g>" +
            Invariant($"<path d=\"{cheek}\" fill=\"none\" {Stroke(7)}/>") + Glint(70, 80, 14, 7);
    }

    private static string StrawberryCut()
    {
        // Serves as half and slice and, shrunk, as the piece, so an edit shows in all of them and
        // in the cup. The pale flesh is the body scaled by 0.78 about 100, 118, and the green
        // crown goes on last, over the outline.
        const string body = "M100 190 C 58 170, 24 118, 32 82 C 38 56, 70 50, 100 60 C 130 50, 162 56, 168 82 C 176 118, 142 170, 100 190 Z";
        return Shaded(body, Palette.Red, 100, 120) +
            Invariant($"<path d=\"{body}\" fill=\"{StrawberryFlesh}\" transform=\"translate(100 118) scale(0.78) translate(-100 -118)\"/>",
                $"<path d=\"M100 70 C 80 100, 80 140, 100 172 C 120 140, 120 100, 100 70 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>",
                $"<path d=\"{body}\" fill=\"none\" {Stroke(7)}/>",
                $"<polygon points=\"{Points(Radial(100, 58, 6, 38, 14))}\" fill=\"{Palette.Green}\" {Stroke(6)}/>");
    }
}
