using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>
/// The saved sound switches (music, effects, voices; on = sound on) on a panel that drops in with
/// a bounce. The switches follow the saved mutes whenever the panel opens; flipping one flips that
/// mute, which lasts across restarts.
/// </summary>
public sealed class SpreadUI : HomePanel
{
    public const float SlideSeconds = 0.5f;
    public const float HiddenY = 1300f;

    public UiToggle? togBGM;
    public UiToggle? togEffect;
    public UiToggle? togVoice;
    public SceneObject? _goMask;

    /// <summary>The panel the home screen's settings button shows; its close button hides it again.</summary>
    public SceneObject? settingsPanel;

    protected override void OnCreate()
    {
        Bind(togBGM, static () => AudioManager.Instance.IsMuteBGM(), OnClickBGM);
        Bind(togEffect, static () => AudioManager.Instance.IsMuteEffect(), OnClickEffect);
        Bind(togVoice, static () => AudioManager.Instance.IsMuteVoice(), OnClickVoice);
        AlignSwitches();
    }

    public void Show(SceneObject panel)
    {
        AudioManager.Instance.PlayEffect("Level1Button");
        panel.SetActive(true);
        Slide(panel, 0f).WithEase(Ease.OutBack);
        _goMask?.SetActive(true);
    }

    /// <summary>Slides the panel away; it and the mask go once the slide is over.</summary>
    public void Close(SceneObject panel) => Close(panel, null);

    public void OnClickBGM() => Flip(AudioManager.Instance.OnClickBGM);

    public void OnClickEffect() => Flip(AudioManager.Instance.OnClickEffect);

    public void OnClickVoice() => Flip(AudioManager.Instance.OnClickVoice);

    /// <summary>The settings panel's close button: slide it away, then give the home screen back.</summary>
    public void CloseSettings()
    {
        if (settingsPanel is not null)
        {
            Close(settingsPanel, ClosePanel);
        }
        else
        {
            ClosePanel();
        }
    }

    protected override void OnOpened()
    {
        AlignSwitches();
        if (settingsPanel is not null)
        {
            settingsPanel.Transform.LocalPosition = settingsPanel.Transform.LocalPosition with { Y = HiddenY };
            Show(settingsPanel);
        }
    }

    private void Close(SceneObject panel, Action? afterwards)
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        // Real time throughout: panels are used while game time is stopped.
        Slide(panel, HiddenY).OnComplete(() =>
        {
            panel.SetActive(false);
            _goMask?.SetActive(false);
            afterwards?.Invoke();
        });
    }

    private static ValueTween<float> Slide(SceneObject panel, float y)
    {
        Tweens.Kill(panel.Transform);
        return panel.Transform.LocalMoveY(y, SlideSeconds).InRealTime();
    }

    // A switch flips its sound only when they disagree, so the two can never drift apart.
    private static void Bind(UiToggle? toggle, Func<bool> isMuted, Action flip) =>
        toggle?.OnValueChanged.Add(on =>
        {
            if (on == isMuted())
            {
                flip();
            }
        });

    private static void Flip(Action toggle)
    {
        toggle();
        AudioManager.Instance.PlayEffect("Level2Button");
    }

    private void AlignSwitches()
    {
        var audio = AudioManager.Instance;
        togBGM?.SetIsOnWithoutNotify(!audio.IsMuteBGM());
        togEffect?.SetIsOnWithoutNotify(!audio.IsMuteEffect());
        togVoice?.SetIsOnWithoutNotify(!audio.IsMuteVoice());
    }
}
