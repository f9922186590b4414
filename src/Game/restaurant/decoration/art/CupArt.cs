/*
 * Turns a sprite name into an SVG document for the juice glass, its liquid or one of its
 * decorations. Generate tries the numbered and fruit prefixes first, then the fixed names, and
 * gives null for a name it does not know. The drawing methods only build strings and keep no
 * state. SVG paints elements in the order written, so the sequence inside each drawing decides
 * what covers what. Other classes build sprite names from the same prefixes, which keeps the names
 * asked for and the names drawn in step.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Decoration.Art;

/// <summary>
/// The juice glass drawn by name: "JuiceGlass" (back), "JuiceGlassFront" (shine), "Straw",
/// "JuiceGlassLiquid{F}" per fruit, "CupRim{1-4}" (fruit on the rim) and "CupTopper{1-4}" (picks).
/// </summary>
public static class CupArt
{
    public const string LiquidPrefix = "JuiceGlassLiquid";
    public const string RimPrefix = "CupRim";
    public const string TopperPrefix = "CupTopper";
    /// <summary>
    /// Also sets the buttons on each panel page and the length of the sprite lists. Raising it
    /// needs more than a new number: choice 5 would repeat the fourth picture, and its button would
    /// land on that of choice 3.
    /// </summary>
    public const int Choices = 4;

    public static string? Generate(string name)
    {
        if (name.StartsWith(LiquidPrefix, StringComparison.Ordinal))
        {
            // The rest of the name picks the fruit, so "JuiceGlassLiquidApple" looks up "Apple".
            // An unknown fruit gives null at once and does not go on to the fixed names.
            return FruitKinds.ByName(name[LiquidPrefix.Length..]) is { } fruit ? Liquid(fruit.JuiceColor) : null;
        }
        if (TryChoice(name, RimPrefix, out var rim))
        {
            return Rim(rim);
        }
        if (TryChoice(name, TopperPrefix, out var topper))
        {
            return Topper(topper);
        }
        return name switch
        {
            "JuiceGlass" => Glass(),
            "JuiceGlassFront" => GlassFront(),
            "Straw" => Straw(),
            _ => null,
        };
    }

    /// <summary>
    /// Accepts the prefix followed by plain digits from 1 to Choices. "CupRim3" gives 3, while
    /// "CupRim", "CupRim5" and "CupRim+1" fail, as the number style allows no sign or space. After
    /// a failure the out value may still hold the number read, 5 in that case, so use it only when
    /// the result is true.
    /// </summary>
    private static bool TryChoice(string name, string prefix, out int choice)
    {
        // Needed because a failed prefix test skips TryParse, and the out value must be set on
        // that path too.
        choice = 0;
        return name.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out choice)
            && choice >= 1 && choice <= Choices;
    }

    /// <summary>
    /// Shared by the back and the front so that their outlines coincide when layered. The glass
    /// narrows from 200 wide at the top to 152 at y 300, before the rounded corners.
    /// </summary>
    private const string GlassPath = "M20 20 L220 20 L196 300 Q194 316 178 316 L62 316 Q46 316 44 300 Z";

    /// <summary>
    /// The fill is partly transparent, so the straw and the pick, drawn behind the glass, show
    /// through it.
    /// </summary>
    private static string Glass() => Document(240, 330, Invariant(
        $"<path d=\"{GlassPath}\" fill=\"#EAF7FF\" fill-opacity=\"0.55\" {Stroke(8)}/>"));

    /// <summary>
    /// The outline has no fill here, since this layer lies over the juice and must leave it
    /// visible.
    /// </summary>
    private static string GlassFront() => Document(240, 330, Invariant(
        $"<path d=\"{GlassPath}\" fill=\"none\" {Stroke(8)}/>",
        $"<rect x=\"44\" y=\"44\" width=\"16\" height=\"230\" rx=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>",
        $"<rect x=\"70\" y=\"44\" width=\"8\" height=\"120\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>",
        $"<ellipse cx=\"120\" cy=\"20\" rx=\"100\" ry=\"10\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\"/>"));

    // Fits inside the glass; drawn with a vertical fill so it sinks and rises.
    private static string Liquid(string color) => Document(200, 280, Invariant(
        $"<path d=\"M4 0 L196 0 L174 268 Q172 280 160 280 L40 280 Q28 280 26 268 Z\" fill=\"{color}\"/>",
        $"<path d=\"M4 0 L196 0 L194 22 L6 22 Z\" fill=\"{Palette.Lighten(color, 0.4f)}\"/>",
        $"<path d=\"M120 30 L190 30 L174 268 Q172 280 160 280 L120 280 Z\" fill=\"{Palette.Darken(color)}\" fill-opacity=\"0.45\"/>",
        $"<circle cx=\"60\" cy=\"90\" r=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>",
        $"<circle cx=\"90\" cy=\"170\" r=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>",
        $"<circle cx=\"140\" cy=\"120\" r=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// The outline is written twice because the red bands run to the straw's edges and cover the
    /// inner half of the first stroke; the last path restores it.
    /// </summary>
    private static string Straw() => Document(80, 360, Invariant(
        $"<path d=\"M14 40 L40 14 L52 26 L30 52 L30 350 L14 350 Z\" fill=\"{Palette.White}\" {Stroke(6)}/>",
        $"<path d=\"M14 80 L30 70 L30 100 L14 110 Z M14 150 L30 140 L30 170 L14 180 Z M14 220 L30 210 L30 240 L14 250 Z M14 290 L30 280 L30 310 L14 320 Z\" fill=\"{Palette.Red}\"/>",
        $"<path d=\"M14 40 L40 14 L52 26 L30 52 L30 350 L14 350 Z\" fill=\"none\" {Stroke(6)}/>"));

    // Slot 1: a piece of fruit hooked on the rim.
    private static string Rim(int choice) => choice switch
    {
        1 => Wheel(Palette.Yellow, "#FFF6B0"),
        2 => Wheel(Palette.Orange, "#FFD79A"),
        3 => Document(140, 140, Invariant(
            $"<path d=\"M70 128 C 20 100, 18 50, 44 36 C 58 30, 66 36, 70 42 C 74 36, 82 30, 96 36 C 122 50, 120 100, 70 128 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<path d=\"M48 30 L70 44 L92 30 L80 22 L70 30 L60 22 Z\" fill=\"{Palette.Leaf}\" {Stroke(5)}/>",
            $"<circle cx=\"54\" cy=\"70\" r=\"4\" fill=\"{Palette.Yellow}\"/><circle cx=\"84\" cy=\"66\" r=\"4\" fill=\"{Palette.Yellow}\"/><circle cx=\"70\" cy=\"96\" r=\"4\" fill=\"{Palette.Yellow}\"/>",
            $"<ellipse cx=\"50\" cy=\"54\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>")),
        _ => Document(140, 140, Invariant(
            $"<path d=\"M70 40 Q 90 4 118 10\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            $"<path d=\"M70 40 Q 50 10 26 14\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            $"<circle cx=\"48\" cy=\"92\" r=\"34\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<circle cx=\"96\" cy=\"88\" r=\"30\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<ellipse cx=\"38\" cy=\"78\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>",
            $"<ellipse cx=\"88\" cy=\"76\" rx=\"9\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>")),
    };

    /// <summary>
    /// Draws a citrus slice for choices 1 and 2. Eight lines run from the centre at (70, 70) to y
    /// 22, a length of 48 that equals the radius of the flesh, so they stop at the peel.
    /// </summary>
    private static string Wheel(string peel, string flesh)
    {
        var segments = new System.Text.StringBuilder();
        for (var i = 0; i < 8; i++)
        {
            // Turns the same upright line about the centre in steps of 45 degrees; i = 2 gives 90
            // and points right.
            segments.Append(Invariant($"<line x1=\"70\" y1=\"70\" x2=\"70\" y2=\"22\" transform=\"rotate({i * 45} 70 70)\" stroke=\"{peel}\" stroke-width=\"4\"/>"));
        }
        // The lines go between the flesh and the hub: earlier, the flesh would hide them, and
        // later, they would cross the hub.
        return Document(140, 140, Invariant(
            $"<circle cx=\"70\" cy=\"70\" r=\"60\" fill=\"{peel}\" {Stroke(6)}/>",
            $"<circle cx=\"70\" cy=\"70\" r=\"48\" fill=\"{flesh}\"/>") + segments + Invariant(
            $"<circle cx=\"70\" cy=\"70\" r=\"8\" fill=\"{Palette.Cream}\"/>",
            $"<path d=\"M62 128 L70 92 L78 128 Z\" fill=\"{Palette.Cream}\" {Stroke(4)}/>"));
    }

    // Slot 2: a pick standing in the glass.
    private static string Topper(int choice)
    {
        // The shapes are centred on x 80, the line of the stick. The default arm is choice 4, as
        // TryChoice lets no other number through.
        var top = choice switch
        {
            1 => Invariant(
                $"<path d=\"M10 90 Q80 0 150 90 Q132 78 115 90 Q98 76 80 90 Q62 76 45 90 Q28 78 10 90 Z\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
                $"<path d=\"M80 20 Q62 56 45 90 M80 20 Q98 56 115 90\" fill=\"none\" stroke=\"{Palette.White}\" stroke-width=\"5\"/>"),
            2 => Invariant($"<polygon points=\"{Points(Radial(80, 60, 5, 52, 24))}\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>"),
            3 => Invariant(
                $"<path d=\"M80 108 C 20 70, 30 20, 60 22 C 72 22, 78 30, 80 38 C 82 30, 88 22, 100 22 C 130 20, 140 70, 80 108 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
                $"<ellipse cx=\"58\" cy=\"44\" rx=\"12\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"),
            _ => Flower(),
        };
        // The stick is written first, so the shape lies on top where the two meet.
        return Document(160, 260, Invariant(
            $"<line x1=\"80\" y1=\"90\" x2=\"80\" y2=\"250\" stroke=\"{Palette.Brown}\" stroke-width=\"8\" stroke-linecap=\"round\"/>") + top);
    }

    /// <summary>
    /// Six petals stand 60 degrees apart around (80, 60). Their inner ends stop 4 short of that
    /// point, and the disc of radius 16, written last, covers them.
    /// </summary>
    private static string Flower()
    {
        var petals = new System.Text.StringBuilder();
        for (var i = 0; i < 6; i++)
        {
            petals.Append(Invariant($"<ellipse cx=\"80\" cy=\"30\" rx=\"16\" ry=\"26\" transform=\"rotate({i * 60} 80 60)\" fill=\"{Palette.Purple}\" {Stroke(5)}/>"));
        }
        return petals + Invariant($"<circle cx=\"80\" cy=\"60\" r=\"16\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>");
    }
}
