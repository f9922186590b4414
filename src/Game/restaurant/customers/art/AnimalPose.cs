namespace SweetStreet.Game.Restaurant.Customers.Art;

/// <summary>The looks of a customer, by the last part of its sprite name.</summary>
public enum AnimalPose
{
    Walk,
    Walk2,
    Sit,
    Drink,
    OpenMouth,
    Good,
    Bad,
}
