/*
 * Builds the same loading picture for both variants and puts on its canvas the component that
 * receives the next scene's name. Picture adds the scene basics, logo, caption and a strip of
 * hopping fruits, and returns the canvas object. The caller gets the component back.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// Loading screens: <see cref="Build"/> waits for the scene's database seeder (which the caller adds
/// to the same scene), <see cref="BuildTimed"/> only for a fixed time.
/// </summary>
public static class LoadingScreen
{
    public static UI_Loading Build(string nextScene)
    {
        var loading = Picture().AddComponent<UI_Loading>();
        loading.nextScene = nextScene;
        return loading;
    }

    public static UI_Loading2 BuildTimed(string nextScene)
    {
        var loading = Picture().AddComponent<UI_Loading2>();
        loading.NextScene = nextScene;
        return loading;
    }

    private static SceneObject Picture()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("LoadingCanvas");
        LogoScene.AddLogo(canvas, "LoadingLogo", new Vector2(0, 120), 0.75f);
        UiBuilder.Label(canvas, "Loading", new Vector2(0, -250), 80, UiBuilder.Outline).Effect = Platform.UI.UiTextEffect.None;
        var fruits = UiBuilder.Element("LoadingFruits", canvas, new Vector2(0, -370), new Vector2(420, 120));
        string[] kinds = ["Strawberry", "Orange", "Lemon", "Kiwi"];
        for (var i = 0; i < kinds.Length; i++)
        {
            // The centres fall at -165, -55, 55 and 165, which balances four fruits around the
            // strip's middle; another number of kinds needs a different start than -165.
            UiBuilder.Image(kinds[i], fruits, "ShellDot" + kinds[i], new Vector2(-165 + (i * 110), 0), new Vector2(100, 100)).RaycastTarget = false;
        }
        fruits.AddComponent<LoadingHop>();
        return canvas.Owner;
    }
}
