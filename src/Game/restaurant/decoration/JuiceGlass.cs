using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Decoration.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Kit.WorldBuilder;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The juice glass every later stage shows: back glass, juice, front shine and the decoration places.</summary>
public static class JuiceGlass
{
    public static readonly Vector3 RimPlace = new(0.95f, 1.5f, 0f);
    public static readonly Vector3 TopperPlace = new(-0.45f, 1.75f, 0f);
    public static readonly Vector3 StrawPlace = new(0.3f, 2.1f, 0f);

    public static string LiquidSprite(FruitKind fruit) => CupArt.LiquidPrefix + fruit.Name;

    /// <summary>Sprites of decoration choices 1 to 4 (entry 0 is the empty choice).</summary>
    public static string[] Choices(string prefix) =>
        ["", .. Enumerable.Range(1, CupArt.Choices).Select(i => prefix + i)];

    /// <summary>Draws the glass on <paramref name="cup"/> and returns its (empty) juice.</summary>
    public static LiquidLevel Build(SceneObject cup)
    {
        Sprite(cup, "JuiceGlass", order: 0);
        var liquid = Liquid(cup, "JuiceInCup", "JuiceGlassLiquidApple", new Vector3(0f, 0.03f, 0f), 1f, order: 1);
        Child(cup, "GlassFront", "JuiceGlassFront", Vector3.Zero, order: 2);
        return liquid;
    }

    /// <summary>A decoration place on the glass, hidden until something is put there.</summary>
    public static SpriteRenderer Slot(SceneObject cup, string name, string sprite, Vector3 local, int order)
    {
        var slot = Child(cup, name, sprite, local, order);
        slot.Owner.SetActive(false);
        return slot;
    }
}
