using Svg;

namespace SweetStreet.Desktop;

/// <summary>
/// Art is drawn from the game's own SVG only: images, used elements and entities that point
/// outside the document (http, file:) are not fetched, so drawing never reads a stray file or
/// contacts the network. Set before the first SVG is parsed (not as the program loads: the SVG
/// library's start-up then waits for the first sprite, off the way to the window).
/// </summary>
internal static class SvgReferences
{
    internal static void KeepInsideTheDocument()
    {
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
    }
}
