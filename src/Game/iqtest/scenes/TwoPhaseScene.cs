/*
 * Builds both questions of the level through the same helpers and gives their canvases to a
 * TestA22GameManager. Build calls Phase once per question, and Phase calls Choice for each fruit.
 * The fruit's name is the key throughout: it forms the card's name, the sprite's name and the
 * voice's name, so all three must exist for any fruit added.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Choose;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// The two-phase choice, "Test_A_2_2": "Which one is yellow?" (`Phase1Banana` is right over
/// `Phase1Apple` and `Phase1Blueberry`), then "Which one is red?" (`Phase2Strawberry` over
/// `Phase2Lemon` and `Phase2Kiwi`).
/// </summary>
public static class TwoPhaseScene
{
    public const string Name = "Test_A_2_2";

    private const float CardSize = 300f;

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA22GameManager)).AddComponent<TestA22GameManager>();
        manager.CvsPhase1 = Phase(nameof(TestA22GameManager.CvsPhase1), "Which one is yellow?", "Phase1", ["Banana", "Apple", "Blueberry"], "Banana", "BananaYellow");
        manager.CvsPhase2 = Phase(nameof(TestA22GameManager.CvsPhase2), "Which one is red?", "Phase2", ["Lemon", "Strawberry", "Kiwi"], "Strawberry", "StrawberryRed");
        IQHud.Common();
    }

    /// <summary>A question canvas of three fruit cards; <paramref name="right"/> is the answer, <paramref name="description"/> the voice saying why.</summary>
    private static SceneObject Phase(string name, string question, string prefix, string[] fruit, string right, string description)
    {
        var canvas = UiBuilder.NewCanvas(name, 3);
        UiBuilder.Label(canvas, question, new Vector2(0, 260), 96, name: prefix + "Question");
        // The cards are centred for three fruits: indexes 0, 1, 2 give x = -420, 0, 420. A
        // different number of fruits needs another offset than 1. The answer is found by exact
        // text comparison, so it must be spelled as in the list.
        for (var i = 0; i < fruit.Length; i++)
        {
            Choice(canvas, prefix + fruit[i], fruit[i], new Vector2((i - 1) * 420f, -70), fruit[i] == right, description);
        }
        return canvas.Owner;
    }

    private static void Choice(Canvas canvas, string name, string fruit, Vector2 at, bool isAnswer, string description)
    {
        var card = UiBuilder.Image(name, canvas, "IQAnswerCard", at, new Vector2(CardSize, CardSize));
        var sprite = "Fruit" + fruit;
        var extent = SpriteLibrary.Get(sprite).Size;
        // Scales the picture so that its longer side is 200 and its proportions stay: a 4 by 2
        // sprite is multiplied by 50 to become 200 by 100. The floor of 0.01 prevents division by
        // zero for an empty size.
        var picture = UiBuilder.PassThroughImage("Picture", card, sprite, Vector2.Zero, extent * (200f / MathF.Max(0.01f, MathF.Max(extent.X, extent.Y))));
        var item = card.AddComponent<TestA22Item>();
        (item.IsAnswer, item.Child, item.ParticleCelebrate) = (isAnswer, picture, DifferencesScene.CelebrateTemplate);
        item.ClipName = IQTapSounds.Voice("Name" + fruit);
        // Only the right card carries the explaining voice; wrong cards have null here and keep
        // just the fruit's name.
        item.ClipDescription = isAnswer ? IQTapSounds.Voice(description) : null;
    }
}
