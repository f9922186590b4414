using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell;

/// <summary>A hub button that opens the scene named in <see cref="sceneName"/>, with the button sound.</summary>
public sealed class LoadSceneButton : Component
{
    public const string ClickEffect = "按钮";

    public string sceneName = "";

    protected override void OnCreate() => GetComponent<UiButton>()?.OnClick.Add(_ => Open(sceneName));

    public const string ComingSoon = "Coming soon!";

    /// <summary>Opens the scene; a game not in this build yet says so instead of doing nothing.</summary>
    public static void Open(string sceneName)
    {
        AudioManager.Instance.PlayEffect(ClickEffect);
        if (!SceneManager.Exists(sceneName))
        {
            HostToast.Show(ComingSoon);
            return;
        }
        ShellNavigation.LoadScene(sceneName);
    }
}
