/*
 * Turns a sprite name into an SVG drawing of a customer, built from fixed coordinates, the colours
 * of an AnimalKind and the pose. Generate splits the name, and Draw appends the parts to one
 * StringBuilder. SVG paints in document order, so the order of the calls decides what covers what:
 * legs, raised arms, body, belly, resting arms, head and, last, the face. AnimalHead supplies the
 * head, ears and markings and calls back into Shaded and Highlight, so head and body are shaded
 * alike.
 */
using System.Text;
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>
/// The animal customers drawn by name: "Animal{Name}{Pose}" (see <see cref="Animals"/> and
/// <see cref="AnimalPose"/>). Every pose has the same 300×420 frame so swapping looks never jumps.
/// </summary>
public static class AnimalArt
{
    public const float Width = 300;
    public const float Height = 420;
    /// <summary>
    /// Moves the drawing down inside the frame, because the long ears reach above y 0 (34 - 66 =
    /// -32 before their tilt) and would be cut off.
    /// </summary>
    private const float Headroom = 40;
    private const string Eye = "#3A2418";

    /// <summary>
    /// Splits "AnimalBearSit" into the pose Sit and the name "Bear" between prefix and suffix. Case
    /// matters, and an unknown animal or pose gives null. Walk cannot be mistaken for Walk2, since
    /// "Walk2" does not end in "Walk".
    /// </summary>
    public static string? Generate(string name)
    {
        if (!name.StartsWith("Animal", StringComparison.Ordinal))
        {
            return null;
        }
        foreach (var pose in Enum.GetValues<AnimalPose>())
        {
            var suffix = pose.ToString();
            if (name.EndsWith(suffix, StringComparison.Ordinal) &&
                Animals.ByName(name["Animal".Length..^suffix.Length]) is { } kind)
            {
                return Draw(kind, pose);
            }
        }
        return null;
    }

    public static string Draw(AnimalKind kind, AnimalPose pose)
    {
        var svg = new StringBuilder(Invariant($"<g transform=\"translate(0,{Headroom})\">"));
        Legs(svg, kind, pose);
        Arms(svg, kind, pose, behind: true);
        Shaded(svg, "body", "<ellipse cx=\"150\" cy=\"272\" rx=\"80\" ry=\"74\" {0}/>", kind.Fur, Highlight(112, 226, 26, 14));
        svg.Append(Invariant($"<ellipse cx=\"150\" cy=\"284\" rx=\"50\" ry=\"48\" fill=\"{kind.Muzzle}\" {Stroke(5)}/>"));
        Arms(svg, kind, pose, behind: false);
        AnimalHead.Draw(svg, kind);
        Face(svg, kind, pose);
        svg.Append("</g>");
        return Document(Width, Height, svg.ToString());
    }

    /// <summary>A shape with the house shade (lower right) and highlight (upper left) under its outline.</summary>
    internal static void Shaded(StringBuilder svg, string id, string shape, string fill, string highlight)
    {
        // The clip keeps the shifted copy and the highlight inside the shape. Its id is looked up
        // across the whole document, so two shapes shaded in one drawing need different ids, here
        // "body" and "head".
        svg.Append(Invariant($"<clipPath id=\"{id}\">{Fill(shape, "")}</clipPath>"));
        svg.Append(Invariant($"<g clip-path=\"url(#{id})\">{Fill(shape, $"fill=\"{Palette.Darken(fill)}\"")}"));
        svg.Append(Invariant($"<g transform=\"translate(-9,-9)\">{Fill(shape, $"fill=\"{fill}\"")}</g>"));
        svg.Append(highlight).Append("</g>");
        // The outline stays outside the clipped group, which would cut away the outer half of its
        // stroke.
        svg.Append(Fill(shape, $"fill=\"none\" {Stroke(6)}"));
    }

    /// <summary>
    /// The shape carries a literal {0} where its attributes go, so callers must pass a plain
    /// string; in an interpolated one {0} would already have become 0.
    /// </summary>
    private static string Fill(string shape, string attributes) => shape.Replace("{0}", attributes, StringComparison.Ordinal);

    internal static string Highlight(float x, float y, float rx, float ry) => Invariant(
        $"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"{rx}\" ry=\"{ry}\" transform=\"rotate(-30 {x} {y})\" fill=\"#FFFFFF\" opacity=\"0.35\"/>");

    private static void Legs(StringBuilder svg, AnimalKind kind, AnimalPose pose)
    {
        if (pose is AnimalPose.Walk or AnimalPose.Walk2)
        {
            // The walk poses swap the feet: Walk puts them at 372 and 358, Walk2 at 358 and 372,
            // so alternating them reads as steps.
            var lift = pose == AnimalPose.Walk ? 0 : 14;
            Leg(svg, 116, 372 - lift, kind.Limbs);
            Leg(svg, 184, 358 + lift, kind.Limbs);
            return;
        }
        // Seated: the feet poke out in front of the body.
        svg.Append(Invariant($"<ellipse cx=\"105\" cy=\"338\" rx=\"34\" ry=\"24\" fill=\"{kind.Limbs}\" {Stroke(6)}/>"));
        svg.Append(Invariant($"<ellipse cx=\"195\" cy=\"338\" rx=\"34\" ry=\"24\" fill=\"{kind.Limbs}\" {Stroke(6)}/>"));
    }

