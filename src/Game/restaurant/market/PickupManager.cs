/*
 * Counts the fruit dropped into the cart. Each drop arrives as a notification carrying an order
 * ID, which is stored and used to load the recipe. The first one also locks all other kinds and
 * sets the count to the size of the chosen group. When the count runs out, the finish effect
 * appears and a routine triggers the cart's roll-out.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>
/// Juice market rules: the first fruit in the cart chooses the order, then every fruit of that
/// kind must follow before the cart rolls out.
/// </summary>
public sealed class PickupManager : Component
{
    private const float MoveOutWait = 1.5f;

    public string ParticleFinish = "";
    public SceneObject? Cart;
    public int RestaurantIndex = 1;
    public AudioClip? ChooseOneFruit;

    private int fruitLeft;
    /// <summary>
    /// -1 means that no kind has been chosen yet. LockAllBut replaces it with a count of zero or
    /// more, so the locking runs once.
    /// </summary>
    private int fruitCount = -1;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, FruiteOnRack.FinishCollect);
        SoundManager.instance?.PlayLongEffect(ChooseOneFruit);
    }

    public void PickupManager_FinishCollect(Notification notification)
    {
        if (notification.data is not int id)
        {
            return;
        }
        GameData2.CurrentOrderID = id;
        // Must precede LockAllBut, which takes its group name from the current recipe.
        LoadOrder(id);
        if (fruitCount == -1)
        {
            Log.Write("应该只会执行一次");
            LockAllBut(GameData2.CurrentCookingInfo?.OrderName);
        }
        // The fruit just dropped is part of the count: a group of three goes 3 to 2 on the first
        // drop and reaches 0 on the third.
        fruitLeft--;
        if (fruitLeft <= 0)
        {
            Log.Write("拿完了");
            if (ParticleFinish.Length > 0)
            {
                Templates.TryInstantiate(ParticleFinish, Transform.Position);
            }
            StartRoutine(MoveOut());
        }
    }

    private void LoadOrder(int id)
    {
        if (RestaurantIndex == 1)
        {
            GameData2.InitCurrentJuice(id);
        }
        else if (RestaurantIndex == 2)
        {
            GameData2.InitCurrentIceCream(id);
        }
    }

    // Only the chosen kind stays draggable.
    private void LockAllBut(string? groupName)
    {
        var group = groupName is null ? null : SceneObject.Find(groupName);
        var items = group?.GetComponentsInChildren<FruiteOnRack>(includeInactive: true) ?? [];
        fruitCount = fruitLeft = items.Count;
        // Everything is disabled first and the chosen group enabled afterwards; in the reverse
        // order the group would be locked too.
        foreach (var stageObject in SceneObject.FindAllWithTag(StageTag.Name))
        {
            if (stageObject.GetComponent<FruiteOnRack>() is { } item)
            {
                item.Enabled = false;
            }
        }
        foreach (var item in items)
        {
            item.Enabled = true;
        }
    }

    private IEnumerator MoveOut()
    {
        yield return Wait.Seconds(MoveOutWait);
        Cart?.GetComponent<Animator>()?.SetTrigger(Market.Cart.OutTrigger);
        yield return Wait.Seconds(MoveOutWait);
    }
}
