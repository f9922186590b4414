/*
 * Builds the fixed table of archery levels as plain data, with no game logic. The scene builder
 * walks the table in order and hands each plan with its index to the level builder, so an entry's
 * place is its level number less one. The small helpers under the table turn bare coordinates into
 * hanging fruit and props, and fill in the shared peg height and default sizes. The table is built
 * once, when the class is first initialised.
 */
using System.Numerics;
using static SweetStreet.Game.Arcade.Archery.Scenes.ArcheryPropKind;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>
/// The fifteen levels, easiest first: the lesson, more fruit, then blocks, bombs and bubbles.
/// Pegs hang from the top of the view (y 4.6); the bow stands low on the left.
/// </summary>
public static class ArcheryLevels
{
    public const float PegY = 4.6f;

    /// <summary>
    /// This field and the two sizes below must stay above the table. Static fields are initialised
    /// in textual order, so a table placed first would read them as zero vectors.
    /// </summary>
    private static readonly Vector2 Corner = new(-6.5f, -3f);
    private static readonly Vector2 Block = new(0.8f, 0.8f);
    private static readonly Vector2 Round = new(0.9f, 0.9f);

    /// <summary>
    /// Props are placed by their centres, so stacks are worked out by hand. In level 4 the shelf at
    /// -1.6 is 0.25 high, so its top is -1.475. A 0.8 block then rests at about -1.08, and the one
    /// above it at -0.26.
    /// </summary>
    public static readonly IReadOnlyList<ArcheryLevelPlan> All =
    [
        // 1: one fruit in open sky; a full pull at 45° up-right crosses its rope above it.
        new(10, 7, Corner, 135f, [Hang(-1.5f, 0.4f)], []) { Hint = true },
        new(10, 7, Corner, 135f, [Hang(0f, 0.6f), Hang(3.5f, 1.2f)], []),
        new(10, 6, Corner, 135f, [Hang(-2f, 1f), Hang(1.5f, 0.2f), Hang(4.5f, 1.5f)], []),
        new(9, 6, Corner, 135f, [Hang(1f, 1.2f), Hang(4f, 0.4f)], [Prop(Shelf, -1.5f, -1.6f, 1.6f, 0.25f), Prop(Wood, -1.5f, -1.08f), Prop(Wood, -1.5f, -0.26f)]),
        new(9, 6, Corner, 135f, [Hang(2.5f, 0.8f), Hang(5f, 1.5f)], [Prop(Shelf, 0f, -0.5f, 2f, 0.25f), Prop(Bomb, -0.6f, 0.02f, 0.8f, 0.8f), Prop(Wood, 0.5f, 0.02f)]),
        new(9, 5, new(-6.5f, -2.5f), 120f, [Hang(-3f, 1.6f), Hang(0.5f, -0.4f), Hang(3.5f, 0.8f)], [Prop(TurnBubble, -1.5f, -2.4f, 0.9f, 0.9f, 30f)]),
        new(8, 5, Corner, 135f, [Hang(4f, 0.6f), Hang(6.5f, 1.4f)], [Prop(PullBubble, -3f, 0f, 1f, 1f), Prop(Shelf, -1f, 1.5f, 2.2f, 0.25f), Prop(Wood, -1f, 2.03f)]),
        // 8 (index 7): the long reach; five seconds to catch the last fruit after the last arrow.
        new(8, 4, Corner, 135f, [Hang(5.5f, 0.8f), Hang(7.3f, 1.8f), Hang(3f, 2.4f)], [Prop(Bomb, 0f, -1f, 0.8f, 0.8f)]),
        new(8, 4, new(-7f, -1f), 150f, [Hang(-3.5f, -0.4f), Hang(-0.5f, 2f), Hang(2.5f, 0.6f)], [Prop(Shelf, -1.8f, -2.2f, 2.4f, 0.25f), Prop(Wood, -2.5f, -1.68f), Prop(Wood, -1.1f, -1.68f)]),
        new(8, 4, Corner, 135f, [Hang(-1f, 2f), Hang(2f, 0.4f), Hang(5f, 2.2f)], [Prop(TurnBubble, -3.5f, 1.5f, 0.9f, 0.9f, -20f), Prop(Bomb, 2f, -2f, 0.8f, 0.8f)]),
        new(8, 4, new(-6.5f, -2f), 120f, [Hang(-4f, 2.6f), Hang(0f, 1f), Hang(4f, -0.2f)], [Prop(PullBubble, -2f, -2.6f, 1f, 1f), Prop(Shelf, 2f, -1.2f, 2f, 0.25f), Prop(Wood, 1.6f, -0.68f), Prop(Wood, 2.4f, -0.68f)]),
        new(9, 4, Corner, 135f, [Hang(-2.5f, 1.8f), Hang(0.5f, 0f), Hang(3f, 2.2f), Hang(6f, 0.8f)], [Prop(Bomb, -1f, -2.6f, 0.8f, 0.8f), Prop(Wood, -0.2f, -2.6f)]),
        new(9, 4, new(-7f, 0f), 150f, [Hang(-4f, -1f), Hang(-1f, 1.5f), Hang(2.5f, -0.5f), Hang(5.5f, 2f)], [Prop(TurnBubble, 0.5f, -3f, 0.9f, 0.9f, 60f), Prop(Shelf, -2.5f, 0f, 1.8f, 0.25f), Prop(Wood, -2.5f, 0.53f)]),
        new(9, 4, Corner, 135f, [Hang(-3f, 0.6f), Hang(0f, 2.4f), Hang(3f, 0.2f), Hang(6f, 1.6f)], [Prop(PullBubble, 0f, -1.5f, 1f, 1f), Prop(Bomb, 3f, -1.6f, 0.8f, 0.8f), Prop(Shelf, 5f, -0.8f, 2f, 0.25f), Prop(Wood, 5f, -0.28f)]),
        new(10, 4, Corner, 135f, [Hang(-4f, 2f), Hang(-1.5f, 0.2f), Hang(1f, 2.6f), Hang(3.5f, 0.6f), Hang(6.5f, 2f)], [Prop(TurnBubble, -2.5f, -2.6f, 0.9f, 0.9f, 45f), Prop(Bomb, 2.2f, -1.5f, 0.8f, 0.8f), Prop(Shelf, 5f, 0f, 1.6f, 0.25f), Prop(Wood, 5f, 0.53f)]),
    ];

    /// <summary>
    /// Only the fruit's height varies, as the peg height is shared. Hang(-1.5f, 0.4f) leaves 4.6 -
    /// 0.4 = 4.2 units between peg and fruit.
    /// </summary>
    private static ArcheryHanging Hang(float x, float fruitY) => new(new Vector2(x, PegY), fruitY);

    /// <summary>
    /// Wood takes the block size and any other kind the round size, so a shelf needs the longer
    /// overload to get its plank shape.
    /// </summary>
    private static ArcheryProp Prop(ArcheryPropKind kind, float x, float y) => new(kind, new Vector2(x, y), kind == Wood ? Block : Round);

    /// <summary>
    /// Takes an explicit size for planks, bombs and bubbles. In the table only the turn bubbles
    /// pass a rotation.
    /// </summary>
    private static ArcheryProp Prop(ArcheryPropKind kind, float x, float y, float width, float height, float rotation = 0f) =>
        new(kind, new Vector2(x, y), new Vector2(width, height), rotation);
}
