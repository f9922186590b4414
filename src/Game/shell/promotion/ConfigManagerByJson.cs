using System.Text.Json;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>Reads plain records from the game's packaged JSON resources ("Config/Name" is "Config/Name.json").</summary>
public static class ConfigManagerByJson
{
    public const string EmptyPathLog = "jsonPath IsNullOrEmpty";
    public const string ParseErrorLog = "JSon解析出错！ConfigManagerByJson/AnalysisJson";

    // Keys are matched exactly; keys the record lacks are ignored.
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = false };

    /// <summary>
    /// The record in the resource, or null with one log line when the path is empty, the resource
    /// is missing or its text is not a record of this kind. Never throws: a broken file must not
    /// stop the screen that asked.
    /// </summary>
    public static T? AnalysisJson<T>(string? jsonPath) where T : class
    {
        if (string.IsNullOrEmpty(jsonPath))
        {
            Log.Write(EmptyPathLog);
            return null;
        }
        var relative = jsonPath + ".json";
        if (!AssetRoot.Exists(relative))
        {
            Log.Warn(ParseErrorLog);
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(AssetRoot.PathOf(relative)), Options) ?? Failed<T>();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return Failed<T>();
        }
    }

    private static T? Failed<T>() where T : class
    {
        Log.Warn(ParseErrorLog);
        return null;
    }
}
