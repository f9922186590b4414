/*
 * Empties a cup of fruit into the blender once the cup has been tipped. The tip animation calls
 * AfterRotate, which opens both containers' shapes, hands the pieces to physics, moves them under
 * the blender, announces the next step and removes the cup.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The measuring cup of chopped fruit: tipped over the blender, its pieces fall in.</summary>
public sealed class CupFruit : PourableContainer
{
    public const string CreateWaterName = "JuicePourManager_CreateWater";
    private const float RemoveDelay = 0.3f;

    public string BlenderName = "BlenderAllInOne";
    public SceneObject? FruitPieces;
    public SceneObject? FruitPiece;
    public AudioClip? ClipDoDoDo;
    public AudioClip? ClipPourIntoBlender;
    public BoxCollider? CupBox;
    public EdgeCollider? CupEdge;

    protected override string TargetName => BlenderName;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sfx.Long(ClipPourIntoBlender);
    }

    public override void AfterRotate()
    {
        Sfx.Single(ClipDoDoDo);
        // Both shapes open before the pieces turn dynamic; otherwise the pieces would collide with
        // closed outlines.
        OpenUp(CupBox, CupEdge);
        if (Target?.GetComponent<BlenderShapes>() is { } blender)
        {
            OpenUp(blender.Solid, blender.Open);
        }
        DropPieces();
        if (FruitPiece is not null && Target is not null)
        {
            // Must happen before the cup is destroyed, or the pieces would be destroyed with it as
            // its children.
            FruitPiece.Transform.SetParent(Target.Transform);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, CreateWaterName);
        // The short delay leaves the tipped cup in view while the fruit falls.
        SceneObject.Destroy(Owner, RemoveDelay);
    }

    // The closed shape that kept the pieces in gives way to the open one they pour out of.
    private static void OpenUp(Collider? closed, Collider? open)
    {
        closed?.Enabled = false;
        open?.Enabled = true;
    }

    private void DropPieces()
    {
        if (FruitPieces is null)
        {
            return;
        }
        // Inactive children are included, so hidden pieces are released as well.
        foreach (var body in FruitPieces.GetComponentsInChildren<PhysicsBody>(includeInactive: true))
        {
            if (body.GetComponent<PolygonCollider>() is { } shape)
            {
                shape.Enabled = true;
            }
            // From here gravity and collisions move the piece; its collider was switched on just
            // before.
            body.Kind = BodyKind.Dynamic;
        }
    }
}
