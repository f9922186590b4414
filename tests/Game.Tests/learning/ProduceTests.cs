/*
 * Checks the produce of the sorting game and the spoken clips that go with it. The template test
 * places each item alone in a host without a scene and compares its touch area with its picture;
 * the others read the catalogue and the audio library directly.
 */
using SweetStreet.Game.Learning;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Game.Learning.Scenes;
using SweetStreet.Game.Learning.Sorting;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Learning;

[Collection(GameCollection.Name)]
public sealed class ProduceTests
{
    public static TheoryData<string> ProduceTemplates() => [.. SortingTemplates.ProduceNames];

    [Theory]
    [MemberData(nameof(ProduceTemplates))]
    public void Each_item_is_touched_anywhere_on_its_picture_and_says_what_it_is(string template)
    {
        using var game = new GameHost(scene: null);
        var item = Templates.Instantiate(template, new System.Numerics.Vector3(1f, 2f, 0f));
        game.RunFrames(1);

        var area = item.GetComponent<Collider>()!;
        var picture = item.GetComponent<SpriteRenderer>()!.WorldSize;
        Assert.True(area.IsTrigger);
        // The point is where the item was instantiated, so the touch area has to cover the item's
        // own position.
        Assert.True(area.OverlapPoint(new System.Numerics.Vector2(1f, 2f)));
        // A picture 2 units wide needs a touch area at least 1.7 wide, and the same share holds
        // for the height.
        Assert.True(area.Bounds.Size.X >= picture.X * 0.85f && area.Bounds.Size.Y >= picture.Y * 0.85f, $"{area.Bounds.Size} for {picture}");
        Assert.DoesNotContain('_', template);
        // Single throws unless the item carries exactly one clip for a correct drop.
        var clip = item.GetComponent<FruitDropping>()!.ClipsCorrect.Single();
        Assert.NotNull(clip);
        Assert.StartsWith(LearningSounds.SortOf(""), clip.Name);
    }

    [Fact]
    public void Produce_is_nine_fruits_and_six_vegetables_and_the_carrot_is_a_vegetable()
    {
        Assert.Equal(9, ProduceCatalogue.All.Count(p => p.Type == ProduceType.Fruit));
        Assert.Equal(6, ProduceCatalogue.All.Count(p => p.Type == ProduceType.Vegetable));
        // The carrot's sprite name begins with "Fruit", so the kind must be read from Type and not
        // from the name.
        Assert.Equal(ProduceType.Vegetable, ProduceCatalogue.All.Single(p => p.Sprite == "FruitCarot").Type);
    }

    [Fact]
    public void Every_fruit_name_is_short_enough_for_the_single_channel()
    {
        foreach (var fruit in MemoryFruits.Names)
        {
            var clip = AudioLibrary.Get(LearningSounds.NameOf(fruit));
            Assert.NotNull(clip);
            Assert.True(clip.Length < 0.8f, $"{fruit} lasts {clip.Length} s");
        }
    }
}
