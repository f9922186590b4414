/*
 * Counts collected fruit and moves the market through its three flavour turns. Each FinishCollect
 * notification carries a fruit ID; the first one of a turn fixes the flavour and locks the other
 * groups, and the last one unlocks the rack and advances pickUpStep. After the third turn MoveOut
 * sends the cart away. The lists stageObjects and items are scratch space that the helpers clear
 * and refill, so their contents don't outlast the next helper call.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Market;

/// <summary>
/// Ice-cream market rules: three turns, each choosing one flavour and collecting all of its fruit.
/// Fruit already in the cart stays locked, so the three flavours are always three different fruits.
/// </summary>
public sealed class IceCreamPickupManager : Component
{
    private const int Turns = 3;
    private const float MoveOutWait = 1.5f;

    public string ParticleFinish = "";
    public SceneObject? Cart;
    public int RestaurantIndex = 2;
    public AudioClip? ChooseThreeFruit;

    private readonly List<SceneObject> stageObjects = [];
    private readonly List<FruiteOnRack> items = [];
    private int fruitLeft;
    private int fruitCount = -1;
    private int pickUpStep = 1;

    /// <summary>The turn being played (1 to 3; 4 once all flavours are chosen).</summary>
    public int PickUpStep => pickUpStep;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, FruiteOnRack.FinishCollect);
        SoundManager.instance?.PlaySingle(ChooseThreeFruit);
    }

    public void PickupManager_FinishCollect(Notification notification)
    {
        if (notification.data is not int id)
        {
            return;
        }
        // Runs for each piece, so later pieces of a turn store the same slot again. LoadOrder has
        // to come before LockAllBut, which is given the current OrderName to find the group left
        // open.
        StoreFlavour(id);
        LoadOrder(id);
        // A count of -1 marks a turn without fruit so far. If the group holds 4 pieces, this first
        // report leaves 3 and the fourth ends the turn; if no group is found the count is 0 and
        // the turn ends at once.
        if (fruitCount == -1)
        {
            Log.Write("应该只会执行一次");
            fruitCount = fruitLeft = LockAllBut(GameData2.CurrentCookingInfo?.OrderName);
        }
        fruitLeft--;
        if (fruitLeft > 0)
        {
            return;
        }
        UnlockAllButCart();
        fruitCount = -1;
        pickUpStep++;
        if (pickUpStep > Turns)
        {
            Log.Write("拿完了");
            if (ParticleFinish.Length > 0)
            {
                Templates.TryInstantiate(ParticleFinish, Transform.Position);
            }
            StartRoutine(MoveOut());
        }
    }

    private void StoreFlavour(int id)
    {
        switch (pickUpStep)
        {
            case 1:
                GameData2.IceCreamFlavor1 = id;
                break;
            case 2:
                GameData2.IceCreamFlavor2 = id;
                break;
            case 3:
                GameData2.IceCreamFlavor3 = id;
                break;
        }
    }

    // The kitchen always plays row 1; the flavours travel in their own fields.
    private void LoadOrder(int id)
    {
        if (RestaurantIndex == 2)
        {
            GameData2.InitCurrentIceCream(id);
        }
        else if (RestaurantIndex == 1)
        {
            GameData2.InitCurrentJuice(id);
        }
    }

    /// <summary>
    /// Order matters: everything is locked, the chosen group is opened, and the cart is locked last
    /// so that its fruit stays fixed even if it belongs to the group. The count is read before
    /// LockItemsInCart, which reuses the items list.
    /// </summary>
    private int LockAllBut(string? groupName)
    {
        SetAllItems(false);
        var group = groupName is null ? null : SceneObject.Find(groupName);
        items.Clear();
        group?.GetComponentsInChildren(includeInactive: true, items);
        var count = items.Count;
        foreach (var item in items)
        {
            item.Enabled = true;
        }
        LockItemsInCart();
        return count;
    }

    /// <summary>
    /// The cart is locked after the general unlock; the other way round, fruit collected in earlier
    /// turns could be picked again.
    /// </summary>
    private void UnlockAllButCart()
    {
        SetAllItems(true);
        LockItemsInCart();
    }

    private void SetAllItems(bool enabled)
    {
        stageObjects.Clear();
        foreach (var stageObject in SceneObject.FindAllWithTag(StageTag.Name, stageObjects))
        {
            if (stageObject.GetComponent<FruiteOnRack>() is { } item)
            {
                item.Enabled = enabled;
            }
        }
    }

    private void LockItemsInCart()
    {
        items.Clear();
        Cart?.GetComponentsInChildren(includeInactive: true, items);
        foreach (var item in items)
        {
            item.Enabled = false;
        }
    }

    private IEnumerator MoveOut()
    {
        yield return Wait.Seconds(MoveOutWait);
        // The type needs its namespace here because plain Cart means this class's field.
        Cart?.GetComponent<Animator>()?.SetTrigger(Restaurant.Market.Cart.OutTrigger);
        yield return Wait.Seconds(MoveOutWait);
    }
}
