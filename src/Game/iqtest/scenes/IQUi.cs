using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>Screen pieces every IQ scene builds the same way: sliding panels, confetti, counted labels.</summary>
internal static class IQUi
{
    public static readonly Color Dark = Color.FromHex(Palette.Outline);

    public static readonly Color[] PartyColours =
        [Color.FromHex(Palette.Red), Color.FromHex(Palette.Yellow), Color.FromHex(Palette.Green), Color.FromHex(Palette.Blue), Color.FromHex(Palette.Pink), Color.FromHex(Palette.Purple)];

    /// <summary>Makes <paramref name="element"/> a panel that slides in from <paramref name="outOffset"/>.</summary>
    public static PanelMotion Slide(Component element, Vector2 outOffset)
    {
        var motion = element.AddComponent<PanelMotion>();
        motion.OutOffset = outOffset;
        return motion;
    }

    /// <summary>A panel that starts out (inactive) and slides in from <paramref name="outOffset"/> when shown.</summary>
    public static PanelMotion SlideOut(Component element, Vector2 outOffset)
    {
        var motion = Slide(element, outOffset);
        motion.Place(false);
        return motion;
    }

    /// <summary>Confetti that the panel throws as it comes in.</summary>
    public static UiParticles Confetti(PanelMotion panel, int pieces = 48)
    {
        var obj = UiBuilder.Element("Confetti", panel, Vector2.Zero, new Vector2(10, 10));
        var confetti = obj.AddComponent<UiParticles>();
        confetti.BurstCount = pieces;
        confetti.Colors = PartyColours;
        panel.Particles.Add(confetti);
        return confetti;
    }

    /// <summary>A small red badge with a count on it, at a button's lower right.</summary>
    public static UiText CountBadge(Component button, string name, Vector2 at)
    {
        var badge = UiBuilder.PassThroughImage(name + "Badge", button, "IQCountBadge", at, new Vector2(66, 66));
        return UiBuilder.Label(badge, "0", new Vector2(0, 2), 40, name: name);
    }
}
