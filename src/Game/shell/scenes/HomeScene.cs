using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Learning;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// The hub: a sunny street with a big shop front into the restaurants and a card for every other
/// game family, the settings, info and more-games buttons, and the one-time jumps into new games.
/// </summary>
public static class HomeScene
{
    /// <summary>Templates of the home panels, made by their own module; a missing one leaves its button saying so.</summary>
    public const string InfoPanelTemplate = "UI_Info";
    public const string SettingPanelTemplate = "UI_Setting";
    public const string MorePanelTemplate = "UI_More";

    /// <summary>The more-games grid; it opens by itself on the third counted play.</summary>
    public static readonly string[] ExtraTemplates = ["MoreUIMgr"];

    // The grid leaves the right edge to the more-games star button.
    private const float Card = 320f;
    private static readonly float[] Columns = [-150f, 205f, 560f];
    private static readonly float[] Rows = [85f, -295f];

    public static void Build()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("HomeCanvas");
        // Before the IQ jump: when both are due, archery (due from the first play) goes first.
        canvas.AddComponent<EntryToMiniGame>();
        UiBuilder.Backdrop(canvas, "ShellHomeStreet");
        var title = UiBuilder.Image("HomeTitle", canvas, "RibbonPink", new Vector2(0, -85), new Vector2(700, 164), UiAnchor.Top);
        title.RaycastTarget = false;
        UiBuilder.Label(title, "Sweet Street", new Vector2(0, 14), 80);
        var shop = FamilyCard(canvas, "BtnRestaurant", "ShellCardShop", "Restaurants", new Vector2(-620, -105), new Vector2(540, 640));
        shop.AddComponent<LoadSceneButton>().sceneName = ShellScenes.Street;
        AddGameCards(canvas);
        AddPanels(canvas);
    }

    private static void AddGameCards(Canvas canvas)
    {
        var iq = canvas.AddComponent<UI_EntryToIQTest>();
        FamilyCard(canvas, "BtnIQTest", "ShellCardPuzzle", "IQ Puzzles", GridPoint(0, 0)).OnClick.Add(_ => iq.EntryToIQTest());
        var arcade = canvas.AddComponent<UIMiniGameMgr>();
        arcade.btnShotGame = FamilyCard(canvas, "BtnShotGame", "ShellCardHoop", "Basketball", GridPoint(1, 0));
        arcade.btnHarvestingFruit = FamilyCard(canvas, "BtnHarvestingFruit", "ShellCardBow", "Archery", GridPoint(2, 0));
        arcade.btnDodgeGame = FamilyCard(canvas, "BtnDodgeGame", "ShellCardDodge", "Dodge", GridPoint(0, 1));
        var learning = canvas.AddComponent<UI_ToFruitName>();
        FamilyCard(canvas, "BtnFruitName", "ShellCardMemory", "Memory", GridPoint(1, 1)).OnClick.Add(_ => learning.GoToFruitName());
        FamilyCard(canvas, "BtnFruitCategory", "ShellCardBaskets", "Sorting", GridPoint(2, 1)).OnClick.Add(_ => learning.GoToFruitCategory());
    }

    private static void AddPanels(Canvas canvas)
    {
        var home = canvas.AddComponent<UI_Home>();
        home.clip = SoundPlayers.Click;
        home.ui_Info = Panel(InfoPanelTemplate);
        home.ui_Setting = Panel(SettingPanelTemplate);
        home.ui_More = Panel(MorePanelTemplate);
        home.btnSetting = CornerButton(canvas, "BtnSetting", "Blue", "Settings", 0, home.showConfig);
        home.btn_Info = CornerButton(canvas, "BtnInfo", "Orange", "Info", 1, home.showInfo);
        home.btnMore = CornerButton(canvas, "BtnMore", "Purple", "More", 2, home.showMore);
        UiBuilder.RoundButton("BtnExit", canvas, "Red", "Close", new Vector2(95, -95), ShowExitDialog, 140, UiAnchor.TopLeft);
        foreach (var template in ExtraTemplates)
        {
            Templates.TryInstantiate(template);
        }
    }

    private static void ShowExitDialog() => UI_ExitGame.Instance.Show();

    private static SceneObject? Panel(string template)
    {
        var panel = Templates.Exists(template) ? Templates.Instantiate(template) : null;
        ShellCanvases.SetCanvasIn(panel, false);
        return panel;
    }

    private static SceneObject CornerButton(Canvas canvas, string name, string colour, string icon, int index, Action onClick) =>
        UiBuilder.RoundButton(name, canvas, colour, icon, new Vector2(-95 - (index * 160), -95), onClick, 140, UiAnchor.TopRight).Owner;

    private static Vector2 GridPoint(int column, int row) => new(Columns[column], Rows[row]);

    private static UiButton FamilyCard(Canvas canvas, string name, string sprite, string label, Vector2 position) =>
        FamilyCard(canvas, name, sprite, label, position, new Vector2(Card, Card));

    /// <summary>A picture card with its name on a band along the bottom.</summary>
    private static UiButton FamilyCard(Canvas canvas, string name, string sprite, string label, Vector2 position, Vector2 size)
    {
        var card = UiBuilder.Button(name, canvas, sprite, position, size, null);
        UiBuilder.Label(card, label, new Vector2(0, (-size.Y / 2) + (size.Y * 0.14f)), size.X * 0.15f);
        return card;
    }
}
