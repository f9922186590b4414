using System.Collections;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>A customer's face after the meal: happy for a good order, sad for a poor one.</summary>
public static class CustomerReaction
{
    /// <summary>Orders scoring below this get the sad face.</summary>
    public const int GoodScore = 10;

    public static IEnumerator Good(Animator? animator, string? effect, AudioClip[] voices)
    {
        yield return Wait.Seconds(0.5f);
        TemplateSpawn.AtOwnPlace(effect);
        Sfx.Long(Pick(voices));
        animator?.SetTrigger("tasteGood");
    }

    public static IEnumerator Bad(Animator? animator, string? effect, AudioClip[] voices)
    {
        yield return Wait.Seconds(0.1f);
        animator?.SetTrigger("tasteBad");
        yield return Wait.Seconds(1f);
        Sfx.Long(Pick(voices));
        TemplateSpawn.AtOwnPlace(effect);
    }

    private static AudioClip? Pick(AudioClip[] voices) =>
        voices.Length == 0 ? null : voices[GameRandom.Shared.Next(voices.Length)];
}
