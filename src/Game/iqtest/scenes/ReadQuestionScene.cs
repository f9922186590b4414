/*
 * Builds the reading screen in one pass: Build lays out the canvas and hands the parts that change
 * to a TestAReadQuestion component. The text elements are created empty and stored in the
 * component's fields, so the wording comes from outside this builder. The component is added
 * before the widgets because those fields, and the next button's click handler, need it to exist.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Ladder;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>"Test_A_ReadQuestion": the category on a ribbon, the task on a pinned card, its number on a badge, read aloud.</summary>
public static class ReadQuestionScene
{
    public const string Name = IQScenes.ReadQuestion;

    public static void Build()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("ReadQuestionCanvas");
        UiBuilder.Backdrop(canvas, "IQQuestionBackdrop");
        var reader = canvas.AddComponent<TestAReadQuestion>();
        var ribbon = UiBuilder.PassThroughImage("CategoryRibbon", canvas, "RibbonPurple", new Vector2(0, 370), new Vector2(900, 210));
        // The two category lines share the ribbon, 40 above and 34 below its centre, with the
        // English one in smaller type.
        reader.m_Gameplay_Text_Type = UiBuilder.Label(ribbon, "", new Vector2(0, 40), 66, name: "TextType");
        reader.TextTypeEnglish = UiBuilder.Label(ribbon, "", new Vector2(0, -34), 40, name: "TextTypeEnglish");
        var card = UiBuilder.PassThroughImage("TaskCard", canvas, "IQTaskCard", new Vector2(0, -60), new Vector2(1400, 560));
        reader.m_Gameplay_Text_Description = UiBuilder.Text(card, "", new Vector2(0, 60), 68, 1180, name: "TextDescription");
        reader.TextDescriptionEnglish = UiBuilder.Text(card, "", new Vector2(0, -120), 44, 1180, Color.FromHex("#3B8BEB"), "TextDescriptionEnglish");
        var badge = UiBuilder.PassThroughImage("NumberBadge", canvas, "IQNumberBadge", new Vector2(-650, 200), new Vector2(250, 250));
        reader.m_Gameplay_Text_TestID = UiBuilder.Label(badge, "", new Vector2(0, 4), 54, name: "TextTestID");
        UiBuilder.RoundButton("BtnNext", canvas, "Green", "Play", new Vector2(760, -400), reader.GamePlay_Button_Next, 190);
        // The array starts at zero but the voices are numbered from 1, so voice n sits at index n
        // - 1: voice 1 at index 0 and voice 9 at index 8.
        reader.ClipVoices = [.. Enumerable.Range(1, 9).Select(n => AudioLibrary.Get(IQSounds.QuestionVoice(n)))];
        reader.ClipClick = AudioLibrary.Get(IQSounds.Effect(IQSounds.Click));
    }
}
