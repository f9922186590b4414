/*
 * Assembles the balance puzzle: two demonstration balances, the question balance and a crate of
 * loose oranges, all handed to one TestA33GameManager. Build creates the manager first and fills
 * its fields as the pieces are made. Balance makes the stand, beam and pans, Load sets things on a
 * pan, and Pair and Pile only compute the layouts that Load consumes. The balances, the crate
 * group and the peek picture are left inactive here, so they stay unseen until something activates
 * them.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_3_3", level 9: a pineapple weighs two apples, an apple weighs four oranges; how many
/// oranges balance the pineapple? The child drops oranges on the question balance and confirms.
/// </summary>
public static class BalanceScene
{
    public const string Name = TestA33GameManager.SceneName;
    public const int Level = 9;
    /// <summary>
    /// Sets both the loose oranges in the crate and the hidden ones on the pan, so the two counts
    /// match. The right answer is 2 x 4 = 8, which leaves room to drop too many. Above ten, the
    /// crate's two rows of five would start to overlap.
    /// </summary>
    public const int Oranges = 10;

    /// <summary>
    /// Reach and Hang are how far a pan sits to the side of the beam's centre and below it. They
    /// place the pans and are also passed to BalanceTilt, so both uses must keep the same values.
    /// </summary>
    private const float Reach = 2.1f;
    private const float Hang = 0.85f;

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQBalanceBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA33GameManager)).AddComponent<TestA33GameManager>();
        manager.Balance1 = Demonstration("Balance1", new Vector3(-4.6f, 1.6f, 6f), 1, "IQ/BalanceOne", [("FruitPineapple", 0.55f, Vector2.Zero)], Pair("FruitApple", 0.45f));
        manager.Balance2 = Demonstration("Balance2", new Vector3(0.8f, 1.6f, 6f), 2, "IQ/BalanceTwo", [("FruitApple", 0.5f, Vector2.Zero)], Pile(4, "IQOrange", 0.5f));
        var question = Balance("Balance", new Vector3(-3f, -1.2f, 5f), 0.9f);
        var ask = question.AddComponent<TestA33Balance>();
        ask.ClipQuestion = AudioLibrary.Get("IQ/BalanceQuestion");
        Load(question.LeftPan!, [("FruitPineapple", 0.6f, Vector2.Zero)]);
        // Keeps Pile's order, bottom row first and left to right, so index 0 is the bottom left
        // orange. All ten are placed in advance and only their renderers are switched off below,
        // so the pile can be revealed piece by piece without any layout work.
        manager.OrangesOnBoard = [.. Load(question.RightPan!, Pile(Oranges, "IQOrange", 0.42f))];
        foreach (var orange in manager.OrangesOnBoard)
        {
            orange.Enabled = false;
        }
        // The trigger is centred on the right pan's side, 0.3 above the pan's own origin, so it
        // covers the space over the pan where the oranges pile up.
        WorldBuilder.Box(question.Owner, new Vector2(2.8f, 2.6f), new Vector2(Reach, -Hang + 0.3f), trigger: true);
        // Starts tipped to the left, the pineapple's side, because no orange on the right is
        // visible yet.
        question.Place(BalanceTilt.Left);
        question.Owner.SetActive(false);
        manager.Balance = question;
        manager.Orange = OrangeCrate();
        manager.ClipVoiceWrong = AudioLibrary.Get("IQ/BalanceTooFew");
        manager.ClipVoiceWrongKeeptrying = AudioLibrary.Get("IQ/BalanceTooMany");
        var peek = WorldBuilder.Sprite("PeekAnswer", "IQPeekOranges", new Vector3(4.9f, 1.4f, 4f), 0.8f);
        peek.Owner.SetActive(false);
        manager.ObjectsPeekAnswer = [peek.Owner];
        var owl = WorldBuilder.Sprite("Owl", "IQOwlOpen", new Vector3(-7.4f, -3.1f, 6f), 0.9f);
        owl.AddComponent<A33ChangeSprite>().ChangeSprite = ["IQOwlOpen", "IQOwlBlink"];
        IQHud.Build(IQHud.ForLevel(Level), "Balance the pineapple");
    }

    private static SceneObject Demonstration(string name, Vector3 at, int step, string voice, (string, float, Vector2)[] left, (string, float, Vector2)[] right)
    {
        var balance = Balance(name, at, 0.55f);
        // The pans are declared nullable, but Balance assigns both before it returns, which is why
        // the null checks are waived here.
        Load(balance.LeftPan!, left);
        Load(balance.RightPan!, right);
        var sound = balance.AddComponent<TestA33PlaySound>();
        sound.Step = step;
        sound.ClipVoice = AudioLibrary.Get(voice);
        balance.Owner.SetActive(false);
        return balance.Owner;
    }

    /// <summary>A stand, a beam and two pans hanging from it.</summary>
    private static BalanceTilt Balance(string name, Vector3 at, float scale)
    {
        var root = WorldBuilder.StageObject(name, at);
        root.Tag = "Untagged";
        // Stand, beam and pans are children, so they shrink with the root: at scale 0.55 a pan's
        // reach of 2.1 becomes 1.155. Z stays at 1 to keep the depth offsets between the parts.
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        WorldBuilder.Sprite("Stand", "IQBalanceStand", new Vector3(0, -1.45f, 0.2f), 1f, root.Transform);
        var tilt = root.AddComponent<BalanceTilt>();
        tilt.Beam = WorldBuilder.Sprite("Beam", "IQBalanceBeam", new Vector3(0, 0, 0.1f), 1f, root.Transform).Transform;
        tilt.LeftPan = WorldBuilder.Sprite("LeftPan", "IQBalancePan", new Vector3(-Reach, -Hang, 0f), 1f, root.Transform).Transform;
        tilt.RightPan = WorldBuilder.Sprite("RightPan", "IQBalancePan", new Vector3(Reach, -Hang, 0f), 1f, root.Transform).Transform;
        (tilt.Reach, tilt.Hang) = (Reach, Hang);
        return tilt;
    }

    private static List<SpriteRenderer> Load(Transform pan, (string Sprite, float Scale, Vector2 At)[] things)
    {
        var placed = new List<SpriteRenderer>();
        foreach (var (sprite, scale, at) in things)
        {
            var height = SpriteLibrary.Get(sprite).Size.Y * scale;
            // Adding half the scaled height puts the lower edge of a centred sprite at -0.5 in the
            // pan's space, so large and small things rest on the same level; at.Y then lifts the
            // upper rows.
            placed.Add(WorldBuilder.Sprite(sprite, sprite, new Vector3(at.X, -0.5f + (height / 2f) + at.Y, -0.1f), scale, pan));
        }
        return placed;
    }

    private static (string, float, Vector2)[] Pair(string sprite, float scale) =>
        [(sprite, scale, new Vector2(-0.45f, 0)), (sprite, scale, new Vector2(0.45f, 0))];

    /// <summary>Oranges stacked in rows of four, three, two and one.</summary>
    private static (string, float, Vector2)[] Pile(int count, string sprite, float scale)
    {
        var size = SpriteLibrary.Get(sprite).Size.X * scale;
        var pile = new List<(string, float, Vector2)>();
        // Ten or more start with a row of four, fewer with a row of two, and each row is one
        // shorter but never empty. So 10 gives 4, 3, 2, 1 and 4 gives 2, 1, 1.
        for (int row = 0, inRow = count >= 10 ? 4 : 2; pile.Count < count; row++, inRow = Math.Max(1, inRow - 1))
        {
            for (var k = 0; k < inRow && pile.Count < count; k++)
            {
                // Centres each row on the pan: a row of four sits at -1.5, -0.5, 0.5 and 1.5
                // orange widths. Rows rise by 0.85 of a width, so they nest a little.
                pile.Add((sprite, scale, new Vector2((k - ((inRow - 1) / 2f)) * size, row * size * 0.85f)));
            }
        }
        return [.. pile];
    }

    /// <summary>The ten oranges to weigh, in a crate at the right, and the confirm button.</summary>
    private static SceneObject OrangeCrate()
    {
        var group = new SceneObject("Orange");
        WorldBuilder.Sprite("Crate", "IQOrangeCrate", new Vector3(4.9f, -3.45f, 4f), 0.85f, group.Transform);
        for (var i = 0; i < Oranges; i++)
        {
            // Two rows of five, the lower one first: i = 7 is the third of the upper row, at x =
            // 3.35 + 2 x 0.78 = 4.91 and y = -2.55.
            var at = new Vector3(3.35f + (i % 5 * 0.78f), i < 5 ? -3.3f : -2.55f, 2f);
            var orange = WorldBuilder.Sprite("Orange" + (i + 1), "IQOrange", at, 0.8f, group.Transform);
            WorldBuilder.Box(orange.Owner, new Vector2(0.9f, 0.9f));
            WorldBuilder.Carried(orange.Owner);
            orange.AddComponent<TestA33Orange>();
        }
        var confirm = WorldBuilder.Sprite("BtnConfirm", "IQConfirmButton", new Vector3(2.2f, -0.9f, 3f), 0.8f, group.Transform);
        WorldBuilder.Box(confirm.Owner, new Vector2(1.7f, 1.7f));
        confirm.AddComponent<TestA33ConfirmButton>();
        group.SetActive(false);
        return group;
    }
}
