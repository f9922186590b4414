using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The star tangram drawn by name: the pad "IQTangramPad", the star's middle "IQTangramHexagon",
/// a ray's outline "IQTangramOutline" and a ray piece "IQTangramRay{Colour}" (a palette colour),
/// all rays 140×121 (an equilateral triangle, apex up).
/// </summary>
public static class TangramArt
{
    private const string RayPrefix = "IQTangramRay";
    private const string Triangle = "M70 6 L134 115 L6 115 Z";

    public static string? Generate(string name)
    {
        if (name.StartsWith(RayPrefix, StringComparison.Ordinal) && Palette.Named.TryGetValue(name[RayPrefix.Length..], out var colour))
        {
            return Document(140, 121, Invariant(
                $"<path d=\"{Triangle}\" fill=\"{colour}\" {Stroke(6)}/>",
                $"<path d=\"M70 30 L88 62\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"8\" stroke-linecap=\"round\"/>"));
        }
        return name switch
        {
            "IQTangramPad" => Document(760, 760, Invariant($"<circle cx=\"380\" cy=\"380\" r=\"370\" fill=\"#FFFFFF\" fill-opacity=\"0.6\" {Stroke(8)}/>")),
            "IQTangramHexagon" => Document(280, 243, Invariant($"<path d=\"M70 2 L210 2 L278 121 L210 241 L70 241 L2 121 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>")),
            "IQTangramOutline" => Document(140, 121, Invariant($"<path d=\"{Triangle}\" fill=\"#FFFFFF\" fill-opacity=\"0.5\" stroke=\"{Palette.Outline}\" stroke-width=\"5\" stroke-dasharray=\"14 10\" stroke-linejoin=\"round\"/>")),
            _ => null,
        };
    }
}
