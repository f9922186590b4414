using System.Numerics;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>"CvsSalad": the salad kitchen's three dishes on the restaurant menu, and the way back to the shops.</summary>
public static class SaladMenuPanel
{
    public const string Name = "CvsSalad";

    private static readonly Vector2 CardSize = new(340f, 400f);

    /// <summary>The hidden panel; <paramref name="menu"/> is the shops' canvas it goes back to.</summary>
    public static Canvas Build(Transform parent, Canvas menu)
    {
        var canvas = DishMenuPanel.Canvas(Name, parent);
        var dishes = canvas.Owner.AddComponent<UI_SaladMenu>();
        dishes.CvsMenu = menu;
        dishes.ClipClick = AudioLibrary.Get("Audio/Effect/按钮");
        dishes.ClipCancle = AudioLibrary.Get("Audio/Effect/按钮");
        DishMenuPanel.Fill(canvas, "Which salad?", "SaladMenuTitle", 1400f, CardSize, 420f,
        [
            new("ButtonSeafoodSalad", "SaladCardSeafood", "Seafood", () => dishes.GoToNext(SaladOrder.Seafood)),
            new("ButtonBeefSalad", "SaladCardBeef", "Beef", () => dishes.GoToNext(SaladOrder.Beef)),
            new("ButtonFruitSalad", "SaladCardFruit", "Fruit", () => dishes.GoToNext(SaladOrder.Fruit)),
        ], dishes.Cancle);
        return canvas;
    }
}
