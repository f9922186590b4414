using SweetStreet.Game.IQTest.Matching;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// Level 8, "Test_A_2_1": link each animal (`Animal1`…`Animal4`: bunny, cat, puppy, bear) to what
/// it loves (`Trait1`…`Trait4`: carrot, fish, bone, honey), drawn in mixed rows.
/// </summary>
public static class AnimalTraitsScene
{
    public const string Name = "Test_A_2_1";

    private static readonly (MatchingBoardScene.Picture, MatchingBoardScene.Picture)[] Pairs =
    [
        (new("Animal1", "AnimalBunnySit", "Bunny"), new("Trait1", "FruitCarot", "Carrot")),
        (new("Animal2", "AnimalCatSit", "Cat"), new("Trait2", "IQTraitFish", "Fish")),
        (new("Animal3", "AnimalPuppySit", "Puppy"), new("Trait3", "IQTraitBone", "Bone")),
        (new("Animal4", "AnimalBearSit", "Bear"), new("Trait4", "IQTraitHoney", "Honey")),
    ];

    public static void Build()
    {
        var board = MatchingBoardScene.Build(Pairs, [1, 3, 0, 2], GameManagerA21.WinNotification, answerLinks: true);
        board.Manager.AddComponent<GameManagerA21>().ImgAnswer = board.AnswerLinks;
        IQHud.Build(IQHud.ForLevel(8), "Link the animals");
    }
}
