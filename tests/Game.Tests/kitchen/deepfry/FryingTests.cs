/*
 * Tests the pan from the moment the switch is turned on until the cutlet lies on the plate. Each
 * test begins with Frying, which loads the scene for a pork order, drags the cutlet into the pan
 * and presses the switch once. From there the fry runs on scaled time for 8 seconds, and
 * StartCount tells whether it is still counting. The second press of the switch, accepted from 60
 * percent on, swaps the switch for the tongs, and the tongs carry the cutlet to the plate.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The pan: the fry's marks and end, the switch's two presses, and the tongs.</summary>
[Collection(GameCollection.Name)]
public sealed class FryingTests
{
    /// <summary>
    /// Of the 8 seconds, 2.4 is 30 percent and lights mark 2, 4 is 50 percent and lights mark 3,
    /// and 7.2 is 90 percent and lights mark 1.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 2)]
    [InlineData(4f, 3)]
    [InlineData(7.2f, 1)]
    public void The_lit_doneness_mark_follows_the_fry(float seconds, int lit)
    {
        using var host = Frying();
        host.RunSeconds(seconds);
        for (var k = 1; k <= 3; k++)
        {
            // Marks(k) holds the unlit sprite at index 0 and the lit one at 1, so the loop also
            // proves that the other two marks are off.
            Assert.Equal(SteakStageScenes.Marks(k)[k == lit ? 1 : 0], host.Object("ImageStar" + k).GetComponent<UiImage>()!.SpriteName);
        }
    }

    [Fact]
    public void Presses_before_60_percent_are_ignored_and_one_after_stops_the_fry_and_brings_the_tongs()
    {
        using var host = Frying();
        host.RunSeconds(3f);
        // Three seconds is under 40 percent of the fry, so this press must change nothing.
        host.TapAt(DeepfryPanTemplates.Switch);
        host.RunFrames(2);
        Assert.True(Pan().StartCount);
        Assert.Null(host.Find(DeepfryPanTemplates.Tongs));
        host.RunSeconds(2f);
        Assert.True(host.Object("CookerHand").GetComponent<SpriteRenderer>()!.Enabled);
        // Past 60 percent a tap still has to land on the switch; one elsewhere leaves the fry
        // running.
        host.Tap(-7f, -4f);
        Assert.True(Pan().StartCount);
        host.TapAt(DeepfryPanTemplates.Switch);
        host.RunFrames(2);
        Assert.False(Pan().StartCount);
        Assert.Null(host.Find(DeepfryPanTemplates.Switch));
        Assert.NotNull(host.Find(DeepfryPanTemplates.Tongs));
        Assert.Equal(1, host.PostCount(ButtonForCooker.ShowBlink));
    }

    [Fact]
    public void A_fry_left_alone_is_done_at_8_seconds_with_bubbles_and_sound_off_and_still_waits_for_the_switch()
    {
        using var host = Frying();
        Assert.True(SoundManager.instance!.efxSourceLong!.IsPlaying);
        host.RunSeconds(8.1f);
        var fry = Pan();
        Assert.False(fry.StartCount);
        Assert.Equal(1f, host.Object(DeepfryPanNames.Progress).GetComponent<UiImage>()!.FillAmount);
        Assert.Equal(0f, fry.SRBefore!.Color.A);
        Assert.False(fry.ParticleBubble!.IsEmitting);
        Assert.False(SoundManager.instance!.efxSourceLong!.IsPlaying);
        // Waiting on after the end shows that a finished fry does not lose its switch or bring the
        // tongs by itself.
        host.RunSeconds(3f);
        host.TapAt(DeepfryPanTemplates.Switch);
        host.RunFrames(2);
        Assert.NotNull(host.Find(DeepfryPanTemplates.Tongs));
    }

    [Fact]
    public void One_long_frame_from_half_done_to_done_still_offers_the_switch()
    {
        using var host = Frying();
        host.RunSeconds(4f);
        // Taking a frame as 1/60 second, a scale of 4.2 × 60 makes the next one last 4.2 seconds.
        // The fry jumps from about 4 to 8.2 seconds, passing the 60 percent point and the end in a
        // single update.
        Clock.TimeScale = 4.2f * 60f;
        host.RunFrames(1);
        // The scale is static and would also speed up the tap and the frames that follow, so it
        // goes back to 1 first.
        Clock.TimeScale = 1f;
        Assert.False(Pan().StartCount);
        Assert.Equal(SteakStageScenes.Marks(1)[1], host.Object("ImageStar1").GetComponent<UiImage>()!.SpriteName);
        Assert.True(SceneObject.FindComponent<ButtonForCooker>()!.CanPressed);
        host.TapAt(DeepfryPanTemplates.Switch);
        host.RunFrames(2);
        Assert.NotNull(host.Find(DeepfryPanTemplates.Tongs));
    }

    [Fact]
    public void The_tongs_pick_the_cutlet_while_held_and_stay_where_they_are_let_go()
    {
        using var host = Frying();
        host.RunSeconds(5f);
        host.TapAt(DeepfryPanTemplates.Switch);
        host.WaitObject(DeepfryPanTemplates.Tongs, 1f);
        host.RunFrames(2);
        var from = host.At(DeepfryPanTemplates.Tongs);
        var pan = host.At(DeepfryPanNames.MeatInPan);
        host.Press(from.X, from.Y);
        host.Stroke(from, pan, 10);
        host.RunFrames(2);
        var clip = SceneObject.FindComponent<MeatClip>()!;
        Assert.Equal((2, true, -60f), (clip.step, clip.SRMeat!.Enabled, clip.Transform.LocalRotation));
        // The cutlet now shows on the tongs' own renderer, so the one in the pan has to be gone or
        // there would be two.
        Assert.Null(host.Find(DeepfryPanNames.MeatInPan));
        var away = new Vector2(1f, 2.5f);
        host.Stroke(pan, away, 6);
        host.Release(away.X, away.Y);
        host.RunSeconds(1f);
        // They trail the finger by a frame's move and never fly back to where they came in.
        Assert.True(Vector2.Distance(away, host.At(DeepfryPanTemplates.Tongs)) < 1f);
        Assert.True(Vector2.Distance(from, host.At(DeepfryPanTemplates.Tongs)) > 1.5f);
        // The tongs already hold the cutlet, so their own position is passed as the pan: the first
        // stroke has no length and the second goes straight to the plate.
        host.Tongs(host.At(DeepfryPanTemplates.Tongs), host.At(DeepfryPanNames.MeatOnPlate));
        Assert.Null(host.Find(DeepfryPanTemplates.Tongs));
        Assert.True(host.Object("PlateMeat").GetComponent<SpriteRenderer>()!.Enabled);
        host.WaitScene(DeepfryOrder.Decoration, 3f);
    }

    private static MeatBeforeFryInPan Pan() => SceneObject.FindComponent<MeatBeforeFryInPan>()!;

    // The frying scene with a pork cutlet in the pan and the switch just turned on.
    private static GameHost Frying()
    {
        // The order must be set before StartFrying, which builds the cutlet's name from
        // CurrentOrderID. Sound players are requested because a test reads the long effect source.
        var host = new GameHost(DeepfryOrder.Frying, soundPlayers: true, before: () => GameData2.CurrentOrderID = DeepfryOrder.Pork);
        host.StartFrying();
        host.RunFrames(1);
        Assert.True(Pan().StartCount);
        return host;
    }
}
