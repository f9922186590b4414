using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The hammer's swing: its clip calls <see cref="PlayHitSound"/> at the blow and <see cref="Destroy"/> at its end.</summary>
public sealed class Hammer : Component
{
    public AudioClip? ClipHit;
    public string GoStamp = "";
    public SceneObject? GoHitPoint;

    /// <summary>The blow: a mark where the head lands, and the thud.</summary>
    public void PlayHitSound()
    {
        var head = (GoHitPoint ?? Owner).Transform.Position;
        Templates.TryInstantiate(GoStamp, head with { Z = 0f });
        Sfx.Single(ClipHit);
    }

    /// <summary>The swing is over: the meat may be tapped again.</summary>
    public void Destroy()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, SteakRawHit.EnableCanHit);
        SceneObject.Destroy(Owner);
    }
}
