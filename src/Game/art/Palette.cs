/*
 * Holds the shared colours as hex strings and derives darker and lighter fills from them. Darken
 * and Lighten both split a colour into channels with Parse, do the arithmetic in floats and
 * rebuild the string with Format. Named maps the colour part of a sprite name to its hex value;
 * Outline and White are left out of it, so they cannot be asked for by name.
 */
using System.Globalization;

namespace SweetStreet.Game.Art;

/// <summary>The house colours every drawing uses, and the shade/highlight rule.</summary>
public static class Palette
{
    public const string Outline = "#5B3A29";
    public const string Red = "#E8453C";
    public const string Orange = "#F79A2E";
    public const string Yellow = "#FFD23F";
    public const string Green = "#5CC85A";
    public const string Leaf = "#3FA34D";
    public const string Sky = "#8ED6FF";
    public const string Blue = "#3B8BEB";
    public const string Purple = "#8E5BD8";
    public const string Pink = "#FF8FB1";
    public const string Cream = "#FFF3D6";
    public const string Brown = "#A8683A";
    public const string White = "#FFFFFF";

    /// <summary>Named colours that families of art accept in their sprite names.</summary>
    public static readonly IReadOnlyDictionary<string, string> Named = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Red"] = Red,
        ["Orange"] = Orange,
        ["Yellow"] = Yellow,
        ["Green"] = Green,
        ["Leaf"] = Leaf,
        ["Sky"] = Sky,
        ["Blue"] = Blue,
        ["Purple"] = Purple,
        ["Pink"] = Pink,
        ["Cream"] = Cream,
        ["Brown"] = Brown,
    };

    /// <summary>The fill made darker by <paramref name="amount"/> (0.15 for the house shade).</summary>
    public static string Darken(string hex, float amount = 0.15f) => Scale(hex, 1f - amount);

    /// <summary>The fill mixed towards white by <paramref name="amount"/>.</summary>
    public static string Lighten(string hex, float amount)
    {
        // Each channel moves the given share of its distance to 255: #5CC85A with 0.5 becomes
        // #AEE4AC.
        var (r, g, b) = Parse(hex);
        return Format(r + ((255 - r) * amount), g + ((255 - g) * amount), b + ((255 - b) * amount));
    }

    private static string Scale(string hex, float factor)
    {
        // Darken by 0.3 arrives as factor 0.7, so #5CC85A becomes #408C3F.
        var (r, g, b) = Parse(hex);
        return Format(r * factor, g * factor, b * factor);
    }

    private static (float R, float G, float B) Parse(string hex)
    {
        // Expects '#' and six hex digits. The first character is skipped unchecked, and a short
        // form such as #FFF would read as 0, 15, 255.
        var v = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((v >> 16) & 0xFF, (v >> 8) & 0xFF, v & 0xFF);
    }

    private static string Format(float r, float g, float b) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Clamp(r):X2}{Clamp(g):X2}{Clamp(b):X2}");

    /// <summary>
    /// Keeps each channel to two hex digits even when an amount outside 0 to 1 overshoots.
    /// </summary>
    private static int Clamp(float v) => (int)Math.Clamp(MathF.Round(v), 0, 255);
}
