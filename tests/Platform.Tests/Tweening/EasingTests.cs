/*
 * Checks Easing.Evaluate as a plain function from progress to eased value, with no engine or clock
 * involved. Two theories run over AllEases, which reads the enum itself, so a new Ease member is
 * covered without a change here. The other two pin known midpoints and the overshoot of chosen
 * curves.
 */
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_exactly_0_and_ends_at_exactly_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // NaN must give 0. Comparisons with NaN are false, so a simple range check would let it
        // through.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Curves_are_continuous_and_bounded(Ease ease)
    {
        var previous = 0f;
        for (var i = 1; i <= 1000; i++)
        {
            var value = Easing.Evaluate(ease, i / 1000f);
            Assert.InRange(value, -0.6f, 1.6f);
            // The steps are 0.001 wide, so a change of 0.08 allows even steep elastic stretches
            // but not a break between two pieces of a curve. The first step is compared with the
            // start value 0.
            Assert.True(MathF.Abs(value - previous) < 0.08f, $"{ease} jumps at {i / 1000f}");
            previous = value;
        }
    }

    /// <summary>
    /// For example, InOutCubic at 0.75 is 1 - 4 × 0.25³ = 0.9375. The comparison rounds to five
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Curves_take_their_textbook_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.InOutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.InElastic, false)]
    public void Back_and_elastic_curves_overshoot(Ease ease, bool pastTheEnd)
    {
        var samples = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100f)).ToArray();
        // Out curves overshoot past 1 near the end, In curves dip below 0 near the start.
        Assert.True(pastTheEnd ? samples.Max() > 1.01f : samples.Min() < -0.01f);
    }
}
