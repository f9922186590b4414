namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The frying scene's objects that its stages find by name.</summary>
public static class DeepfryPanNames
{
    public const string Pan = "Pan";
    public const string MeatInPan = "MeatFryInPan";
    public const string MeatOnPlate = "MeatAfterPlate";
    public const string Progress = "ImagePercentage";
}
