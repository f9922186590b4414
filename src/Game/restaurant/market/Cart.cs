using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>
/// The shopping cart: its trigger area reports market items over it, and when its roll-out
/// animation ends it opens the kitchen. It also remembers which items are over it, so an item
/// only drops in when it is itself over the cart.
/// </summary>
public sealed class Cart : Component
{
    public const string EnterName = "Cart_Enter";
    public const string ExitName = "Cart_Exit";
    public const string InTrigger = "CartIn";
    public const string OutTrigger = "CartOut";

    public string NextScene = "";

    private readonly HashSet<SceneObject> itemsOver = [];

    /// <summary>Whether this item is inside the cart's area right now.</summary>
    public bool IsOver(SceneObject item) => itemsOver.Contains(item);

    public static bool IsMarketItem(SceneObject obj) =>
        obj.Tag == StageTag.Name && obj.Name.Contains("OnRack", StringComparison.Ordinal);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsMarketItem(other.Owner) && itemsOver.Add(other.Owner))
        {
            NotificationCenter.DefaultCenter.PostNotification(this, EnterName, Owner);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (itemsOver.Remove(other.Owner))
        {
            NotificationCenter.DefaultCenter.PostNotification(this, ExitName);
        }
    }

    /// <summary>Called by the end of the roll-out animation.</summary>
    public void AfterOut() => StartRoutine(Wait.ThenDo(1f, () => SceneManager.LoadScene(NextScene)));
}
