/*
 * Assembles the decoration canvas in Build and connects it to UI_Decoration2. Each slot gets a
 * page whose buttons pass a choice number to that slot's handler, and a three-state animator
 * decides which page is active. Slots are indexed from 0 in the arrays, but object names count
 * from 1, so slot 0 is "Page1". The animation tracks refer to the pages by these names, so both
 * must change together.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.IceCream.Decoration;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// The ice-cream decoration panel "UI_Decoration": a page of three choices for each slot, the
/// arrow to the next page and the finish button. It stays hidden until the decoration stage.
/// </summary>
public static class IceCreamDecorationPanel
{
    public const string Name = "UI_Decoration";

    private static readonly Vector2 ChoiceSize = new(210f, 210f);
    private static readonly string[] Titles = ["Sauce", "Topping", "Topper"];
    /// <summary>
    /// Parallel to Titles and ChoiceColours by slot; Page appends the choice number, so slot 1 with
    /// choice 2 shows "IceCreamSprinkles2".
    /// </summary>
    private static readonly string[] ChoiceSprites = ["IceCreamSauce", "IceCreamSprinkles", "IceCreamTopper"];
    private static readonly string[] ChoiceColours = ["Pink", "Yellow", "Sky"];

    public static void Build()
    {
        var canvas = UiBuilder.NewCanvas(Name, 15);
        canvas.Enabled = false;
        var panel = canvas.Owner.AddComponent<UI_Decoration2>();
        UiBuilder.Image("DecorationBoard", canvas, "Panel", new Vector2(470f, -40f), new Vector2(820f, 760f)).RaycastTarget = false;
        // The handlers must stand in the same order as Titles, since the slot index picks both:
        // entry 0 receives the sauce choices.
        Action<int>[] choose = [panel.UI_Decoration2_AddDecoration1, panel.UI_Decoration2_AddDecoration2, panel.UI_Decoration2_AddDecoration3];
        for (var slot = 0; slot < Titles.Length; slot++)
        {
            Page(canvas, slot, choose[slot]);
        }
        panel.BtnGotoStage2 = UiBuilder.RoundButton("BtnGotoStage2", canvas, "Orange", "Play", new Vector2(700f, -300f), panel.JuiceCupDecorating_GoToStage2, 150).Owner;
        panel.BtnGotoStage3 = UiBuilder.RoundButton("BtnGotoStage3", canvas, "Orange", "Play", new Vector2(700f, -300f), panel.JuiceCupDecorating_GoToStage3, 150).Owner;
        panel.BtnNextToFinish = UiBuilder.RoundButton("BtnNextToFinish", canvas, "Green", "Check", new Vector2(240f, -300f), panel.JuiceCupDecorating_Finish, 150).Owner;
        // Both arrows sit at (700, -300), so the second one starts with its images off to keep
        // them from being drawn over each other. Only the images are disabled, not the button
        // object.
        foreach (var image in panel.BtnGotoStage3.GetComponentsInChildren<UiImage>())
        {
            image.Enabled = false;
        }
        panel.ParticleNext = SliceTemplates.Burst;
        panel.AddScore2 = SliceTemplates.Score;
        panel.ClipClick = IceCreamSounds.Get(IceCreamSounds.Click);
        panel.ClipOk = IceCreamSounds.Get(IceCreamSounds.Click);
        panel.ClipFinish = IceCreamSounds.Get(IceCreamSounds.Finish);
        AddPages(canvas.Owner.AddComponent<Animator>());
    }

    private static void Page(Canvas canvas, int slot, Action<int> choose)
    {
        var page = UiBuilder.Element("Page" + (slot + 1), canvas, new Vector2(470f, 0f), new Vector2(800f, 600f));
        UiBuilder.Image("Page" + (slot + 1) + "Ribbon", page, "Ribbon" + ChoiceColours[slot], new Vector2(0f, 230f), new Vector2(620f, 145f)).RaycastTarget = false;
        UiBuilder.Label(page, Titles[slot], new Vector2(0f, 240f), 64f);
        for (var n = 1; n <= IceCreamDecorationTemplates.Choices; n++)
        {
            // The lambda needs its own copy: a for loop has one n shared by its closures, and
            // after the loop each button would pass 4.
            var number = n;
            // Choices 1, 2 and 3 land at x = -250, 0 and 250; with buttons 210 wide that leaves
            // gaps of 40.
            var at = new Vector2(-250f + ((n - 1) * 250f), 0f);
            var button = UiBuilder.Button("Decoration" + (slot + 1) + "Choice" + n, page, "RoundButton" + ChoiceColours[slot], at, ChoiceSize, () => choose(number));
            // The icon ignores raycasts so that a press on it reaches the button beneath.
            UiBuilder.Image(button.Owner.Name + "Icon", button, ChoiceSprites[slot] + n, new Vector2(0f, 8f), new Vector2(150f, 120f)).RaycastTarget = false;
        }
        UiBuilder.Label(page, (slot + 1) + " / 3", new Vector2(0f, -170f), 48f, Color.FromHex(SweetStreet.Game.Art.Palette.Yellow));
    }

    // One page at a time: the triggers turn to the second and third page.
    private static void AddPages(Animator animator)
    {
        animator.AddState("Page1", Showing("Page1", 1));
        animator.AddState("Page2", Showing("Page2", 2));
        animator.AddState("Page3", Showing("Page3", 3));
        // The null source ties the trigger to no particular page. No transition leads back to
        // Page1.
        animator.AddTransition(null, "Page2", TransitionCondition.Trigger(UI_Decoration2.NextPageTrigger));
        animator.AddTransition(null, "Page3", TransitionCondition.Trigger(UI_Decoration2.ThirdPageTrigger));
    }

    private static AnimationClip Showing(string name, int page)
    {
        var clip = new AnimationClip(name, 1f);
        for (var k = 1; k <= 3; k++)
        {
            // Each clip keys all three pages, not just its own: the clip for page 2 sets Page1
            // off, Page2 on and Page3 off. Without the off keys, the page before would have
            // nothing here to hide it.
            clip.Add(AnimationTracks.Active("Page" + k, new Keyframe<bool>(0f, k == page)));
        }
        return clip;
    }
}
