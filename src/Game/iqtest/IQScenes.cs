namespace SweetStreet.Game.IQTest;

/// <summary>Names of the IQ ladder's scenes around its puzzles.</summary>
public static class IQScenes
{
    public const string LevelSelect = "IQTest Level Select";
    public const string ReadQuestion = "Test_A_ReadQuestion";
    public const string Shop = "IQTestShop";
}
