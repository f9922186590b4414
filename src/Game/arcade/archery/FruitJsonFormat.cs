using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// The bytes of the level file: compact JSON after a UTF-8 byte-order mark, "Level" before "Star".
/// Reading is strict (a file the map cannot trust is reported damaged); salvaging keeps every
/// record that can still be read, so a broken file costs no stars it still shows.
/// </summary>
public static partial class FruitJsonFormat
{
    public const int LevelCount = 15;
    public const string ListMember = "HarvestingFruitjson";

    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    public static FruitJson Fresh()
    {
        var data = new FruitJson();
        for (var level = 0; level < LevelCount; level++)
        {
            data.HarvestingFruitjson.Add(new FruitJsonData { Level = level });
        }
        return data;
    }

    /// <summary>A star value the file may hold: never won (0) or won with 0 to 3 stars (2 to 5).</summary>
    public static bool IsStar(int star) => star == 0 || (star >= 2 && star <= 5);

    public static byte[] Write(FruitJson data)
    {
        var text = new StringBuilder("{\"").Append(ListMember).Append("\":[");
        for (var i = 0; i < data.HarvestingFruitjson.Count; i++)
        {
            var record = data.HarvestingFruitjson[i];
            text.Append(i == 0 ? "" : ",")
                .Append(CultureInfo.InvariantCulture, $"{{\"Level\":{record.Level},\"Star\":{record.Star}}}");
        }
        text.Append("]}");
        return [.. Bom, .. Encoding.UTF8.GetBytes(text.ToString())];
    }

    /// <summary>The file's records, or null when it is not a whole level file (garbage, cut short, too few records, a bad star).</summary>
    public static FruitJson? Read(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(WithoutBom(bytes));
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(ListMember, out var list)
                || list.ValueKind != JsonValueKind.Array
                || list.GetArrayLength() < LevelCount)
            {
                return null;
            }
            var data = new FruitJson();
            foreach (var item in list.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Object)
                {
                    return null;
                }
                var record = new FruitJsonData { Level = Member(item, "Level"), Star = Member(item, "Star") };
                if (!IsStar(record.Star))
                {
                    return null;
                }
                data.HarvestingFruitjson.Add(record);
            }
            return data;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A fresh file holding every level's star that can still be read from a damaged one.</summary>
    public static FruitJson Salvage(byte[] bytes)
    {
        var data = Fresh();
        var text = Encoding.UTF8.GetString(WithoutBom(bytes).Span);
        foreach (Match match in RecordPattern().Matches(text))
        {
            if (int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var level)
                && int.TryParse(match.Groups[2].Value, CultureInfo.InvariantCulture, out var star)
                && level >= 0 && level < LevelCount && IsStar(star))
            {
                data.HarvestingFruitjson[level].Star = star;
            }
        }
        return data;
    }

    private static ReadOnlyMemory<byte> WithoutBom(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Bom) ? bytes.AsMemory(Bom.Length) : bytes;

    // A missing member reads as 0; a member that is not a whole number makes the file damaged.
    private static int Member(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) ? value.GetInt32() : 0;

    [GeneratedRegex("\"Level\"\\s*:\\s*(\\d+)\\s*,\\s*\"Star\"\\s*:\\s*(\\d+)")]
    private static partial Regex RecordPattern();
}
