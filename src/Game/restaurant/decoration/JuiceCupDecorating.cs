/*
 * Shows the ordered juice in the glass and adds decorations as the panel's choices arrive.
 * OnCreate enables the panel's canvas, sets the liquid texture and subscribes to three
 * notifications. Each handler ends in PutOn, which shows the slot and starts its pop; the two
 * choice handlers first store the number in GameData2.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The full juice glass of the decoration stage: it shows each chosen decoration with a pop.</summary>
public sealed class JuiceCupDecorating : Component
{
    public LiquidLevel? JuiceInCup;
    public string[] JuiceInCupTextures = [];
    public SpriteRenderer? JuiceDecoration1;
    public SpriteRenderer? JuiceDecoration2;
    public SpriteRenderer? Straw;
    public string[] Sprites1 = [];
    public string[] Sprites2 = [];
    public string UI_Name = "UI_Decoration";
    public AudioClip? ClipDecorating;

    /// <summary>
    /// The latest pop of each slot, kept so that PutOn can stop it; a finished one stays until the
    /// slot's next choice.
    /// </summary>
    private readonly Dictionary<SpriteRenderer, Routine> pops = [];

    protected override void OnCreate()
    {
        SceneObject.Find(UI_Name)?.GetComponentInChildren<Canvas>(includeInactive: true)?.Enabled = true;
        var id = GameData2.CurrentOrderID;
        // An order id outside the list sets a null texture instead of failing on the index.
        JuiceInCup?.SetTexture(id >= 0 && id < JuiceInCupTextures.Length ? JuiceInCupTextures[id] : null);
        JuiceInCup?.SetOffset(Vector2.Zero);
        Sfx.Long(ClipDecorating);
        var center = NotificationCenter.DefaultCenter;
        // No delegate is passed: the notification's name is also the name of its handler below, so
        // a rename must change both.
        center.AddObserver(this, UI_Decoration.AddDecoration1);
        center.AddObserver(this, UI_Decoration.AddDecoration2);
        center.AddObserver(this, UI_Decoration.AddStraw);
    }

    public void JuiceCupDecorating_AddDecoration1(Notification notification)
    {
        if (notification.data is int number)
        {
            GameData2.JuiceDecoration1Number = number;
            PutOn(JuiceDecoration1, Sprites1, number);
        }
    }

    public void JuiceCupDecorating_AddDecoration2(Notification notification)
    {
        if (notification.data is int number)
        {
            GameData2.JuiceDecoration2Number = number;
            PutOn(JuiceDecoration2, Sprites2, number);
        }
    }

    /// <summary>
    /// The empty list puts 0 out of range, so the slot keeps the sprite it was built with.
    /// </summary>
    public void JuiceCupDecorating_AddStraw() => PutOn(Straw, [], 0);

    private void PutOn(SpriteRenderer? place, string[] sprites, int number)
    {
        if (place is null)
        {
            return;
        }
        if (number >= 0 && number < sprites.Length)
        {
            place.SpriteName = sprites[number];
        }
        place.Owner.SetActive(true);
        // A second choice during a pop starts over from the rest size, not from the squashed one.
        if (pops.Remove(place, out var running))
        {
            StopRoutine(running);
        }
        // Pop.Run takes the scale it finds as the rest size. Without this reset, a pop cut off at
        // x 1.2 would make the next one stretch toward 1.44.
        place.Transform.LocalScale = Vector3.One;
        pops[place] = StartRoutine(Pop.Run(place.Transform));
    }
}
