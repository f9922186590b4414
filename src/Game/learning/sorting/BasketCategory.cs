/*
 * Turns trigger contacts with a basket into notifications; enter and exit share Report and differ
 * only in the name posted.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Learning.Sorting;

/// <summary>A basket's trigger area: tells the produce which item is over which kind of basket.</summary>
public sealed class BasketCategory : Component
{
    public const string EnterName = "FruitDropping_Enter";
    public const string ExitName = "FruitDropping_Exit";

    /// <summary>
    /// FruitCategoryScene overwrites this default for each basket it builds.
    /// </summary>
    public string BasketType = ProduceType.Fruit;

    protected override void OnTriggerEnter(Collider other) => Report(EnterName, other);

    protected override void OnTriggerExit(Collider other) => Report(ExitName, other);

    private void Report(string name, Collider other)
    {
        // Contacts whose tag lacks the ingredient tag post nothing.
        if (other.Owner.Tag.Contains(SceneTouch.IngredientTag, StringComparison.Ordinal))
        {
            // The payload is one string, item name first and basket type last.
            NotificationCenter.DefaultCenter.PostNotification(this, name, other.Owner.Name + ProduceType.Separator + BasketType);
        }
    }
}
