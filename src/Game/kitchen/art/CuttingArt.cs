/*
 * Draws the sprites of the cutting, peeling and sauce steps as SVG text. Generate answers the
 * fixed names from its switch and passes what follows "Cut" to FoodPart, which turns a food and a
 * cut number into a left and a right edge. Clipped then shows the food through a window between
 * those edges, so whole, remainder and slices share coordinates and can be swapped in place. The
 * other helpers return either a finished document or a bare fragment for the caller to wrap. Names
 * are case-sensitive, and an unknown one gives null.
 */
using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Kitchen.Art;

/// <summary>
/// The cutting board's pieces: the knife ("KnifeRest", "KnifeReady"); each food to cut as
/// "Cut{Food}" (whole), "Cut{Food}After{k}" (what is left after cut k) and "Cut{Food}Slice{k}"
/// (the slice cut k makes; the last cut also makes the last one), all in one 400×200 frame so the
/// parts line up; the shrimp ("ShrimpBody", "ShrimpShellBack", "ShrimpShellTail", "PeelTips");
/// the mustard ("MustardBottle", "MustardBottleSqueezed", "SauceSpot", "MustardDrizzle") and
/// the plates it goes on ("SaucePlate{Seafood,Beef}").
/// </summary>
public static class CuttingArt
{
    /// <summary>
    /// FoodPart accepts only these foods. One added here also needs its own arm in Food, whose
    /// default draws the pork colours.
    /// </summary>
    public static readonly string[] Foods = ["Squid", "Beef", "Pork"];

    /// <summary>Where the cuts fall, in pixels of the 400-wide frame (100 px a unit, centre 200).</summary>
    public static readonly float[] CutLines = [110, 200, 290];

    private const float FoodLeft = 20;
    private const float FoodRight = 380;
    private const string Steel = "#D7DDE6";
    private const string Mustard = "#FFC928";

