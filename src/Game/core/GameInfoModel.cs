/*
 * Holds one level's data as plain settable properties; the strings start empty rather than null,
 * the numbers at zero.
 */
namespace SweetStreet.Game.Core;

/// <summary>One IQ-test level of the question catalogue.</summary>
public sealed class GameInfoModel
{
    public int Id { get; set; }

    public int Star { get; set; }

    public float Time { get; set; }

    public string TestType { get; set; } = "";

    public string Question { get; set; } = "";

    public string SceneName { get; set; } = "";
}
