/*
 * Turns the state of the world after a step into contact reports. Update swaps the current and
 * previous collections, refills the current ones from TriggerScan and the solver's contact list,
 * and only then reports the differences through ContactDelivery, overlaps before touches. It must
 * run once per step, because a second run on an unchanged world would report the same contacts as
 * stays.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Compares the contacts after each step with those after the previous one and reports what
/// began (enter), lasted (stay) and ended (exit). A shape that was disabled or destroyed is
/// simply not found again, so its partner gets the exit.
/// </summary>
internal sealed class ContactTracker
{
    private readonly TriggerScan triggerScan = new();
    private readonly List<ColliderPair> scratch = [];
    private HashSet<ColliderPair> overlaps = [];
    private HashSet<ColliderPair> previousOverlaps = [];
    private Dictionary<ColliderPair, ContactPoint> touches = [];
    private Dictionary<ColliderPair, ContactPoint> previousTouches = [];

    public void Update(World world, IReadOnlyList<Collider> colliders)
    {
        (previousOverlaps, overlaps) = (overlaps, previousOverlaps);
        (previousTouches, touches) = (touches, previousTouches);
        overlaps.Clear();
        touches.Clear();
        triggerScan.Collect(world, colliders, overlaps);
        CollectTouches(world);
        ReportOverlaps();
        ReportTouches();
    }

    /// <summary>Drops the contacts of a scene's shapes quietly: the next scene starts without them.</summary>
    public void ForgetDestroyed()
    {
        // Pruning the current collections is enough, because the next Update makes them the
        // previous ones; a destroyed pair left here would then be reported as an exit.
        overlaps.RemoveWhere(static pair => pair.InvolvesDestroyed);
        scratch.Clear();
        foreach (var pair in touches.Keys)
        {
            if (pair.InvolvesDestroyed)
            {
                scratch.Add(pair);
            }
        }
        foreach (var pair in scratch)
        {
            touches.Remove(pair);
        }
        scratch.Clear();
    }

    private void CollectTouches(World world)
    {
        var head = world.ContactList;
        // The list is a ring whose head is not a contact itself, so the walk ends on coming back
        // to it, at once when the list is empty.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b)
            {
                continue;
            }
            var pair = ColliderPair.Of(a, b);
            // A collider with several fixtures can have several contacts with the same partner;
            // the first one found supplies the pair's point and normal.
            if (touches.ContainsKey(pair))
            {
                continue;
            }
            contact.GetWorldManifold(out var normal, out var points);
            var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2f : points[0];
            // The solver's normal runs from A to B, so it is flipped when B has the lower Id and
            // is therefore First.
            var fromFirst = pair.First == a ? normal : -normal;
            touches[pair] = new ContactPoint(point.ToNumerics(), fromFirst.ToNumerics());
        }
    }

    private void ReportOverlaps()
    {
        foreach (var pair in overlaps)
        {
            ContactDelivery.Trigger(previousOverlaps.Contains(pair) ? ContactHook.TriggerStay : ContactHook.TriggerEnter, pair);
        }
        foreach (var pair in previousOverlaps)
        {
            if (!overlaps.Contains(pair))
            {
                ContactDelivery.Trigger(ContactHook.TriggerExit, pair);
            }
        }
    }

    private void ReportTouches()
    {
        foreach (var (pair, contact) in touches)
        {
            ContactDelivery.Collision(previousTouches.ContainsKey(pair) ? ContactHook.CollisionStay : ContactHook.CollisionEnter, pair, contact);
        }
        foreach (var (pair, contact) in previousTouches)
        {
            if (!touches.ContainsKey(pair))
            {
                // The pair has no current contact to read, so the exit carries the point and
                // normal of the last update that saw it.
                ContactDelivery.Collision(ContactHook.CollisionExit, pair, contact);
            }
        }
    }
}
