/*
 * Turns posted decoration choices into visible sprites and into the per-slot numbers the panel
 * later scores. UI_Decoration2 posts a number under one of three names, the matching handler
 * passes its slot's groups and a setter to Choose, and Choose stores the number and starts Show.
 * The three slots share one busy flag and one sprite buffer, so a pop in one slot also holds back
 * choices for the other two.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Decoration;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.IceCream.Decoration;

/// <summary>
/// The ice cream of the decoration stage: shows the chosen decoration of each of its three slots
/// with a pop. A choice made while a pop is still running is not taken.
/// </summary>
public sealed class IceCreamDecorating : Component
{
    /// <summary>
    /// AddObserver gets only this name and no delegate, and each name equals that of a public
    /// handler below, so rename the two together.
    /// </summary>
    public const string AddDecoration1 = "IceCreamDecorating_AddDecoration1";
    public const string AddDecoration2 = "IceCreamDecorating_AddDecoration2";
    public const string AddDecoration3 = "IceCreamDecorating_AddDecoration3";

    /// <summary>Decoration groups by choice number; group 0 is the empty choice.</summary>
    public SceneObject?[] Decorations1 = [];
    public SceneObject?[] Decorations2 = [];
    public SceneObject?[] Decorations3 = [];
    public string UI_Name = "UI_Decoration";
    public AudioClip? ClipDecoration;

    /// <summary>
    /// Scratch buffer for the sprite lookups in Show and SetVisible; cleared before each use.
    /// </summary>
    private readonly List<SpriteRenderer> sprites = [];
    private bool isDecorationFinished = true;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, AddDecoration1);
        center.AddObserver(this, AddDecoration2);
        center.AddObserver(this, AddDecoration3);
        // Nothing is chosen yet: a slot left alone is served plain.
        GameData2.IceCreamDecoration1Number = 0;
        GameData2.IceCreamDecoration2Number = 0;
        GameData2.IceCreamDecoration3Number = 0;
    }

    protected override void OnStart()
    {
        if (SceneObject.Find(UI_Name)?.GetComponentInChildren<Canvas>(includeInactive: true) is { } canvas)
        {
            canvas.Enabled = true;
        }
        SoundManager.instance?.PlayLongEffect(ClipDecoration);
    }

    public void IceCreamDecorating_AddDecoration1(Notification notification) =>
        Choose(notification, Decorations1, n => GameData2.IceCreamDecoration1Number = n);

    public void IceCreamDecorating_AddDecoration2(Notification notification) =>
        Choose(notification, Decorations2, n => GameData2.IceCreamDecoration2Number = n);

    public void IceCreamDecorating_AddDecoration3(Notification notification) =>
        Choose(notification, Decorations3, n => GameData2.IceCreamDecoration3Number = n);

    /// <summary>
    /// A refused choice leaves the stored number as it was, so the score keeps matching what is
    /// shown.
    /// </summary>
    private void Choose(Notification notification, SceneObject?[] groups, Action<int> store)
    {
        if (!isDecorationFinished || notification.data is not int number)
        {
            return;
        }
        store(number);
        isDecorationFinished = false;
        StartRoutine(Show(groups, number));
    }

    private IEnumerator Show(SceneObject?[] groups, int number)
    {
        // With four groups and number 2, groups 1 to 3 are hidden, then the sprites of group 2
        // appear one by one, each waiting for the previous pop. Number 0 hides the same three.
        for (var g = 1; g < groups.Length; g++)
        {
            SetVisible(groups[g], false);
        }
        if (number >= 0 && number < groups.Length && groups[number] is { } group)
        {
            sprites.Clear();
            // The array copy keeps this loop, which spans many frames, independent of the shared
            // buffer.
            foreach (var sprite in group.GetComponentsInChildren(includeInactive: true, sprites).ToArray())
            {
                sprite.Enabled = true;
                yield return Pop.Run(sprite.Transform);
            }
        }
        isDecorationFinished = true;
    }

    private void SetVisible(SceneObject? group, bool visible)
    {
        sprites.Clear();
        // For a null group this falls back to the buffer just emptied, so nothing is touched.
        foreach (var sprite in group?.GetComponentsInChildren(includeInactive: true, sprites) ?? sprites)
        {
            sprite.Enabled = visible;
        }
    }
}
