using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant.Slicing;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>
/// The berry stages' plants, "BerryBranch" and "StrawberryPlant" (900×420, hung at the stage's
/// stick height): a vine with leaves and one stem down to every berry spot of the stage, so each
/// berry hangs from its own stem and no stem is left bare.
/// </summary>
public static class BerryPlantArt
{
    private const float Width = 900;
    private const float Height = 420;
    private const float PixelsPerUnit = 100;

    private readonly record struct Curve(Vector2 From, Vector2 Control, Vector2 To);

    private static readonly Curve[] BranchVine =
    [
        new(new(20, 300), new(300, 200), new(450, 240)),
        new(new(450, 240), new(600, 280), new(880, 180)),
    ];

    private static readonly Curve[] PlantVine = [new(new(20, 290), new(450, 150), new(880, 260))];

    public static string Branch() => Plant(BranchVine, Palette.Brown, 40, 26, 12,
        Stems(BranchVine, BerryTemplates.BlueberrySpots, BerryTemplates.BlueberryStemEnd),
        [(120, 250, -40), (380, 220, -120), (520, 240, -30), (760, 190, -140), (700, 210, 20)]);

    public static string Plant() => Plant(PlantVine, Palette.Leaf, 30, 18, 10,
        Stems(PlantVine, BerryTemplates.StrawberrySpots, BerryTemplates.StrawberryStemEnd),
        [(90, 260, -60), (300, 210, -110), (600, 210, -70), (820, 240, -120), (480, 200, -20)]);

    private static string Plant(Curve[] vine, string colour, float outline, float width, float stemWidth, (float X, float Top, float Bottom)[] stems, (float X, float Y, float Angle)[] leaves)
    {
        var path = VinePath(vine);
        var parts = new List<FormattableString>
        {
            $"<path d=\"{path}\" fill=\"none\" {Stroke(outline)}/>",
            $"<path d=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width}\" stroke-linecap=\"round\"/>",
        };
        foreach (var (x, top, bottom) in stems)
        {
            // A little bend so the stems look grown, not ruled.
            parts.Add($"<path d=\"M{x} {top} Q{x + 10} {(top + bottom) / 2} {x} {bottom}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{stemWidth}\" stroke-linecap=\"round\"/>");
        }
        foreach (var (x, y, angle) in leaves)
        {
            parts.Add($"<path d=\"M{x} {y} Q{x + 45} {y - 40} {x + 100} {y} Q{x + 45} {y + 40} {x} {y} Z\" transform=\"rotate({angle} {x} {y})\" fill=\"{Palette.Green}\" {Stroke(7)}/>");
        }
        return Document(Width, Height, Invariant([.. parts]));
    }

    private static string VinePath(Curve[] vine)
    {
        var path = Invariant($"M{vine[0].From.X} {vine[0].From.Y}");
        foreach (var curve in vine)
        {
            path += Invariant($" Q{curve.Control.X} {curve.Control.Y} {curve.To.X} {curve.To.Y}");
        }
        return path;
    }

    // Each stem runs from the vine straight above its berry down to where it meets the berry.
    private static (float X, float Top, float Bottom)[] Stems(Curve[] vine, Vector2[] spots, Vector2 stemEnd)
    {
        var stems = new (float, float, float)[spots.Length];
        for (var k = 0; k < spots.Length; k++)
        {
            var end = spots[k] + stemEnd;
            var x = (Width / 2) + (end.X * PixelsPerUnit);
            var bottom = (Height / 2) - ((end.Y - BerryTemplates.StickY) * PixelsPerUnit);
            stems[k] = (x, VineY(vine, x), bottom);
        }
        return stems;
    }

    // The vine's height at x; each curve runs left to right, so its x grows with t.
    private static float VineY(Curve[] vine, float x)
    {
        var curve = vine.FirstOrDefault(c => x <= c.To.X, vine[^1]);
        float low = 0, high = 1;
        for (var step = 0; step < 24; step++)
        {
            var mid = (low + high) / 2;
            if (At(curve, mid).X < x)
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }
        return At(curve, (low + high) / 2).Y;
    }

    private static Vector2 At(Curve c, float t) =>
        ((1 - t) * (1 - t) * c.From) + (2 * (1 - t) * t * c.Control) + (t * t * c.To);
}
