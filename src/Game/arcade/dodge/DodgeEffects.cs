/*
 * Registers two interface effects that differ only in template name, star picture and reach. Each
 * build makes a small root with a pile of stars and leaves their movement to the burst component,
 * so registration must come before the board asks for either name.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The unlock bursts of the board: gold stars for the middle row, pink for the bottom row.</summary>
public static class DodgeEffects
{
    public const string UnlockMiddle = "DodgeUnlockBurst0";
    public const string UnlockBottom = "DodgeUnlockBurst1";
    public const int Stars = 10;

    public static void Register()
    {
        Templates.Register(UnlockMiddle, () => Burst(UnlockMiddle, "DodgeStarGold", 200f));
        Templates.Register(UnlockBottom, () => Burst(UnlockBottom, "DodgeStarPink", 240f));
    }

    private static SceneObject Burst(string name, string star, float reach)
    {
        var obj = new SceneObject(name);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = new Vector2(10, 10);
        for (var i = 0; i < Stars; i++)
        {
            // All the stars start stacked at the centre, as pass-through images.
            UiBuilder.PassThroughImage("Star", rect, star, Vector2.Zero, new Vector2(90, 90));
        }
        // Set after the stars exist; the bottom row's burst gets 240 against the middle row's 200.
        obj.AddComponent<DodgeUnlockBurst>().reach = reach;
        return obj;
    }
}
