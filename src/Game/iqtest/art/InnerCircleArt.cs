/*
 * Maps a picture name to a finished SVG document, or to null for a name it doesn't know. One
 * switch expression does the work without stored state, so equal names give the same drawing.
 * Within a document later shapes paint over earlier ones, so backgrounds come first.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>The inner-circle puzzle drawn by name: the ring of four places "IQInnerRing", the middle "IQInnerCircle" and an option's card "IQOptionCard".</summary>
public static class InnerCircleArt
{
    /// <summary>
    /// The ring's four places sit 215 from the centre (310 - 95) with radius 72, so they span 143
    /// to 287 and just fit between the circles of radius 130 and 290.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQInnerRing" => Document(620, 620, Invariant(
            $"<circle cx=\"310\" cy=\"310\" r=\"290\" fill=\"{Palette.Lighten(Palette.Purple, 0.55f)}\" {Stroke(10)}/>",
            $"<circle cx=\"310\" cy=\"310\" r=\"130\" fill=\"#FFFFFF\" {Stroke(8)}/>",
            $"<g fill=\"#FFFFFF\" fill-opacity=\"0.7\" {Stroke(6)}><circle cx=\"310\" cy=\"95\" r=\"72\"/><circle cx=\"525\" cy=\"310\" r=\"72\"/><circle cx=\"310\" cy=\"525\" r=\"72\"/><circle cx=\"95\" cy=\"310\" r=\"72\"/></g>",
            $"<path d=\"M120 150 A 240 240 0 0 1 200 80\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-opacity=\"0.5\" stroke-linecap=\"round\"/>")),
        "IQInnerCircle" => Document(260, 260, Invariant(
            $"<circle cx=\"130\" cy=\"130\" r=\"112\" fill=\"none\" stroke=\"{Palette.Purple}\" stroke-width=\"8\" stroke-dasharray=\"20 14\"/>")),
        "IQOptionCard" => Document(200, 200, Invariant(
            $"<rect x=\"10\" y=\"16\" width=\"180\" height=\"180\" rx=\"36\" fill=\"{Palette.Darken(Palette.Cream, 0.12f)}\" {Stroke(6)}/>",
            $"<rect x=\"10\" y=\"8\" width=\"180\" height=\"180\" rx=\"36\" fill=\"#FFFFFF\" {Stroke(6)}/>")),
        _ => null,
    };
}
