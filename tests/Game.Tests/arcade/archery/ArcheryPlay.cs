using System.Numerics;
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Arcade.Archery.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>A child's moves in fruit archery, on the headless host.</summary>
internal static class ArcheryPlay
{
    /// <summary>Down and left as far as the bow counts: a full-power shot at 45° up-right.</summary>
    public static readonly Vector2 FullPullUpRight = new(-14.2f, -14.2f);

    /// <summary>Down and left, flatter: a full-power shot at 35° up-right (level 2's far rope).</summary>
    public static readonly Vector2 FullPullLow = new(-11.7f, -8.2f);

    /// <summary>Straight down: an arrow straight up into the sky.</summary>
    public static readonly Vector2 IntoTheSky = new(0f, -10f);

    public const string LosePanel = "ArcheryLosePanel";
    public const string WinPanel = "ArcheryWinPanel";
    public const string RetryButton = ArcheryCanvasBuilder.RetryButton;
    public const string NextButton = ArcheryCanvasBuilder.NextButton;

    // An open spot of the play field: no UI over it, so the bow takes the press.
    private static readonly Vector2 Grip = new(2f, -1f);

    public static HarvestingFruitManager Manager => HarvestingFruitManager.Instance!;

    public static HarvestingFruitUI Ui => Manager._fruitUI!;

    /// <summary>Clicks a level on the map and lets it settle.</summary>
    public static void StartLevel(this HeadlessHost host, int number)
    {
        host.Click(ArcheryCanvasBuilder.LevelButton(number));
        host.RunFrames(2);
    }

    /// <summary>A real press, drag by <paramref name="drag"/> and release; then the bow reloads.</summary>
    public static void Shoot(this HeadlessHost host, Vector2 drag, float settleSeconds = 0.6f)
    {
        host.DragTo(Grip, Grip + drag, steps: 10);
        host.RunSeconds(settleSeconds);
    }

    /// <summary>Shoots at level 1's rope and waits for the fruit to land and the stars to show.</summary>
    public static void CutAndCatch(this HeadlessHost host)
    {
        host.Shoot(FullPullUpRight, settleSeconds: 2.5f);
    }

    public static string StarTotal(this GameHost host) => host.Text("StarTotalText");

    public static bool IsOpenOnMap(this HeadlessHost host, int number) =>
        host.Find(OnMap(number, ArcheryNames.Lock)) is null;

    /// <summary>The path of a part of a level button on the map.</summary>
    public static string OnMap(int number, string part) =>
        $"{ArcheryNames.Canvas}/{ArcheryNames.LevelMap}/{ArcheryCanvasBuilder.LevelButton(number)}/{part}";
}
