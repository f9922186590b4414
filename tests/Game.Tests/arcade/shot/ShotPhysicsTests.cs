/*
 * Puts the ball at chosen places and speeds around the hoop and checks what the court's physics
 * makes of it: the kind of shot, the points, the change of hoops and the rescue at time-up. Most
 * tests start with ShotPlay.Start, which waits until the first hoop is in place, and then use
 * Launch or set the ball directly. The frame-rate test instead steps the engine itself through
 * ThrowAndLand and Run, with StepRecorder noting the ball at each physics step. Clock, input and
 * game instances are static, hence the shared collection.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Shot;
using SweetStreet.Game.Arcade.Shot.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Tests.Arcade.Shot.ShotPlay;

namespace SweetStreet.Game.Tests.Arcade.Shot;

/// <summary>What the ball and the hoop make of a shot, decided by the physics of the court.</summary>
[Collection(GameCollection.Name)]
public sealed class ShotPhysicsTests
{
    /// <summary>
    /// Each row is the first shot of a new game, so the points are the base values without a
    /// streak: 2 for a swish or a bank shot, 1 for a plain basket.
    /// </summary>
    [Theory]
    // Straight down through the clean-ball area into the hoop.
    [InlineData('S', ShotGameBasketball.SwishLog, 2)]
    // Onto the near end of the rim, which turns it in.
    [InlineData('P', ShotGameBasketball.PlainLog, 1)]
    // Against the board above the hoop, down into it.
    [InlineData('B', ShotGameBasketball.BankLog, 2)]
    public void A_shot_is_told_by_what_the_ball_touched_on_its_way_in(char shot, string expected, int points)
    {
        using var game = Start();
        game.Shoot(shot);
        Assert.True(game.WaitForScore(), $"the {shot} scored nothing");
        Assert.Equal([expected], game.Shots());
        Assert.Equal(points, Manager._mark);
    }

    [Fact]
    public void A_ball_rising_through_the_hoop_scores_nothing()
    {
        using var game = Start();
        // Starts 1.3 below the ring at 9.5 upwards, fast enough to clear it.
        game.Launch(new Vector2(0f, -1.3f), new Vector2(0f, 9.5f));
        var passedUp = false;
        // Stops when the ball turns downwards, because falling back through the hoop would be a
        // proper basket.
        for (var frame = 0; frame < 120 && BallBody.Velocity.Y > 0f; frame++)
        {
            game.RunFrames(1);
            passedUp |= Ball.Transform.Position.Y > Hoop.Y + 0.5f;
        }
        // Proves that the ball really went above the ring; a throw that fell short would also
        // score nothing.
        Assert.True(passedUp);
        Assert.Equal(0, Manager._mark);
        Assert.Empty(game.Shots());
    }

    [Fact]
    public void A_hoop_counts_once_then_the_next_slides_in_on_the_other_side_and_the_old_one_goes()
    {
        using var game = Start();
        var first = Manager._Basket!;
        var firstRig = ShotGameManager.RigOf(first)!;
        game.DropSwish();
        Assert.True(game.WaitForScore());
        var score = Manager._mark;
        Assert.True(first.GetComponent<Platform.Physics.BoxCollider>()!.Enabled is false);

        // Through the same hoop again before it leaves: nothing more.
        var at = first.Transform.Position2 + new Vector2(0f, 1.2f);
        // The place is taken from the saved first hoop and not from ShotPlay.Hoop, which follows
        // the manager's current basket and may already mean the next one.
        Ball.Transform.Position = new Vector3(at, 0f);
        BallBody.Velocity = new Vector2(0f, -2f);
        game.RunSeconds(0.4f);
        Assert.Equal(score, Manager._mark);

        // Together with the 0.4 seconds above this makes 0.75 seconds after the basket, by which
        // time the old stand must be gone and only the new one left.
        game.RunSeconds(0.35f);
        Assert.True(firstRig.IsDestroyed);
        var rig = Assert.Single(Rigs());
        Assert.Equal(-1, Manager.X);
        Assert.True(rig.Transform.LocalScale.X < 0f, "a left-hand stand is mirrored");
        game.RunSeconds(ShotGameManager.HoopSlideSeconds);
        Assert.Equal(-5f, rig.Transform.Position.X, 2);
    }

    [Fact]
    public void Hoops_keep_swapping_sides_basket_after_basket()
    {
        using var game = Start();
        var sides = new List<float>();
        for (var basket = 0; basket < 4; basket++)
        {
            // Read before the shot, because Side looks at the current hoop and that changes after
            // a basket.
            sides.Add(Side);
            game.DropSwish();
            Assert.True(game.WaitForScore());
            game.RunSeconds(HoopInSeconds);
        }
        Assert.Equal([1f, -1f, 1f, -1f], sides);
    }

    [Fact]
    public void A_basket_in_the_time_up_slow_motion_beats_the_buzzer_refills_the_bar_and_time_runs_at_1_again()
    {
        using var game = Start();
        Bar.SetProgress();
        Bar._speed = ShotGameManager.DrainFactor(0);
        // Leaves a sliver of 0.01 above empty, so the time runs out within the three frames below
        // while the ball, sent gently upwards from 2.2 above the ring, is still in the air.
        Bar._curProgress = NormalProgress.EmptyAt + 0.01f;
        Ball.Transform.Position = new Vector3(Hoop + new Vector2(0f, 2.2f), 0f);
        BallBody.Velocity = new Vector2(0f, 1f);
        game.RunFrames(3);
        Assert.True(ShotGameBasketball._isSentryball);
        Assert.Equal(NormalProgress.TimeUpTimeScale, Clock.TimeScale);

        // Allows twice the default wait, since the fall now runs in slow motion and takes more
        // frames.
        Assert.True(game.WaitForScore(4f));
        Assert.Equal(ShotGameBasketball.BuzzerLog, game.Shots()[0]);
        Assert.True(Manager._mark >= 2, $"a buzzer-beater scored {Manager._mark}");
        game.RunSeconds(1f);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(ShotGameBasketball._isSentryball);
        // The bar has been draining again for up to a second, so well above empty is enough.
        Assert.True(Bar._curProgress > Bar.MaxProgress * 0.7f);
        Assert.True(Ball._isballStart);
    }

    [Fact]
    public void One_throw_lands_in_the_same_place_at_30_60_and_144_frames_per_second()
    {
        var landings = new[] { 30, 60, 144 }.Select(ThrowAndLand).ToList();
        foreach (var landing in landings)
        {
            // The landing at 60 frames a second, at index 1, is the yardstick for the other two,
            // to two decimal places.
            Assert.Equal(landings[1].X, landing.X, 2);
            Assert.Equal(landings[1].Y, landing.Y, 2);
        }
    }

    /// <summary>Where the ball first comes back down to the floor after one tap, at a frame rate.</summary>
    private static Vector2 ThrowAndLand(int framesPerSecond)
    {
        using var game = Start();
        var path = Ball.AddComponent<StepRecorder>();
        var dt = 1f / framesPerSecond;
        Run(dt, 0.3f);
        var screen = Camera.Main!.WorldToScreen(Court);
        // The press is fed for a single step; Run then feeds a released pointer, so one tap cannot
        // count as several.
        Platform.Input.Input.Feed(true, screen, wentDown: true, wentUp: false, back: false);
        Engine.Current.Step(dt);
        Run(dt, 2f);
        // An upward speed above 5 marks the physics step at which the tap took effect.
        var thrown = path.Velocities.FindIndex(v => v.Y > 5f);
        Assert.True(thrown >= 0, "the tap threw nothing");
        // The search starts five steps later because at the throw the ball is still near the floor
        // and would count as landed at once.
        var landed = path.Positions.FindIndex(thrown + 5, p => p.Y < ShotGameScene.FloorTop + ShotGameScene.BallRadius + 0.1f);
        Assert.True(landed > thrown, "the ball never came down");
        return path.Positions[landed];
    }

    private static void Run(float dt, float seconds)
    {
        Platform.Input.Input.Feed(false, Court, wentDown: false, wentUp: false, back: false);
        // The small margin absorbs rounding in the running sum. At 30 frames a second 0.3 seconds
        // is nine steps; a sum ending just below 0.3 would otherwise add a tenth.
        for (var t = 0f; t < seconds - 1e-4f; t += dt)
        {
            Engine.Current.Step(dt);
        }
    }

    /// <summary>The ball's place and speed before every physics step.</summary>
    private sealed class StepRecorder : Component
    {
        public List<Vector2> Positions { get; } = [];

        public List<Vector2> Velocities { get; } = [];

        protected override void OnFixedUpdate()
        {
            // Both lists grow in the same call, so one index means the same physics step in each,
            // whatever the frame rate.
            Positions.Add(Transform.Position2);
            Velocities.Add(GetComponent<Platform.Physics.PhysicsBody>()!.Velocity);
        }
    }
}
