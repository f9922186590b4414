/*
 * Plays the star tangram by dragging rays onto outlines and double-tapping them round. A ray
 * counts as done once Condition1Meeted on its TestA53T (placed) and Condition2Meeted on its
 * TestA53TRotation (turned) both hold, and the manager's Done adds these up. The private helpers
 * do the tapping and look components up by object name.
 */
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The star tangram, listed in a catalogue and played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class TangramTests
{
    /// <summary>
    /// Order matters: the winning run puts the piece at index i on Outline i + 1, so PieceRed goes
    /// to Outline1 and PiecePink to Outline6.
    /// </summary>
    private static readonly string[] Pieces = ["PieceRed", "PieceOrange", "PieceGreen", "PieceBlue", "PiecePurple", "PiecePink"];

    [Fact]
    public void Six_rays_placed_and_turned_outward_win()
    {
        using var game = OpenListed("Test_A_5_3");
        for (var i = 0; i < Pieces.Length; i++)
        {
            DragPiece(game, Pieces[i], "Outline" + (i + 1));
            Assert.True(Piece(game, Pieces[i]).Condition1Meeted);
            TurnUntilRight(game, Pieces[i]);
        }

        Assert.Equal(6, Manager().Done);
        Assert.Contains("完成 拼图", game.LogLines);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("6", game.Setting("IQIndex"));
    }

    /// <summary>
    /// The gaps lie on either side of the half-second limit. One accepted pair brings PieceBlue to
    /// 0 degrees; a pair too far apart leaves its rotation unchanged and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void Two_taps_turn_a_placed_piece_only_when_less_than_half_a_second_apart(float apart, bool turns)
    {
        using var game = OpenListed("Test_A_5_3");
        DragPiece(game, "PieceBlue", "Outline2");
        var before = game.Object("PieceBlue").Transform.Rotation;

        game.TapAt("PieceBlue");
        game.RunSeconds(apart);
        game.TapAt("PieceBlue");

        Assert.Equal(turns, game.LogLines.Contains("双击PieceBlue"));
        Assert.Equal(turns ? 0f : before, game.Object("PieceBlue").Transform.Rotation, 0.01f);
    }

    [Fact]
    public void A_ray_already_at_its_outline_s_angle_still_needs_double_taps_and_a_minus_180_turn_meets_a_180_outline()
    {
        using var game = OpenListed("Test_A_5_3");
        Assert.Equal(60f, game.Object("PieceRed").Transform.Rotation, 0.01f);
        DragPiece(game, "PieceRed", "Outline6");
        // Placement alone adds nothing to Done. The first double tap does not satisfy the turning
        // condition either; the second does, and only then does Done rise.
        Assert.Equal(0, Manager().Done);
        DoubleTap(game, "PieceRed");
        Assert.False(Turning(game, "PieceRed").Condition2Meeted);
        DoubleTap(game, "PieceRed");
        Assert.True(Turning(game, "PieceRed").Condition2Meeted);
        Assert.Equal(1, Manager().Done);

        DragPiece(game, "PieceGreen", "Outline4");
        // Four turns end at -180, which fits 60 degrees taken off each time from a start of 60: 0,
        // -60, -120, -180. The angle is not wrapped to 180, so the comparison has to allow for it.
        for (var k = 0; k < 4; k++)
        {
            DoubleTap(game, "PieceGreen");
        }
        Assert.Equal(-180f, game.Object("PieceGreen").Transform.Rotation, 0.01f);
        Assert.True(Turning(game, "PieceGreen").Condition2Meeted);
        Assert.Equal(2, Manager().Done);
        // Angles match when they differ by whole turns: 180 and -180 are 360 apart, as are -60 and
        // 300, while 60 and -60 are only 120 apart.
        Assert.True(TestA53TRotation.SameTurn(180f, -180f));
        Assert.True(TestA53TRotation.SameTurn(-60f, 300f));
        Assert.False(TestA53TRotation.SameTurn(60f, -60f));
    }

    [Fact]
    public void A_ray_let_go_off_the_star_goes_home_and_a_taken_outline_takes_no_other()
    {
        using var game = OpenListed("Test_A_5_3");
        // Read before any drag, since both failed drops below must bring the ray back to this very
        // point.
        var home = game.At("PieceOrange");
        DragPiece(game, "PieceOrange", new System.Numerics.Vector2(-7f, -3f));
        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("PieceOrange")), 0f, 0.01f);
        Assert.Equal(1f, game.Object("PieceOrange").Transform.LocalScale.X, 0.001f);

        DragPiece(game, "PieceRed", "Outline1");
        // Outline1 already holds PieceRed, so this drop is refused just like one off the star.
        DragPiece(game, "PieceOrange", "Outline1");
        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("PieceOrange")), 0f, 0.01f);
    }

    [Fact]
    public void A_spent_answer_shows_the_finished_star()
    {
        using var game = OpenListed("Test_A_5_3");
        game.RunSeconds(15.5f);
        game.Click("BtnAnswer");
        Assert.True(IsActive(game, "GoAnswer"));
        Assert.False(IsActive(game, "GoPieces"));
        Assert.False(IsActive(game, "GoPlayPad"));
    }

    private static void TurnUntilRight(GameHost game, string piece)
    {
        // The condition is tested before each double tap, so a ray that is already right is not
        // turned past its angle. Six turns of 60 degrees make a full circle; more would only
        // repeat.
        for (var k = 0; k < 6 && !Turning(game, piece).Condition2Meeted; k++)
        {
            DoubleTap(game, piece);
        }
        Assert.True(Turning(game, piece).Condition2Meeted);
    }

    private static void DoubleTap(GameHost game, string piece)
    {
        game.TapAt(piece);
        // Taps 0.2 seconds apart count as a pair. The 0.6 seconds afterwards exceed the limit, so
        // the next call's first tap cannot pair with this one's second.
        game.RunSeconds(0.2f);
        game.TapAt(piece);
        game.RunSeconds(0.6f);
    }

    private static TestA53T Piece(GameHost game, string name) => Component<TestA53T>(game, name);

    private static TestA53TRotation Turning(GameHost game, string name) => Component<TestA53TRotation>(game, name);

    private static TestA53GameManager Manager() => SceneObject.FindComponent<TestA53GameManager>()!;
}
