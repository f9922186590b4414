/*
 * Builds the counting question in two halves: the crates with their counting animation, and the
 * answer cards on a canvas. Boxes writes a single clip whose tracks address the crates by name and
 * whose events call methods of TestA31Boxes on the same root. The timing constants, the crate
 * places and the right answer all hang on Crates, so they have to be changed together.
 */
using System.Globalization;
using System.Numerics;
using SweetStreet.Game.IQTest.Choose;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// The counting question, "Test_A_3_1": six crates stacked three, two and one; the answers
/// `Answer4`…`Answer7` (six is right). The count numbers each crate in turn, aloud.
/// </summary>
public static class CountingScene
{
    public const string Name = "Test_A_3_1";
    public const int Crates = 6;

    /// <summary>The count waits for "let's count" to be said, then numbers a crate every 0.9 s.</summary>
    public const float FirstNumber = 3f;
    public const float NumberInterval = 0.9f;
    /// <summary>
    /// Comes to 3 + 6 x 0.9 + 0.2 = 8.6 s. The last crate is numbered at 7.5 s and its pulse ends
    /// at 7.8 s, so both finish before the clip does.
    /// </summary>
    public const float CountSeconds = FirstNumber + (Crates * NumberInterval) + 0.2f;

    /// <summary>
    /// Listed in counting order: bottom row left to right, then the middle row, then the top. There
    /// must be at least as many places as Crates, since Boxes indexes this array.
    /// </summary>
    private static readonly Vector2[] CratePlaces =
        [new(-5.4f, -2.1f), new(-3.5f, -2.1f), new(-1.6f, -2.1f), new(-4.45f, -0.25f), new(-2.55f, -0.25f), new(-3.5f, 1.6f)];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        Boxes();
        Answers();
        IQHud.Common();
    }

    private static void Boxes()
    {
        var root = new SceneObject("Boxes");
        var count = new AnimationClip("Count", CountSeconds);
        for (var i = 0; i < Crates; i++)
        {
            // The name is also the path used by the animation tracks below; if the two differ, the
            // tracks no longer point at the crate.
            var box = "Box" + (i + 1).ToString(CultureInfo.InvariantCulture);
            var crate = WorldBuilder.Sprite(box, "IQCrate", new Vector3(CratePlaces[i], 4), 1f, root.Transform);
            var badge = WorldBuilder.Child(crate.Owner, "Number", "IQNumberBadge", new Vector3(0, 0, -0.2f), 2);
            badge.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
            var digit = badge.AddComponent<TextRenderer>();
            (digit.Text, digit.FontSize, digit.Color, digit.SortingOrder) = ((i + 1).ToString(CultureInfo.InvariantCulture), 0.6f, Color.White, 3);
            digit.Align = TextAlign.Center;
            // Hidden from the start, so no number shows before the count runs; the Active track
            // then turns it on at the crate's moment.
            badge.Owner.SetActive(false);
            var at = FirstNumber + (i * NumberInterval);
            // Each crate swells to 1.2 and settles within 0.3 s: the third, i = 2, starts at 4.8
            // s, peaks at 4.95 and is back at 5.1. The event passes the zero-based i, while the
            // badge reads i + 1.
            count.Add(AnimationTracks.LocalScale(box, KeyInterpolation.Linear, new(0f, Vector3.One), new(at, Vector3.One), new(at + 0.15f, new Vector3(1.2f, 1.2f, 1)), new(at + 0.3f, Vector3.One)))
                .Add(AnimationTracks.Active(box + "/Number", new Keyframe<bool>(0f, false), new Keyframe<bool>(at, true)))
                .AddEvent(at, nameof(TestA31Boxes.PlaySound), i);
        }
        count.AddEvent(CountSeconds, nameof(TestA31Boxes.Finish));
        WorldBuilder.TipOnTrigger(root, TestA31Boxes.StartCountTrigger, count);
        var boxes = root.AddComponent<TestA31Boxes>();
        // The order must follow the crates, with "One" at index 0, to match the index sent by the
        // events.
        boxes.Clips = SoundTable.Choice("IQ/One", "IQ/Two", "IQ/Three", "IQ/Four", "IQ/Five", "IQ/Six");
        (boxes.ClipCount, boxes.ClipCelebrate) = (IQTapSounds.Voice("CountLetsCount"), IQTapSounds.Effect(IQTapSounds.Celebrate));
    }

    private static void Answers()
    {
        var canvas = UiBuilder.NewCanvas("CvsAnswers", 3);
        UiBuilder.Label(canvas, "How many boxes?", new Vector2(350, 300), 80, name: "CountQuestion");
        for (var n = 4; n <= 7; n++)
        {
            var k = n - 4;
            var name = "Answer" + n.ToString(CultureInfo.InvariantCulture);
            // Two columns and two rows: 4 and 5 above, 6 and 7 below. For n = 6, k is 2, which
            // gives x = 230 and y = -170.
            var card = UiBuilder.Image(name, canvas, "IQAnswerCard", new Vector2(230 + (k % 2 * 250), k < 2 ? 90 : -170), new Vector2(210, 210));
            UiBuilder.Text(card, n.ToString(CultureInfo.InvariantCulture), new Vector2(0, 8), 120, 200, name: "Digit");
            var item = card.AddComponent<TestA31Item>();
            (item.IsAnswer, item.ClipWrong) = (n == Crates, IQTapSounds.Voice("CountWrong"));
        }
    }
}
