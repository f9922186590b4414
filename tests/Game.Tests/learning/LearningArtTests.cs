/*
 * Checks that the art generator of the learning games returns SVG text for a listed set of sprite
 * names, and that the memory game's fruit tables agree with one another. Pieces feeds the theory
 * one name per run, and both tests call static members directly, with no game running.
 */
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Memory;

namespace SweetStreet.Game.Tests.Learning;

public sealed class LearningArtTests
{
    public static TheoryData<string> Pieces() =>
    [
        LearningArt.CardBackPink, LearningArt.CardBackBlue, LearningArt.CardFace, LearningArt.Spark, LearningArt.Star,
        LearningArt.Confetti, LearningArt.Ribbon, LearningArt.BasketFruit, LearningArt.BasketVegetable,
        LearningArt.BasketBack, LearningArt.Garden, LearningArt.Table, ProduceArt.Banana,
        .. ProduceArt.Vegetables.Select(v => ProduceArt.VegetablePrefix + v),
    ];

    // Particles ask for their sprites only while they play, so the art report may not see these.
    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_piece_is_drawn(string name)
    {
        var svg = LearningArt.Generate(name);
        Assert.NotNull(svg);
        Assert.StartsWith("<svg", svg, StringComparison.Ordinal);
    }

    [Fact]
    public void Memory_fruits_are_nine_true_fruits_without_the_carrot()
    {
        Assert.Equal(9, MemoryFruits.Names.Distinct().Count());
        Assert.DoesNotContain("FruitCarot", MemoryFruits.Sprites);
        // Sizes is read with the same fruit number as Names, so a shorter table would leave some
        // fruit without a size.
        Assert.Equal(MemoryFruits.Names.Length, MemoryFruits.Sizes.Length);
    }
}
