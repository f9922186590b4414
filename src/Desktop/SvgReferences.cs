using System.Runtime.CompilerServices;
using Svg;

namespace SweetStreet.Desktop;

/// <summary>
/// Art is drawn from the game's own SVG only: images, used elements and entities that point
/// outside the document (http, file:) are not fetched, so drawing never reads a stray file or
/// contacts the network. Set when the assembly loads, before any SVG is parsed.
/// </summary>
internal static class SvgReferences
{
    [ModuleInitializer]
    internal static void KeepInsideTheDocument()
    {
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
    }
}
