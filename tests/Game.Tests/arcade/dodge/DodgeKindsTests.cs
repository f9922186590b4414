/*
 * Plays the ball, bomb and target levels with simulated touches and checks how each is lost or won
 * and where the ninja may go. Buttons 0, 1 and 2 open one kind each, and DodgePlay.OpenLevel
 * returns once the countdown runs. The tests then drag, press or tap in world coordinates and read
 * positions, enemy flags and settings after some frames. In the target level _isDes is true while
 * a target stands and turns false when it is shot, and the shooting tests rely on that flag. Tests
 * about movement or timing first keep the enemies from ending the level.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Arcade.Dodge;

/// <summary>The three kinds played with the finger: losing each, surviving the bombs, shooting the targets, and their contact rules.</summary>
[Collection(GameCollection.Name)]
public sealed class DodgeKindsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_lost_level_shows_the_failure_panel_and_saves_nothing(int button)
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, button);
        var ui = DodgePlay.Ui;
        // The ball and target levels are lost by simply not playing. In the bomb level the ninja
        // starts in a gap between rows, so it has to be moved into danger first.
        if (button == 1)
        {
            // Up into the middle row of bombs, and wait there.
            game.DragTo(new Vector2(0, -4f), new Vector2(0, -3.9f), steps: 4, settleFrames: 30);
        }
        // The limit of 9.5 s is shorter than the 10 s of these levels, so the panel cannot be
        // waited for beyond time-up.
        DodgePlay.RunUntil(game, () => ui._againUI!.ActiveSelf, 9.5f, "the failure panel");
        Assert.Contains("失败", game.LogLines);
        Assert.False(ui._isStart);
        DodgePlay.LeavePanel(game, DodgeGameScene.AgainButton);
        Assert.Null(DodgePlay.Level);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(DodgeProgress.Keys, key => Assert.Null(game.Setting(key)));
    }

    [Fact]
    public void The_bomb_level_is_survived_between_the_rows()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 1);
        // The ninja starts between the two lower rows; a small drag keeps it there.
        game.DragTo(new Vector2(0, -4f), new Vector2(0.05f, -4f), steps: 4);
        // A death would clear _isStart as well, so the saved value and IsDead are checked
        // afterwards to tell survival from a loss.
        DodgePlay.RunUntil(game, () => !DodgePlay.Ui._isStart, 11f, "the end of the time");
        Assert.Equal("4", game.Setting("DodgeGameindex1"));
        Assert.False(DodgePlay.Player.IsDead);
    }

    [Fact]
    public void The_shooting_level_is_won_by_pulling_back_and_a_shot_target_never_fires_back()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        var ui = DodgePlay.Ui;
        var shots = 0;
        var shotTargets = new List<DodgeGameEnemy3>();
        while (ui._isStart)
        {
            // Standing targets are noted before the shots, because a shot one loses _isDes and
            // would no longer be found. A target may be listed twice, which does not affect the
            // check at the end.
            shotTargets.AddRange(DodgePlay.Enemies.Select(e => e.Owner.GetComponent<DodgeGameEnemy3>()).OfType<DodgeGameEnemy3>().Where(t => t._isDes));
            shots += DodgePlay.ShootTargets(game);
            game.RunFrames(5);
        }
        Assert.True(shots >= 8, $"{shots} shots");
        Assert.All(shotTargets, t => Assert.False(t.FiredBack));
        Assert.Equal("5", game.Setting("DodgeGameindex2"));
        DodgePlay.RunUntil(game, () => ui._nextUI!.ActiveSelf, 3f, "the victory panel");
        Assert.False(ui._againUI!.ActiveSelf);
    }

    [Fact]
    public void A_touch_above_the_ninja_shoots_nothing_and_one_below_fires_away_from_the_finger()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        game.RunSeconds(2.5f);
        var target = DodgePlay.Enemies.First().Owner.GetComponent<DodgeGameEnemy3>()!;
        var player = DodgePlay.Player.Transform.Position2;
        // The point halfway to the target lies above the ninja. A touch there must not count as
        // aiming, so the target has to stay standing.
        var above = player + ((target.Transform.Position2 - player) * 0.5f);
        game.Tap(above.X, above.Y);
        Assert.Null(game.Find(DodgeActorTemplates.ShotLine));
        Assert.True(target._isDes);

        // The shot leaves the ninja away from the finger, so the touch goes 1.5 units to the side
        // opposite the target. For a target straight above, that is 1.5 units straight below.
        var below = player - (Vector2.Normalize(target.Transform.Position2 - player) * 1.5f);
        game.Press(below.X, below.Y);
        // The line is looked for before the release, which shows that the press itself fires the
        // shot.
        Assert.NotNull(game.Find(DodgeActorTemplates.ShotLine));
        game.Release(below.X, below.Y);
        Assert.False(target._isDes);
    }

    [Fact]
    public void A_shot_into_the_empty_sky_draws_no_line_and_no_impact()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        var player = DodgePlay.Player.Transform.Position2;
        // Straight down-left from the ninja aims up-right, past every target point.
        game.Press(player.X - 1.5f, player.Y - 0.3f);
        Assert.Null(game.Find(DodgeActorTemplates.ShotLine));
        Assert.Null(game.Find(DodgeActorTemplates.Impact));
        Assert.Contains("razar", game.LogLines);
    }

    [Fact]
    public void Dragging_far_right_on_a_ball_level_stops_at_the_side_on_the_same_line()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        // Without this a ball could hit the ninja during the drag and end the level before the
        // position is read.
        DodgePlay.Harmless();
        var y = DodgePlay.Player.Transform.LocalPosition.Y;
        game.DragTo(new Vector2(0, -4.5f), new Vector2(3f, -3.5f), steps: 10, settleFrames: 40);
        // The finger travels 3 right and 1 up, but X stops at EdgeStop and Y must not change,
        // since a ball level allows movement along one line only. The scale of -1 shows the ninja
        // mirrored.
        Assert.Equal(DodgeGamePlayer.EdgeStop, DodgePlay.Player.Transform.LocalPosition.X, 3);
        Assert.Equal(y, DodgePlay.Player.Transform.LocalPosition.Y, 3);
        Assert.Equal(-1f, DodgePlay.Player.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Released_above_the_box_the_ninja_is_back_at_its_top_within_half_a_second()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 1);
        var finger = new Vector2(0, -4.5f);
        game.Press(finger.X, finger.Y);
        // The ninja may leave the box while it is held and is brought back only on release, so it
        // is raised until it is past Top. The check on the finger's height keeps the loop from
        // running forever.
        while (DodgePlay.Player.Transform.LocalPosition.Y <= DodgeGamePlayer.Top)
        {
            finger.Y += 0.1f;
            Assert.True(finger.Y < 4f, "the ninja never rose above the box");
            game.Move(finger.X, finger.Y);
        }
        game.Release(finger.X, finger.Y);
        game.RunSeconds(DodgeGamePlayer.SettleSeconds);
        Assert.Equal(DodgeGamePlayer.TopStop, DodgePlay.Player.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_drifting_bomb_hurts_only_in_seconds_five_to_eight_of_its_cycle()
    {
        using var game = DodgePlay.Start(new Dictionary<string, string> { ["DodgeGameindex1"] = "7" });
        DodgePlay.OpenLevel(game, 7);
        // The ninja is moved away so that no bomb can end the level during the 16 s of sampling.
        DodgePlay.Player.OutOfReach();
        DodgePlay.RunUntil(game, () => DodgePlay.Enemies.Any(), 3f, "the drifting bomb");
        var drifter = DodgePlay.Enemies.Select(e => e.Owner.GetComponent<DodgeGameEnemy2>()!).Single(b => b._species == 0);
        var seen = new List<(float T, bool Hurts)>();
        for (var frame = 0; frame < 60 * 16; frame++)
        {
            seen.Add((drifter._colltime, drifter.Hurts));
            game.RunFrames(1);
        }
        // In the pattern "and" binds before "or", so this covers 0.1 to 4.9 and everything above
        // 8.1. Leaving 0.1 s free around 5 and 8 avoids judging the very frames where the state
        // switches: 3.0 must not hurt, 6.5 must.
        Assert.All(seen.Where(s => s.T is > 0.1f and < 4.9f or > 8.1f), s => Assert.False(s.Hurts));
        Assert.All(seen.Where(s => s.T is > 5.1f and < 7.9f), s => Assert.True(s.Hurts));
    }

    [Fact]
    public void Wave_bombs_shoot_across_and_are_gone_past_fifteen()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 1);
        DodgePlay.RunUntil(game, () => DodgePlay.Enemies.Count() == 3, 3f, "the first wave");
        // The list holds on to the first wave's own objects. Enemies is read afresh on each use
        // and could already contain later bombs.
        var first = DodgePlay.Enemies.Select(e => e.Owner).ToList();
        Assert.All(first, b => Assert.Equal(1, b.GetComponent<DodgeGameEnemy2>()!._species));
        DodgePlay.RunUntil(game, () => first.All(b => b.IsDestroyed), 6f, "the wave to leave");
        Assert.Contains("move", game.LogLines);
    }

    [Fact]
    public void A_ray_from_inside_the_ninja_reaches_the_target_above_it()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        DodgePlay.RunUntil(game, () => DodgePlay.Enemies.Any(), 3f, "the targets");
        var target = DodgePlay.Enemies.First().Owner.GetComponent<DodgeGameEnemy3>()!;
        var player = DodgePlay.Player.Transform.Position2;
        var hits = Platform.Physics.Physics.RaycastAll(player, Vector2.Normalize(target.Transform.Position2 - player), 30f);
        // The ray starts inside the ninja's own collider, which is therefore the first hit. A shot
        // must look past it, and the ShootTargets call below proves that it reaches the target
        // behind.
        Assert.Equal(DodgePlay.Player.Owner, hits[0].Collider!.Owner);
        DodgePlay.ShootTargets(game);
        Assert.False(target._isDes);
    }
}
