using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Finds the overlaps of trigger shapes by testing their geometry, whatever the kinds of the
/// bodies involved: the solver only pairs shapes when one body is dynamic, and a trigger area
/// dragged by the finger, or a frozen static fruit under the blade, must still report.
/// </summary>
internal sealed class TriggerScan
{
    private readonly QueryReportFixtureDelegate onCandidate;
    private HashSet<ColliderPair> found = [];
    private Collider scanned = null!;
    private Fixture scannedFixture = null!;
    private AetherTransform scannedTransform;

    public TriggerScan() => onCandidate = OnCandidate;

    public void Collect(World world, IReadOnlyList<Collider> colliders, HashSet<ColliderPair> into)
    {
        found = into;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.IsTrigger && collider.IsSimulated)
            {
                Scan(world, collider);
            }
        }
    }

    private void Scan(World world, Collider collider)
    {
        scanned = collider;
        collider.Carrier!.GetTransform(out scannedTransform);
        var fixtures = collider.Fixtures;
        for (var i = 0; i < fixtures.Count; i++)
        {
            scannedFixture = fixtures[i];
            var shape = scannedFixture.Shape;
            for (var child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var box, ref scannedTransform, child);
                world.QueryAABB(onCandidate, ref box);
            }
        }
    }

    private bool OnCandidate(Fixture candidate)
    {
        // Same body covers both "same object" and "two static shapes" (no body on either).
        if (candidate.Tag is not Collider other || other.Body == scanned.Body)
        {
            return true;
        }
        var pair = ColliderPair.Of(scanned, other);
        if (!found.Contains(pair) && Overlaps(candidate))
        {
            found.Add(pair);
        }
        return true;
    }

    private bool Overlaps(Fixture candidate)
    {
        candidate.Body.GetTransform(out var candidateTransform);
        var shape = scannedFixture.Shape;
        for (var a = 0; a < shape.ChildCount; a++)
        {
            for (var b = 0; b < candidate.Shape.ChildCount; b++)
            {
                if (ShapeOverlap.Test(shape, a, ref scannedTransform, candidate.Shape, b, ref candidateTransform))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
