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

    /// <summary>Level 6, "Test_A_6_2": a park by a pond with a kite, a duck, the sun and a boat that differ.</summary>
    public static PicturePair Park { get; } = new(
        "Test_A_6_2",
        "IQParkPicture",
        [
            new Spot("Kite", "IQSpotKiteRed", "IQSpotKiteGreen", new Vector2(-0.6f, 1.55f)),
            new Spot("Duck", "IQSpotDuck", "IQSpotDuckGone", new Vector2(0.75f, -1.25f)),
            new Spot("Sun", "IQSpotSunRays", "IQSpotSunRound", new Vector2(2.6f, 1.75f)),
            new Spot("Boat", "IQSpotBoatSail", "IQSpotBoatBare", new Vector2(2.45f, -1.3f)),
            new Spot("Tree", "IQSpotTree", "IQSpotTree", new Vector2(-2.65f, 0.25f)),
            new Spot("Bench", "IQSpotBench", "IQSpotBench", new Vector2(-1.4f, -1.6f)),
            new Spot("Cloud", "IQSpotCloud", "IQSpotCloud", new Vector2(1.05f, 1.95f)),
            new Spot("Butterfly", "IQSpotButterfly", "IQSpotButterfly", new Vector2(-0.75f, -0.3f)),
        ],
        ["kite", "duck", "sun", "boat"]);
}
