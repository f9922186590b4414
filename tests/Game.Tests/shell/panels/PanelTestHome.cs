using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Shell.Panels;

/// <summary>
/// A bare home screen for the panels: the three home buttons, a <see cref="UI_Home"/> that opens
/// the panel templates given, and any further templates copied in as they are.
/// </summary>
public static class PanelTestHome
{
    public const string Scene = "PanelTestHome";
    public static readonly string[] HomeButtons = ["BtnInfo", "BtnSetting", "BtnMore"];

    /// <summary>The game on the headless host, in this home; a settings store of the folder given survives the host.</summary>
    /// <param name="configure">Runs as the scene is built, before any panel has been created (scene-set fields).</param>
    public static GameHost Start(string info, string setting, string more, string? storeFolder = null, Action? configure = null, params string[] extras) =>
        new(
            Scene,
            store: storeFolder is null ? null : _ => new SqliteSettingsStore(storeFolder),
            before: () => SceneManager.Register(Scene, () =>
            {
                Build(info, setting, more, extras);
                configure?.Invoke();
            }));

    public static UI_Home Home => SceneObject.FindComponent<UI_Home>()!;

    public static UiButton Button(string name) => SceneObject.Find(name)!.GetComponent<UiButton>()!;

    public static Canvas Canvas(string panel) => SceneObject.Find(panel)!.GetComponent<Canvas>()!;

    public static T Get<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    private static void Build(string info, string setting, string more, string[] extras)
    {
        WorldBuilder.MainCamera();
        var canvas = UiBuilder.NewCanvas("HomeCanvas");
        var home = canvas.AddComponent<UI_Home>();
        home.ui_Info = Templates.Instantiate(info);
        home.ui_Setting = Templates.Instantiate(setting);
        home.ui_More = Templates.Instantiate(more);
        home.btn_Info = HomeButton(canvas, HomeButtons[0], 0, home.showInfo);
        home.btnSetting = HomeButton(canvas, HomeButtons[1], 1, home.showConfig);
        home.btnMore = HomeButton(canvas, HomeButtons[2], 2, home.showMore);
        foreach (var extra in extras)
        {
            Templates.Instantiate(extra);
        }
    }

    private static SceneObject HomeButton(Canvas canvas, string name, int index, Action onClick) =>
        UiBuilder.RoundButton(name, canvas, "Blue", "Info", new Vector2(-95 - (index * 160), -95), onClick, 140, UiAnchor.TopRight).Owner;
}
