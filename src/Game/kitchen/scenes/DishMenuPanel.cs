using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>A kitchen's dish menu on the restaurant menu: a hidden dimmed canvas, a framed panel with a title, a row of dish cards and a back button.</summary>
public static class DishMenuPanel
{
    /// <summary>One card: its button's name, its picture, the word under it and what choosing it does.</summary>
    public readonly record struct Dish(string Button, string Card, string Label, Action Choose);

    private const float PanelHeight = 860f;

    /// <summary>The hidden canvas; the menu's component goes on its object before <see cref="Fill"/>.</summary>
    public static Canvas Canvas(string name, Transform parent)
    {
        var canvas = UiBuilder.NewCanvas(name, 25, parent);
        canvas.Enabled = false;
        UiBuilder.Dimmer(canvas);
        return canvas;
    }

    /// <summary>The panel "{canvas}Panel" <paramref name="width"/> wide, its cards <paramref name="spacing"/> apart around the centre.</summary>
    public static void Fill(Canvas canvas, string title, string titleName, float width, Vector2 cardSize, float spacing, Dish[] dishes, Action back)
    {
        var panel = UiBuilder.Panel(canvas.Name + "Panel", canvas, new Vector2(0f, -20f), new Vector2(width, PanelHeight));
        UiBuilder.Label(panel, title, new Vector2(0f, 310f), 80f, UiBuilder.Outline, titleName).Effect = UiTextEffect.None;
        var first = -(dishes.Length - 1) * spacing / 2f;
        for (var slot = 0; slot < dishes.Length; slot++)
        {
            var dish = dishes[slot];
            var button = UiBuilder.Button(dish.Button, panel, dish.Card, new Vector2(first + (slot * spacing), -60f), cardSize, dish.Choose);
            UiBuilder.Label(button, dish.Label, new Vector2(0f, (-cardSize.Y / 2f) + 54f), 54f, name: dish.Button + "Label");
        }
        UiBuilder.RoundButton("ButtonBackToMenu", panel, "Orange", "Back", new Vector2((-width / 2f) + 110f, 320f), back, 150);
    }
}
