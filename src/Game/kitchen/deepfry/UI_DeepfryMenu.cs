using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The deep-fry kitchen's dish menu: a pork or a beef cutlet, or back to the shops.</summary>
public sealed class UI_DeepfryMenu : Component
{
    public Canvas? CvsMenu;
    public AudioClip? ClipClick;
    public AudioClip? ClipCancle;

    private readonly DishChoice choice = new();

    /// <summary>The pork button passes 1, the beef button 2.</summary>
    public void GoToNext(int deepfryType)
    {
        if (!choice.TryChoose(this, DeepfryOrder.Loading))
        {
            return;
        }
        DeepfryOrder.Begin(deepfryType);
        SoundManager.PlayEffectClip(ClipClick);
    }

    public void Cancle()
    {
        choice.Close(this, CvsMenu);
        SoundManager.PlayEffectClip(ClipCancle);
    }
}
