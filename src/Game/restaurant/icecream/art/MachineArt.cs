using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.IceCream.Art;

/// <summary>
/// The ice-cream machine's stage: "IceCreamStageMachine" (the counter, a full view),
/// "IceCreamMachine" (body with hopper, window and nozzle), "IceCreamMachineHandle",
/// "IceCreamMilkInMachine" (the milk seen through the window), "IceCreamMilkBottle" and
/// "IceCreamFruitBowl" (the empty glass bowl the fruit pieces ride in).
/// </summary>
public static class MachineArt
{
    public static string? Generate(string name) => name switch
    {
        "IceCreamStageMachine" => Counter(),
        "IceCreamMachine" => Machine(),
        "IceCreamMachineHandle" => Handle(),
        "IceCreamMilkInMachine" => Document(220, 190, Invariant($"<rect x=\"0\" y=\"0\" width=\"220\" height=\"190\" rx=\"20\" fill=\"#FFFDF5\"/><path d=\"M0 22 Q 55 6 110 22 Q 165 38 220 22 L220 40 L0 40 Z\" fill=\"#FFFFFF\"/>")),
        "IceCreamMilkBottle" => Bottle(),
        "IceCreamFruitBowl" => Bowl(),
        _ => null,
    };

    // A soft mint wall with tiles and a wooden counter, lighter than what stands on it.
    private static string Counter()
    {
        var tiles = "";
        for (var x = 0; x < 1780; x += 148)
        {
            tiles += Invariant($"<line x1=\"{x}\" y1=\"0\" x2=\"{x}\" y2=\"640\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        for (var y = 0; y < 640; y += 148)
        {
            tiles += Invariant($"<line x1=\"0\" y1=\"{y}\" x2=\"1780\" y2=\"{y}\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>");
        }
        return Document(1780, 1000, Invariant(
            $"<rect width=\"1780\" height=\"1000\" fill=\"#DDF5EC\"/>",
            $"{tiles}",
            $"<rect x=\"0\" y=\"640\" width=\"1780\" height=\"360\" fill=\"#E7B98A\"/>",
            $"<rect x=\"0\" y=\"640\" width=\"1780\" height=\"46\" fill=\"#F2CFA6\"/>",
            $"<line x1=\"0\" y1=\"686\" x2=\"1780\" y2=\"686\" stroke=\"#C9946A\" stroke-width=\"6\"/>",
            $"<circle cx=\"260\" cy=\"220\" r=\"80\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
            $"<circle cx=\"1540\" cy=\"180\" r=\"60\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>"));
    }

    // A rounded pink machine: the hopper on top takes the fruit and milk, the window shows the
    // milk, and the nozzle at the bottom lets the scoops out.
    private static string Machine() => Document(460, 620, Invariant(
        $"<path d=\"M100 20 L360 20 L320 120 L140 120 Z\" fill=\"#EAF7FF\" fill-opacity=\"0.85\" {Stroke(8)}/>",
        $"<path d=\"M118 34 L150 34 L164 104 L148 104 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>",
        $"{FruitPaint.Shaded("M70 110 Q70 90 90 90 L370 90 Q390 90 390 110 L390 500 Q390 520 370 520 L90 520 Q70 520 70 500 Z", Palette.Pink, 230, 300, 8)}",
        $"<rect x=\"118\" y=\"150\" width=\"224\" height=\"194\" rx=\"24\" fill=\"#CDEBFA\" {Stroke(7)}/>",
        $"<rect x=\"96\" y=\"376\" width=\"268\" height=\"40\" rx=\"20\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<circle cx=\"140\" cy=\"396\" r=\"10\" fill=\"{Palette.Green}\"/>",
        $"<circle cx=\"176\" cy=\"396\" r=\"10\" fill=\"{Palette.Yellow}\"/>",
        $"<path d=\"M196 520 L264 520 L254 566 Q230 584 206 566 Z\" fill=\"#D9D9E3\" {Stroke(7)}/>",
        $"<rect x=\"40\" y=\"588\" width=\"380\" height=\"26\" rx=\"13\" fill=\"#BFC3D1\" {Stroke(6)}/>"));

    // A lever on a hinge with a round red knob.
    private static string Handle() => Document(130, 280, Invariant(
        $"<rect x=\"50\" y=\"60\" width=\"30\" height=\"190\" rx=\"15\" fill=\"#D9D9E3\" {Stroke(6)}/>",
        $"<circle cx=\"65\" cy=\"250\" r=\"24\" fill=\"#BFC3D1\" {Stroke(6)}/>",
        $"{FruitPaint.Shaded(FruitPaint.Ellipse(65, 56, 46, 46), Palette.Red, 65, 56)}",
        $"{FruitPaint.Glint(50, 40, 14, 8)}"));

    private static string Bottle() => Document(170, 330, Invariant(
        $"<rect x=\"58\" y=\"10\" width=\"54\" height=\"34\" rx=\"8\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"{FruitPaint.Shaded("M62 44 L108 44 L108 84 Q150 110 150 160 L150 296 Q150 320 126 320 L44 320 Q20 320 20 296 L20 160 Q20 110 62 84 Z", "#FFFFFF", 85, 190)}",
        $"<rect x=\"30\" y=\"170\" width=\"110\" height=\"96\" rx=\"14\" fill=\"{Palette.Sky}\" {Stroke(5)}/>",
        $"<path d=\"M54 226 Q70 196 86 218 Q100 194 116 224\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"9\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"85\" cy=\"248\" rx=\"30\" ry=\"8\" fill=\"{Palette.Green}\"/>"));

    private static string Bowl() => Document(240, 170, Invariant(
        $"<path d=\"M14 40 L226 40 Q226 160 120 160 Q14 160 14 40 Z\" fill=\"#EAF7FF\" fill-opacity=\"0.75\" {Stroke(7)}/>",
        $"<rect x=\"6\" y=\"28\" width=\"228\" height=\"22\" rx=\"11\" fill=\"#EAF7FF\" {Stroke(6)}/>",
        $"<path d=\"M40 70 Q48 122 90 140\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\"/>"));
}
