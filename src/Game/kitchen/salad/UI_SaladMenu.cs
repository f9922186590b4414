using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>The salad kitchen's dish menu: seafood, beef or fruit salad, or back to the shops.</summary>
public sealed class UI_SaladMenu : Component
{
    public Canvas? CvsMenu;
    public AudioClip? ClipClick;
    public AudioClip? ClipCancle;

    private readonly DishChoice choice = new();

    /// <summary>The dish buttons pass 0 (seafood), 1 (beef) and 2 (fruit).</summary>
    public void GoToNext(int saladType)
    {
        if (!choice.TryChoose(this, SaladOrder.LoadingSceneOf(saladType)))
        {
            return;
        }
        SaladOrder.Begin(saladType);
        SoundManager.PlayEffectClip(ClipClick);
    }

    public void Cancle()
    {
        choice.Close(this, CvsMenu);
        SoundManager.PlayEffectClip(ClipCancle);
    }
}
