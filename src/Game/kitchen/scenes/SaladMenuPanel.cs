using System.Numerics;
using SweetStreet.Game.Kit;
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

    private static readonly (string Button, string Card, string Label, int Type)[] Dishes =
    [
        ("ButtonSeafoodSalad", "SaladCardSeafood", "Seafood", SaladOrder.Seafood),
        ("ButtonBeefSalad", "SaladCardBeef", "Beef", SaladOrder.Beef),
        ("ButtonFruitSalad", "SaladCardFruit", "Fruit", SaladOrder.Fruit),
    ];

    /// <summary>The hidden panel; <paramref name="menu"/> is the shops' canvas it goes back to.</summary>
    public static Canvas Build(Transform parent, Canvas menu)
    {
        var canvas = UiBuilder.NewCanvas(Name, 25, parent);
        canvas.Enabled = false;
        var dishes = canvas.Owner.AddComponent<UI_SaladMenu>();
        dishes.CvsMenu = menu;
        dishes.ClipClick = AudioLibrary.Get("Audio/Effect/按钮");
        dishes.ClipCancle = AudioLibrary.Get("Audio/Effect/按钮");
        UiBuilder.Dimmer(canvas);
        var panel = UiBuilder.Panel("CvsSaladPanel", canvas, new Vector2(0f, -20f), new Vector2(1400f, 860f));
        UiBuilder.Label(panel, "Which salad?", new Vector2(0f, 310f), 80f, UiBuilder.Outline, "SaladMenuTitle").Effect = UiTextEffect.None;
        for (var slot = 0; slot < Dishes.Length; slot++)
        {
            var (button, card, label, type) = Dishes[slot];
            var dish = UiBuilder.Button(button, panel, card, new Vector2(-420f + (slot * 420f), -60f), CardSize, () => dishes.GoToNext(type));
            UiBuilder.Label(dish, label, new Vector2(0f, -146f), 54f, name: button + "Label");
        }
        UiBuilder.RoundButton("ButtonBackToMenu", panel, "Orange", "Back", new Vector2(-590f, 320f), dishes.Cancle, 150);
        return canvas;
    }
}
