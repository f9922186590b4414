using System.Numerics;

namespace SweetStreet.Game.IQTest.Differences;

/// <summary>
/// A find-the-differences level: the picture both sides share, its spots (each drawn once in the
/// left picture and once in the right, at the same place), and the four target name fragments.
/// </summary>
public sealed record PicturePair(string Scene, string Picture, IReadOnlyList<PicturePair.Spot> Spots, string[] Targets)
{
    /// <summary>A spot named <c>{Stem}Left</c> and <c>{Stem}Right</c>; a difference when its two sprites differ.</summary>
    public sealed record Spot(string Stem, string LeftSprite, string RightSprite, Vector2 Place)
    {
        public bool IsAnswer => LeftSprite != RightSprite;
    }

    /// <summary>Level 1, "Test_A_6_1": a child's room with an apple, a toy car, a flower and a bell that differ.</summary>
    public static PicturePair Room { get; } = new(
        "Test_A_6_1",
        "IQRoomPicture",
        [
            new Spot("Apple", "IQSpotAppleRed", "IQSpotAppleGreen", new Vector2(1.75f, 0.72f)),
            new Spot("ToyCar", "IQSpotCarRed", "IQSpotCarBlue", new Vector2(-1.3f, -1.65f)),
            new Spot("Flower", "IQSpotFlowerPink", "IQSpotFlowerYellow", new Vector2(-2.6f, 1.35f)),
            new Spot("Bell", "IQSpotBell", "IQSpotBellGone", new Vector2(1.65f, 1.85f)),
            new Spot("Ball", "IQSpotBall", "IQSpotBall", new Vector2(1.2f, -1.75f)),
            new Spot("Book", "IQSpotBook", "IQSpotBook", new Vector2(-1.7f, 0.95f)),
            new Spot("Cat", "IQSpotCat", "IQSpotCat", new Vector2(-2.6f, -1.5f)),
            new Spot("Lamp", "IQSpotLamp", "IQSpotLamp", new Vector2(2.85f, 1.05f)),
        ],
        ["apple", "toycar", "flower", "bell"]);
}
