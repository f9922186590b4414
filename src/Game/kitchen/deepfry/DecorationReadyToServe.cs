using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The served cutlet wears the two decorations chosen on the board; entry 0 is none, and a decoration not shown is switched off.</summary>
public sealed class DecorationReadyToServe : Component
{
    public SpriteRenderer? Decoration1;
    public SpriteRenderer? Decoration2;
    public string[] Decoration1Sprites = [];
    public string[] Decoration2Sprites = [];

    protected override void OnStart()
    {
        Show(Decoration1, Decoration1Sprites, GameData2.Step1Choice);
        Show(Decoration2, Decoration2Sprites, GameData2.Step2Choice);
    }

    private static void Show(SpriteRenderer? decoration, string[] sprites, int choice)
    {
        if (decoration is null)
        {
            return;
        }
        var sprite = choice >= 0 && choice < sprites.Length ? sprites[choice] : "";
        decoration.Enabled = sprite.Length > 0;
        if (sprite.Length > 0)
        {
            decoration.SpriteName = sprite;
        }
    }
}
