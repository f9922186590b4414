using SweetStreet.Game.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.UI;

/// <summary>The IQ screens' button bursts: made on a button, thrown once, gone when they land.</summary>
public static class UIParticleController
{
    public enum Kind
    {
        /// <summary>Stars around a level button that starts a level.</summary>
        PlayStars,

        /// <summary>Confetti around a level button that starts a level.</summary>
        PlayConfetti,

        /// <summary>A hint item spent.</summary>
        UseItem,

        /// <summary>A hint item's cool-down filled up.</summary>
        FullFill,
    }

    private static readonly Color[] Party = [Hex(Palette.Red), Hex(Palette.Yellow), Hex(Palette.Green), Hex(Palette.Blue), Hex(Palette.Pink), Hex(Palette.Purple)];
    private static readonly Color[] Gold = [Hex(Palette.Yellow), Hex(Palette.Orange), Color.White];
    private static readonly Color[] Magic = [Hex(Palette.Purple), Hex(Palette.Sky), Color.White];

    /// <summary>A burst of <paramref name="kind"/> on <paramref name="target"/>, or nothing when it is gone.</summary>
    public static UiParticles? Burst(Component? target, Kind kind)
    {
        if (target is null || target.IsDestroyed)
        {
            return null;
        }
        var obj = new SceneObject("Burst" + kind, target.Transform);
        obj.AddComponent<UiRect>().Size = new System.Numerics.Vector2(10f, 10f);
        var burst = obj.AddComponent<UiParticles>();
        (burst.Colors, burst.BurstCount, burst.Speed, burst.PieceSize, burst.SpriteName) = kind switch
        {
            Kind.PlayStars => ((IReadOnlyList<Color>)Gold, 24, 700f, 40f, "IQSparkStar"),
            Kind.PlayConfetti => (Party, 36, 800f, 26f, null),
            Kind.UseItem => (Magic, 24, 600f, 34f, "IQSparkStar"),
            _ => (Gold, 14, 380f, 24f, "IQSparkStar"),
        };
        burst.Lifetime = kind == Kind.FullFill ? 0.7f : 1.1f;
        burst.Finished += () => SceneObject.Destroy(obj);
        burst.Play();
        return burst;
    }

    private static Color Hex(string hex) => Color.FromHex(hex);
}
