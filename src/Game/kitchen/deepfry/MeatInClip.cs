namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The fried cutlet held in the tongs.</summary>
public sealed class MeatInClip : MeatPicture;
