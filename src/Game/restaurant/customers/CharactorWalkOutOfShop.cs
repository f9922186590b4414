using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The served customer walking out to the left; once out of the door the game goes home.</summary>
public sealed class CharactorWalkOutOfShop : ArrivingWalk
{
    public const string HomeScene = "Home";
    public const float DoorX = -15f;

    protected override float FromX => 0f;

    protected override float ToX => DoorX;

    protected override float Speed => 0.3f;

    // Near the door for many frames; "Home" is asked for once.
    protected override void Arrive() => SceneManager.LoadScene(HomeScene);
}
