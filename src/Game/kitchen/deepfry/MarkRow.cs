using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>Three marks of which one is lit: each mark's sprites are entry 0 plain and entry 1 lit.</summary>
public static class MarkRow
{
    /// <summary>Lights mark <paramref name="lit"/> (1 to 3) and shows the other two plain.</summary>
    public static void Light(int lit, UiImage? mark1, string[] sprites1, UiImage? mark2, string[] sprites2, UiImage? mark3, string[] sprites3)
    {
        Show(mark1, sprites1, lit == 1);
        Show(mark2, sprites2, lit == 2);
        Show(mark3, sprites3, lit == 3);
    }

    private static void Show(UiImage? mark, string[] sprites, bool lit)
    {
        var index = lit ? 1 : 0;
        if (mark is not null && index < sprites.Length)
        {
            mark.SpriteName = sprites[index];
        }
    }
}
