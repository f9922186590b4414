using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_4_3", the formula slot: two dice add up to a blank, and one of three dice below fills
/// it. Each die fits only the slot of its own number in the blank; the slot of five is the answer.
/// </summary>
public static class FormulaScene
{
    public const string Name = TestA43GameManager.SceneName;

    private static readonly Vector3 BoardAt = new(-0.8f, 1f, 8f);
    private static readonly Vector3 BlankAt = new(2.6f, 1f, 6f);

    /// <summary>The slots stacked in the blank: name and the die they take.</summary>
    private static readonly (string Name, int Type)[] Slots = [(TestA43GameManager.RightSlot, 5), ("TestA43Answer2", 4), ("TestA43Answer3", 6)];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQPlayroomBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA43GameManager)).AddComponent<TestA43GameManager>();
        manager.Test43BG = WorldBuilder.Sprite("Test43BG", "IQFormulaBoard", BoardAt, 1f).Owner;
        manager.AnswerBG = Formula("AnswerBG", answered: true);
        manager.AnswerBG.SetActive(false);
        manager.GoFomular = Formula("GoFomular", answered: false);
        manager.ClipWrong = AudioLibrary.Get(IQSounds.TryAgainVoice);
        for (var i = 0; i < 3; i++)
        {
            var face = 4 + ((i + 1) % 3);
            var die = WorldBuilder.Sprite("Piece" + face, "IQDie" + face, new Vector3(-2.6f + (i * 2.4f), -2.9f, 2f), 0.9f, tag: PieceTags.Player);
            WorldBuilder.Box(die.Owner, new Vector2(1.6f, 1.6f));
            die.AddComponent<TestA43Player>().PlayerType = face;
        }
        IQHud.Build(IQHud.Kind.Common, "");
        var canvas = UiBuilder.NewCanvas("FormulaCanvas", 5);
        var button = UiBuilder.Image("BtnFormulaConfirm", canvas, "IQConfirmButton", new Vector2(600, -330), new Vector2(170, 170));
        button.AddComponent<TestA43ConfirmButton>();
    }

    /// <summary>Die two plus die three equals the blank (with its slots), or the five when answered.</summary>
    private static SceneObject Formula(string name, bool answered)
    {
        var group = new SceneObject(name);
        Part(group, "Two", "IQDie2", -4.2f);
        Part(group, "Plus", "IQPlusSign", -2.3f, 0.8f);
        Part(group, "Three", "IQDie3", -0.6f);
        Part(group, "Equals", "IQEqualsSign", 1f, 0.8f);
        if (answered)
        {
            Part(group, "Five", "IQDie5", BlankAt.X);
            return group;
        }
        Part(group, "Blank", "IQFormulaBlank", BlankAt.X);
        foreach (var (slotName, type) in Slots)
        {
            var slot = WorldBuilder.Sprite(slotName, "IQDie" + type, BlankAt + new Vector3(0, 0, -1f), 0.9f, group.Transform, PieceTags.Finish);
            slot.Color = Color.White.WithAlpha(0.55f);
            slot.Enabled = false;
            WorldBuilder.Box(slot.Owner, new Vector2(1.8f, 1.8f), trigger: true);
            slot.AddComponent<TestA43Answer>().AnswerType = type;
        }
        return group;
    }

    private static void Part(SceneObject group, string name, string sprite, float x, float scale = 0.9f) =>
        WorldBuilder.Sprite(name, sprite, new Vector3(x, BoardAt.Y, 7f), scale, group.Transform);
}
