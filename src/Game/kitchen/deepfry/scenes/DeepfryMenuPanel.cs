using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>"CvsDeepfry": the deep-fry kitchen's two cutlets on the restaurant menu, and the way back to the shops.</summary>
public static class DeepfryMenuPanel
{
    public const string Name = "CvsDeepfry";

    private static readonly Vector2 CardSize = new(380f, 440f);

    private static readonly (string Button, string Card, string Label, int Meat)[] Dishes =
    [
        ("ButtonPork", "DeepfryCardPork", "Pork", DeepfryOrder.Pork),
        ("ButtonBeef", "DeepfryCardBeef", "Beef", DeepfryOrder.Beef),
    ];

    /// <summary>The hidden panel; <paramref name="menu"/> is the shops' canvas it goes back to.</summary>
    public static Canvas Build(Transform parent, Canvas menu)
    {
        var canvas = UiBuilder.NewCanvas(Name, 25, parent);
        canvas.Enabled = false;
        var dishes = canvas.Owner.AddComponent<UI_DeepfryMenu>();
        dishes.CvsMenu = menu;
        dishes.ClipClick = AudioLibrary.Get("Audio/Effect/按钮");
        dishes.ClipCancle = AudioLibrary.Get("Audio/Effect/按钮");
        UiBuilder.Dimmer(canvas);
        var panel = UiBuilder.Panel("CvsDeepfryPanel", canvas, new Vector2(0f, -20f), new Vector2(1200f, 860f));
        UiBuilder.Label(panel, "Which cutlet?", new Vector2(0f, 310f), 80f, UiBuilder.Outline, "DeepfryMenuTitle").Effect = UiTextEffect.None;
        for (var slot = 0; slot < Dishes.Length; slot++)
        {
            var (button, card, label, meat) = Dishes[slot];
            var dish = UiBuilder.Button(button, panel, card, new Vector2(-240f + (slot * 480f), -60f), CardSize, () => dishes.GoToNext(meat));
            UiBuilder.Label(dish, label, new Vector2(0f, -166f), 58f, name: button + "Label");
        }
        UiBuilder.RoundButton("ButtonBackToMenu", panel, "Orange", "Back", new Vector2(-490f, 320f), dishes.Cancle, 150);
        return canvas;
    }
}
