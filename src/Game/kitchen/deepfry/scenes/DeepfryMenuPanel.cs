using System.Numerics;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>"CvsDeepfry": the deep-fry kitchen's two cutlets on the restaurant menu, and the way back to the shops.</summary>
public static class DeepfryMenuPanel
{
    public const string Name = "CvsDeepfry";

    private static readonly Vector2 CardSize = new(380f, 440f);

    /// <summary>The hidden panel; <paramref name="menu"/> is the shops' canvas it goes back to.</summary>
    public static Canvas Build(Transform parent, Canvas menu)
    {
        var canvas = DishMenuPanel.Canvas(Name, parent);
        var dishes = canvas.Owner.AddComponent<UI_DeepfryMenu>();
        dishes.CvsMenu = menu;
        dishes.ClipClick = AudioLibrary.Get("Audio/Effect/按钮");
        dishes.ClipCancle = AudioLibrary.Get("Audio/Effect/按钮");
        DishMenuPanel.Fill(canvas, "Which cutlet?", "DeepfryMenuTitle", 1200f, CardSize, 480f,
        [
            new("ButtonPork", "DeepfryCardPork", "Pork", () => dishes.GoToNext(DeepfryOrder.Pork)),
            new("ButtonBeef", "DeepfryCardBeef", "Beef", () => dishes.GoToNext(DeepfryOrder.Beef)),
        ], dishes.Cancle);
        return canvas;
    }
}
