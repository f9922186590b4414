/*
 * Checks that loading a scene removes the old scene's bodies, colliders and contacts from the
 * physics world, while an object kept by DontDestroyOnLoad stays and can still be found. The
 * Market scene adds a roped ball over a floor, and Kitchen replaces it with one box.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using Queries = SweetStreet.Platform.Physics.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class SceneChangeTests : PhysicsTest
{
    [Fact]
    public void Loading_a_scene_clears_the_world_but_keeps_survivors()
    {
        SceneManager.Register("Market", () =>
        {
            var (ball, _) = BallOverFloor(0.5f);
            var rope = ball.AddComponent<DistanceJoint>();
            rope.ConnectedAnchor = new Vector2(0, 3);
        });
        SceneManager.Register("Kitchen", () => Box(Place("Board", 5, 5), 1, 1));
        var keeper = Place("Keeper", 0, 0.5f);
        Box(keeper, 1, 1, trigger: true);
        var keeperLog = keeper.AddComponent<ContactLog>();
        SceneObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene("Market");
        Steps(5);
        Assert.Contains("enter Ball", keeperLog.Events);
        // The keeper, the ball and the floor.
        Assert.Equal(3, World.ColliderCount);

        SceneManager.LoadScene("Kitchen");
        Steps(1);
        // Drops what was logged up to and during the change, so that the check below sees only
        // reports from a leftover contact.
        keeperLog.Events.Clear();
        Steps(5);

        Assert.Equal(0, World.BodyCount);
        Assert.Equal(2, World.ColliderCount);
        Assert.Empty(keeperLog.Events);
        Assert.Equal(["Keeper"], Queries.OverlapPointAll(new Vector2(0, 0.5f)).Select(c => c.Name));
        Assert.Equal("Board", Queries.OverlapPoint(new Vector2(5, 5))?.Name);
    }
}
