/*
 * Generates the drawing for each public constant name in ShotArt and checks that it parses as XML
 * and has a readable view box size. Reflection collects the names, so a new constant is covered
 * without an edit here.
 */
using System.Reflection;
using SweetStreet.Game.Arcade.Shot.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Tests.Arcade.Shot;

public sealed class ShotArtTests
{
    /// <summary>Also the flames and sparkles, which only particles ask for (so the art report never sees them).</summary>
    [Fact]
    public void Every_basketball_drawing_is_an_svg_of_a_size()
    {
        var names = typeof(ShotArt).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetValue(null)!)
            .ToList();
        // If reflection found nothing, the loop below would pass without checking a drawing.
        Assert.Contains(ShotArt.Flame, names);
        foreach (var name in names)
        {
            var svg = ShotArt.Generate(name);
            Assert.NotNull(svg);
            Assert.NotNull(SpriteLibrary.ReadViewBoxSize(svg));
            Assert.True(System.Xml.Linq.XDocument.Parse(svg).Root is not null, name);
        }
        Assert.Null(ShotArt.Generate("ShotNothing"));
    }
}
