using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// "DodgeGame": the arena between two sliding doors, the level board over it, the versus and
/// ready-go cards, the countdown, pause, the result panels and the continue offer.
/// </summary>
public static class DodgeGameScene
{
    public const string Name = "DodgeGame";
    public const string PauseButton = "BtnDodgePause";
    public const string RestartButton = "BtnDodgeRestart";
    public const string HomeButton = "BtnDodgeHome";
    public const string ReturnButton = "BtnDodgeReturn";
    public const string NextButton = "BtnDodgeNext";
    public const string AgainButton = "BtnDodgeAgain";
    public const string TimeText = "DodgeTime";
    public const int SortOrder = 10;

    /// <summary>World units per canvas unit: the camera shows 10 units over 1080.</summary>
    public const float CanvasPerUnit = 108f;

    public static string LevelButton(int index) => "BtnDodgeLevel" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Build()
    {
        SceneBasics.Add();
        Arena();
        var canvas = UiBuilder.NewCanvas(DodgeGameUI.ObjectName, SortOrder);
        var ui = canvas.AddComponent<DodgeGameUI>();
        DodgeBoard.Build(canvas, ui);
        DodgeCards.Build(canvas, ui);
        DodgePanels.Build(canvas, ui);
        var offer = Templates.Instantiate(ContinueOfferTemplate.Name).GetComponent<WatchVideoContinue>()!;
        offer.DodgeGame = true;
    }

    private static void Arena()
    {
        WorldBuilder.Sprite("Arena", "DodgeArena", new Vector3(0, 0, 5));
        var left = WorldBuilder.Sprite("DoorLeft", "DodgeDoor", new Vector3(-DodgeManager.DoorOpenX, 0, 2));
        var right = WorldBuilder.Sprite("DoorRight", "DodgeDoor", new Vector3(DodgeManager.DoorOpenX, 0, 2));
        right.FlipX = true;
        var manager = new SceneObject(nameof(DodgeManager)).AddComponent<DodgeManager>();
        manager._levels = DodgeLevelTemplates.Names;
        manager._door = [left.Transform, right.Transform];
    }

    /// <summary>A canvas point for a world point, so the board's buttons stand where the arena's grid is.</summary>
    public static Vector2 FromWorld(float x, float y) => new(x * CanvasPerUnit, y * CanvasPerUnit);
}
