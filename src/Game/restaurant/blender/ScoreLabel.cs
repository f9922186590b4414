using System.Numerics;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The floating "+score" label of a finished stage.</summary>
public static class ScoreLabel
{
    /// <summary>The slicing stage's label template, shared by every stage that scores.</summary>
    public const string DefaultTemplate = SliceTemplates.Score;

    public static void Show(string? template, Vector3 position, int score)
    {
        if (!string.IsNullOrEmpty(template) && Templates.TryInstantiate(template, position) is { } label)
        {
            label.SendMessage("SetScore", score);
        }
    }
}
