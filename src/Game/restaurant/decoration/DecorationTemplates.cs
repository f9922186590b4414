/*
 * Builds the juice decoration stage in code and registers it under a template name. BuildCup makes
 * the glass with its hidden decoration slots and sprite lists, then BuildPanel hangs a canvas with
 * two pages of buttons under it. The buttons call UI_Decoration, which posts notifications that
 * JuiceCupDecorating on the glass answers by showing sprites. The canvas starts disabled, and the
 * glass component enables it when created.
 */
using System.Numerics;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Decoration.Art;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Kit.WorldBuilder;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The juice decoration stage: the glass and its two-page panel.</summary>
public static class DecorationTemplates
{
    public const string JuiceCupDecorating = "JuiceCupDecorating";
    public const string PageSlide = "UI_GoDown";
    /// <summary>
    /// Larger than the board's height of 900, so a waiting page is clear of it: the lowest button
    /// edge on page 2, at -415, starts at 785, above the board's top at 450.
    /// </summary>
    private const float PageDrop = 1200f;

    /// <summary>
    /// Stands 3.4 left of the stage's x, which UI_Decoration uses unshifted for the score and the
    /// sparkle.
    /// </summary>
    public static readonly Vector3 CupPlace = new(JuiceStagePlaces.Decorate - 3.4f, 0.1f, -1f);

    public static void Register() => Templates.Register(JuiceCupDecorating, BuildCup);

    private static SceneObject BuildCup()
    {
        var cup = StageObject(JuiceCupDecorating, CupPlace);
        cup.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        var component = cup.AddComponent<JuiceCupDecorating>();
        component.JuiceInCup = JuiceGlass.Build(cup);
        // JuiceCupDecorating indexes this list with the current order id, so its sequence must
        // follow those ids.
        component.JuiceInCupTextures = BlenderTemplates.ByOrder(JuiceGlass.LiquidSprite);
        // Order 4 puts the rim fruit in front of the glass, whose own parts use 0 to 2. The pick
        // and the straw use -1 and stand behind it.
        component.JuiceDecoration1 = JuiceGlass.Slot(cup, "JuiceDecoration1", CupArt.RimPrefix + 1, JuiceGlass.RimPlace, 4);
        component.JuiceDecoration2 = JuiceGlass.Slot(cup, "JuiceDecoration2", CupArt.TopperPrefix + 1, JuiceGlass.TopperPlace, -1);
        component.Straw = JuiceGlass.Slot(cup, "Straw", "Straw", JuiceGlass.StrawPlace, -1);
        component.Sprites1 = JuiceGlass.Choices(CupArt.RimPrefix);
        component.Sprites2 = JuiceGlass.Choices(CupArt.TopperPrefix);
        component.ClipDecorating = JuiceSounds.Get(JuiceSounds.Prompt);
        BuildPanel(cup);
        return cup;
    }

    private static void BuildPanel(SceneObject cup)
    {
        // Must equal UI_Name in JuiceCupDecorating, which finds the canvas through this name.
        var holder = new SceneObject("UI_Decoration", cup.Transform);
        var canvas = holder.AddComponent<Canvas>();
        canvas.Enabled = false;
        canvas.SortOrder = 5;
        var panel = holder.AddComponent<UI_Decoration>();
        panel.ClipClick = JuiceSounds.Get(JuiceSounds.Click);
        panel.ClipOk = JuiceSounds.Get(JuiceSounds.Ok);
        panel.ClipFinish = JuiceSounds.Get(JuiceSounds.Finish);
        panel.ParticleNext = BlenderTemplates.Sparkle;
        var board = Image(holder, "DecorationBoard", "Panel", new Vector2(470f, 0f), new Vector2(820f, 900f));
        var page1 = Page(board, "Page1", CupArt.RimPrefix, panel.JuiceCupDecorating_AddDecoration1);
        var page2 = Page(board, "Page2", CupArt.TopperPrefix, panel.JuiceCupDecorating_AddDecoration2);
        page2.Transform.LocalPosition = new Vector3(0f, PageDrop, 0f);
        panel.BtnGotoStage2 = RoundButton(page1, "BtnGotoStage2", "IconPlay", new Vector2(0f, -330f), panel.JuiceCupDecorating_GoToStage2);
        panel.BtnNextToFinish = RoundButton(page2, "BtnNextToFinish", "IconCheck", new Vector2(0f, -330f), panel.JuiceCupDecorating_Finish);
        PageAnimator(holder);
    }

    // Four choices in a square, each a round button showing its decoration.
    private static SceneObject Page(SceneObject board, string name, string prefix, Action<int> choose)
    {
        var page = new SceneObject(name, board.Transform);
        for (var i = 1; i <= CupArt.Choices; i++)
        {
            // The copy gives each button its own number. The closures would otherwise share the
            // loop variable, and each button would send 5, its value after the loop.
            var number = i;
            // Odd numbers go left and even ones right, with 1 and 2 on the upper row; choice 3
            // lands at (-150, -70).
            var at = new Vector2(i % 2 == 1 ? -150f : 150f, i <= 2 ? 200f : -70f);
            RoundButton(page, $"{name}Choice{i}", prefix + i, at, () => choose(number), size: 240f);
        }
        return page;
    }

    private static SceneObject RoundButton(SceneObject parent, string name, string icon, Vector2 at, Action click, float size = 170f)
    {
        // An icon whose name starts with "Icon" makes a green action button; others, such as
        // "CupRim1", make a cream choice button.
        var obj = Image(parent, name, icon.StartsWith("Icon", StringComparison.Ordinal) ? "RoundButtonGreen" : "RoundButtonCream", at, new Vector2(size, size));
        obj.AddComponent<UiButton>().OnClick.Add(_ => click());
        var glyph = Image(obj, name + "Icon", icon, Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        // The glyph covers the middle of the button, so it must let touches through to the image
        // below it.
        glyph.GetComponent<UiImage>()!.RaycastTarget = false;
        glyph.GetComponent<UiImage>()!.PreserveAspect = true;
        return obj;
    }

    private static SceneObject Image(SceneObject parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<UiRect>().Size = size;
        obj.AddComponent<UiImage>().SpriteName = sprite;
        return obj;
    }

    // The first page drops away and the second comes down into its place.
    private static void PageAnimator(SceneObject holder)
    {
        const float seconds = 0.4f;
        // The paths are object names below the holder, so renaming the board or a page in
        // BuildPanel breaks the slide.
        var slide = new AnimationClip("Page2", seconds)
            .Add(AnimationTracks.LocalPosition("DecorationBoard/Page1", KeyInterpolation.Linear, new(0f, Vector3.Zero), new(seconds, new Vector3(0f, -PageDrop, 0f))))
            .Add(AnimationTracks.LocalPosition("DecorationBoard/Page2", KeyInterpolation.Linear, new(0f, new Vector3(0f, PageDrop, 0f)), new(seconds, Vector3.Zero)));
        // DecorationPanel fires this trigger with its own literal, so the two strings must stay
        // equal.
        TipOnTrigger(holder, PageSlide, slide);
    }
}
