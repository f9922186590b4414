using System.Numerics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Removes its object after a delay with its sounds, letting its children live on unless told otherwise.</summary>
public sealed class DestroyGameObject : Component
{
    public AudioClip? destroySound;
    public AudioClip? destroySoundTwo;
    public float delay;
    public bool destroyChildren;

    protected override void OnCreate()
    {
        if (!destroyChildren)
        {
            foreach (var child in Transform.Children.ToArray())
            {
                child.SetParent(null);
            }
        }
        PlayAt(destroySound, Transform.Position);
        PlayAt(destroySoundTwo, Transform.Position);
        SceneObject.Destroy(Owner, delay);
    }

    // The sound must outlive this object, so it plays on one of its own that goes when it ends.
    private static void PlayAt(AudioClip? clip, Vector3 position)
    {
        if (clip is null)
        {
            return;
        }
        var holder = new SceneObject("One shot audio");
        holder.Transform.Position = position;
        holder.AddComponent<AudioSource>().PlayOneShot(clip);
        SceneObject.Destroy(holder, clip.Length);
    }
}
