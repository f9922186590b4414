/*
 * Plays the whole flavour stage in the kitchen and follows the strip that shows the three chosen
 * fruits. For each flavour the test checks the ring and the checks, prepares the fruit through
 * IceCreamHost and runs frames until the strip moves on. At the end the strip must have passed its
 * last slot and be gone once the pouring starts.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The strip of chosen fruits over the flavour stage, followed through a played stage.</summary>
[Collection(GameCollection.Name)]
public sealed class FlavourStripTests
{
    [Fact]
    public void The_strip_shows_the_three_chosen_fruits_rings_the_one_in_hand_checks_the_done_ones_and_leaves_with_the_stage()
    {
        // These names must stay in the order of the flavours 6, 8 and 5 set below, since they give
        // both the expected sprites and the fruit to prepare.
        string[] fruits = ["Mango", "Strawberry", "Kiwi"];
        using var host = new GameHost(IceCreamKitchenScene.Name, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentStageIndex = 1;
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (6, 8, 5);
        });
        var canvas = host.WaitObject(IceCreamFlavourStrip.CanvasName, 5f);
        var strip = canvas.GetComponentInParent<IceCreamFlavourStrip>()!;
        Assert.Equal(
            [.. fruits.Select(f => "Fruit" + f)],
            new[] { 1, 2, 3 }.Select(k => Named<UiImage>(canvas, IceCreamFlavourStrip.FruitName(k)).SpriteName));

        for (var flavour = 1; flavour <= 3; flavour++)
        {
            Assert.Equal(flavour, strip.Current);
            var ring = Named<UiImage>(canvas, IceCreamFlavourStrip.RingName);
            Assert.True(ring.Owner.ActiveInHierarchy);
            Assert.Equal(IceCreamFlavourStrip.SlotAt(flavour).X, ring.Transform.LocalPosition.X);
            // Only flavours already done are checked: none during the first, and 1 and 2 during
            // the third.
            Assert.Equal([.. Enumerable.Range(1, flavour - 1)], Checked(canvas));
            // The ring pulses, so its scale must differ after 0.15 seconds.
            var scale = ring.Transform.LocalScale.X;
            host.RunSeconds(0.15f);
            Assert.NotEqual(scale, ring.Transform.LocalScale.X);

            host.PrepareFlavour(fruits[flavour - 1]);
            // The limit of 600 frames makes a strip that does not move on fail at the next
            // assertion and not hang the test.
            for (var frames = 0; strip.Current == flavour && frames < 600; frames++)
            {
                host.RunFrames(1);
            }
        }

        // One past the last slot means that all three are done, which also hides the ring.
        Assert.Equal(4, strip.Current);
        Assert.Equal([1, 2, 3], Checked(canvas));
        Assert.False(Named<UiImage>(canvas, IceCreamFlavourStrip.RingName).Owner.ActiveInHierarchy);
        host.WaitObject(MachineStageTemplates.PourManager, 20f);
        Assert.Null(host.Find(IceCreamFlavourStrip.CanvasName));
        // The reference kept from the start shows that the canvas was destroyed, which a failed
        // search by name alone would not prove.
        Assert.True(canvas.IsDestroyed);
    }

    /// <summary>
    /// Inactive objects are included because the ring and the checks must be found even while
    /// hidden. Single throws when the name is missing or occurs twice.
    /// </summary>
    private static T Named<T>(SceneObject root, string name) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true).Single(c => c.Owner.Name == name);

    // The slots whose check is showing.
    private static List<int> Checked(SceneObject canvas) =>
        [.. new[] { 1, 2, 3 }.Where(k => Named<UiRect>(canvas, IceCreamFlavourStrip.CheckName(k)).Owner.ActiveInHierarchy)];
}
