/*
 * Builds a round of spotting the different tool, together with the board that explains the answer.
 * Build creates the manager and gives it two groups: the tools in play and the explanation, which
 * starts inactive. A tool carries its own shake clip, while the explanation runs from one timed
 * clip that scales its pictures in, calls for the voices and ends by calling Finish. The times in
 * that clip alone set the order of the explanation, so they have to be changed as a set.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Choose;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// Level 5, "Test_A_2_3": five hammers on a workbench (`Tool1`…`Tool4` alike, `ToolOdd` without
/// a claw); tapping the odd one opens the explanation board, which pops up the four alike with
/// ticks and then the odd one with a cross while a voice says why.
/// </summary>
public static class OddOneOutScene
{
    public const string Name = "Test_A_2_3";
    /// <summary>
    /// Both the clip's length and the time of its Finish event. The second voice starts at 3.4 s
    /// and so has 4 s before the end; a longer recording needs a larger value.
    /// </summary>
    public const float ExplanationSeconds = 7.4f;

    private const float ToolScale = 1.1f;
    private static readonly string[] Order = ["Tool1", "Tool2", "Tool3", "ToolOdd", "Tool4"];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA23Manager)).AddComponent<TestA23Manager>();
        manager.GoChoose = Tools();
        manager.GoRights = Explanation();
        IQHud.Build(IQHud.ForLevel(5), "Find the odd one");
    }

    private static SceneObject Tools()
    {
        var choose = new SceneObject(nameof(TestA23Manager.GoChoose));
        WorldBuilder.Sprite("Workbench", "IQWorkbench", new Vector3(0, -2.2f, 6), 0.95f, choose.Transform);
        for (var i = 0; i < Order.Length; i++)
        {
            Tool(choose, Order[i], new Vector3((i - 2) * 2.5f, 1.1f, 4));
        }
        return choose;
    }

    private static void Tool(SceneObject parent, string name, Vector3 at)
    {
        var odd = name == "ToolOdd";
        var renderer = WorldBuilder.Sprite(name, odd ? "IQToolMallet" : "IQToolHammer", at, ToolScale, parent.Transform);
        WorldBuilder.Box(renderer.Owner, new Vector2(1.5f, 2.3f));
        var item = renderer.AddComponent<TestA23Item>();
        item.IsAnswer = odd;
        item.ClipWrong = IQTapSounds.Voice("NotMe");
        // The empty path turns the tool itself, and the last key brings it back to 0 so that it
        // stands straight again.
        var shake = new AnimationClip("NotMe", 0.6f)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 0f), new(0.1f, 14f), new(0.25f, -14f), new(0.4f, 9f), new(0.52f, -5f), new(0.6f, 0f)));
        var animator = WorldBuilder.TipOnTrigger(renderer.Owner, TestA23Item.NotMeTrigger, shake);
        // There is no condition, only an exit time of 1: the shake plays to its end and returns to
        // Idle, ready for another tap.
        animator.AddTransition("NotMe", "Idle", null, exitTime: 1f);
    }

    /// <summary>The explanation board, hidden until the odd one is found; its clip plays once when it is shown.</summary>
    private static SceneObject Explanation()
    {
        var rights = WorldBuilder.Sprite(nameof(TestA23Manager.GoRights), "IQExplainBoard", new Vector3(0, -0.25f, 3), 1f).Owner;
        var clip = new AnimationClip("Explain", ExplanationSeconds);
        for (var i = 0; i < 4; i++)
        {
            var same = WorldBuilder.Child(rights, "Same" + (i + 1), "IQToolHammer", new Vector3((i - 1.5f) * 2.2f, 1.55f, -0.1f), 1);
            same.Transform.LocalScale = Vector3.Zero;
            WorldBuilder.Child(same.Owner, "Tick", "IQTick", new Vector3(0.8f, -0.8f, -0.1f), 2).Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
            // The four start at 0.3, 0.6, 0.9 and 1.2 s, and the last has settled by 1.6 s. The
            // tick is a child, so it grows along with its hammer.
            clip.Add(PopIn("Same" + (i + 1), 0.3f + (i * 0.3f), 0.75f));
        }
        var odd = WorldBuilder.Child(rights, "Odd", "IQToolMallet", new Vector3(0, -1.45f, -0.1f), 1);
        odd.Transform.LocalScale = Vector3.Zero;
        WorldBuilder.Child(odd.Owner, "Cross", "IQCross", new Vector3(0.9f, -0.8f, -0.1f), 2).Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        // The pop ends at 3.4 + 0.4 = 3.8 s, just when the wobble begins.
        clip.Add(PopIn("Odd", 3.4f, 0.9f))
            .Add(AnimationTracks.LocalRotation("Odd", KeyInterpolation.Linear, new(3.8f, 0f), new(4.1f, -10f), new(4.4f, 10f), new(4.7f, -6f), new(5f, 0f)))
            .AddEvent(0.1f, nameof(TestA23Answer.PlaySound), 0)
            .AddEvent(3.4f, nameof(TestA23Answer.PlaySound), 1)
            .AddEvent(ExplanationSeconds, nameof(TestA23Answer.Finish));
        rights.AddComponent<Animator>().AddState("Explain", clip);
        // The order counts: the clip's PlaySound events pass 0 for the first voice and 1 for the
        // second.
        rights.AddComponent<TestA23Answer>().Clips = SoundTable.Choice("IQ/OddSame", "IQ/OddDifferent");
        rights.SetActive(false);
        return rights;
    }

    /// <summary>
    /// Two zero keys keep the picture unseen until at; with only the first, linear interpolation
    /// would grow it slowly from 0 s. With at = 0.3 and size = 0.75 it overshoots to 0.8625 at 0.55
    /// s and settles at 0.7 s.
    /// </summary>
    private static KeyframeTrack<Vector3> PopIn(string path, float at, float size) =>
        AnimationTracks.LocalScale(
            path,
            KeyInterpolation.Linear,
            new(0f, Vector3.Zero),
            new(at, Vector3.Zero),
            new(at + 0.25f, new Vector3(size * 1.15f, size * 1.15f, 1)),
            new(at + 0.4f, new Vector3(size, size, 1)));
}
