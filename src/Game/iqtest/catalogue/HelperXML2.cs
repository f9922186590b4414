using System.Globalization;
using System.Text;
using System.Xml;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.IQTest.Catalogue;

/// <summary>
/// Keeps the question catalogue "Xml.xml" in the data folder: seeds it from the built-in document,
/// loads it into <see cref="GameData2.ListIQ"/> and writes a cleared level's stars back. A damaged
/// file is moved aside and rebuilt, so the ladder never waits on a catalogue that cannot load;
/// writes go through a temporary file, so a failed write leaves the old file whole.
/// </summary>
public static class HelperXML2
{
    public const string FileName = "Xml.xml";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string FilePath => DataFolder.File(FileName);

    /// <summary>Makes sure the file exists and is sound, and (re)loads the list from it.</summary>
    public static void LoadXMLData()
    {
        var document = OpenSound(FilePath);
        GameData2.ListIQ = CatalogueDocument.Levels(document);
    }

    /// <summary>Writes <paramref name="Star"/> into the item with ID <paramref name="ID"/> and reloads the list.</summary>
    public static void VCUpdate(int ID, int Star)
    {
        var path = FilePath;
        if (!File.Exists(path))
        {
            return;
        }
        var document = OpenSound(path);
        var id = ID.ToString(CultureInfo.InvariantCulture);
        if (document.SelectSingleNode("Groupsss/Item[ID=" + id + "]/Star") is not { } star)
        {
            return;
        }
        star.InnerText = Star.ToString(CultureInfo.InvariantCulture);
        try
        {
            Save(document, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not save the stars of question {id} to \"{FileName}\"; the file is as it was", e);
            return;
        }
        LoadXMLData();
    }

    /// <summary>The parsed file at <paramref name="path"/>, seeded or rebuilt from the built-in document when needed.</summary>
    private static XmlDocument OpenSound(string path)
    {
        if (!File.Exists(path))
        {
            return Seed(path);
        }
        try
        {
            using var reader = new StreamReader(path, Utf8, detectEncodingFromByteOrderMarks: true);
            var document = CatalogueDocument.Parse(reader);
            CatalogueDocument.Levels(document);
            return document;
        }
        catch (Exception e) when (e is XmlException or CatalogueDamagedException)
        {
            var aside = MoveAside(path);
            Log.Warn($"\"{FileName}\" was damaged ({e.Message}); moved it to \"{Path.GetFileName(aside)}\" and rebuilt it from the built-in questions.");
            return Seed(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"\"{FileName}\" could not be read; playing the built-in questions", e);
            return BuiltIn();
        }
    }

    private static XmlDocument Seed(string path)
    {
        var document = BuiltIn();
        try
        {
            WriteAtomically(path, Utf8.GetBytes(BuiltInCatalogue.Text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not write \"{FileName}\"; playing the built-in questions", e);
        }
        return document;
    }

    private static XmlDocument BuiltIn()
    {
        using var reader = new StringReader(BuiltInCatalogue.Text);
        return CatalogueDocument.Parse(reader);
    }

    private static void Save(XmlDocument document, string path)
    {
        using var bytes = new MemoryStream();
        var settings = new XmlWriterSettings { Encoding = Utf8, Indent = false, NewLineHandling = NewLineHandling.Replace, NewLineChars = "\r\n" };
        using (var writer = XmlWriter.Create(bytes, settings))
        {
            document.Save(writer);
        }
        WriteAtomically(path, bytes.ToArray());
    }

    private static void WriteAtomically(string path, byte[] content)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    private static string MoveAside(string path)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        File.Move(path, aside);
        return aside;
    }
}
