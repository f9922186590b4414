using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Audio;

/// <summary>
/// A pooled effect or voice player on its own surviving object; an inactive object means free.
/// Each use gets a number so a freeing timer of an earlier use can tell it no longer owns the player.
/// </summary>
public sealed class PooledPlayer
{
    internal PooledPlayer(SceneObject holder, AudioSource player)
    {
        Holder = holder;
        Player = player;
    }

    public SceneObject Holder { get; }

    public AudioSource Player { get; }

    public bool IsFree => !Holder.ActiveSelf;

    internal int Use { get; private set; }

    /// <summary>Takes the player for a new sound and returns the number of this use.</summary>
    internal int Take(string clipName)
    {
        Holder.SetActive(true);
        Holder.Name = clipName;
        return ++Use;
    }

    /// <summary>Stops the sound and hands the player back to the pool.</summary>
    internal void Free()
    {
        Player.Stop();
        Holder.SetActive(false);
    }
}
