namespace SweetStreet.Game.Shell;

/// <summary>Names of the scenes the shell opens.</summary>
public static class ShellScenes
{
    public const string Logo = "Logo";
    public const string Home = "Home";
    public const string Entry = "Entry";

    /// <summary>The restaurant street, where a customer walks into the shop the child taps.</summary>
    public const string Street = "Street";
    public const string IQTestLevelSelect = "IQTest Level Select";
    public const string ShotGame = "ShotGame";
    public const string HarvestingFruit = "HarvestingFruit";
    public const string DodgeGame = "DodgeGame";
    public const string FruitName = "FruitName";
    public const string FruitCategory = "FruitCategory";
}
