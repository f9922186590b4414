using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The two sound panels: the saved switches of the home screen and the run-long switches of the scene player.</summary>
public static class SettingsPanels
{
    public const string Setting = "UI_Setting";
    public const string Config = "UI_Config";

    private static readonly Vector2 CardSize = new(1000, 720);

    /// <summary>Music, sounds and voices, saved; the card drops in from above.</summary>
    public static SceneObject BuildSetting()
    {
        var root = PanelKit.Root(Setting);
        var spread = root.AddComponent<SpreadUI>();
        var mask = UiBuilder.Dimmer(root);
        mask.Owner.Name = "Mask";
        mask.Owner.SetActive(false);
        var holder = UiBuilder.Element("SettingsPanel", root, new Vector2(0, SpreadUI.HiddenY), new Vector2(1920, 1080));
        var card = PanelKit.Card(holder, "Settings", "Blue", CardSize, dim: false);
        spread._goMask = mask.Owner;
        spread.settingsPanel = holder.Owner;
        spread.togBGM = Row(card, 0, "Music", "Music", "Pink", "TogBGM");
        spread.togEffect = Row(card, 1, "Sounds", "Sound", "Orange", "TogEffect");
        spread.togVoice = Row(card, 2, "Voices", "Chat", "Purple", "TogVoice");
        PanelKit.CloseButton(card, spread.CloseSettings);
        holder.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>Music and effects for the scene player, applied by Save.</summary>
    public static SceneObject BuildConfig()
    {
        var root = PanelKit.Root(Config);
        var config = root.AddComponent<UI_Config>();
        var card = PanelKit.Card(root, "Sound", "Green", CardSize);
        config.clip = PanelKit.ClickClip();
        config.toggleMusic = Row(card, 0, "Music", "Music", "Pink", "ToggleMusic");
        config.toggleEffect = Row(card, 1, "Sounds", "Sound", "Orange", "ToggleEffect");
        UiBuilder.WordButton("BtnSave", card, "Green", "OK", new Vector2(0, -230), config.Save);
        return root.Owner;
    }

    /// <summary>One line of the card: a coloured badge with its icon, the word, and the switch.</summary>
    private static UiToggle Row(UiRect card, int index, string word, string icon, string colour, string switchName)
    {
        var y = 150 - (index * 170);
        var badge = UiBuilder.Image(switchName + "Badge", card, "RoundButton" + colour, new Vector2(-330, y), new Vector2(140, 140));
        badge.RaycastTarget = false;
        UiBuilder.Image("Icon", badge, "Icon" + icon, new Vector2(0, 6), new Vector2(86, 86)).RaycastTarget = false;
        var label = UiBuilder.Text(card, word, new Vector2(-60, y), 64, 340);
        label.Align = TextAlign.Left;
        return PanelKit.Switch(switchName, card, new Vector2(290, y));
    }
}
