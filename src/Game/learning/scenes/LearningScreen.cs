/*
 * Puts the common parts of a learning scene in place with one call, which FruitCategoryScene and
 * FruitNameScene each make before adding objects of their own.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>What both learning scenes share: the scene basics, a backdrop, a title and the way home.</summary>
public static class LearningScreen
{
    public const string HomeButton = "ButtonHome";

    public static void Build(string backdrop, string title)
    {
        SceneBasics.Add();
        // Smaller z is nearer the viewer: at 5 the backdrop stays behind cards and baskets at 0
        // and the title at -1.
        var back = WorldBuilder.Sprite("Backdrop", backdrop, new Vector3(0f, 0f, 5f));
        back.Size = new Vector2(17.8f, 10f);
        WorldWords.Add("Title", null, new Vector3(0f, 4.5f, -1f), 0.62f, title);
        var canvas = UiBuilder.NewCanvas("LearningCanvas");
        UiBuilder.RoundButton(HomeButton, canvas, "Orange", "Home", new Vector2(110f, -100f), static () => LoadSceneButton.Open(ShellScenes.Home), 150, UiAnchor.TopLeft);
    }
}
