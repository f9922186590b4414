/*
 * Carries the fried cutlet from the pan to the serving plate with a pair of draggable tongs.
 * OnStart looks up both targets by name, and OnUpdate turns the finger's state into either Carry
 * or Release. Carry moves the tongs and advances step from 1 (empty) to 2 (holding) to -1
 * (delivered), with no button or drop needed. On delivery it posts ShowMeat, which MeetAfterPlate
 * answers, and destroys the tongs.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>
/// The tongs: carried like a kitchen item (but never flying home), they pick the fried cutlet up
/// the moment they pass over it in the pan and put it down as soon as they reach the serving plate.
/// </summary>
public sealed class MeatClip : Component
{
    public const string ShowMeat = "MeetAfterPlate_ShowMeat";
    public const float HeldAngle = -60f;
    public const float HeldScale = 1.1f;

    public SpriteRenderer? SRMeat;
    public AudioClip? ClipClip;
    public AudioClip? ClipPutOnPlate;
    /// <summary>
    /// 1 looks for the cutlet in the pan, 2 looks for the serving plate, and -1 stops both checks.
    /// </summary>
    public int step = 1;
    public string Step1TargetObjectName = DeepfryPanNames.MeatInPan;
    public string Step2TargetObjectName = DeepfryPanNames.MeatOnPlate;

    /// <summary>The tongs' picture while they hold the cutlet.</summary>
    public string SpriteHolding = "";

    private readonly FingerDrag finger = new(static _ => true);
    private SceneObject? step1Target;
    private SceneObject? step2Target;
    private float startScale;

    protected override void OnCreate() => startScale = Transform.LocalScale.X;

    protected override void OnStart()
    {
        step1Target = SceneObject.Find(Step1TargetObjectName);
        step2Target = SceneObject.Find(Step2TargetObjectName);
    }

    protected override void OnUpdate()
    {
        // Read before Track, so that a change from held to not held can be recognised as the
        // release.
        var wasHeld = finger.IsMouseDown;
        if (!finger.Track(Name))
        {
            return;
        }
        if (wasHeld && !finger.IsMouseDown)
        {
            Release();
        }
        else if (finger.HasMoved)
        {
            Carry();
        }
    }

    private void Release()
    {
        Transform.LocalScale = new Vector3(startScale, startScale, 1f);
        // Only empty tongs turn upright again; once they hold the cutlet they keep HeldAngle when
        // let go.
        if (step == 1)
        {
            Transform.LocalRotation = 0f;
        }
    }

    private void Carry()
    {
        Transform.LocalScale = new Vector3(HeldScale, HeldScale, 1f);
        Transform.Position = new Vector3(LerpDrag.Trail(finger), Transform.Position.Z);
        if (step == -1)
        {
            return;
        }
        Transform.LocalRotation = HeldAngle;
        if (step == 1 && IsOver(step1Target))
        {
            Sfx.Single(ClipClip);
            if (SRMeat is not null)
            {
                SRMeat.Enabled = true;
            }
            if (SpriteHolding.Length > 0 && GetComponent<SpriteRenderer>() is { } tongs)
            {
                tongs.SpriteName = SpriteHolding;
            }
            // The plate is tested from the next Carry on, as the else branch cannot run in the
            // same call.
            step = 2;
            SceneObject.Destroy(step1Target);
        }
        else if (step == 2 && IsOver(step2Target))
        {
            Sfx.Single(ClipPutOnPlate);
            step = -1;
            NotificationCenter.DefaultCenter.PostNotification(this, ShowMeat);
            SceneObject.Destroy(Owner);
        }
    }

    /// <summary>
    /// Tests the tongs' own position, not the cutlet's, and gives false for a target that is
    /// missing, destroyed or without a box.
    /// </summary>
    private bool IsOver(SceneObject? target) =>
        target is { IsDestroyed: false } && target.GetComponent<BoxCollider>() is { } box && box.Bounds.Contains(Transform.Position2);
}
