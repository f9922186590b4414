/*
 * Turns a picture name into a drawing through one switch, which picks the art class and its
 * arguments and keeps no state of its own. A name it does not know gives null rather than an
 * exception, so callers have to allow for that.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>
/// The shell's pictures by name: "ShellLogo", "ShellLogoBackground", "ShellHomeStreet",
/// "ShellEntryStreet", the home cards "ShellCard{Shop|Puzzle|Hoop|Bow|Dodge|Memory|Baskets}",
/// "ShellExitDoor" and the loading fruits "ShellDot{Strawberry|Orange|Lemon|Kiwi}".
/// </summary>
public static class ShellArt
{
    /// <summary>
    /// Names match exactly, case included. The prefix arm cuts off "ShellDot" and passes on the
    /// rest, so "ShellDotKiwi" asks for "Kiwi"; "ShellDotApple" still ends as null, since Dot has
    /// no such case.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "ShellLogo" => LogoArt.Logo(),
        "ShellLogoBackground" => BackdropArt.Sunburst(),
        "ShellHomeStreet" => BackdropArt.Street(bunting: false),
        "ShellEntryStreet" => BackdropArt.Street(bunting: true),
        "ShellCardShop" => CardArt.Card(540, 640, Palette.Red, ShopArt.ShopFront()),
        "ShellCardPuzzle" => CardArt.Card(330, 330, Palette.Purple, CardPictures.Puzzle()),
        "ShellCardHoop" => CardArt.Card(330, 330, Palette.Orange, CardPictures.Hoop()),
        "ShellCardBow" => CardArt.Card(330, 330, Palette.Green, CardPictures.Bow()),
        "ShellCardDodge" => CardArt.Card(330, 330, Palette.Blue, CardPictures.Dodge()),
        "ShellCardMemory" => CardArt.Card(330, 330, Palette.Pink, CardPictures.Memory()),
        "ShellCardBaskets" => CardArt.Card(330, 330, Palette.Yellow, CardPictures.Baskets()),
        "ShellExitDoor" => Document(260, 260, CardPictures.Door()),
        _ when name.StartsWith("ShellDot", StringComparison.Ordinal) => PictureFruit.Dot(name["ShellDot".Length..]),
        _ => null,
    };
}
