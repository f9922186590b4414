/*
 * Plays the sorting game from the Home scene: produce falls, the player drags it into a basket,
 * and the emitter counts the correct drops. When a level's count is reached, a celebration runs
 * and the emitter's Step moves on, returning to 0 after level 4. An item let go over its own
 * basket tumbles in and is removed later; one let go elsewhere falls away uncounted. The tests
 * watch Step and count on the emitter, hasMoveToDropPoint on the item, and the messages posted for
 * correct drops.
 */
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Learning.Scenes;
using SweetStreet.Game.Learning.Sorting;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Learning;

[Collection(GameCollection.Name)]
public sealed class FruitCategoryPlayTests
{
    [Fact]
    public void Drops_into_both_baskets_finish_levels_zero_to_four_and_the_cycle_starts_over()
    {
        using var game = SortingPlay.FromHome();
        var emitter = SortingPlay.Emitter();
        var dropsByType = new Dictionary<string, int> { [ProduceType.Fruit] = 0, [ProduceType.Vegetable] = 0 };
        foreach (var level in new[] { 0, 1, 2, 3, 4 })
        {
            Assert.Equal(level, emitter.Step);
            var drops = 0;
            while (emitter.Step == level)
            {
                var item = game.WaitForItem();
                // Time runs while waiting for an item, so the level can end meanwhile; dropping
                // this item would then add to the wrong level's tally.
                if (emitter.Step != level)
                {
                    break;
                }
                game.DropAt(item, game.BasketOf(item.Type));
                Assert.True(item.hasMoveToDropPoint);
                dropsByType[item.Type]++;
                drops++;
                // Waiting slightly longer than the level's interval lets the next item appear
                // before the loop looks again.
                game.RunSeconds(FruitCategoryScene.Intervals[level] + 0.1f);
            }
            Assert.Equal(FruitCategoryScene.Counts[level], drops);
            game.RunSeconds(CategoryObjectEmiter.CelebrationSeconds + 0.1f);
        }

        Assert.Equal(0, emitter.Step);
        // Shows that both baskets were really used, since a run with only one type would satisfy
        // the counts as well.
        Assert.All(dropsByType.Values, n => Assert.True(n > 0));
        Assert.Equal(FruitCategoryScene.Counts.Sum(), game.PostCount(CategoryObjectEmiter.CorrectName));
        Assert.All(SceneObject.FindAllWithTag(SceneTouch.IngredientTag), o => Assert.NotNull(o.GetComponent<FruitDropping>()));
    }

    [Fact]
    public void A_correct_drop_tumbles_into_its_basket_and_rests_on_the_basket_floor()
    {
        using var game = SortingPlay.FromHome();
        var item = game.WaitForItem();
        var basket = game.Object(ProduceType.BasketOf(item.Type));
        game.DropAt(item, basket.Transform.Position2);
        game.RunSeconds(0.7f);

        Assert.Same(basket.Transform, item.Transform.Parent);
        // While falling the item is a trigger that passes through things; it has to become solid
        // to come to rest on the basket floor.
        Assert.False(item.GetComponent<Collider>()!.IsTrigger);
        var floor = basket.Transform.Find("BasketFloor")!.Owner.GetComponent<Collider>()!.Bounds;
        // The item's lower edge may sink 0.1 into the floor or sit up to 0.3 above it, for
        // instance on its way to settling.
        Assert.InRange(item.GetComponent<Collider>()!.Bounds.Min.Y, floor.Max.Y - 0.1f, floor.Max.Y + 0.3f);
        Assert.Equal(1, SortingPlay.Emitter().count);
        game.RunSeconds(FruitDropping.InBasketSeconds);
        Assert.True(item.Owner.IsDestroyed);
    }

    [Fact]
    public void A_vegetable_let_go_over_the_fruit_basket_falls_away_uncounted()
    {
        using var game = SortingPlay.FromHome();
        var carrot = game.WaitForItem(ProduceType.Vegetable);
        game.DropAt(carrot, game.BasketOf(ProduceType.Fruit));

        Assert.False(carrot.hasMoveToDropPoint);
        // With its collider off, the falling carrot can no longer touch a basket and be counted on
        // the way down.
        Assert.False(carrot.GetComponent<Collider>()!.Enabled);
        Assert.Equal(0, SortingPlay.Emitter().count);
        game.RunSeconds(FruitDropping.FallAwaySeconds + 0.1f);
        Assert.True(carrot.Owner.IsDestroyed);
        Assert.Equal(0, game.PostCount(CategoryObjectEmiter.CorrectName));
    }

    [Fact]
    public void An_item_dragged_over_its_basket_and_away_again_is_a_wrong_drop()
    {
        using var game = SortingPlay.FromHome();
        var item = game.WaitForItem();
        var basket = game.BasketOf(item.Type);
        var from = item.Transform.Position2;
        game.Press(from.X, from.Y);
        game.Stroke(from, basket, 10);
        Assert.True(item.isCollided);
        // The finger stays down through both strokes, so leaving the basket alone has to clear
        // isCollided; otherwise the release at the centre would count.
        game.Stroke(basket, new System.Numerics.Vector2(0f, 0f), 10);
        game.Release(0f, 0f);
        game.RunFrames(2);

        Assert.False(item.isCollided);
        Assert.False(item.hasMoveToDropPoint);
        Assert.Equal(0, SortingPlay.Emitter().count);
    }

    [Fact]
    public void A_drop_during_the_celebration_does_not_count_toward_the_next_level()
    {
        using var game = SortingPlay.FromHome();
        var emitter = SortingPlay.Emitter();
        while (emitter.Step == 0)
        {
            var item = game.WaitForItem();
            if (emitter.Step == 0)
            {
                game.DropAt(item, game.BasketOf(item.Type));
            }
        }
        Assert.NotNull(game.Find(SortingTemplates.Celebration));
        // Items keep coming during the celebration, so one can still be dropped after the level's
        // last counted drop.
        var late = game.WaitForItem(timeout: 0.5f);
        game.DropAt(late, game.BasketOf(late.Type));
        // The basket accepts the late item as usual; only the count ignores it, as the 0 after the
        // celebration shows.
        Assert.True(late.hasMoveToDropPoint);

        game.RunSeconds(CategoryObjectEmiter.CelebrationSeconds);
        Assert.Empty(SortingPlay.Falling());
        Assert.Equal(1, emitter.Step);
        Assert.Equal(0, emitter.count);
    }

    [Fact]
    public void Produce_left_alone_goes_once_it_has_fallen_below_the_screen()
    {
        using var game = SortingPlay.FromHome();
        var first = game.WaitForItem();
        var top = first.GetComponent<Collider>()!.Bounds.Max.Y;
        // An item goes when its top edge passes y = -5, so none of it is still in view. With its
        // top at 6, for example, it has 11 units to fall.
        var fallSeconds = (top + 5f) / FruitDropping.FallSpeed;
        game.RunSeconds(fallSeconds - 0.2f);
        Assert.False(first.Owner.IsDestroyed);
        game.RunSeconds(0.3f);
        Assert.True(first.Owner.IsDestroyed);

        game.RunSeconds(60f);
        // Bounds how many items can be in the air at once. If a fall took 5 seconds and the
        // interval were 2, that would be 3 plus 1, so 4; more would mean that missed items pile
        // up.
        var most = (int)MathF.Ceiling(fallSeconds / FruitCategoryScene.Intervals[0]) + 1;
        Assert.InRange(SortingPlay.Falling().Count, 1, most);
        Assert.Equal(0, SortingPlay.Emitter().Step);
    }
}
