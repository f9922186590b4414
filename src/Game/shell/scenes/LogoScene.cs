/*
 * Sets up the opening logo screen in code: the shell's camera and lasting objects, then a canvas
 * with the logo, a scale tween on it and a Logo component that is given the home scene as the next
 * one. AddLogo does the drawing on whatever canvas it gets and returns the frame, so the caller
 * can animate it.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>The studio logo, which pops in and hands over to the home screen.</summary>
public static class LogoScene
{
    public static void Build()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("LogoCanvas");
        var logo = AddLogo(canvas, "GameLogo", new Vector2(0, 40), 0.6f);
        // Starts from the 0.6 scale passed to AddLogo; OutBack overshoots full size briefly before
        // settling at 1.
        logo.Transform.ScaleTo(1f, 0.7f).WithEase(Ease.OutBack);
        canvas.AddComponent<Logo>().nextSceneName = ShellScenes.Home;
    }

    /// <summary>The sunburst and, on it, the fruit frame with "Sweet Street" in it.</summary>
    public static UiImage AddLogo(Canvas canvas, string name, Vector2 position, float scale)
    {
        UiBuilder.Backdrop(canvas, "ShellLogoBackground");
        var logo = UiBuilder.Image(name, canvas, "ShellLogo", position, new Vector2(1400, 800));
        logo.RaycastTarget = false;
        logo.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Word(logo, "Sweet", 90, Palette.Pink);
        Word(logo, "Street", -130, Palette.Orange);
        return logo;
    }

    private static void Word(Component logo, string word, float y, string colour)
    {
        var label = UiBuilder.Label(logo, word, new Vector2(0, y), 210, Color.FromHex(colour));
        label.EffectDistance = 9f;
    }
}
