/*
 * Checks the reordering of draw commands, which gathers those that share a texture without
 * changing what ends up on top. Each test gives DrawOrder a key and a pixel box per command and
 * looks at the command indices it hands back. The calls go Start with the count, Add in ascending
 * index with Barrier in between, then Finish. The hand-written cases pin exact orders; the random
 * one checks only the rules that must hold.
 */
using System.Numerics;

namespace SweetStreet.Desktop.Tests;

public sealed class DrawOrderTests
{
    /// <summary>
    /// The flag marks a texture with a white texel, which a plain shape needs to join its run;
    /// Alone has none.
    /// </summary>
    private static readonly BatchKey Page = new(7, true);
    private static readonly BatchKey Font = new(9, true);
    private static readonly BatchKey Alone = new(11, false);

    [Fact]
    public void Apart_commands_gather_by_texture_in_the_order_they_came()
    {
        // Four cards with a label on each: the cards do not meet the other cards' labels.
        var order = Ordered(
            (Page, Box(0, 0)), (Font, Box(0, 0, 8)),
            (Page, Box(20, 0)), (Font, Box(20, 0, 8)),
            (Page, Box(40, 0)), (Font, Box(40, 0, 8)),
            (Page, Box(60, 0)), (Font, Box(60, 0, 8)));
        // Cards are 15 wide in steps of 20, so the second card (x 20 to 35) clears the first label
        // (x 0 to 8) and may be drawn ahead of it.
        Assert.Equal([0, 2, 4, 6, 1, 3, 5, 7], order);
    }

    [Fact]
    public void A_command_is_never_drawn_before_one_it_overlaps()
    {
        // The third overlaps the text it would jump over, so it stays after it; the last text
        // meets neither sprite after the first text and joins it.
        var order = Ordered((Page, Box(0, 0)), (Font, Box(5, 0)), (Page, Box(10, 0)), (Page, Box(0, 30)), (Font, Box(50, 50)));
        Assert.Equal([0, 1, 4, 2, 3], order);
    }

    [Fact]
    public void A_clip_change_is_never_crossed()
    {
        var order = new DrawOrder();
        order.Start(4);
        order.Add(0, Page, Box(0, 0));
        order.Add(1, Font, Box(100, 0));
        // The four boxes lie apart, so it is the barrier alone that keeps command 2 from joining
        // command 0.
        order.Barrier();
        order.Add(2, Page, Box(200, 0));
        order.Add(3, Font, Box(300, 0));
        Assert.Equal([0, 1, 2, 3], order.Finish().ToArray());
    }

    [Fact]
    public void Plain_shapes_join_any_run_with_a_white_texel_and_mixed_commands_join_nothing()
    {
        var order = Ordered(
            (Alone, Box(0, 0)), (BatchKey.Plain, Box(100, 0)), (Page, Box(200, 0)), (BatchKey.Plain, Box(300, 0)),
            (BatchKey.Several, Box(400, 0)), (Page, Box(500, 0)), (BatchKey.Several, Box(600, 0)), (BatchKey.Several, Box(700, 0)));
        // The first shape has no white texel before it; the second rides on the page, the page's
        // last sprite jumps back over the mixed one, the mixed ones stay apart.
        Assert.Equal([0, 1, 2, 3, 5, 4, 6, 7], order);
    }

    [Fact]
    public void A_command_looks_back_over_a_bounded_number_of_commands()
    {
        // The loop puts MaxJump + 1 commands between the two Page sprites, one past the limit, so
        // the last one stays last although it overlaps nothing.
        var items = new List<(BatchKey, PixelBox)> { (Page, Box(-50, -50)) };
        for (var i = 0; i <= DrawOrder.MaxJump; i++)
        {
            items.Add((i % 2 == 0 ? Font : Alone, Box(i * 20, 0)));
        }
        items.Add((Page, Box(0, 500)));
        var order = Ordered([.. items]);
        Assert.Equal(items.Count - 1, order[^1]);
    }

    [Fact]
    public void Random_layers_keep_every_overlapping_pair_and_every_clip_in_order()
    {
        var random = new Random(5);
        var keys = new[] { Page, Font, new BatchKey(13, true), Alone, BatchKey.Plain, BatchKey.Several };
        // One instance serves all 200 rounds, so Start has to clear what the round before left.
        var order = new DrawOrder();
        for (var round = 0; round < 200; round++)
        {
            var count = random.Next(1, 120);
            var boxes = new PixelBox[count];
            var segment = new int[count];
            order.Start(count);
            for (var i = 0; i < count; i++)
            {
                // A command's segment is the number of barriers added before it.
                if (i > 0 && random.Next(20) == 0)
                {
                    order.Barrier();
                    segment[i] = segment[i - 1] + 1;
                }
                else if (i > 0)
                {
                    segment[i] = segment[i - 1];
                }
                boxes[i] = Box(random.Next(0, 400), random.Next(0, 300), random.Next(1, 60));
                order.Add(i, keys[random.Next(keys.Length)], boxes[i]);
            }
            var drawn = order.Finish().ToArray();
            // Each index must come back exactly once, or the inversion below would leave wrong
            // places at zero.
            Assert.Equal(Enumerable.Range(0, count), drawn.Order());
            var place = new int[count];
            for (var at = 0; at < count; at++)
            {
                // Turns the order round: drawn 0, 2, 1 gives command 2 place 1 and command 1 place
                // 2.
                place[drawn[at]] = at;
            }
            for (var a = 0; a < count; a++)
            {
                for (var b = a + 1; b < count; b++)
                {
                    var mustStay = segment[a] != segment[b] || boxes[a].Overlaps(boxes[b]);
                    Assert.False(mustStay && place[a] > place[b], $"round {round}: {b} drawn before {a}");
                }
            }
        }
    }

    private static int[] Ordered(params (BatchKey Key, PixelBox Box)[] items)
    {
        var order = new DrawOrder();
        order.Start(items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            order.Add(i, items[i].Key, items[i].Box);
        }
        return order.Finish().ToArray();
    }

    private static PixelBox Box(float x, float y, float size = 15f) => new(new Vector2(x, y), new Vector2(x + size, y + size));
}
