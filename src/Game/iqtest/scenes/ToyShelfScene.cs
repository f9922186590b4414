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
/// "Test_A_4_2", level 4: six toys stand in the shelf's cubbies for 30 s, then the cubbies empty
/// and the toys (and a robot that was never there) wait in the toy box to be put back.
/// </summary>
public static class ToyShelfScene
{
    public const string Name = TestA42GameManager.SceneName;
    public const int Level = 4;

    private const float ToyScale = 0.9f;
    private static readonly Vector3 ShelfAt = new(-1.6f, 0.7f, 6f);

    /// <summary>The toys by number (place 1 to 6), and the one that belongs nowhere.</summary>
    private static readonly (int Number, string Sprite)[] Toys =
    [
        (1, "IQToyDuck"), (2, "IQToyTeddy"), (3, "IQSpotCarBlue"), (4, "IQToyDrum"), (5, "IQToyRocket"), (6, "IQToyBall"), (-1, "IQToyRobot"),
    ];

    /// <summary>The order the toys wait in the box, by index into <see cref="Toys"/>.</summary>
    private static readonly int[] BoxOrder = [3, 6, 0, 5, 2, 4, 1];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQPlayroomBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA42GameManager)).AddComponent<TestA42GameManager>();
        manager.LeftShelf = Shelf("LeftShelf", ShelfAt, 1f, places: true).Owner;
        manager.RightShelf = RightShelf();
        manager.ClipVoiceError = AudioLibrary.Get("IQ/ShelfWrong");
        WorldBuilder.Sprite("ToyBox", "IQToyBox", new Vector3(-1.6f, -3.75f, 7f), 0.95f);
        for (var i = 0; i < BoxOrder.Length; i++)
        {
            Toy(BoxOrder[i], new Vector3(-6.8f + (i * 1.75f), -3.45f, 2f));
        }
        IQHud.Build(IQHud.ForLevel(Level), "Put the toys back");
        var canvas = UiBuilder.NewCanvas("MemoriseCanvas", 5);
        var badge = UiBuilder.PassThroughImage("Countdown", canvas, "IQNumberBadge", new Vector2(-760, 260), new Vector2(200, 200));
        manager.Countdown = badge.Owner;
        manager.CountdownText = UiBuilder.Label(badge, "30", new Vector2(0, 4), 80, name: "CountdownText");
    }

    /// <summary>The shelf with a toy in each cubby; the level's own shelf has the places to drop on.</summary>
    private static SpriteRenderer Shelf(string name, Vector3 at, float scale, bool places, Transform? parent = null)
    {
        var shelf = WorldBuilder.Sprite(name, "IQToyShelf", at, scale, parent);
        for (var i = 0; i < 6; i++)
        {
            var local = new Vector3(-2.4f + (i % 3 * 2.4f), i < 3 ? 1.3f : -1.3f, -0.1f);
            var (number, sprite) = Toys[i];
            var cubby = WorldBuilder.Sprite(places ? "Place" + number : "Right" + number, sprite, local, ToyScale, shelf.Transform, places ? PieceTags.Finish : null);
            if (places)
            {
                WorldBuilder.Box(cubby.Owner, new Vector2(2.2f, 2.2f) / ToyScale, trigger: true);
                cubby.AddComponent<TestA42ItemInShelf>().Number = number;
            }
        }
        return shelf;
    }

    private static SceneObject RightShelf()
    {
        var card = WorldBuilder.Sprite("RightShelf", "IQRightShelfCard", new Vector3(0.6f, 0.2f, 0.5f), 0.85f);
        Shelf("RightShelfPicture", new Vector3(0, -0.35f, -0.1f), 0.95f, places: false, card.Transform);
        card.Owner.SetActive(false);
        return card.Owner;
    }

    private static void Toy(int index, Vector3 at)
    {
        var (number, sprite) = Toys[index];
        var name = "Toy" + (number > 0 ? number : Toys.Length);
        var toy = WorldBuilder.Sprite(name, sprite, at, ToyScale, tag: PieceTags.Player);
        toy.Enabled = false;
        WorldBuilder.Box(toy.Owner, SpriteLibrary.Get(sprite).Size);
        toy.AddComponent<TestA42Toy>().Number = number;
    }
}
