/*
 * Turns a sprite name into the SVG text of one blending-stage picture. Generate is the only way
 * in: it tries the two fruit prefixes, then the fixed names, and passes the work to one private
 * method per picture. Juice and water share Liquid, which differs only by colour and whirl.
 * Nothing is stored between calls, and within each picture later shapes paint over earlier ones,
 * so the order of the strings matters.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Blender.Art;

/// <summary>
/// The blending stage drawn by name: "Blender" (jar on its motor), "BlenderLid", "BlenderButton",
/// "BlenderMeter", "BlenderMeterFill", "Kettle", "MeasuringJug", "HandLoose", "JuiceDrop",
/// "BlenderWater", and per fruit F of <see cref="FruitKinds"/> "BlenderJuice{F}" (still) and
/// "BlenderJuiceWave{F}" (whirling).
/// </summary>
public static class BlenderArt
{
    /// <summary>
    /// Whatever follows the prefix goes to FruitKinds.ByName, so sprite names must end in a fruit
    /// name as spelled there.
    /// </summary>
    public const string JuicePrefix = "BlenderJuice";
    public const string WavePrefix = "BlenderJuiceWave";

    /// <summary>
    /// Gives null for a name it has no drawing for, including a juice prefix followed by an unknown
    /// fruit. Matching is case-sensitive.
    /// </summary>
    public static string? Generate(string name)
    {
        // The longer prefix must be tested first, because every wave name also starts with
        // JuicePrefix. In the other order "BlenderJuiceWave" plus a fruit would be cut to "Wave"
        // plus that fruit and looked up as such.
        if (name.StartsWith(WavePrefix, StringComparison.Ordinal))
        {
            return FruitKinds.ByName(name[WavePrefix.Length..]) is { } wave ? Liquid(wave.JuiceColor, whirl: true) : null;
        }
        if (name.StartsWith(JuicePrefix, StringComparison.Ordinal))
        {
            return FruitKinds.ByName(name[JuicePrefix.Length..]) is { } still ? Liquid(still.JuiceColor, whirl: false) : null;
        }
        // "BlenderWater" reaches this switch because it shares only "Blender" with the prefixes
        // above; it is the still liquid in a fixed pale blue.
        return name switch
        {
            "Blender" => Blender(),
            "BlenderLid" => Lid(),
            "BlenderButton" => Button(),
            "BlenderMeter" => Meter(),
            "BlenderMeterFill" => MeterFill(),
            "BlenderWater" => Liquid("#BFE9FF", whirl: false),
            "Kettle" => Kettle(),
            "MeasuringJug" => Jug(),
            "HandLoose" => HandLoose(),
            "JuiceDrop" => Document(40, 40, "<circle cx=\"20\" cy=\"20\" r=\"16\" fill=\"#FFFFFF\"/>"),
            _ => null,
        };
    }

    // The jar is see-through so the liquid drawn behind its front glass shows.
    private static string Blender() => Document(320, 480, Invariant(
        $"<path d=\"M40 30 L280 30 L250 330 L70 330 Z\" fill=\"#EAF7FF\" fill-opacity=\"0.35\" {Stroke(8)}/>",
        $"<path d=\"M280 70 C 330 80, 330 230, 262 250\" fill=\"none\" {Stroke(20)}/>",
        $"<path d=\"M280 70 C 318 80, 318 220, 262 240\" fill=\"none\" stroke=\"#DDF3FF\" stroke-width=\"9\" stroke-linecap=\"round\"/>",
        $"<rect x=\"62\" y=\"60\" width=\"18\" height=\"220\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
        $"<line x1=\"220\" y1=\"110\" x2=\"250\" y2=\"110\" stroke=\"{Palette.Blue}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<line x1=\"216\" y1=\"170\" x2=\"244\" y2=\"170\" stroke=\"{Palette.Blue}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<line x1=\"212\" y1=\"230\" x2=\"238\" y2=\"230\" stroke=\"{Palette.Blue}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<rect x=\"60\" y=\"320\" width=\"200\" height=\"30\" rx=\"10\" fill=\"#C9CFD6\" {Stroke(7)}/>",
        $"<path d=\"M30 350 L290 350 L300 460 Q300 472 288 472 L32 472 Q20 472 20 460 Z\" fill=\"{Palette.Darken(Palette.Red)}\" {Stroke(8)}/>",
        $"<path d=\"M40 358 L280 358 L286 440 L34 440 Z\" fill=\"{Palette.Red}\"/>",
        $"<rect x=\"48\" y=\"366\" width=\"140\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<circle cx=\"160\" cy=\"412\" r=\"36\" fill=\"{Palette.Cream}\" {Stroke(6)}/>"));

    /// <summary>
    /// The plate is 258 units wide against the jar's 240-unit mouth, so at equal scale it overhangs
    /// by 9 on each side. The knob comes first, and the plate hides its lowest 8 units.
    /// </summary>
    private static string Lid() => Document(270, 60, Invariant(
        $"<rect x=\"105\" y=\"4\" width=\"60\" height=\"26\" rx=\"10\" fill=\"{Palette.Darken(Palette.Purple)}\" {Stroke(6)}/>",
        $"<rect x=\"6\" y=\"22\" width=\"258\" height=\"32\" rx=\"14\" fill=\"{Palette.Purple}\" {Stroke(7)}/>",
        $"<rect x=\"22\" y=\"28\" width=\"150\" height=\"9\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The darker disc sits 8 units below the bright one, which makes the button look raised. The
    /// arc runs the long way round the bottom, leaving a gap at the top for the upright line of the
    /// power sign.
    /// </summary>
    private static string Button() => Document(120, 120, Invariant(
        $"<circle cx=\"60\" cy=\"66\" r=\"50\" fill=\"{Palette.Darken(Palette.Green, 0.3f)}\" {Stroke(6)}/>",
        $"<circle cx=\"60\" cy=\"58\" r=\"48\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<path d=\"M42 40 A26 26 0 1 0 78 40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"9\" stroke-linecap=\"round\"/>",
        $"<line x1=\"60\" y1=\"28\" x2=\"60\" y2=\"58\" stroke=\"#FFFFFF\" stroke-width=\"9\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"44\" cy=\"30\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    // The band between 65 % and 80 % is where letting go blends the juice best.
    private static string Meter() => Document(120, 440, Invariant(
        $"<rect x=\"10\" y=\"10\" width=\"100\" height=\"420\" rx=\"40\" fill=\"{Palette.Cream}\" {Stroke(8)}/>",
        $"<rect x=\"24\" y=\"{30 + (380 * 0.2f)}\" width=\"72\" height=\"{380 * 0.15f}\" fill=\"{Palette.Green}\" fill-opacity=\"0.45\"/>",
        $"<rect x=\"24\" y=\"30\" width=\"72\" height=\"{380 * 0.2f}\" fill=\"{Palette.Red}\" fill-opacity=\"0.25\"/>",
        $"<polygon points=\"{Points((112, 30 + (380 * 0.275f)), (80, 10 + (380 * 0.275f)), (80, 50 + (380 * 0.275f)))}\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>"));

    /// <summary>
    /// Has the size of the meter's inner track, 72 by 380, which starts at (24, 30) in Meter;
    /// change both together or the fill no longer lines up with the band. Meter's green band runs
    /// from y 106 to 163, that is 80 % down to 65 % of a track ending at 410. The gradient runs
    /// upwards, and its orange stop at 70 % falls inside that band.
    /// </summary>
    private static string MeterFill() => Document(72, 380, Invariant(
        $"<defs><linearGradient id=\"m\" x1=\"0\" y1=\"1\" x2=\"0\" y2=\"0\"><stop offset=\"0\" stop-color=\"{Palette.Yellow}\"/><stop offset=\"0.7\" stop-color=\"{Palette.Orange}\"/><stop offset=\"1\" stop-color=\"{Palette.Red}\"/></linearGradient></defs>",
        $"<rect x=\"0\" y=\"0\" width=\"72\" height=\"380\" rx=\"26\" fill=\"url(#m)\"/>",
        $"<rect x=\"10\" y=\"10\" width=\"14\" height=\"360\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    // Fits inside the jar; drawn with a vertical fill so only the lower part shows.
    private static string Liquid(string color, bool whirl)
    {
        // Three layers: the full shape, a lighter strip 24 units deep as the surface, and a
        // half-transparent darker right side for roundness. The sides narrow from 228 to 176
        // units, just under the jar's 240 and 180.
        var body = Invariant(
            $"<path d=\"M6 0 L234 0 L208 290 L32 290 Z\" fill=\"{color}\"/>",
            $"<path d=\"M6 0 L234 0 L232 24 L8 24 Z\" fill=\"{Palette.Lighten(color, 0.35f)}\"/>",
            $"<path d=\"M150 40 L222 40 L208 290 L150 290 Z\" fill=\"{Palette.Darken(color)}\" fill-opacity=\"0.5\"/>");
        // Still and whirling pictures share one size and one body, so swapping one for the other
        // does not shift the liquid.
        if (!whirl)
        {
            return Document(240, 290, body);
        }
        // White at partial opacity lets the same arcs and bubbles work over any juice colour; the
        // arcs grow fainter towards the bottom.
        var swirl = Invariant(
            $"<path d=\"M40 80 Q120 40 200 90\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.5\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
            $"<path d=\"M50 160 Q120 120 190 170\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
            $"<path d=\"M60 240 Q120 200 180 245\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.4\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
            $"<circle cx=\"70\" cy=\"120\" r=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
            $"<circle cx=\"170\" cy=\"200\" r=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
            $"<circle cx=\"120\" cy=\"60\" r=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>");
        // The swirl must follow the body, or the opaque fill would cover it.
        return Document(240, 290, body + swirl);
    }

    /// <summary>
    /// The spout points left because the kettle pours from the right: JuiceStagePlaces.KettlePour
    /// is 2.1 to the right of the blender. Spout and handle come before the body so that it covers
    /// their joins. The handle is a wide stroke with a narrower blue one on top, which leaves an
    /// outline.
    /// </summary>
    private static string Kettle() => Document(320, 280, Invariant(
        $"<path d=\"M70 130 L10 70 L30 58 L92 110\" fill=\"{Palette.Sky}\" {Stroke(7)}/>",
        $"<path d=\"M230 110 C 300 100, 310 220, 240 230\" fill=\"none\" {Stroke(22)}/>",
        $"<path d=\"M230 110 C 292 104, 300 212, 240 222\" fill=\"none\" stroke=\"{Palette.Blue}\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
        $"<path d=\"M70 90 Q160 40 250 90 L262 240 Q262 262 240 262 L80 262 Q58 262 58 240 Z\" fill=\"{Palette.Darken(Palette.Sky)}\" {Stroke(8)}/>",
        $"<path d=\"M76 96 Q160 52 244 96 L250 230 L70 230 Z\" fill=\"{Palette.Sky}\"/>",
        $"<ellipse cx=\"160\" cy=\"64\" rx=\"70\" ry=\"18\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"<circle cx=\"160\" cy=\"44\" r=\"14\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<ellipse cx=\"110\" cy=\"120\" rx=\"26\" ry=\"12\" transform=\"rotate(-25 110 120)\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<path d=\"M130 170 q10 -18 20 0 q10 -18 20 0 q-20 30 -20 30 q0 0 -20 -30 Z\" fill=\"{Palette.White}\" fill-opacity=\"0.8\"/>"));

    /// <summary>
    /// The handle is drawn before the see-through glass, so its ends show faintly through the side.
    /// The small lip is on the left, opposite the handle.
    /// </summary>
    private static string Jug() => Document(220, 240, Invariant(
        $"<path d=\"M176 70 C 224 70, 224 170, 176 170\" fill=\"none\" {Stroke(18)}/>",
        $"<path d=\"M176 70 C 214 70, 214 170, 176 170\" fill=\"none\" stroke=\"{Palette.Cream}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<path d=\"M24 34 L188 34 L176 224 Q174 234 164 234 L48 234 Q38 234 36 224 Z\" fill=\"#EAF7FF\" fill-opacity=\"0.45\" {Stroke(7)}/>",
        $"<path d=\"M20 34 L10 20 L48 24\" fill=\"#EAF7FF\" {Stroke(6)}/>",
        $"<rect x=\"44\" y=\"50\" width=\"14\" height=\"150\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    // An open hand with motion lines: "let go now".
    private static string HandLoose() => Document(180, 180, Invariant(
        $"<circle cx=\"90\" cy=\"90\" r=\"82\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.9\" {Stroke(6)}/>",
        $"<path d=\"M62 130 L56 78 Q56 68 64 68 Q72 68 72 78 L74 100 L74 52 Q74 44 82 44 Q90 44 90 52 L90 96 L92 48 Q92 40 100 40 Q108 40 108 48 L106 98 L110 60 Q110 52 118 52 Q126 52 126 60 L122 118 Q118 146 92 148 Q70 148 62 130 Z\" fill=\"#FFE0C2\" {Stroke(6)}/>",
        $"<path d=\"M30 60 L44 66 M26 90 L42 90 M30 120 L44 114\" {Stroke(6)}/>",
        $"<path d=\"M150 60 L136 66 M154 90 L138 90 M150 120 L136 114\" {Stroke(6)}/>"));
}
