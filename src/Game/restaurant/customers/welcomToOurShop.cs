/*
 * Each frame, a press on this shop front ends in one of two ways. The locked shop only posts its
 * notification; an open shop sends the nearest tagged walker to its door, with the scene name to
 * load. The walker opens that scene later, once it is near the door, so nothing here waits for the
 * walk or changes the scene.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>A shop front: tapping it sends the nearest walker in, unless it is the locked ice-cream shop.</summary>
public sealed class welcomToOurShop : Component
{
    /// <summary>The game's numbering: 1 juice, 2 ice cream.</summary>
    public const int IceCreamRestaurant = 2;

    public string nextSceneName = "";
    public SceneObject? ui;
    public int RestaurantIndex = 1;
    /// <summary>Posted when the locked shop is tapped (the street shows what it still needs); empty posts nothing.</summary>
    public string lockedNotification = "";

    /// <summary>
    /// Reused between searches; NearestWalker clears it first, so its content means nothing between
    /// taps.
    /// </summary>
    private readonly List<SceneObject> walkers = [];

    protected override void OnUpdate()
    {
        if (!PointerInput.PointerDown || IsTouchOnUi())
        {
            return;
        }
        var point = PointerInput.PointerWorld;
        // The match is by object name, so shop fronts need distinct names to answer separately.
        if (Physics.OverlapPoint(point)?.Owner.Name != Name)
        {
            return;
        }
        if (IsLocked())
        {
            TellLocked();
            return;
        }
        var shopX = Transform.Position.X;
        // With no walker on the street the search gives null and the tap does nothing.
        NearestWalker(new Vector2(shopX, Transform.Position.Y))?.WalkIntoShop(shopX, nextSceneName);
    }

    private void TellLocked()
    {
        if (lockedNotification.Length > 0)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, lockedNotification);
        }
    }

    private bool IsTouchOnUi() => ui?.GetComponent<UI_Avoider>()?.isTouchOnUI() ?? false;

    private bool IsLocked() =>
        RestaurantIndex == IceCreamRestaurant && GameData2.GetIceCreamIsLock() == SavedKeys.Yes;

    private walkingCharactor? NearestWalker(Vector2 shop)
    {
        walkers.Clear();
        SceneObject.FindAllWithTag(walkingCharactor.PlayerTag, walkers);
        walkingCharactor? nearest = null;
        var best = float.MaxValue;
        foreach (var obj in walkers)
        {
            var distance = Vector2.Distance(obj.Transform.Position2, shop);
            // The best distance moves only when the component is found, so a tagged object without
            // it cannot shut out a farther walker. On a tie the first one found stays.
            if (distance < best && obj.GetComponent<walkingCharactor>() is { } walker)
            {
                best = distance;
                nearest = walker;
            }
        }
        return nearest;
    }
}
