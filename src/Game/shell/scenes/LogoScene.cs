using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>The studio logo, which pops in and hands over to the home screen.</summary>
public static class LogoScene
{
    public static void Build()
    {
        ShellUi.AddCamera();
        SoundPlayers.Build();
        ExitDialog.Build();
        var canvas = ShellUi.NewCanvas("LogoCanvas");
        ShellUi.Backdrop(canvas, "ShellLogoBackground");
        var logo = ShellUi.Image("GameLogo", canvas, "ShellLogo", new Vector2(0, 40), new Vector2(1400, 800));
        logo.RaycastTarget = false;
        logo.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        logo.Transform.ScaleTo(1f, 0.7f).WithEase(Ease.OutBack);
        AddWords(logo);
        canvas.AddComponent<Logo>().nextSceneName = ShellScenes.Home;
    }

    /// <summary>"Sweet Street" over the logo's fruit frame.</summary>
    public static void AddWords(Component logo)
    {
        Word(logo, "Sweet", 90, Palette.Pink);
        Word(logo, "Street", -130, Palette.Orange);
    }

    private static void Word(Component logo, string word, float y, string colour)
    {
        var label = ShellUi.Label(logo, word, new Vector2(0, y), 210, Color.FromHex(colour));
        label.EffectDistance = 9f;
    }
}
