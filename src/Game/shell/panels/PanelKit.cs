using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The pieces every home panel is made of: a hidden canvas, a dimmed screen, a framed card with a title.</summary>
public static class PanelKit
{
    public const int PanelSortOrder = 100;
    public static readonly Vector2 CardSize = new(1100, 740);

    /// <summary>The panel's root: it carries the canvas, switched off until the home screen opens it.</summary>
    public static Canvas Root(string name, int sortOrder = PanelSortOrder, bool shown = false)
    {
        var canvas = UiBuilder.NewCanvas(name, sortOrder);
        canvas.Enabled = shown;
        return canvas;
    }

    /// <summary>The dimmed screen and the card with its title ribbon; the card is returned to fill.</summary>
    public static UiRect Card(Component parent, string title, string ribbonColour, Vector2? size = null, bool dim = true)
    {
        if (dim)
        {
            UiBuilder.Dimmer(parent);
        }
        var cardSize = size ?? CardSize;
        var card = UiBuilder.Image("Card", parent, "Panel", new Vector2(0, -70), cardSize).GetComponent<UiRect>()!;
        var ribbon = UiBuilder.Image("Ribbon", card, "Ribbon" + ribbonColour, new Vector2(0, (cardSize.Y / 2) - 5), new Vector2(700, 164));
        ribbon.RaycastTarget = false;
        UiBuilder.Label(ribbon, title, new Vector2(0, 14), 66).Owner.Name = "Title";
        return card;
    }

    /// <summary>The round red cross at the card's top-right corner.</summary>
    public static UiButton CloseButton(UiRect card, Action? onClick, string name = "BtnClose") =>
        UiBuilder.RoundButton(name, card, "Red", "Close", (card.Size / 2) - new Vector2(40, 40), onClick, 150);

    /// <summary>A wide kit button with an icon at its left and a word beside it.</summary>
    public static UiButton IconButton(string name, Component parent, string colour, string icon, string word, Vector2 position, Action? onClick)
    {
        var button = UiBuilder.Button(name, parent, "Button" + colour, position, new Vector2(440, 165), onClick);
        UiBuilder.Image("Icon", button, "Icon" + icon, new Vector2(-140, 8), new Vector2(100, 100)).RaycastTarget = false;
        UiBuilder.Label(button, word, new Vector2(50, 10), 54).GetComponent<UiRect>()!.Size = new Vector2(300, 80);
        return button;
    }

    /// <summary>A switch drawn as a sliding knob: its "on" picture covers the "off" one while it is on.</summary>
    public static UiToggle Switch(string name, Component parent, Vector2 position)
    {
        var toggle = UiBuilder.Image(name, parent, PanelArt.SwitchOff, position, new Vector2(240, 120)).AddComponent<UiToggle>();
        var on = UiBuilder.Image("On", toggle, PanelArt.SwitchOn, Vector2.Zero, new Vector2(240, 120));
        on.RaycastTarget = false;
        toggle.CheckMark = on.Owner;
        toggle.SetIsOnWithoutNotify(true);
        return toggle;
    }

    /// <summary>The kit's click sound, for panels that play the clip they are given.</summary>
    public static AudioClip? ClickClip() => AudioLibrary.Get(AudioManager.EffectFolder + "按钮");

    public static Color Tint(string hex) => Color.FromHex(hex);
}
