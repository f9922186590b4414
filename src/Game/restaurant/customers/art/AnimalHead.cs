/*
 * Appends the head of an animal to the drawing that AnimalArt is building, with EarShape choosing
 * both the ears and the coat markings. AnimalArt calls it twice: Draw paints ears and head after
 * the body, and Markings comes later, between the muzzle and the eyes. All coordinates are in
 * AnimalArt's space and mirrored about x 150, the middle of the frame, so a change on one side
 * needs its partner at 300 - x.
 */
using System.Text;
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>Head, ears and coat markings: the parts that make each animal itself.</summary>
internal static class AnimalHead
{
    private const string Head = "<circle cx=\"150\" cy=\"142\" r=\"98\" {0}/>";

    public static void Draw(StringBuilder svg, AnimalKind kind)
    {
        // Upright ears go in before the head, which then hides their bases; floppy ears go in
        // after it, because they hang down over its sides.
        if (kind.Ears != EarShape.Floppy)
        {
            Ears(svg, kind);
        }
        AnimalArt.Shaded(svg, "head", Head, kind.Fur, AnimalArt.Highlight(100, 82, 30, 16));
        if (kind.Ears == EarShape.Floppy)
        {
            Ears(svg, kind);
        }
    }

    /// <summary>
    /// Must run before the eyes are drawn, since the patches lie right where the eyes go and would
    /// cover them. Long and Round have no case here and so get no markings.
    /// </summary>
    public static void Markings(StringBuilder svg, AnimalKind kind)
    {
        switch (kind.Ears)
        {
            case EarShape.Patch:
                svg.Append(Invariant($"<ellipse cx=\"110\" cy=\"134\" rx=\"28\" ry=\"34\" transform=\"rotate(35 110 134)\" fill=\"{kind.Accent}\"/>"));
                svg.Append(Invariant($"<ellipse cx=\"190\" cy=\"134\" rx=\"28\" ry=\"34\" transform=\"rotate(-35 190 134)\" fill=\"{kind.Accent}\"/>"));
                break;
            case EarShape.Pointed:
                svg.Append(Invariant($"<path d=\"M150 50 L150 82 M124 56 L130 84 M176 56 L170 84\" stroke=\"{kind.Accent}\" stroke-width=\"10\" stroke-linecap=\"round\"/>"));
                svg.Append(Invariant($"<path d=\"M96 180 L52 170 M96 192 L54 198 M204 180 L248 170 M204 192 L246 198\" {Stroke(4)}/>"));
                break;
            case EarShape.Floppy:
                svg.Append(Invariant($"<ellipse cx=\"190\" cy=\"128\" rx=\"26\" ry=\"28\" fill=\"{kind.Accent}\" opacity=\"0.55\"/>"));
                break;
        }
    }

    private static void Ears(StringBuilder svg, AnimalKind kind)
    {
        switch (kind.Ears)
        {
            case EarShape.Long:
                LongEar(svg, kind, 112, -10);
                LongEar(svg, kind, 188, 10);
                break;
            case EarShape.Round:
            case EarShape.Patch:
                RoundEar(svg, kind, 72);
                RoundEar(svg, kind, 228);
                break;
            case EarShape.Pointed:
                // The second ear mirrors the first: 62, 72 and 138 become 238, 228 and 162. The
                // pink triangles follow once both outer ears are painted, so they stay on top.
                svg.Append(Invariant($"<polygon points=\"{Points((62, 120), (72, 22), (138, 62))}\" fill=\"{kind.Fur}\" {Stroke(6)}/>"));
                svg.Append(Invariant($"<polygon points=\"{Points((238, 120), (228, 22), (162, 62))}\" fill=\"{kind.Fur}\" {Stroke(6)}/>"));
                svg.Append(Invariant($"<polygon points=\"{Points((80, 92), (84, 48), (118, 70))}\" fill=\"{Palette.Pink}\"/>"));
                svg.Append(Invariant($"<polygon points=\"{Points((220, 92), (216, 48), (182, 70))}\" fill=\"{Palette.Pink}\"/>"));
                break;
            case EarShape.Floppy:
                FloppyEar(svg, kind, 60, 20);
                FloppyEar(svg, kind, 240, -20);
                break;
        }
    }

    private static void LongEar(StringBuilder svg, AnimalKind kind, float x, float tilt)
    {
        // Both ellipses share this turn about y 60, so the inner ear stays lined up with the outer
        // one. A negative tilt leans the left ear outwards.
        var turn = Invariant($"transform=\"rotate({tilt} {x} 60)\"");
        svg.Append(Invariant($"<ellipse cx=\"{x}\" cy=\"34\" rx=\"28\" ry=\"66\" fill=\"{kind.Fur}\" {Stroke(6)} {turn}/>"));
        svg.Append(Invariant($"<ellipse cx=\"{x}\" cy=\"40\" rx=\"14\" ry=\"48\" fill=\"{kind.Accent}\" {turn}/>"));
    }

    private static void RoundEar(StringBuilder svg, AnimalKind kind, float x)
    {
        // Patch ears are plain discs in the accent colour; Round ears use the fur colour and get
        // an accent disc inside.
        var outer = kind.Ears == EarShape.Patch ? kind.Accent : kind.Fur;
        svg.Append(Invariant($"<circle cx=\"{x}\" cy=\"64\" r=\"36\" fill=\"{outer}\" {Stroke(6)}/>"));
        if (kind.Ears == EarShape.Round)
        {
            svg.Append(Invariant($"<circle cx=\"{x}\" cy=\"66\" r=\"18\" fill=\"{kind.Accent}\"/>"));
        }
    }

    /// <summary>
    /// The ear hangs below its pivot at y 100, so a positive tilt swings the left one outwards, the
    /// opposite sign to LongEar, whose ears stand above their pivot.
    /// </summary>
    private static void FloppyEar(StringBuilder svg, AnimalKind kind, float x, float tilt) => svg.Append(Invariant(
        $"<ellipse cx=\"{x}\" cy=\"150\" rx=\"30\" ry=\"66\" fill=\"{kind.Accent}\" {Stroke(6)} transform=\"rotate({tilt} {x} 100)\"/>"));
}
