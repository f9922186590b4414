using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// A loose part. Let go within <see cref="DistanceMin"/> of a slot it clicks into the nearest one;
/// if that slot is its own ("prefix_" + its name) it counts and stays, otherwise it can be moved
/// again. Let go farther from every slot it goes home.
/// </summary>
public sealed class TestA32Item : DraggablePiece
{
    public float DistanceMin = 0.25f;
    public string ParticleFix = "";

    private readonly List<Collider> near = [];

    protected override void Released()
    {
        if (NearestSlot() is not { } slot)
        {
            ReturnHome();
            return;
        }
        var at = slot.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, at.Z - 1f);
        if (SceneTouch.SpawnEffect(ParticleFix, Transform.Position) is { } effect)
        {
            SceneObject.Destroy(effect, 1f);
        }
        var parts = slot.Name.Split('_');
        if (parts.Length > 1 && parts[1] == Name)
        {
            StopReacting();
            NotificationCenter.DefaultCenter.PostNotification(this, TestA32GameManager.CheckNotification);
        }
    }

    private Collider? NearestSlot()
    {
        Physics.OverlapCircleAll(Transform.Position2, DistanceMin, 1 << PieceTags.InteractLayer, results: near);
        Collider? nearest = null;
        var best = float.MaxValue;
        foreach (var collider in near)
        {
            var distance = Vector2.Distance(collider.Transform.Position2, Transform.Position2);
            if (collider.Name != Name && distance < best)
            {
                (nearest, best) = (collider, distance);
            }
        }
        return nearest;
    }
}
