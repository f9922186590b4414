using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// An ingredient's look inside the bowl, hidden until it drops in; its drop-in animation calls
/// <see cref="PlaySound"/> and, at its end, <see cref="IngrediantFinish"/>, which keeps the last frame.
/// </summary>
public sealed class SaladIngrediantInBowl : Component
{
    public AudioClip? ClipDo;

    public void DropIn()
    {
        Owner.SetActive(true);
        if (GetComponent<Animator>() is { } drop)
        {
            drop.Enabled = true;
        }
    }

    public void PlaySound() => SoundManager.instance?.PlaySingle(ClipDo);

    public void IngrediantFinish()
    {
        if (GetComponent<Animator>() is { } drop)
        {
            drop.Enabled = false;
        }
    }
}
