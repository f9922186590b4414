using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>The more-games entries of a configuration resource that are safe to show and to link to.</summary>
public static class SpreadUIEntries
{
    /// <summary>
    /// The entries in order; none when the resource is missing or broken. An entry whose package or
    /// icon name could reach outside a store link or the sprite folder is left out with a log line.
    /// </summary>
    public static List<SpreadUINode> Load(string path)
    {
        var list = new List<SpreadUINode>();
        var data = ConfigManagerByJson.AnalysisJson<SpreadUIData>(path);
        foreach (var node in data?.SpreadUIList ?? [])
        {
            if (node is null)
            {
                continue;
            }
            node.Name ??= "";
            if (SafeName.IsValid(node.Packname) && SafeName.IsValid(node.Sprite))
            {
                list.Add(node);
            }
            else
            {
                Log.Write($"More-games entry \"{node.Name}\" has an unusable package or icon name; left out.");
            }
        }
        return list;
    }
}
