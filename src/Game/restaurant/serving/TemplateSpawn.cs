using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>Effects a scene names that appear where their template puts them.</summary>
public static class TemplateSpawn
{
    public static void AtOwnPlace(string? template)
    {
        if (!string.IsNullOrEmpty(template))
        {
            Templates.TryInstantiate(template);
        }
    }
}
