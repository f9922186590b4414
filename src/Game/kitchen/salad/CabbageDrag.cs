using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// The cabbage whose leaves are pulled off by dragging down: a touch in the left or right zone
/// bends that side's outer leaf, then its inner leaf, as far as the finger went; a full pull takes
/// the leaf off and drops it into the bowl. Once both inner leaves are gone either side pulls the
/// centre leaf.
/// </summary>
public sealed class CabbageDrag : Component
{
    public const string Idle = "Idle";
    public const string CenterLeafScreeze = "CenterLeafScreeze";

    // A pull measured through screen and world conversions may miss its length by a rounding error.
    private const float FullPullTolerance = 1e-4f;

    public BoxCollider? LeftTouchZone;
    public BoxCollider? RightTouchZone;
    public SpriteRenderer? LeftLeafOutter;
    public SpriteRenderer? RightLeafOutter;
    public SpriteRenderer? LeftLeafInner;
    public SpriteRenderer? RightLeafInner;
    public SpriteRenderer? CenterLeaf;
    public float DistanceRequired = 5f;

    public string zone = "";
    public int fingerTouchState;
    public float fingerBeginX;
    public float fingerBeginY;
    public float fingerCurrentX;
    public float fingerCurrentY;

    private SkeletalAnimation? bones;

    /// <summary>How far the leaf now held is bent, 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void OnStart()
    {
        bones = GetComponent<SkeletalAnimation>();
        bones?.Play(Idle);
    }

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown && !Press())
        {
            return;
        }
        var back = fingerTouchState == 1 && zone.Length > 0 ? Pull() : null;
        if (PointerInput.PointerUp)
        {
            Release(back);
        }
    }

    private bool Press()
    {
        var at = PointerInput.PointerWorld;
        zone = Inside(LeftTouchZone, at) ? "left" : Inside(RightTouchZone, at) ? "right" : "";
        if (zone.Length == 0)
        {
            return false;
        }
        if (fingerTouchState == 0)
        {
            fingerTouchState = 1;
            (fingerBeginX, fingerBeginY) = (at.X, at.Y);
        }
        return true;
    }

    // Bends the leaf by the drag so far; returns the animation that puts it back, if any leaf was held.
    private string? Pull()
    {
        var at = PointerInput.PointerWorld;
        (fingerCurrentX, fingerCurrentY) = (at.X, at.Y);
        var (leaf, pull, back) = LeafToPull();
        if (leaf is null)
        {
            return null;
        }
        Progress = Math.Clamp(fingerBeginY - fingerCurrentY, 0f, DistanceRequired) / DistanceRequired;
        Log.Write("percentageY:" + Progress);
        if (Progress >= 1f - FullPullTolerance)
        {
            leaf.Enabled = false;
            bones?.Play(Idle);
            NotificationCenter.DefaultCenter.PostNotification(this, CabbageBowl.CreateFallingCabbage, pull);
            EndTouch();
            return null;
        }
        if (bones is not null && bones.HasClip(pull))
        {
            bones.Scrub(pull, Progress * bones.LengthOf(pull));
        }
        return back;
    }

    private void Release(string? back)
    {
        if (zone.Length > 0 && back is not null)
        {
            bones?.Play(back, back == Idle ? 0 : 1);
        }
        EndTouch();
    }

    private void EndTouch()
    {
        fingerTouchState = 0;
        zone = "";
        Progress = 0;
    }

    // Outer leaf, then inner leaf on the touched side; the centre leaf once both inner ones are off.
    private (SpriteRenderer? Leaf, string Pull, string Back) LeafToPull()
    {
        if (!IsOn(LeftLeafInner) && !IsOn(RightLeafInner))
        {
            // The squeeze has no way back of its own: letting go returns the cabbage to rest.
            return IsOn(CenterLeaf) ? (CenterLeaf, CenterLeafScreeze, Idle) : (null, "", "");
        }
        var left = zone == "left";
        var outer = left ? LeftLeafOutter : RightLeafOutter;
        var inner = left ? LeftLeafInner : RightLeafInner;
        var side = left ? "Left" : "Right";
        if (IsOn(outer))
        {
            return (outer, side + "LeafOuterRotate", side + "LeafOuterRotateBack");
        }
        return IsOn(inner) ? (inner, side + "LeafInnerRotate", side + "LeafInnerRotateBack") : (null, "", "");
    }

    private static bool IsOn(SpriteRenderer? leaf) => leaf is { Enabled: true, IsDestroyed: false };

    private static bool Inside(BoxCollider? area, Vector2 at) => area is not null && area.Bounds.Contains(at);
}