    public static string? Generate(string name)
    {
        switch (name)
        {
            case "KnifeRest":
                return Knife(ready: false);
            case "KnifeReady":
                return Knife(ready: true);
            case "ShrimpBody":
                return Document(420, 260, ShrimpBody());
            case "ShrimpShellBack":
                return Document(220, 120, ShellBack());
            case "ShrimpShellTail":
                return Document(120, 140, ShellTail());
            case "PeelTips":
                return PeelTips();
            case "MustardBottle":
                return MustardBottle(squeezed: false);
            case "MustardBottleSqueezed":
                return MustardBottle(squeezed: true);
            case "SauceSpot":
                return Document(40, 40, Invariant($"<path d=\"M20 4 Q34 8 34 20 Q34 34 20 36 Q6 34 6 20 Q8 8 20 4 Z\" fill=\"{Mustard}\" stroke=\"#E0A410\" stroke-width=\"3\"/><circle cx=\"15\" cy=\"14\" r=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));
            case "MustardDrizzle":
                // The same wavy path is stroked twice, 20 px dark and then 12 px yellow, which
                // leaves a 4 px dark edge on each side. Both copies have to be edited together.
                return Document(360, 200, Invariant($"<path d=\"M30 60 Q60 20 90 60 T150 60 T210 60 T270 60 T330 60 M40 130 Q70 90 100 130 T160 130 T220 130 T280 130 T330 130\" fill=\"none\" stroke=\"#E0A410\" stroke-width=\"20\" stroke-linecap=\"round\"/><path d=\"M30 60 Q60 20 90 60 T150 60 T210 60 T270 60 T330 60 M40 130 Q70 90 100 130 T160 130 T220 130 T280 130 T330 130\" fill=\"none\" stroke=\"{Mustard}\" stroke-width=\"12\" stroke-linecap=\"round\"/>"));
            case "SaucePlateSeafood":
                // These are names for SaladPieceArt.Body, not for Food below, in the order Plate
                // lays them out: three to a row, back row first.
                return Plate(["Shrimp", "Squid", "Shrimp", "Squid", "Squid", "Shrimp"]);
            case "SaucePlateBeef":
                return Plate(["Beef", "Pork", "Beef", "Pork", "Beef", "Pork"]);
        }
        return name.StartsWith("Cut", StringComparison.Ordinal) ? FoodPart(name[3..]) : null;
    }

    // "Squid", "SquidAfter0", "SquidSlice2", ...
    private static string? FoodPart(string rest)
    {
        foreach (var food in Foods)
        {
            if (!rest.StartsWith(food, StringComparison.Ordinal))
            {
                continue;
            }
            var part = rest[food.Length..];
            // Nothing after the food's name asks for the whole food: "CutSquid" arrives here as
            // "Squid" and leaves an empty part.
            if (part.Length == 0)
            {
                return Clipped(food, FoodLeft - 10, FoodRight + 10);
            }
            // A remainder exists just for cuts 0 and 1, since the last cut leaves two slices and
            // nothing else. "SquidAfter0" starts at 110 + 3 = 113 and runs to 390; "SquidAfter2"
            // fails the test and ends as null.
            if (part.StartsWith("After", StringComparison.Ordinal) && int.TryParse(part[5..], out var after) && after >= 0 && after < CutLines.Length - 1)
            {
                return Clipped(food, CutLines[after] + 3, FoodRight + 10);
            }
            // There is one slice more than there are cuts, so three lines give the numbers 0 to 3,
            // and the upper bound is inclusive.
            if (part.StartsWith("Slice", StringComparison.Ordinal) && int.TryParse(part[5..], out var slice) && slice >= 0 && slice <= CutLines.Length)
            {
                // The first and last slices take the food's outer ends, which also keeps the index
                // into CutLines in range. Slice 0 spans 10 to 107, slice 1 113 to 197, slice 2 203
                // to 287 and slice 3 293 to 390: the 3 px taken off each side of a line leave a 6
                // px gap between neighbours.
                var left = slice == 0 ? FoodLeft - 10 : CutLines[slice - 1] + 3;
                var right = slice == CutLines.Length ? FoodRight + 10 : CutLines[slice] - 3;
                return Clipped(food, left, right, cutFaces: true);
            }
        }
        return null;
    }

    private static string Clipped(string food, float left, float right, bool cutFaces = false)
    {
        // A pale strip 6 px wide along the left edge marks the cut surface. FoodPart asks for it
        // on slices, not on the whole food or a remainder.
        var faces = cutFaces
            ? Invariant($"<rect x=\"{left}\" y=\"20\" width=\"6\" height=\"160\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")
            : "";
        // The food is drawn in full each time and only the clip changes, so no part is moved or
        // scaled. The id "part" is the same in each result, so two of them could not be merged
        // into one SVG document without their clips clashing.
        return Document(400, 200, Invariant(
            $"<defs><clipPath id=\"part\"><rect x=\"{left}\" y=\"0\" width=\"{right - left}\" height=\"200\"/></clipPath></defs>",
            $"<g clip-path=\"url(#part)\">{Food(food)}{faces}</g>"));
    }

    /// <summary>
    /// Returns a fragment in the 400×200 frame. Shapes are painted in order: the squid's tentacles
    /// and fin come first so that the body covers their joints. Beef and pork share one shape and
    /// differ in colour.
    /// </summary>
    private static string Food(string food) => food switch
    {
        "Squid" => Invariant(
            $"<path d=\"M30 80 Q4 70 10 50 M30 100 Q0 104 8 126 M34 118 Q14 140 30 156\" fill=\"none\" stroke=\"#F3B9C8\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
            $"<path d=\"M300 70 L392 100 L300 130 Z\" fill=\"#F7CDD8\" {Stroke(7)}/>",
            $"<path d=\"M40 62 Q180 34 330 70 Q356 100 330 130 Q180 166 40 138 Q18 100 40 62 Z\" fill=\"#FBE7EC\" {Stroke(7)}/>",
            $"<path d=\"M60 74 Q200 50 320 74\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\" stroke-opacity=\"0.7\"/>",
            $"<circle cx=\"100\" cy=\"112\" r=\"7\" fill=\"#E59AB0\"/><circle cx=\"170\" cy=\"96\" r=\"6\" fill=\"#E59AB0\"/><circle cx=\"240\" cy=\"120\" r=\"8\" fill=\"#E59AB0\"/><circle cx=\"300\" cy=\"100\" r=\"6\" fill=\"#E59AB0\"/>"),
        "Beef" => Meat("#B8463C", "#F4C7BE"),
        _ => Meat("#F2A49A", "#FFF3E6"),
    };

    // A thick steak with a fat edge and marbling.
    private static string Meat(string meat, string fat) =>
        FruitPaint.Shaded("M30 70 Q40 30 120 34 Q200 20 290 36 Q376 40 372 100 Q380 160 290 166 Q200 180 110 166 Q24 160 30 70 Z", meat, 200, 100) +
        Invariant(
            $"<path d=\"M40 74 Q50 42 120 44 Q200 30 290 46 Q362 52 362 96\" fill=\"none\" stroke=\"{fat}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
            $"<path d=\"M80 110 Q120 90 160 116 Q200 136 240 108 M150 146 Q200 130 260 148 M270 84 Q300 100 330 90\" fill=\"none\" stroke=\"{fat}\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    // A kitchen cleaver, blade down; ready it shines and gets a sparkle.
    private static string Knife(bool ready) => Document(180, 360, Invariant(
        $"<rect x=\"62\" y=\"8\" width=\"56\" height=\"120\" rx=\"22\" fill=\"{Palette.Brown}\" {Stroke(7)}/>",
        $"<circle cx=\"90\" cy=\"44\" r=\"7\" fill=\"{Palette.Cream}\"/><circle cx=\"90\" cy=\"92\" r=\"7\" fill=\"{Palette.Cream}\"/>",
        $"<rect x=\"70\" y=\"124\" width=\"40\" height=\"20\" rx=\"6\" fill=\"#9AA3AF\" {Stroke(6)}/>",
        $"<path d=\"M16 142 L164 142 L164 320 Q164 352 130 352 L16 352 Z\" fill=\"{(ready ? "#EEF3F9" : Steel)}\" {Stroke(7)}/>",
        $"<path d=\"M16 326 L150 326\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"136\" cy=\"170\" r=\"12\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"<path d=\"M34 170 L34 300\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-opacity=\"0.55\" stroke-linecap=\"round\"/>",
        $"{(ready ? Star(136, 300, 18) + PushDown() : "")}"));

    // A fat arrow on the ready blade: push me down.
    private static string PushDown() => Invariant(
        $"<path d=\"M70 180 L110 180 L110 240 L134 240 L90 296 L46 240 L70 240 Z\" fill=\"{Palette.Orange}\" {Stroke(5)}/>");

    private static string Star(float x, float y, float r) =>
        Invariant($"<polygon points=\"{Points(Radial(x, y, 4, r, r * 0.35f))}\" fill=\"#FFFFFF\" {Stroke(3)}/>");

    // A curled shrimp, peeled pink, lying on the board.
    private static string ShrimpBody() => Invariant(
        $"{FruitPaint.Shaded("M60 150 Q70 40 200 40 Q330 40 350 130 Q360 200 300 220 L280 180 Q310 170 304 130 Q290 84 200 86 Q110 90 110 160 Z", "#FFB199", 200, 120)}",
        $"<path d=\"M280 180 L330 240 L380 210 L300 220 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<circle cx=\"86\" cy=\"130\" r=\"10\" fill=\"{Palette.Outline}\"/><circle cx=\"82\" cy=\"126\" r=\"3\" fill=\"#FFFFFF\"/>",
        $"<path d=\"M60 130 Q20 90 30 40 M66 124 Q40 80 60 30\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    // The shell over the shrimp's back (comes off with a swipe up) and over its tail (a swipe right).
    private static string ShellBack() => Invariant(
        $"<path d=\"M10 100 Q30 10 110 10 Q190 10 210 100 Q180 70 110 70 Q40 70 10 100 Z\" fill=\"#FF7F5C\" {Stroke(6)}/>",
        $"<path d=\"M60 30 Q64 60 58 80 M110 16 L110 66 M160 30 Q156 60 162 80\" fill=\"none\" stroke=\"#D95B3A\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<path d=\"M40 50 Q70 24 110 22\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"7\" stroke-opacity=\"0.45\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// Uses the same shell and ridge colours as ShellBack, so a colour change belongs in both.
    /// </summary>
    private static string ShellTail() => Invariant(
        $"<path d=\"M20 20 Q100 10 104 70 Q100 130 20 120 Q50 70 20 20 Z\" fill=\"#FF7F5C\" {Stroke(6)}/>",
        $"<path d=\"M44 34 Q70 70 44 106 M70 30 Q90 70 70 112\" fill=\"none\" stroke=\"#D95B3A\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    // Two fat arrows saying which way to swipe: up over the back, right at the tail.
    private static string PeelTips() => Document(520, 400, Invariant(
        $"<g opacity=\"0.9\">",
        $"<path d=\"M200 170 L200 90 L170 90 L220 20 L270 90 L240 90 L240 170 Z\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<path d=\"M380 290 L450 290 L450 262 L510 310 L450 358 L450 330 L380 330 Z\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"</g>"));

    // A yellow squeeze bottle, nozzle down; squeezed it bulges in the middle.
    private static string MustardBottle(bool squeezed)
    {
        // Only the two side points at y 150 move: squeezed, they go from 130 to 140 and from 30 to
        // 20, so the middle is 120 px wide instead of 100. Nozzle, label and frame stay put, and
        // the two sprites line up when swapped.
        var waist = squeezed ? 10 : 0;
        return Document(160, 360, Invariant(
            $"<path d=\"M70 352 L90 352 L100 300 L60 300 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<rect x=\"40\" y=\"270\" width=\"80\" height=\"36\" rx=\"10\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<path d=\"M30 20 Q30 8 42 8 L118 8 Q130 8 130 20 L{130 + waist} 150 L130 262 Q130 274 118 274 L42 274 Q30 274 30 262 L{30 - waist} 150 Z\" fill=\"{Mustard}\" {Stroke(7)}/>",
            $"<rect x=\"46\" y=\"110\" width=\"68\" height=\"80\" rx=\"12\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
            $"<path d=\"M62 150 Q80 126 98 150 Q80 174 62 150 Z\" fill=\"{Palette.Red}\"/>",
            $"<path d=\"M44 30 L44 240\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-opacity=\"0.5\" stroke-linecap=\"round\"/>"));
    }

    // A white plate with the chopped food heaped on it, ready for the sauce.
    private static string Plate(string[] pieces)
    {
        var body = Invariant(
            $"<ellipse cx=\"200\" cy=\"116\" rx=\"190\" ry=\"80\" fill=\"#E4E8EE\" {Stroke(7)}/>",
            $"<ellipse cx=\"200\" cy=\"108\" rx=\"150\" ry=\"56\" fill=\"#FFFFFF\"/>");
        for (var i = 0; i < pieces.Length; i++)
        {
            // The remainder is the column and the whole-number division the row; each row shifts
            // 30 px right and 40 px down. Piece 0 lands at (90, 60), piece 2 at (250, 60), piece 3
            // at (120, 100) and piece 5 at (280, 100).
            var x = 90 + (i % 3 * 80) + (i / 3 * 30);
            var y = 60 + (i / 3 * 40);
            // The translation places the top-left corner of a 70 px piece, 73.5 px wide at this
            // scale. Columns 80 px apart therefore stay clear of each other, while the second row
            // overlaps the first and, being added later, is painted in front.
            body += Invariant($"<g transform=\"translate({x} {y}) scale(1.05)\">{SaladPieceArt.Body(pieces[i])}</g>");
        }
        return Document(400, 220, body);
    }
}