    private static void Leg(StringBuilder svg, float x, float footY, string fill) => svg.Append(Invariant(
        $"<rect x=\"{x - 22}\" y=\"300\" width=\"44\" height=\"{footY - 300}\" rx=\"20\" fill=\"{fill}\" {Stroke(6)}/>"));

    private static void Arms(StringBuilder svg, AnimalKind kind, AnimalPose pose, bool behind)
    {
        var cheering = pose == AnimalPose.Good;
        // Draw calls this twice for a pose and only one call draws: the one behind the body for
        // Good, the one in front for the other poses.
        if (cheering != behind)
        {
            return;
        }
        // Raised arms cheer from behind the body; resting arms hang in front of it.
        var angle = cheering ? 140 : pose is AnimalPose.Walk ? 18 : pose is AnimalPose.Walk2 ? -6 : 8;
        var y = cheering ? 215 : 262;
        // The ellipse hangs below the shoulder at its origin, so a turn of 140 degrees swings it
        // up and outwards. The other arm takes the negated angle to mirror it.
        svg.Append(Invariant(
            $"<ellipse cx=\"0\" cy=\"34\" rx=\"22\" ry=\"42\" fill=\"{kind.Limbs}\" {Stroke(6)} transform=\"translate(82,{y}) rotate({angle})\"/>"));
        svg.Append(Invariant(
            $"<ellipse cx=\"0\" cy=\"34\" rx=\"22\" ry=\"42\" fill=\"{kind.Limbs}\" {Stroke(6)} transform=\"translate(218,{y}) rotate({-angle})\"/>"));
    }

    private static void Face(StringBuilder svg, AnimalKind kind, AnimalPose pose)
    {
        svg.Append(Invariant($"<ellipse cx=\"150\" cy=\"182\" rx=\"50\" ry=\"36\" fill=\"{kind.Muzzle}\" {Stroke(5)}/>"));
        AnimalHead.Markings(svg, kind);
        Eyes(svg, pose);
        svg.Append(Invariant($"<circle cx=\"88\" cy=\"176\" r=\"15\" fill=\"{Palette.Pink}\" opacity=\"0.5\"/>"));
        svg.Append(Invariant($"<circle cx=\"212\" cy=\"176\" r=\"15\" fill=\"{Palette.Pink}\" opacity=\"0.5\"/>"));
        svg.Append(Invariant($"<ellipse cx=\"150\" cy=\"166\" rx=\"14\" ry=\"10\" fill=\"{(kind.Ears == EarShape.Long ? Palette.Pink : Eye)}\"/>"));
        svg.Append(Mouth(pose));
    }

    private static void Eyes(StringBuilder svg, AnimalPose pose)
    {
        foreach (var x in (ReadOnlySpan<float>)[112, 188])
        {
            // A control point above the ends of the curve (112 against 134) arches the eye for
            // Good; one below them (138 against 128) lowers the lid for Drink. Bad keeps the open
            // eyes and only gains brows.
            svg.Append(pose switch
            {
                AnimalPose.Good => Invariant($"<path d=\"M{x - 15} 134 Q{x} 112 {x + 15} 134\" fill=\"none\" {Stroke(8)}/>"),
                AnimalPose.Drink => Invariant($"<path d=\"M{x - 14} 128 Q{x} 138 {x + 14} 128\" fill=\"none\" {Stroke(7)}/>"),
                _ => Invariant($"<ellipse cx=\"{x}\" cy=\"130\" rx=\"12\" ry=\"16\" fill=\"{Eye}\"/><circle cx=\"{x - 4}\" cy=\"124\" r=\"5\" fill=\"#FFFFFF\"/>"),
            });
        }
        if (pose == AnimalPose.Bad)
        {
            // Brows slanting down to the middle make the face cross at a glance.
            svg.Append(Invariant($"<path d=\"M94 100 L128 112 M206 100 L172 112\" {Stroke(8)}/>"));
        }
    }

    private static string Mouth(AnimalPose pose) => pose switch
    {
        AnimalPose.OpenMouth => Invariant(
            $"<ellipse cx=\"150\" cy=\"196\" rx=\"20\" ry=\"17\" fill=\"#7A2E2E\" {Stroke(5)}/><ellipse cx=\"150\" cy=\"205\" rx=\"11\" ry=\"6\" fill=\"{Palette.Pink}\"/>"),
        AnimalPose.Drink => Invariant($"<circle cx=\"150\" cy=\"194\" r=\"8\" fill=\"#7A2E2E\" {Stroke(5)}/>"),
        AnimalPose.Good => Invariant(
            $"<path d=\"M122 186 Q150 226 178 186 Z\" fill=\"#7A2E2E\" {Stroke(5)}/><path d=\"M136 204 Q150 214 164 204\" fill=\"{Palette.Pink}\"/>"),
        AnimalPose.Bad => Invariant($"<path d=\"M124 206 Q137 192 150 204 Q163 192 176 206\" fill=\"none\" {Stroke(6)}/>"),
        _ => Invariant($"<path d=\"M132 188 Q141 198 150 188 Q159 198 168 188\" fill=\"none\" {Stroke(5)}/>"),
    };
}
