/*
 * Runs one falling item from drag to outcome. OnUpdate checks for an outcome and for the bottom
 * edge before the base drag handling runs. A matching basket found in Held starts a glide that
 * ends in Sorted, while Released and FellOut both end in Missed. NeverCollide marks that a basket
 * has taken the item, and hasOutcome that the result is settled. Both endings post to
 * TestA63ObjectEmmiter, which counts outcomes and hearts.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Sorting;

/// <summary>
/// A falling item (tagged "Ingrediant") of one kind. Held over its own basket it drops in at
/// once; let go anywhere else, or left to fall past the bottom, it is a miss. Each item has one
/// outcome, sorted or missed, and tells the emitter once.
/// </summary>
public sealed class TestA63Item : DraggablePiece
{
    public const float OutOfScreenY = -5f;

    public string ItemType = "";
    public AudioClip? ClipRight;
    public AudioClip? ClipWrong;
    public string PariticleRight = "";
    public string GoWrong = "";
    public bool NeverCollide = true;

    private SceneObject? WrongPos;
    private Transform? DropPoint;
    private bool hasOutcome;

    public bool HasOutcome => hasOutcome;

    protected override void OnCreate()
    {
        base.OnCreate();
        WrongPos = SceneObject.Find("WrongPos");
    }

    protected override void OnUpdate()
    {
        // Sorted destroys the item 0.1 s later, so without this check a tumbling item could pass
        // the bottom and be counted again as a miss.
        if (hasOutcome)
        {
            return;
        }
        if (Transform.Position.Y <= OutOfScreenY)
        {
            FellOut();
            return;
        }
        base.OnUpdate();
    }

    protected override void Held()
    {
        if (TargetUnder<TestA63Basket>(PieceTags.Finish, basket => basket.BasketType == ItemType) is not { } basket)
        {
            return;
        }
        // Cleared before the glide starts, so a release during it returns early in Released
        // instead of counting a miss.
        NeverCollide = false;
        DropPoint = basket.DropPoint ?? basket.Transform;
        StopReacting();
        MoveTo(DropPoint.Position, Sorted, 0.02f);
    }

    protected override void Released()
    {
        if (!NeverCollide)
        {
            return;
        }
        Tumble(10f, 80f);
        Effect(GoWrong, Transform.Position + new Vector3(0, 0, -1f));
        Missed();
    }

    private void FellOut()
    {
        // The effect plays at the WrongPos marker, or at the item itself when the scene has none.
        Effect(GoWrong, WrongPos?.Transform.Position ?? Transform.Position);
        Missed();
    }

    private void Missed()
    {
        hasOutcome = true;
        StopReacting();
        PuzzleSounds.Effect(ClipWrong);
        // Wrong goes before Add: with one heart left and 7 of 8 outcomes in the last stage, the
        // loss ends the run and Add is ignored; reversed, Add would win first.
        NotificationCenter.DefaultCenter.PostNotification(this, TestA63ObjectEmmiter.WrongNotification);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA63ObjectEmmiter.AddNotification);
        SceneObject.Destroy(Owner);
    }

    private void Sorted()
    {
        hasOutcome = true;
        SelectedName = "";
        Tumble(0.05f, 120f);
        Effect(PariticleRight, Transform.Position);
        PuzzleSounds.Effect(ClipRight);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA63ObjectEmmiter.AddNotification);
        SceneObject.Destroy(Owner, 0.1f);
    }

    /// <summary>Lets the item go to the world: it falls with a spin.</summary>
    private void Tumble(float gravityScale, float spin)
    {
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Kind = BodyKind.Dynamic;
            body.GravityScale = gravityScale;
            // The random factor runs from -1 up to 1, so a spin of 80 gives an impulse between -80
            // and 80, in either direction.
            body.AddAngularImpulse(((float)GameRandom.Shared.NextDouble() * 2f - 1f) * spin);
        }
        GetComponent<Collider>()?.IsTrigger = false;
    }

    private static void Effect(string template, Vector3 at)
    {
        if (SceneTouch.SpawnEffect(template, at) is { } effect)
        {
            SceneObject.Destroy(effect, 1f);
        }
    }
}
