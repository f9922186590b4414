using System.Globalization;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// The archery level file in the data folder: made fresh when missing, rebuilt (keeping the stars
/// it still shows) when damaged, and always written to a temporary file first and renamed, so a
/// write cut short never leaves half a file.
/// </summary>
public sealed class HarvestingFruitJsonConfig : Component
{
    public const string FileName = "HarvestingFruitJson.Json";

    public string path = "";

    protected override void OnCreate()
    {
        path = Path.Combine(DataFolder.Path, FileName);
        Ensure();
    }

    /// <summary>Keeps the better of the stored and the new result for <paramref name="level"/>.</summary>
    public void SetJson(int level, int star)
    {
        var data = LoadJson() ?? FruitJsonFormat.Fresh();
        if (level < 0 || level >= data.HarvestingFruitjson.Count)
        {
            Log.Write($"No level {level} in \"{FileName}\"; the result is not saved.");
            return;
        }
        var record = data.HarvestingFruitjson[level];
        if (star >= record.Star)
        {
            record.Star = star;
            SaveJson(data);
        }
    }

    /// <summary>The file's records (rebuilt first if it was damaged), or null when there is no file.</summary>
    public FruitJson? LoadJson()
    {
        if (!File.Exists(path))
        {
            return null;
        }
        return ReadOrRebuild();
    }

    public void SaveJson(FruitJson data)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(FruitJsonFormat.Write(data));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not write \"{FileName}\"; the last saved stars stay.", e);
        }
    }

    private void Ensure()
    {
        if (File.Exists(path))
        {
            ReadOrRebuild();
            return;
        }
        SaveJson(FruitJsonFormat.Fresh());
    }

    private FruitJson? ReadOrRebuild()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not read \"{FileName}\".", e);
            return null;
        }
        if (FruitJsonFormat.Read(bytes) is { } data)
        {
            return data;
        }
        var kept = FruitJsonFormat.Salvage(bytes);
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside);
            Log.Write($"\"{FileName}\" was damaged; moved it to \"{Path.GetFileName(aside)}\" and rebuilt it with the stars it still held.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"\"{FileName}\" was damaged and could not be moved aside; rebuilding it.", e);
        }
        SaveJson(kept);
        return kept;
    }
}
