using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>The Play button that leads to the home screen.</summary>
public sealed class UI_Play : Component
{
    public AudioClip? clipClick;

    public void Play()
    {
        SoundManager.PlayEffectClip(clipClick);
        ShellNavigation.LoadScene(ShellScenes.Home);
    }
}
