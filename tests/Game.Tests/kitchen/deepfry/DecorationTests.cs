/*
 * Tests the board where a steak gets a sauce and then a garnish. Board() opens it with a beef
 * order and both choices cleared, after which pieces are dragged from their trays towards a target
 * spot. A piece released within reach joins the dish, records its choice and moves the board on a
 * step, while one released outside goes back to its tray.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The decoration board: a piece's reach and rating, the trays' steps, and how little it posts.</summary>
[Collection(GameCollection.Name)]
public sealed class DecorationTests
{
    private static readonly string Sauce = SteakDecorationScene.Piece(1, 1);
    private static readonly string Spot = SteakDecorationScene.Target(1);

    /// <summary>
    /// With a reach of 0.5 each rating covers a fifth of it: up to 0.1 gives 5, 0.15 gives 4, and
    /// so on down to 1 at the edge, 0.5. Beyond the reach, and at a distance of exactly 0, the
    /// rating is 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.05f, 5)]
    [InlineData(0.1f, 5)]
    [InlineData(0.15f, 4)]
    [InlineData(0.25f, 3)]
    [InlineData(0.35f, 2)]
    [InlineData(0.45f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.55f, 0)]
    public void The_rating_bands_of_a_piece_half_a_unit_reach(float distance, int rating) =>
        Assert.Equal(rating, DragIngrediant.Rate(distance, 0.5f));

    [Fact]
    public void A_piece_let_go_045_from_its_spot_stays_rated_1_while_dragged_and_one_055_away_jumps_home()
    {
        using var host = Board();
        var home = host.At(Sauce);
        var spot = host.At(Spot);
        host.Press(home.X, home.Y);
        host.Stroke(home, spot + new Vector2(0.55f, 0f), 8);
        host.RunFrames(1);
        // The spot is shown while the piece is held, even at 0.55 where the rating is 0. Releasing
        // there hides it again and records no choice.
        Assert.True(host.Object(Spot).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(0, Piece(Sauce).lastStar);
        host.Release(spot.X + 0.55f, spot.Y);
        host.RunFrames(2);
        Assert.Equal(home, host.At(Sauce));
        Assert.False(host.Object(Spot).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(0, GameData2.Step1Choice);

        host.Press(home.X, home.Y);
        host.Stroke(home, spot + new Vector2(0f, 0.45f), 8);
        host.RunFrames(1);
        Assert.Equal(1, Piece(Sauce).lastStar);
        host.Release(spot.X, spot.Y + 0.45f);
        host.RunFrames(2);
        Assert.Equal(1, GameData2.Step1Choice);
        // An accepted piece becomes a child of the dish; the rejected one went back to its home
        // position.
        Assert.Equal(SteakDecorationScene.Dish, host.Object(Sauce).Transform.Parent!.Owner.Name);
    }

    [Fact]
    public void Placing_a_sauce_slides_in_the_garnishes_stills_the_other_sauces_and_the_garnish_finishes_the_board()
    {
        using var host = Board();
        host.Place(Sauce, Spot);
        host.RunSeconds(0.8f);
        // The second tray has slid up to its resting height, a local Y of about 0.
        Assert.True(host.Object("Tray2").Transform.LocalPosition.Y > -0.01f);
        var other = SteakDecorationScene.Piece(1, 2);
        var at = host.At(other);
        host.DragTo(at, at + new Vector2(-3f, 0f), steps: 6);
        // Once a sauce is placed, the other sauces no longer follow the finger.
        Assert.Equal(at, host.At(other));
        Assert.Equal(1, SceneObject.FindComponent<DecorationBoard>()!.step - 1);
        host.Place(SteakDecorationScene.Piece(2, 2), SteakDecorationScene.Target(2));
        // The choice stored is the piece's number within its tray: Piece(1, 1) gives 1 and
        // Piece(2, 2) gives 2.
        Assert.Equal((1, 2), (GameData2.Step1Choice, GameData2.Step2Choice));
        host.WaitScene(DeepfryOrder.RestaurantScene, 4f);
    }

    [Fact]
    public void A_piece_posts_its_rating_only_when_it_changes_and_hides_the_stars_once_per_release()
    {
        using var host = Board();
        var home = host.At(Sauce);
        var near = host.At(Spot) + new Vector2(0.3f, 0f);
        host.Press(home.X, home.Y);
        host.Stroke(home, near, 8);
        host.RunFrames(30);
        // The piece rests 0.3 from the spot for 30 frames, yet only the change of rating is
        // posted, not one post a frame.
        Assert.Equal(1, host.PostCount(DragIngrediant.UpdateStar));
        var away = home + new Vector2(0f, -0.2f);
        host.Stroke(near, away, 4);
        host.Release(away.X, away.Y);
        // The release is away from the spot, and 60 frames leave time for the piece to return, so
        // a hide posted on each frame would be counted here.
        host.RunFrames(60);
        Assert.Equal(1, host.PostCount(DragIngrediant.HideCanvas));
    }

    private static DragIngrediant Piece(string name) => SceneObject.Find(name)!.GetComponent<DragIngrediant>()!;

    private static GameHost Board()
    {
        // The choices are static and survive from earlier tests, so they are cleared before the
        // scene starts.
        var host = new GameHost(DeepfryOrder.Decoration, before: () => (GameData2.CurrentOrderID, GameData2.Step1Choice, GameData2.Step2Choice) = (DeepfryOrder.Beef, 0, 0));
        host.RunFrames(3);
        return host;
    }
}
