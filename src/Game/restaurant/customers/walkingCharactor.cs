using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>An animal crossing the street; sent into a shop, it walks to the door and opens that shop's scene.</summary>
public sealed class walkingCharactor : Component
{
    public const string PlayerTag = "Player";

    public int charactorIndex;
    public bool facingLeft;

    private bool turned;
    private SmoothWalk? walk;
    private string? shopScene;
    private bool sceneRequested;

    public bool IsWalkingIntoShop => walk is not null;

    public bool HasTurned => turned;

    public void WalkIntoShop(float posShopX, string shopName)
    {
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Velocity = Vector2.Zero;
        }
        var x = Transform.Position.X;
        var shopIsBehind = facingLeft ? x < posShopX : x >= posShopX;
        if (shopIsBehind)
        {
            turned = true;
            facingLeft = !facingLeft;
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
        }
        walk = new SmoothWalk(x, posShopX, 1f);
        shopScene = shopName;
    }

    protected override void OnUpdate()
    {
        if (walk is null || walk.IsDone)
        {
            return;
        }
        var position = Transform.Position;
        var x = walk.Step(Clock.DeltaTime);
        Transform.Position = position with { X = x };
        // One request: the walker stays near the door for several frames before the scene changes.
        if (walk.IsNear(x) && !sceneRequested && shopScene is not null)
        {
            sceneRequested = true;
            GameData2.CurrentCharactorIndex = charactorIndex;
            SceneManager.LoadScene(shopScene);
        }
    }
}
