/*
 * Builds a matching board of three pairs and, for each pair, a hidden animated piece that shows
 * the two things coming together. The board is given the demonstrate notification in place of a
 * win one, so finishing the links starts TestA52GameManger's routine, which activates the pieces
 * in array order and posts the win at the end. Each piece carries its own clip and destroys itself
 * through an event in it.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Matching;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// The demonstration puzzle, "Test_A_5_2": link what goes together (`Key`–`Lock`, `Bee`–`Flower`,
/// `Sock`–`Shoe`); then each pair shows how it goes together, 2.5 s apiece, before the win.
/// </summary>
public static class DemonstrationScene
{
    public const string Name = "Test_A_5_2";

    private static readonly (MatchingBoardScene.Picture, MatchingBoardScene.Picture)[] Pairs =
    [
        (new("Key", "IQKey", "Key"), new("Lock", "IQLock", "Lock")),
        (new("Bee", "IQBee", "Bee"), new("Flower", "IQSpotFlowerPink", "Flower")),
        (new("Sock", "IQSock", "Sock"), new("Shoe", "IQShoe", "Shoe")),
    ];

    public static void Build()
    {
        var board = MatchingBoardScene.Build(Pairs, [2, 0, 1], TestA52GameManger.DemonstrateNotification);
        // Sits on the board's own manager object and receives both columns, which it hides before
        // the first piece appears.
        var manager = board.Manager.AddComponent<TestA52GameManger>();
        (manager.PanelLeftGroup, manager.PanelRightGroup) = (board.Left.Owner, board.Right.Owner);
        // The order here is the order of showing; it follows Pairs.
        manager.GoDemonstrates =
        [
            Demonstration("DemoKey", "IQKey", "IQLock", new Vector3(-3.2f, 0.1f, 0), new Vector3(-0.9f, -0.35f, 0), 0f),
            Demonstration("DemoBee", "IQBee", "IQSpotFlowerPink", new Vector3(-3.5f, 1.6f, 0), new Vector3(0.1f, 0.6f, 0), 0f),
            Demonstration("DemoSock", "IQSock", "IQShoe", new Vector3(-0.5f, 2.6f, 0), new Vector3(-0.3f, 0.2f, 0), -90f),
        ];
        IQHud.Common();
    }

    /// <summary>A hidden piece: <paramref name="mover"/> travels to <paramref name="home"/>'s sprite, then the piece removes itself.</summary>
    private static SceneObject Demonstration(string name, string mover, string home, Vector3 from, Vector3 to, float turn)
    {
        var piece = new SceneObject(name);
        piece.Transform.Position = new Vector3(0, 0, 2);
        // "Home" and "Mover" are the names the tracks below look up, so they must change together.
        // The scale of 1.6 equals the first key of Home's track, which avoids a jump when the clip
        // starts.
        WorldBuilder.Child(piece, "Home", home, new Vector3(0, 0, 0.1f), 1).Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        WorldBuilder.Child(piece, "Mover", mover, from, 2).Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        // At 2.45 s, this is just short of the 2.5 s the manager waits per piece, so a piece is
        // gone before the next one is shown.
        const float Seconds = TestA52GameManger.ShowSeconds - 0.05f;
        // The mover rests for 0.4 s, then travels and turns until 1.6 s; the home sprite answers
        // with a short swell that ends at 2 s, and the finished picture stands until the clip
        // ends.
        var clip = new AnimationClip("Show", Seconds)
            .Add(AnimationTracks.LocalPosition("Mover", KeyInterpolation.Linear, new(0f, from), new(0.4f, from), new(1.6f, to), new(Seconds, to)))
            .Add(AnimationTracks.LocalRotation("Mover", KeyInterpolation.Linear, new(0f, 0f), new(0.4f, 0f), new(1.6f, turn)))
            .Add(AnimationTracks.LocalScale("Home", KeyInterpolation.Linear, new(0f, new Vector3(1.6f, 1.6f, 1)), new(1.6f, new Vector3(1.6f, 1.6f, 1)), new(1.8f, new Vector3(1.85f, 1.85f, 1)), new(2f, new Vector3(1.6f, 1.6f, 1))))
            .AddEvent(Seconds, nameof(TestA52Demonstrate.SelfDestroy));
        piece.AddComponent<Animator>().AddState("Show", clip);
        piece.AddComponent<TestA52Demonstrate>();
        // Left inactive until the manager's routine activates it, so the pieces do not show while
        // the child is still linking.
        piece.SetActive(false);
        return piece;
    }
}
