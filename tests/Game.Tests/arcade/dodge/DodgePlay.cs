using System.Numerics;
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.ArcadeDodge;

/// <summary>A child at the dodge game: opens levels from the board and plays them with the finger.</summary>
public static class DodgePlay
{
    public static GameHost Start(IReadOnlyDictionary<string, string>? saved = null, bool rewardedVideos = false, string scene = DodgeGameScene.Name)
    {
        var settings = new Dictionary<string, string>(saved ?? new Dictionary<string, string>())
        {
            [HostSettings.RewardedVideosKey] = rewardedVideos ? "y" : "n",
        };
        var game = new GameHost(scene, settings: settings);
        game.RunFrames(2);
        return game;
    }

    public static DodgeGameUI Ui => SceneObject.Find(DodgeGameUI.ObjectName)!.GetComponent<DodgeGameUI>()!;

    public static DodgeGameLevel? Level => DodgeManager.Instance?.Level;

    public static DodgeGamePlayer Player => Level!.Player!;

    public static IEnumerable<Transform> Enemies => Level?.Enemys?.Children ?? [];

    /// <summary>Taps a board button and waits through the versus and ready-go until the countdown runs.</summary>
    public static void OpenLevel(GameHost game, int button)
    {
        game.Click(DodgeGameScene.LevelButton(button));
        RunUntil(game, () => Ui._isStart, 6f, "the countdown to start");
    }

    public static void RunUntil(GameHost game, Func<bool> done, float seconds, string what)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (done())
            {
                return;
            }
            game.RunFrames(1);
        }
        Assert.Fail($"waited {seconds} s for {what}");
    }

    /// <summary>Keeps the ninja of a ball level away from the balls with the finger until the time is up.</summary>
    public static void DodgeBalls(GameHost game)
    {
        var finger = new Vector2(0, -4.2f);
        game.Press(finger.X, finger.Y);
        while (Ui._isStart)
        {
            var here = Player.Transform.Position.X;
            var goal = SafestX(here);
            // The ninja goes ten times as far as the finger.
            finger.X += Math.Clamp((goal - here) / Player._speed, -0.08f, 0.08f);
            game.Move(finger.X, finger.Y);
        }
        game.Release(finger.X, finger.Y);
    }

    // The spot on the line farthest from every ball that is low, or about to come down, near it.
    private static float SafestX(float here)
    {
        var best = here;
        var bestScore = float.MinValue;
        for (var x = -4.4f; x <= 4.41f; x += 0.2f)
        {
            var score = float.MaxValue;
            foreach (var ball in Enemies)
            {
                var enemy = ball.Owner.GetComponent<DodgeGameEnemy1>()!;
                for (var t = 0f; t <= 0.6f; t += 0.1f)
                {
                    var bx = ball.Position.X + (enemy._moveXspeed * t);
                    score = MathF.Min(score, MathF.Abs(bx - x));
                }
            }
            score -= MathF.Abs(x - here) * 0.15f;
            if (score > bestScore)
            {
                bestScore = score;
                best = x;
            }
        }
        return best;
    }
}
