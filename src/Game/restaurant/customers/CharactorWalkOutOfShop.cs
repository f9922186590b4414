using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The served customer walking out to the left; once out of the door the game goes home.</summary>
public sealed class CharactorWalkOutOfShop : Component
{
    public const string HomeScene = "Home";
    public const float DoorX = -15f;
    public const float Speed = 0.3f;

    private readonly SmoothWalk walk = new(0f, DoorX, Speed);
    private bool homeRequested;

    protected override void OnCreate() => Transform.Position = Transform.Position with { X = 0f };

    protected override void OnUpdate()
    {
        var x = walk.Step(Clock.DeltaTime);
        Transform.Position = Transform.Position with { X = x };
        // Near the door for many frames; ask for "Home" only once.
        if (walk.IsNear(x) && !homeRequested)
        {
            homeRequested = true;
            SceneManager.LoadScene(HomeScene);
        }
    }
}
