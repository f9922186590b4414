using System.Numerics;
using SweetStreet.Game.Arcade.Shot.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Shot.Scenes;

/// <summary>
/// "ShotGame": the court with its street and car, the floor and the ceiling, the ball with its
/// flames, the record sparkles, the screen (<see cref="ShotGameScreen"/>) and the continue offer.
/// </summary>
public static class ShotGameScene
{
    public const float BallRadius = 0.33f;
    /// <summary>
    /// Light and floaty under gravity, but the ball's extra pull of 10 makes a fall of 20 units per
    /// second squared: a tap throws it about 5 units high, and steady tapping twice a second drops
    /// it into the first hoop by the third tap.
    /// </summary>
    public const float BallMass = 0.6f;
    public const float BallGravityScale = 0.34f;
    public const float ThrowForceX = 100f;
    public const float ThrowForceY = 420f;
    public const float BallBounciness = 0.55f;
    public static readonly Vector3 BallStart = new(0f, -3.6f, 0f);

    /// <summary>The top of the floor; a ball at rest on it is below the "come down" height.</summary>
    public const float FloorTop = -4.5f;
    public const float CeilingBottom = 5.2f;

    public const float BackgroundDepth = 20f;

    public static void Build()
    {
        WorldBuilder.MainCamera("#DFF3FF");
        BuildCourt();
        BuildBall();
        var manager = new SceneObject(nameof(ShotGameManager)).AddComponent<ShotGameManager>();
        manager._texiao = BuildRecordSparkles();
        manager._car = WorldBuilder.Sprite("Car", ShotArt.Car, new Vector3(ShotGameManager.CarStart, BackgroundDepth - 1f)).Owner;
        ShotGameScreen.Build(manager);
        var offer = Templates.Instantiate(ContinueOfferTemplate.Name).GetComponent<WatchVideoContinue>()!;
        offer.ShotGame = true;
    }

    private static void BuildCourt()
    {
        WorldBuilder.Sprite("Court", ShotArt.Court, new Vector3(0f, 0f, BackgroundDepth));
        var floor = WorldBuilder.Sprite("Floor", ShotArt.Floor, new Vector3(0f, FloorTop - 0.3f, 5f)).Owner;
        WorldBuilder.Box(floor, new Vector2(40f, 0.6f)).Friction = 0.6f;
        var ceiling = new SceneObject("Ceiling") { Tag = ShotTags.Wall };
        ceiling.Transform.Position = new Vector3(0f, CeilingBottom + 0.2f, 0f);
        WorldBuilder.Box(ceiling, new Vector2(40f, 0.4f));
    }

    private static void BuildBall()
    {
        var ball = WorldBuilder.Sprite(ShotGameBasketball.ObjectName, ShotArt.Ball, BallStart).Owner;
        var body = ball.AddComponent<PhysicsBody>();
        body.Mass = BallMass;
        body.GravityScale = BallGravityScale;
        body.AngularDamping = 0.3f;
        var circle = ball.AddComponent<CircleCollider>();
        circle.Radius = BallRadius;
        circle.Bounciness = BallBounciness;
        circle.Friction = 0.3f;
        var fire = WorldBuilder.Emitter(ball, ShotGameBasketball.FireName, new Vector3(0f, 0f, 0.2f), Color.White, 90f, 50f);
        fire.SpriteName = ShotArt.Flame;
        fire.RatePerSecond = 70f;
        fire.Lifetime = 0.4f;
        fire.StartSize = 0.9f;
        fire.EndSize = 0.2f;
        fire.StartSpeedMin = 0.6f;
        fire.StartSpeedMax = 1.4f;
        fire.Gravity = new Vector2(0f, 2f);
        var basketball = ball.AddComponent<ShotGameBasketball>();
        basketball._texiao = fire;
        basketball._ballXForce = ThrowForceX;
        basketball._ballYForce = ThrowForceY;
    }

    private static ParticleEmitter BuildRecordSparkles()
    {
        var obj = new SceneObject("RecordSparkles");
        obj.Transform.Position = new Vector3(0f, 2.6f, -2f);
        var sparkles = obj.AddComponent<ParticleEmitter>();
        sparkles.PlayOnStart = false;
        sparkles.BurstCount = 60;
        sparkles.RatePerSecond = 0f;
        sparkles.Duration = 0.1f;
        sparkles.SpriteName = ShotArt.RecordStar;
        sparkles.Color = Color.White;
        sparkles.EndColor = Color.White.WithAlpha(0f);
        sparkles.Spread = 360f;
        sparkles.StartSpeedMin = 3f;
        sparkles.StartSpeedMax = 7f;
        sparkles.Gravity = new Vector2(0f, -6f);
        sparkles.Lifetime = 1.4f;
        sparkles.StartSize = 0.5f;
        sparkles.EndSize = 0.2f;
        return sparkles;
    }
}
