/*
 * Carries one arrow from launch to removal. Its maker calls SetAngle and SetPower before OnStart,
 * which turns them into a launch velocity; OnFixedUpdate then adds gravity and moves the arrow.
 * OnTriggerEnter sends an overlap to HitArea or HitSolid, where the collider's tag picks the
 * outcome. Stick ends the flight, while a cut rope or a solid bubble only starts the fade, so the
 * arrow flies on. Both ways lead to FadeOut, which schedules the removal.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// An arrow in flight. It is moved by code along its throw, on a kinematic body whose trigger box
/// is longer than its fastest step, so it never jumps over a thin rope; what the box overlaps
/// decides what happens: ropes are cut, fruit and wood hold it, the ground stops it, bubbles pop.
/// </summary>
public sealed class HarvestingFruitArrow : Component
{
    public const string TemplateName = "HarvestingFruitArrow";
    public const float BubblePower = 20f;
    public const float StickSeconds = 1.5f;
    public const float FadeSeconds = 0.5f;
    public const float WoodPush = 50f;
    public const float FruitTimePenalty = 4f;

    public float Power = 10f;
    public float Angle = 45f;
    public float Gravity = -10f;
    public string _texiao = HarvestingFruitEffects.HitSpark;
    public string _texiao1 = HarvestingFruitEffects.BubblePop;
    /// <summary>
    /// Launch velocity, fixed in OnStart; gravity's share is kept apart in GritySpeed and worked
    /// out afresh from dTime at each step.
    /// </summary>
    public Vector3 MoveSpeed;
    public Vector3 GritySpeed;
    public float dTime;
    public bool _isPower = true;
    public float currentAngle;

    private bool fading;
    /// <summary>
    /// Set only by Stick. An arrow can be fading but not stuck, and then it still moves and hits
    /// things.
    /// </summary>
    private bool stuck;

    public bool IsMirrored { get; private set; }

    /// <summary>The arrow's velocity now (launch plus what gravity added).</summary>
    public Vector2 Velocity => new(MoveSpeed.X + GritySpeed.X, MoveSpeed.Y + GritySpeed.Y);

    /// <summary>
    /// Call before OnStart, which reads Angle once. An angle of -180 mirrors the picture, and
    /// Heading then negates the velocity, so the rotation is 0 rather than 180; exactly 90 either
    /// way is not mirrored.
    /// </summary>
    public void SetAngle(float angle)
    {
        Angle = float.IsFinite(angle) ? angle : 0f;
        IsMirrored = ArcheryAim.IsMirrored(Angle);
        if (IsMirrored)
        {
            Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        }
    }

    public void SetPower(float power) => Power = float.IsFinite(power) ? power : 0f;

    protected override void OnStart()
    {
        var launch = ArcheryAim.Launch(Angle, Power);
        MoveSpeed = new Vector3(launch, 0f);
        currentAngle = 0f;
        Transform.Rotation = ArcheryAim.Heading(launch, IsMirrored);
    }

    protected override void OnFixedUpdate()
    {
        if (!_isPower || Clock.TimeScale == 0f)
        {
            return;
        }
        // Time advances first, so the first step already includes gravity. With the default -10,
        // the fall speed after 0.5 s is 5 units per second.
        dTime += Clock.FixedDeltaTime;
        GritySpeed = new Vector3(0f, Gravity * dTime, 0f);
        var velocity = MoveSpeed + GritySpeed;
        Transform.Position += velocity * Clock.FixedDeltaTime;
        currentAngle = ArcheryAim.Heading(new Vector2(velocity.X, velocity.Y), IsMirrored);
        Transform.Rotation = currentAngle;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A held arrow ignores later overlaps, so a second hit cannot move it to another holder.
        if (stuck)
        {
            return;
        }
        // A bubble's tag is handled on both sides: a trigger bubble pops and the arrow goes on, a
        // solid one launches a new arrow. Tags without a case are passed through.
        if (other.IsTrigger)
        {
            HitArea(other);
        }
        else
        {
            HitSolid(other);
        }
    }

    private void HitSolid(Collider other)
    {
        switch (other.Tag)
        {
            case ArcheryNames.GroundTag:
                ArcherySound.Play(ArcheryNames.HitSound);
                Stick(null);
                break;
            case ArcheryNames.BubbleTag:
                Redirect(other.Owner);
                break;
            case ArcheryNames.WoodTag:
                ArcherySound.Play(ArcheryNames.HitSound);
                var position = Transform.Position2;
                other.Owner.GetComponentInParent<PhysicsBody>()?.AddForce(-position * WoodPush);
                Stick(other.Transform);
                break;
        }
    }

    private void HitArea(Collider other)
    {
        switch (other.Tag)
        {
            case ArcheryNames.FruitTag:
                ArcherySound.Play(ArcheryNames.HitSound);
                HarvestingFruitEffects.Play(_texiao, other.Transform.Position, other.Transform);
                // Held by the fruit's parent, not the fruit itself; with no parent, the arrow
                // stays where it is in its own hierarchy.
                Stick(other.Transform.Parent);
                break;
            case ArcheryNames.RopeTag:
                CutRope(other.Owner);
                break;
            case ArcheryNames.BubbleTag:
                HarvestingFruitEffects.Play(_texiao1, other.Transform.Position, null);
                ArcherySound.Play(ArcheryNames.BubbleSound);
                HarvestingFruitManager.Instance?.Bubble(other.Transform.Position);
                SceneObject.Destroy(other.Owner);
                break;
        }
    }

    private void CutRope(SceneObject rope)
    {
        ArcherySound.Play(ArcheryNames.CutSound);
        // The joint sits on the rope's parent, so disabling it there is what lets the load go;
        // hiding the rope alone would leave the joint working.
        if (rope.Transform.Parent?.Owner.GetComponent<DistanceJoint>() is { } joint)
        {
            joint.Enabled = false;
        }
        // A cut rope is gone: it cannot be cut twice and its line stops drawing.
        rope.SetActive(false);
        HarvestingFruitManager.Instance?.SetBasket(rope.Transform.Position.X);
        // The arrow is not stuck, so it can cut further ropes until it is removed.
        FadeOut();
    }

    // A solid bubble sends a fresh arrow on at its own angle; this one keeps its course and fades.
    private void Redirect(SceneObject bubble)
    {
        HarvestingFruitEffects.Play(_texiao1, bubble.Transform.Position, null);
        ArcherySound.Play(ArcheryNames.BubbleSound);
        var quiver = Transform.Parent;
        var copy = Templates.Instantiate(TemplateName, bubble.Transform.Position, quiver);
        copy.Transform.Position = bubble.Transform.Position;
        var flight = copy.GetComponent<HarvestingFruitArrow>()!;
        // The bubble's rotation is the launch angle as it stands, without the bow's 90 degree
        // shift: 0 sends the arrow right, 90 straight up.
        flight.SetAngle(bubble.Transform.Rotation);
        flight.SetPower(BubblePower);
        SceneObject.Destroy(bubble);
        FadeOut();
    }

    /// <summary>Stops the arrow where it is, held by <paramref name="holder"/> when given.</summary>
    private void Stick(Transform? holder)
    {
        stuck = true;
        _isPower = false;
        // Without collider and body the arrow makes no more contacts and simply rides along with
        // its holder.
        SceneObject.Destroy(GetComponent<Collider>());
        SceneObject.Destroy(GetComponent<PhysicsBody>());
        if (holder is not null)
        {
            Transform.SetParent(holder, keepWorld: true);
        }
        FadeOut();
    }

    private void FadeOut()
    {
        // The first call sets the removal time: an arrow that cuts a rope and then sticks still
        // goes 2 s after the cut.
        if (fading)
        {
            return;
        }
        fading = true;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).Owner.GetComponent<SpriteRenderer>() is { } art)
        {
            art.FadeTo(0.1f, FadeSeconds).WithDelay(StickSeconds);
        }
        // 1.5 s of waiting plus 0.5 s of fading, so the object goes just as the fade ends.
        SceneObject.Destroy(Owner, StickSeconds + FadeSeconds);
    }
}
