/*
 * Lets the player drag the cup and counts the time its DrinkPoint spends near the customer's
 * mouth. Each frame OnUpdate either moves the cup and calls DrinkIfAtMouth, or, on release, calls
 * PutBack. Drinking adds up in drunkSeconds, which also sets the juice level; once it passes
 * DrinkFinishTime, Finish reports the empty cup and switches this component off. The customer
 * hears of all this only through CharactorDrink's notifications.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>
/// The decorated juice on the restaurant table. Held to the customer's mouth it is drunk; taken
/// away it jumps back to its place and the drinking pauses; empty, the customer reacts.
/// </summary>
public sealed class JuiceCupReadyToDrink : Component
{
    public SpriteRenderer? JuiceDecoration1;
    public SpriteRenderer? JuiceDecoration2;
    public string[] Sprites1 = [];
    public string[] Sprites2 = [];
    public string[] JuiceInCupTextures = [];
    public LiquidLevel? JuiceInCup;
    public Transform? DrinkPoint;
    public string MouthPointName = "MouthPoint";
    /// <summary>
    /// Largest distance, in world units, between DrinkPoint and the mouth at which the juice is
    /// drunk.
    /// </summary>
    public float DrinkMinDistance = 0.3f;
    /// <summary>
    /// Seconds at the mouth needed to empty the cup. The juice level is divided by it, so it must
    /// stay above zero.
    /// </summary>
    public float DrinkFinishTime = 3f;
    public AudioClip? ClipDrink;

    private readonly FingerDrag finger = new();
    private Transform? mouthPoint;
    private Vector3 originalPosition;
    /// <summary>
    /// True while the last check found the cup at the mouth; PutBack reads it to decide whether
    /// there is a drink to pause.
    /// </summary>
    private bool drinking;
    /// <summary>
    /// Set once the sound and the Drink message have gone out, so they are not repeated every
    /// frame; PutBack clears it for the next sip.
    /// </summary>
    private bool isExectued;
    private float drunkSeconds;

    /// <summary>Seconds drunk so far; they stay when the cup is taken away.</summary>
    public float DrunkSeconds => drunkSeconds;

    protected override void OnCreate()
    {
        Log.Write("JuiceCupReadyToDrink 调用了 Start");
        // The cup returns here on release and when empty, so it must stand in its place before
        // OnCreate runs.
        originalPosition = Transform.Position;
        var id = GameData2.CurrentOrderID;
        // The order ID is the index into the textures; one outside the array gives no texture
        // instead of an exception.
        JuiceInCup?.SetTexture(id >= 0 && id < JuiceInCupTextures.Length ? JuiceInCupTextures[id] : null);
        ShowDecoration(JuiceDecoration1, Sprites1, GameData2.JuiceDecoration1Number);
        ShowDecoration(JuiceDecoration2, Sprites2, GameData2.JuiceDecoration2Number);
        // Once the customer sits: the cup carried so its straw reaches the mouth.
        HintHand.Add(Transform, HintGesture.Drag, () => Transform.Position, () => Transform.Position + MouthReach(), () => Enabled && FindMouth() is not null);
    }

    /// <summary>
    /// A failed search leaves the field null, so the search is repeated on later calls until the
    /// customer is there; after that the stored point is used.
    /// </summary>
    private Transform? FindMouth() => mouthPoint ??= SceneObject.Find(MouthPointName)?.Transform;

    /// <summary>
    /// The offset that brings the straw, not the cup's centre, to the mouth: a straw at (1,2) and a
    /// mouth at (0,3) give (-1,1). It reads only the stored mouth, so it is zero until FindMouth
    /// has succeeded.
    /// </summary>
    private Vector3 MouthReach() =>
        mouthPoint is null || DrinkPoint is null ? Vector3.Zero : new Vector3(mouthPoint.Position2 - DrinkPoint.Position2, 0f);

    protected override void OnUpdate()
    {
        if (!finger.Track(Name))
        {
            return;
        }
        if (finger.IsMouseDown)
        {
            Transform.Position += new Vector3(finger.Delta(), 0f);
            DrinkIfAtMouth();
        }
        else
        {
            PutBack();
        }
    }

    private static void ShowDecoration(SpriteRenderer? place, string[] sprites, int number)
    {
        if (place is null)
        {
            return;
        }
        // Number 0 means no decoration, so entry 0 of the sprites is never shown: with five
        // sprites, 1 to 4 show and anything else hides the place.
        var shown = number > 0 && number < sprites.Length;
        place.Owner.SetActive(shown);
        if (shown)
        {
            place.SpriteName = sprites[number];
        }
    }

    private void DrinkIfAtMouth()
    {
        if (FindMouth() is not { } mouth || DrinkPoint is null)
        {
            return;
        }
        if (Vector2.Distance(DrinkPoint.Position2, mouth.Position2) > DrinkMinDistance)
        {
            drinking = false;
            return;
        }
        drinking = true;
        if (!isExectued)
        {
            isExectued = true;
            Sfx.Single(ClipDrink);
            NotificationCenter.DefaultCenter.PostNotification(this, CharactorDrink.Drink);
        }
        if (drunkSeconds <= DrinkFinishTime)
        {
            drunkSeconds += Clock.DeltaTime;
            // The offset runs from 0 to about 1 as the cup empties: 1.5 of 3 seconds gives 0.5.
            // The last step may pass 1 slightly, and Finish follows in the same call.
            JuiceInCup?.SetOffset(new Vector2(0f, drunkSeconds / DrinkFinishTime));
        }
        if (drunkSeconds > DrinkFinishTime)
        {
            Finish();
        }
    }

    private void Finish()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, CharactorDrink.AfterDrink);
        Transform.Position = originalPosition;
        // Stops further dragging and ends the hint, whose condition reads Enabled, so the cup is
        // finished only once.
        Enabled = false;
        // Orders 7 and 8 mark the first flavour as served, all others the second; UI_UnlockTips
        // reads both flags to show what is left.
        if (GameData2.CurrentOrderID is 7 or 8)
        {
            GameData2.SetJuiceFlavor1Played(SavedKeys.Yes);
        }
        else
        {
            GameData2.SetJuiceFlavor2Played(SavedKeys.Yes);
        }
    }

    // Let go: the cup is back on the table; a pause in drinking is told to the customer once.
    private void PutBack()
    {
        Transform.Position = originalPosition;
        if (!drinking)
        {
            return;
        }
        Sfx.StopSingle();
        NotificationCenter.DefaultCenter.PostNotification(this, CharactorDrink.PauseDrink);
        drinking = false;
        // Lets the next touch of the mouth post Drink again; drunkSeconds is kept, so drinking
        // goes on from the same level.
        isExectued = false;
    }
}
