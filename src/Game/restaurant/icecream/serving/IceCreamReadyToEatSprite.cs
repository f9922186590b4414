/*
 * Shows on the served cup the sauce, topping and topper whose numbers are stored in GameData2, and
 * hides the first two when charactorEat reports a bite. The group arrays are read in OnCreate, so
 * the scene builder must have filled them by the time it runs.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.IceCream.Serving;

/// <summary>
/// The served ice cream: wears the decorations chosen in the kitchen. The sauce and the topping
/// go with the first bite; the topper stays.
/// </summary>
public sealed class IceCreamReadyToEatSprite : Component
{
    /// <summary>
    /// Equals the name of the handler method below, which is how the notification finds it; rename
    /// both together.
    /// </summary>
    public const string HideDecoration = "IceCreamReadyToEatSprite_HideDecoration";

    /// <summary>Decoration groups by choice number; entry 0 is never shown.</summary>
    public SceneObject?[] Decorations1 = [];
    public SceneObject?[] Decorations2 = [];
    public SceneObject?[] Decoration3_1 = [];
    public SceneObject?[] Decoration3_2 = [];
    public SceneObject?[] Decoration3_3 = [];
    public AudioClip? ClipHaveATry;

    private readonly List<SpriteRenderer> sprites = [];

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, HideDecoration);
        ShowGroup(Decorations1, GameData2.IceCreamDecoration1Number, true);
        ShowGroup(Decorations2, GameData2.IceCreamDecoration2Number, true);
        if (GameData2.IceCreamDecoration3Number != 0)
        {
            // Zero means no topper and was ruled out above; any number other than 1 or 2 falls to
            // the third group.
            ShowAll(GameData2.IceCreamDecoration3Number switch
            {
                1 => Decoration3_1,
                2 => Decoration3_2,
                _ => Decoration3_3,
            });
        }
        SoundManager.instance?.PlayLongEffect(ClipHaveATry);
    }

    /// <summary>
    /// Posted at each ice-cream bite, not just the first; hiding what is already hidden changes
    /// nothing.
    /// </summary>
    public void IceCreamReadyToEatSprite_HideDecoration()
    {
        ShowGroup(Decorations1, GameData2.IceCreamDecoration1Number, false);
        ShowGroup(Decorations2, GameData2.IceCreamDecoration2Number, false);
    }

    private void ShowGroup(SceneObject?[] groups, int number, bool visible)
    {
        // A number of 0 or one past the array's end leaves the groups untouched.
        if (number > 0 && number < groups.Length)
        {
            SetSprites(groups[number], visible);
        }
    }

    private void ShowAll(SceneObject?[] objects)
    {
        foreach (var obj in objects)
        {
            SetSprites(obj, true);
        }
    }

    private void SetSprites(SceneObject? group, bool visible)
    {
        // The list is a reused buffer. A null group falls back to it, so it must be emptied first
        // or the previous group's sprites would be switched instead.
        sprites.Clear();
        foreach (var sprite in group?.GetComponentsInChildren(includeInactive: true, sprites) ?? sprites)
        {
            sprite.Enabled = visible;
        }
    }
}
