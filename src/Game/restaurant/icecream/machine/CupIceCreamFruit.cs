using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>A cup of one flavour's fruit pieces, tipped into the machine; the three cups tip at their own places.</summary>
public sealed class CupIceCreamFruit : PourableContainer
{
    public const string CreateNew = "IceCreamPourManager_CreateNew";

    private const float PieceGravity = 3f;
    private const float PieceMass = 7f;

    /// <summary>Pouring places by <see cref="GameData2.IceCreamFruitFlavorStep"/>; entry 0 is never read.</summary>
    public Vector3[] destPoses = [];
    public string MachineName = "IceCreamMachine";
    public SceneObject? FruitPieces;
    public AudioClip? ClipDoDoDo;

    private readonly List<PhysicsBody> pieces = [];

    protected override string TargetName => MachineName;

    protected override Vector3 PourPosition
    {
        get
        {
            var step = GameData2.IceCreamFruitFlavorStep;
            return step >= 0 && step < destPoses.Length ? destPoses[step] : Transform.Position;
        }
    }

    // Once it has tipped it stays over the machine until it is taken away.
    protected override void ReleasedAway()
    {
        if (!IsTipping)
        {
            base.ReleasedAway();
        }
    }

    public override void AfterRotate()
    {
        SoundManager.instance?.PlaySingle(ClipDoDoDo);
        OpenUp(Owner);
        DropPieces();
        GameData2.IceCreamFruitFlavorStep++;
        NotificationCenter.DefaultCenter.PostNotification(this, CreateNew);
    }

    // The closed box gives way to the open edge, so what is inside can fall out.
    private static void OpenUp(SceneObject container)
    {
        if (container.GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }
        if (container.GetComponent<EdgeCollider>() is { } edge)
        {
            edge.Enabled = true;
        }
    }

    private void DropPieces()
    {
        if (FruitPieces is null)
        {
            return;
        }
        pieces.Clear();
        foreach (var body in FruitPieces.GetComponentsInChildren(includeInactive: true, pieces))
        {
            if (body.GetComponent<PolygonCollider>() is { } shape)
            {
                shape.Enabled = true;
            }
            body.Kind = BodyKind.Dynamic;
            body.GravityScale = PieceGravity;
            body.Mass = PieceMass;
        }
        // The machine is built after the first cup, so it is looked up now.
        if (SceneObject.Find(MachineName) is { } machine)
        {
            FruitPieces.Transform.SetParent(machine.Transform);
        }
    }
}
