/*
 * Checks how mouse and touch state merge into one pointer with held, down and up flags, frame by
 * frame. Each case feeds its frames in order to one PointerEdges and compares the whole list of
 * results with the expected one.
 */
namespace SweetStreet.Desktop.Tests;

public sealed class PointerEdgesTests
{
    /// <summary>Frames of (mouse held, mouse pressed, mouse released, touch held) and the pointer they give.</summary>
    public static TheoryData<string, (bool, bool, bool, bool)[], (bool Held, bool Down, bool Up)[]> Sequences => new()
    {
        {
            "mouse press, hold, release, then a click inside one frame",
            [(true, true, false, false), (true, false, false, false), (false, false, true, false), (false, true, true, false)],
            [(true, true, false), (true, false, false), (false, false, true), (false, true, true)]
        },
        {
            "a touch goes down once and up once",
            [(false, false, false, true), (false, false, false, true), (false, false, false, false), (false, false, false, false)],
            [(true, true, false), (true, false, false), (false, false, true), (false, false, false)]
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Edges_follow_the_mouse_and_the_first_touch(
        string story, (bool, bool, bool, bool)[] frames, (bool Held, bool Down, bool Up)[] expected)
    {
        // One instance serves the whole sequence: touch arrives only as held or not, so its down
        // and up edges show only against the frame before.
        var edges = new PointerEdges();

        var actual = frames.Select(f => edges.Update(f.Item1, f.Item2, f.Item3, f.Item4)).ToArray();

        Assert.True(expected.SequenceEqual(actual), story);
    }
}
