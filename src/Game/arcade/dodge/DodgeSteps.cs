using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The dodge game's small shared steps: sound effects by name, the UI on "Canvas", fading named parts, making effects.</summary>
public static class DodgeSteps
{
    public static void Play(string effect) => AudioManager.Instance.PlayEffect(effect);

    /// <summary>The game's UI, reached by its object name as every actor does.</summary>
    public static DodgeGameUI? Ui => SceneObject.Find(DodgeGameUI.ObjectName)?.GetComponent<DodgeGameUI>();

    /// <summary>Fades the named children of <paramref name="owner"/> to opaque.</summary>
    public static void FadeIn(Transform owner, float seconds, params ReadOnlySpan<string> children) =>
        FadeTo(owner, 1f, seconds, children);

    /// <summary>Fades the named children of <paramref name="owner"/> to <paramref name="alpha"/>.</summary>
    public static void FadeTo(Transform owner, float alpha, float seconds, params ReadOnlySpan<string> children)
    {
        foreach (var name in children)
        {
            if (owner.Find(name)?.Owner.GetComponent<SpriteRenderer>() is { } part)
            {
                part.FadeTo(alpha, seconds);
            }
        }
    }

    /// <summary>Makes a template at a world point; effects come and go with the scene.</summary>
    public static SceneObject? Effect(string? template, System.Numerics.Vector3 at)
    {
        if (string.IsNullOrEmpty(template) || !Templates.Exists(template))
        {
            return null;
        }
        return Templates.Instantiate(template, at);
    }
}
