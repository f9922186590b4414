/*
 * Draws the fruit sprites as SVG text, looked up by sprite name. Generate turns the name into a
 * kind from 0 to 3 by its place in the ArcheryArtNames arrays, and Outline and Fill read that same
 * number, so the order there and the cases here must change together. A fresh fruit and its rotten
 * overlay share one Outline, which makes them line up when stacked.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;
using static SweetStreet.Game.Restaurant.Art.FruitPaint;

namespace SweetStreet.Game.Arcade.Archery.Art;

/// <summary>The four orchard fruit (100×100), fresh, and their rotten overlays of the same outline.</summary>
internal static class ArcheryFruitArt
{
    /// <summary>
    /// Returns null for a name in neither array, which tells the caller that this class does not
    /// draw it.
    /// </summary>
    public static string? Generate(string name)
    {
        var fresh = Array.IndexOf(ArcheryArtNames.FruitKinds, name);
        if (fresh >= 0)
        {
            return Document(100, 100, Body(fresh));
        }
        var rotten = Array.IndexOf(ArcheryArtNames.RotKinds, name);
        return rotten >= 0 ? Document(100, 100, RottenBody(rotten)) : null;
    }

    private static string Outline(int kind) => kind switch
    {
        2 => "M50 14 Q62 14 62 30 Q62 40 72 52 Q86 70 74 86 Q62 96 50 96 Q38 96 26 86 Q14 70 28 52 Q38 40 38 30 Q38 14 50 14 Z",
        3 => Ellipse(50, 58, 36, 38),
        _ => Ellipse(50, 58, 40, 38),
    };

    private static string Fill(int kind) => kind switch
    {
        0 => Palette.Red,
        1 => Palette.Orange,
        2 => ArcheryArt.PearFill,
        _ => ArcheryArt.PlumFill,
    };

    private static string Body(int kind)
    {
        // The stalk comes first in the markup, so the body painted after it hides its lower end.
        // Only kind 1, the orange, gets the three darker dots.
        var stalk = Invariant($"<path d=\"M50 22 Q52 10 58 6\" fill=\"none\" {Stroke(5)}/>");
        var extra = kind == 1
            ? Invariant($"<circle cx=\"64\" cy=\"70\" r=\"2.5\" fill=\"{Palette.Darken(Palette.Orange, 0.25f)}\"/><circle cx=\"40\" cy=\"76\" r=\"2.5\" fill=\"{Palette.Darken(Palette.Orange, 0.25f)}\"/><circle cx=\"54\" cy=\"44\" r=\"2.5\" fill=\"{Palette.Darken(Palette.Orange, 0.25f)}\"/>")
            : "";
        return stalk + Shaded(Outline(kind), Fill(kind), 50, 58, 6) + extra + Leaf(54, 18, 26, -30) + Glint(34, 44, 10, 6);
    }

    // The overlay repeats the outline in a dull brown so the fresh colour vanishes under it, with rot spots on top.
    private static string RottenBody(int kind) => Invariant(
        $"<path d=\"{Outline(kind)}\" fill=\"#9C8355\" {Stroke(6)}/>",
        $"<path d=\"M50 22 Q46 12 40 10\" fill=\"none\" {Stroke(5)}/>") + ArcheryArt.RotPatches();
}
