/*
 * Runs the cooker's switch as two presses that share CanPressed and onOroff. Each accepted press
 * clears CanPressed, so the second one has to wait until a ShowBlink notification sets it again.
 * The first press starts the fry; the second ends it, asks for the next stage and destroys the
 * switch.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>
/// The cooker's switch: the first press starts the fry; the second, allowed once the fry has
/// passed 60 % (the hand shows again), stops it and brings the tongs.
/// </summary>
public sealed class ButtonForCooker : Component
{
    public const string ShowBlink = "ButtonForCooker_ShowBlink";
    public const string Off = "Off";
    public const string On = "On";
    public const float HandSeconds = 1.5f;

    public bool CanPressed = true;
    public string onOroff = Off;
    public AudioClip? ClipButton;
    public SpriteRenderer? SRHand;

    /// <summary>The switch's pictures when off and when on.</summary>
    public string SpriteOff = "";
    public string SpriteOn = "";

    private readonly List<Collider> hits = [];

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, ShowBlink);

    /// <summary>
    /// A hand that is visible from the start stays for 1.5 seconds, unless a press hides it sooner.
    /// </summary>
    protected override void OnStart() => Invoke(() => SetHand(false), HandSeconds);

    public void ButtonForCooker_ShowBlink()
    {
        SetHand(true);
        CanPressed = true;
    }

    protected override void OnUpdate()
    {
        if (!CanPressed || !PointerInput.PointerDown || !PointerHits.Touch(Name, hits))
        {
            return;
        }
        Sfx.Single(ClipButton);
        // Cleared before the posts below, so a ShowBlink handled during one of them is not
        // overwritten afterwards.
        CanPressed = false;
        SetHand(false);
        var center = NotificationCenter.DefaultCenter;
        if (onOroff == Off)
        {
            center.PostNotification(this, MeatBeforeFryInPan.StartFry);
            onOroff = On;
            SetPicture(SpriteOn);
            return;
        }
        // The end of the fry is posted before the request for the next stage, so its listeners are
        // told first.
        center.PostNotification(this, MeatBeforeFryInPan.EndFry);
        center.PostNotification(this, DeepfryStageManager.Next);
        onOroff = Off;
        SetPicture(SpriteOff);
        SceneObject.Destroy(Owner);
    }

    private void SetPicture(string sprite)
    {
        // An empty sprite name keeps the current picture.
        if (GetComponent<SpriteRenderer>() is { } renderer && sprite.Length > 0)
        {
            renderer.SpriteName = sprite;
        }
    }

    private void SetHand(bool shown)
    {
        if (SRHand is not null)
        {
            SRHand.Enabled = shown;
        }
    }
}
