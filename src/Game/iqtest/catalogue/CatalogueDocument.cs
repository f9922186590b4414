using System.Globalization;
using System.Xml;
using SweetStreet.Game.Core;

namespace SweetStreet.Game.IQTest.Catalogue;

/// <summary>
/// Reads and checks the question catalogue. Documents are parsed with DTDs prohibited and no
/// resolver, numbers in the invariant culture. A document the ladder cannot run on (any child
/// missing or not a number, a time limit that is not a positive finite number, fewer than nine
/// levels, IDs other than 1, 2, 3 … in order) is rejected with the reason.
/// </summary>
public static class CatalogueDocument
{
    public const string ItemsPath = "/Groupsss/Item";

    private static readonly string[] Children = ["ID", "Star", "Question", "TestType", "Times", "SceneNames"];

    /// <summary>Parses a file safely, keeping its whitespace so a re-saved file keeps its layout.</summary>
    public static XmlDocument Parse(TextReader source)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
        };
        using var reader = XmlReader.Create(source, settings);
        var document = new XmlDocument { XmlResolver = null, PreserveWhitespace = true };
        document.Load(reader);
        return document;
    }

    /// <summary>The levels of <paramref name="document"/> in document order.</summary>
    /// <exception cref="CatalogueDamagedException">The document cannot run the ladder.</exception>
    public static List<GameInfoModel> Levels(XmlDocument document)
    {
        var levels = new List<GameInfoModel>();
        var items = document.SelectNodes(ItemsPath);
        if (items is not null)
        {
            foreach (XmlNode item in items)
            {
                levels.Add(Level(item, levels.Count + 1));
            }
        }
        if (levels.Count < BuiltInCatalogue.LevelCount)
        {
            throw new CatalogueDamagedException($"it lists {levels.Count} levels, fewer than {BuiltInCatalogue.LevelCount}");
        }
        return levels;
    }

    private static GameInfoModel Level(XmlNode item, int expectedId)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var child in Children)
        {
            values[child] = item[child]?.InnerText
                ?? throw new CatalogueDamagedException($"item {expectedId} has no {child}");
        }
        var id = Integer(values["ID"], "ID", expectedId);
        if (id != expectedId)
        {
            throw new CatalogueDamagedException($"item {expectedId} has ID {id}");
        }
        var time = float.TryParse(values["Times"], NumberStyles.Float, CultureInfo.InvariantCulture, out var t) ? t : float.NaN;
        if (!float.IsFinite(time) || time <= 0f)
        {
            throw new CatalogueDamagedException($"item {expectedId} has Times \"{values["Times"]}\"");
        }
        return new GameInfoModel
        {
            Id = id,
            Star = Integer(values["Star"], "Star", expectedId),
            Time = time,
            TestType = values["TestType"],
            Question = values["Question"],
            SceneName = values["SceneNames"],
        };
    }

    private static int Integer(string text, string child, int item) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new CatalogueDamagedException($"item {item} has {child} \"{text}\"");
}
