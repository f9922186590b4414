using System.Numerics;
using SweetStreet.Game.Arcade.Shot;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Arcade.Shot;

/// <summary>The basketball game on the headless host, and a child's ways of playing it.</summary>
public static class ShotPlay
{
    /// <summary>Where a child taps to throw: the lower middle of the court, free of buttons.</summary>
    public static readonly Vector2 Court = new(0f, -2f);

    /// <summary>The first hoop has slid in by then.</summary>
    public const float HoopInSeconds = ShotGameManager.HoopSlideSeconds + 0.1f;

    public static ShotGameManager Manager => ShotGameManager.Instance!;

    public static ShotGameBasketball Ball => ShotGameBasketball.Instance!;

    public static NormalProgress Bar => NormalProgress.Instance!;

    public static PhysicsBody BallBody => Ball.GetComponent<PhysicsBody>()!;

    /// <summary>"ShotGame" with the saved keys given, its first hoop in place.</summary>
    public static GameHost Start(IReadOnlyDictionary<string, string>? settings = null)
    {
        var game = new GameHost(ShotGameManager.Scene, settings);
        game.RunSeconds(HoopInSeconds);
        return game;
    }

    public static void TapCourt(this GameHost game) => game.Tap(Court.X, Court.Y);

    /// <summary>Taps twice a second until the score changes; the number of taps it took.</summary>
    public static int TapUntilBasket(this GameHost game, int maxTaps = 12)
    {
        var before = Manager._mark;
        for (var tap = 1; tap <= maxTaps; tap++)
        {
            game.TapCourt();
            for (var frame = 0; frame < 28; frame++)
            {
                game.RunFrames(1);
                if (Manager._mark != before)
                {
                    return tap;
                }
            }
        }
        throw new Xunit.Sdk.XunitException($"no basket in {maxTaps} taps");
    }

    /// <summary>The middle of the current hoop's ring.</summary>
    public static Vector2 Hoop => Manager._Basket!.Transform.Position2;

    /// <summary>Side of the current hoop: 1 right, -1 left (the way its rim faces is mirrored).</summary>
    public static float Side => MathF.Sign(Manager._Basket!.Transform.Position.X);

    /// <summary>Puts the ball at a point relative to the hoop's middle (x towards the board) with a velocity.</summary>
    public static void Launch(this GameHost game, Vector2 fromHoop, Vector2 velocity)
    {
        var side = Side;
        var at = Hoop + new Vector2(fromHoop.X * side, fromHoop.Y);
        Ball.Transform.Position = new Vector3(at, Ball.Transform.Position.Z);
        BallBody.Velocity = new Vector2(velocity.X * side, velocity.Y);
        BallBody.AngularVelocity = 0f;
        game.RunFrames(1);
    }

    /// <summary>A ball dropped from above the middle of the hoop: a clean swish.</summary>
    public static void DropSwish(this GameHost game) => game.Launch(new Vector2(0f, 1.4f), new Vector2(0f, -1f));

    /// <summary>A shot into the current hoop: S a swish, B off the board, P off the rim (a plain basket).</summary>
    public static void Shoot(this GameHost game, char shot)
    {
        switch (shot)
        {
            case 'S':
                game.DropSwish();
                break;
            case 'B':
                game.Launch(new Vector2(-0.1f, 1.6f), new Vector2(2.5f, 1f));
                break;
            default:
                game.Launch(new Vector2(-0.36f, 1.2f), new Vector2(0f, -1f));
                break;
        }
    }

    /// <summary>Runs until the score changes or the time runs out; whether it changed.</summary>
    public static bool WaitForScore(this GameHost game, float seconds = 2f)
    {
        var before = Manager._mark;
        for (var frame = 0; frame < (int)MathF.Round(seconds * 60f); frame++)
        {
            game.RunFrames(1);
            if (Manager._mark != before)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The shot kinds logged since the host started, in order.</summary>
    public static List<string> Shots(this GameHost game) =>
        game.LogLines.Where(l => l is ShotGameBasketball.SwishLog or ShotGameBasketball.BankLog or ShotGameBasketball.BuzzerLog or ShotGameBasketball.PlainLog).ToList();

    /// <summary>Every hoop stand in the scene.</summary>
    public static List<SceneObject> Rigs() =>
        Engine.Current.Objects.Where(o => o.Name == ShotHoopRigName && !o.IsDestroyed).ToList();

    private const string ShotHoopRigName = Game.Arcade.Shot.Scenes.ShotHoopRig.TemplateName;
}
