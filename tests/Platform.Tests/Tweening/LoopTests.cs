/*
 * Checks how tweens repeat: forward each time with Restart, back and forth with Yoyo, a fixed
 * number of times or without end. The tests move the engine in frames of 1/60 second, or in one
 * long step, and compare the value and the completion count with the round that should be playing.
 */
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class LoopTests : EngineTest
{
    [Theory]
    [InlineData(LoopMode.Restart, 3, 10f)]
    [InlineData(LoopMode.Yoyo, 2, 0f)]
    [InlineData(LoopMode.Yoyo, 3, 10f)]
    public void Rounds_play_in_order_and_end_where_the_last_round_ends(LoopMode mode, int loops, float end)
    {
        var value = 0f;
        var completions = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 0.5f).WithEase(Ease.Linear)
            .WithLoops(loops, mode)
            .OnComplete(() => completions++);

        // A quarter into the second round.
        Frames(30 + 7);
        // Seven of 30 frames into the second round, Restart is at 2.333 on its way up and Yoyo at
        // 7.667 on its way down.
        Assert.Equal(mode == LoopMode.Restart ? 7f / 30f * 10f : 10f - (7f / 30f * 10f), value, 3);

        // Together with the first 37 frames this makes 30 × loops - 1, for three loops 89 of 90,
        // so the next single frame must finish the tween.
        Frames((30 * (loops - 1)) - 8);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
        Frames(1);
        Assert.Equal(end, value);
        Assert.Equal(1, completions);
        Frames(60);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_endless_yoyo_keeps_going_until_completed_at_its_end_value()
    {
        var value = 0f;
        var completions = 0;
        var tween = Tween.To(() => value, v => value = v, 1f, 0.25f).WithEase(Ease.InOutSine)
            .WithLoops(-1, LoopMode.Yoyo)
            .OnComplete(() => completions++);
        // Each extreme starts at the opposite end, so both checks pass only if the value really
        // travels to 0 and to 1.
        var lowest = 1f;
        var highest = 0f;
        for (var i = 0; i < 600; i++)
        {
            Frames(1);
            lowest = Math.Min(lowest, value);
            highest = Math.Max(highest, value);
        }
        Assert.True(tween.IsPlaying);
        Assert.Equal(0f, lowest, 3);
        Assert.Equal(1f, highest, 3);

        // 600 frames are 40 rounds of 15, so this is 7 frames into a forward round; an endless
        // tween has no last round, and Complete lands on 1.
        Frames(7);
        tween.Complete();
        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_frame_longer_than_a_round_still_lands_in_the_right_round()
    {
        var value = 0f;
        Tween.To(() => value, v => value = v, 8f, 0.1f).WithEase(Ease.Linear).WithLoops(5);
        // 0.25 seconds cover two rounds of 0.1 and half of the third, hence 4 of 8. The next step
        // is longer than the 0.25 seconds left and must stop at the end.
        Engine.Step(0.25f);
        Assert.Equal(4f, value, 3);
        Engine.Step(1f);
        Assert.Equal(8f, value);
    }
}
