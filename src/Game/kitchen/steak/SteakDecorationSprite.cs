using SweetStreet.Game.Kitchen.Deepfry;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The fried cutlet on a plate: on the decoration board, on the serving plate and served.</summary>
public sealed class SteakDecorationSprite : MeatPicture;
