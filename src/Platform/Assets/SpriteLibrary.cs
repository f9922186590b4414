using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Assets;

/// <summary>
/// Sprites by name: an SVG file "sprites/NAME.svg" under the asset root, or SVG text made by a
/// registered generator (families such as one fruit in every cut). Every name asked for is
/// remembered for the art report; a missing one becomes a placeholder, never an error.
/// </summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, string?> SvgTexts = new(StringComparer.Ordinal);
    private static readonly List<Func<string, string?>> Generators = [];

    /// <summary>Adds a generator asked, in order of registration, for names with no file.</summary>
    public static void RegisterGenerator(Func<string, string?> generator)
    {
        lock (Generators)
        {
            Generators.Add(generator);
        }
        // Names asked for before this generator existed (a window icon) may have art now.
        foreach (var (name, sprite) in Sprites)
        {
            if (sprite.IsMissing)
            {
                Sprites.TryRemove(name, out _);
                SvgTexts.TryRemove(name, out _);
            }
        }
    }

    public static void ClearGenerators()
    {
        lock (Generators)
        {
            Generators.Clear();
        }
        Sprites.Clear();
        SvgTexts.Clear();
    }

    public static Sprite Get(string name) => Sprites.GetOrAdd(name, Load);

    /// <summary>Names asked for so far, with whether art was found.</summary>
    public static IEnumerable<(string Name, bool Missing)> Requested =>
        Sprites.Values.Select(s => (s.Name, s.IsMissing)).OrderBy(s => s.Name, StringComparer.Ordinal);

    /// <summary>The SVG text of a sprite, or null when there is no art for it.</summary>
    public static string? SvgText(string name) => SvgTexts.GetOrAdd(name, FindSvg);

    private static Sprite Load(string name)
    {
        var svg = SvgText(name);
        if (svg is null)
        {
            return new Sprite(name, Vector2.One, missing: true);
        }
        var size = ReadViewBoxSize(svg) ?? new Vector2(Sprite.PixelsPerUnit);
        return new Sprite(name, size / Sprite.PixelsPerUnit, missing: false);
    }

    private static string? FindSvg(string name)
    {
        if (name.Length == 0 || name.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(name))
        {
            return null;
        }
        var path = AssetRoot.PathOf(Path.Combine("sprites", name + ".svg"));
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }
        lock (Generators)
        {
            foreach (var generate in Generators)
            {
                var svg = generate(name);
                if (svg is not null)
                {
                    return svg;
                }
            }
        }
        return null;
    }

    /// <summary>Width and height of the SVG's viewBox (or width/height attributes) in pixels.</summary>
    public static Vector2? ReadViewBoxSize(string svg)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), settings);
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg")
                {
                    continue;
                }
                var viewBox = reader.GetAttribute("viewBox");
                if (viewBox is not null)
                {
                    var parts = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
                    if (parts.Length == 4)
                    {
                        return new Vector2(Parse(parts[2]), Parse(parts[3]));
                    }
                }
                var w = reader.GetAttribute("width");
                var h = reader.GetAttribute("height");
                return w is null || h is null ? null : new Vector2(Parse(w), Parse(h));
            }
        }
        catch (XmlException e)
        {
            Log.Warn($"Sprite SVG is not readable: {e.Message}");
        }
        return null;
    }

    private static float Parse(string s) =>
        float.Parse(s.Replace("px", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture);
}
