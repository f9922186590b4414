namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The nine levels of the board, by button (column + 3 × row).</summary>
public static class DodgeLevels
{
    public const string VsCatRobot = "NinjiaVsCatRobot";
    public const string VsBomb = "NinJiaVsBomb";
    public const string VsTarget = "NinjiaVsTarget";
    public const string ReadyGo = "ReadyGo2";

    /// <summary>The template index that builds template 1 with the drifting pattern.</summary>
    public const int DriftingTemplate = 8;

    public static readonly IReadOnlyList<DodgeLevelInfo> Buttons =
    [
        new(1, 0, VsCatRobot, 10, 0),
        new(2, 1, VsBomb, 10, 1),
        new(3, 2, VsTarget, 10, 2),
        new(4, 0, VsCatRobot, 20, 3),
        new(5, 1, VsBomb, 20, 4),
        new(6, 2, VsTarget, 20, 5),
        new(7, 3, VsCatRobot, 30, 3),
        new(8, DriftingTemplate, VsBomb, 35, 4),
        new(9, 2, VsTarget, 40, 5),
    ];

    public static readonly string[] VersusClips = [VsCatRobot, VsBomb, VsTarget];
}
