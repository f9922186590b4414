using System.Numerics;
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Arcade.Dodge;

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

    /// <summary>Wins a ball level by dodging until the time is up, then waits for the victory panel.</summary>
    public static void WinBallLevel(GameHost game, int button)
    {
        OpenLevel(game, button);
        DodgeBalls(game);
        RunUntil(game, () => Ui._nextUI!.ActiveSelf, 3f, "the victory panel");
    }

    /// <summary>Leaves a result panel by its button and waits until the board is back.</summary>
    public static void LeavePanel(GameHost game, string button)
    {
        game.RunSeconds(DodgeGameUI.SlideSeconds + 0.1f);
        game.Click(button);
        RunUntil(game, () => Ui._board!.ActiveSelf, 2f, "the board");
    }

    /// <summary>Puts an enemy on the ninja, as a ball that came down on it.</summary>
    public static void HitPlayer(GameHost game, int enemyIndex = 0)
    {
        var enemy = Enemies.ElementAt(enemyIndex);
        enemy.Position = Player.Transform.Position;
        game.RunFrames(3);
    }

    /// <summary>Makes the balls pass through the ninja, for a test of the finger alone.</summary>
    public static void Harmless()
    {
        foreach (var enemy in Enemies)
        {
            enemy.Owner.GetComponent<Platform.Physics.Collider>()!.Enabled = false;
        }
    }

    /// <summary>Shoots every target that stands by pulling back under the ninja, away from it.</summary>
    public static int ShootTargets(GameHost game)
    {
        var shots = 0;
        foreach (var target in Enemies.Select(e => e.Owner.GetComponent<DodgeGameEnemy3>()).OfType<DodgeGameEnemy3>().Where(t => t._isDes).ToList())
        {
            var from = Player.Transform.Position2;
            var away = Vector2.Normalize(from - target.Transform.Position2);
            var touch = from + (away * 1.5f);
            game.Tap(touch.X, touch.Y);
            shots++;
        }
        return shots;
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
            // Each frame the ninja covers about 0.8 of the finger's step times its gain (10).
            finger.X += Math.Clamp((goal - here) / (0.8f * Player._speed), -0.3f, 0.3f);
            game.Move(finger.X, finger.Y);
        }
        game.Release(finger.X, finger.Y);
    }

    // The spot on the line whose way there meets no low ball for longest, then the one farthest from the balls.
    private static float SafestX(float here)
    {
        var balls = Enemies.Select(b => (b.Owner.GetComponent<DodgeGameEnemy1>()!, b.Position)).ToArray();
        var best = here;
        var bestScore = float.MinValue;
        for (var x = -4.4f; x <= 4.41f; x += 0.2f)
        {
            var score = Foresee(balls, here, x) - (MathF.Abs(x - here) * 0.01f);
            if (score > bestScore)
            {
                bestScore = score;
                best = x;
            }
        }
        return best;
    }

    // Seconds until a ball would touch a ninja running from here to x (two when none does), plus how far they stay apart.
    private static float Foresee((DodgeGameEnemy1 Ball, Vector3 At)[] balls, float here, float x)
    {
        const float step = 1f / 60f;
        var states = balls.Select(b => (X: b.At.X, Y: b.At.Y, Vx: b.Ball._moveXspeed, Vy: b.Ball._moveYspeed, In: b.Ball._isStart)).ToArray();
        var px = here;
        var nearest = 10f;
        for (var t = 0f; t < 2f; t += step)
        {
            px += Math.Clamp(x - px, -12f * step, 12f * step);
            for (var i = 0; i < states.Length; i++)
            {
                var s = states[i];
                s.In |= MathF.Abs(s.X) < 5f;
                s.X += s.Vx * step;
                if (s.In && MathF.Abs(s.X) > 5f && MathF.Sign(s.X) == MathF.Sign(s.Vx))
                {
                    s.Vx = -s.Vx;
                }
                if (s.Y > 0f)
                {
                    s.Vy -= 25f * step;
                }
                if (s.Y < DodgeLevelTemplates.BallFloorY && s.Vy <= 0f)
                {
                    s.Vy = 10f;
                }
                s.Y += s.Vy * step;
                states[i] = s;
                var apart = MathF.Abs(s.X - px);
                nearest = MathF.Min(nearest, apart);
                if (apart < 1.05f && s.Y < DodgeLevelTemplates.StandY + 1.2f)
                {
                    return t;
                }
            }
        }
        return 2f + (nearest * 0.1f);
    }
}
