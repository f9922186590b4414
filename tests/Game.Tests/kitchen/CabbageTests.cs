/*
 * Exercises the cabbage step of a salad order by dragging on the scene's left and right touch
 * zones in a headless host. Cabbage() starts the host and returns it once the cabbage exists, and
 * each test then pulls through the helpers shared with the other kitchen tests. Results are read
 * from the drag component's leaves and progress, from the count of CreateFallingCabbage posts, one
 * for each leaf pulled, and from the leaf sprites lying in the bowl.
 */
using System.Numerics;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>Pulling the cabbage's leaves into the bowl.</summary>
[Collection(GameCollection.Name)]
public sealed class CabbageTests
{
    [Fact]
    public void The_bowl_lies_more_than_a_full_pull_below_both_touch_zones()
    {
        using var host = Cabbage();
        var bowl = host.At(SaladCabbageScene.BowlName);
        Assert.True(host.At("LeftTouchZone").Y - bowl.Y >= 5f);
        Assert.True(host.At("RightTouchZone").Y - bowl.Y >= 5f);
    }

    /// <summary>
    /// A pull needs five units of downward travel: -4.99 leaves the leaf in place and posts
    /// nothing, while -5 hides it and posts one falling leaf. Upward or sideways travel of similar
    /// length does not count.
    /// </summary>
    [Theory]
    [InlineData(0f, -4.99f, false)]
    [InlineData(0f, -5f, true)]
    [InlineData(0f, 4f, false)]
    [InlineData(5f, 0f, false)]
    [InlineData(-5f, 0f, false)]
    public void Only_a_downward_drag_of_five_units_pulls_a_leaf(float dx, float dy, bool pulled)
    {
        using var host = Cabbage();
        var from = host.At("LeftTouchZone");
        host.DragTo(from, from + new Vector2(dx, dy), steps: 10);
        Assert.Equal(!pulled, Drag.LeftLeafOutter!.Enabled);
        Assert.Equal(pulled ? 1 : 0, host.PostCount(CabbageBowl.CreateFallingCabbage));
    }

    [Fact]
    public void Half_a_pull_bends_the_leaf_half_way_and_letting_go_plays_it_back()
    {
        using var host = Cabbage();
        var from = host.At("LeftTouchZone");
        host.Press(from.X, from.Y);
        // 2.5 of the five units is half a pull, so progress is 0.5 and the bending clip is held at
        // half of PullSeconds. The clip is posed by the finger, not playing; only the release
        // starts the reverse clip.
        host.Stroke(from, from - new Vector2(0f, 2.5f), 5);
        var bones = Drag.GetComponent<SkeletalAnimation>()!;
        Assert.Equal(0.5f, Drag.Progress, 3);
        Assert.Equal(("LeftLeafOuterRotate", false), (bones.CurrentClip, bones.IsPlaying));
        Assert.Equal(CabbageTemplate.PullSeconds / 2f, bones.Time, 3);
        host.Release(from.X, from.Y - 2.5f);
        Assert.Equal(("LeftLeafOuterRotateBack", true), (bones.CurrentClip, bones.IsPlaying));
        Assert.True(Drag.LeftLeafOutter!.Enabled);
    }

    [Fact]
    public void Leaves_come_outer_then_inner_and_the_centre_only_once_both_inner_leaves_are_gone_and_only_once()
    {
        using var host = Cabbage(standIns: [SaladPutTogetherScene.Name]);
        host.Pull("LeftTouchZone");
        host.Pull("LeftTouchZone");
        Assert.Equal((false, false), (Drag.LeftLeafOutter!.Enabled, Drag.LeftLeafInner!.Enabled));
        // The left side is already empty, and the centre stays while the right leaves remain, so
        // this third pull must leave the count at 2.
        host.Pull("LeftTouchZone");
        Assert.Equal(2, host.PostCount(CabbageBowl.CreateFallingCabbage));
        Assert.True(Drag.CenterLeaf!.Enabled);
        host.Pull("RightTouchZone");
        host.Pull("RightTouchZone");
        host.Pull("LeftTouchZone");
        Assert.False(Drag.CenterLeaf.Enabled);
        // All five leaves are gone by now, so an extra pull must add neither a post nor a second
        // build of the next scene.
        host.Pull("RightTouchZone");
        Assert.Equal(5, host.PostCount(CabbageBowl.CreateFallingCabbage));
        host.RunSeconds(2f);
        Assert.Equal([SaladPutTogetherScene.Name], host.StandInBuilds);
    }

    [Fact]
    public void Two_leaves_pulled_within_half_a_second_both_land_in_the_bowl()
    {
        using var host = Cabbage();
        host.Pull("LeftTouchZone");
        host.Pull("RightTouchZone");
        Assert.NotNull(host.Find("CabbageFalling1"));
        Assert.NotNull(host.Find("CabbageFalling2"));
        // Each falling leaf is a separate numbered object, so the second must not replace the
        // first. Both are gone after 0.6 seconds, leaving exactly the first two bowl sprites lit.
        host.RunSeconds(0.6f);
        Assert.Null(host.Find("CabbageFalling1"));
        Assert.Null(host.Find("CabbageFalling2"));
        Assert.True(Leaf("SRCabbage1").Enabled && Leaf("SRCabbage2").Enabled);
        Assert.False(Leaf("SRCabbage3").Enabled);
    }

    private static CabbageDrag Drag => SceneObject.FindComponent<CabbageDrag>()!;

    private static SpriteRenderer Leaf(string name) => SceneObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    private static GameHost Cabbage(string[]? standIns = null)
    {
        var host = new GameHost(SaladCabbageScene.Name, standIns: standIns);
        host.WaitObject(CabbageTemplate.Name, 2f);
        host.RunFrames(2);
        return host;
    }
}
