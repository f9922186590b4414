/*
 * Records contact callbacks as text, so that physics tests can check what was reported and in
 * which order. The trigger handlers add to Events themselves, while the collision handlers go
 * through Record, which keeps the Collision as well.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

/// <summary>Writes every contact report its object gets as "enter Other", "collision exit Other"...</summary>
internal sealed class ContactLog : Component
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// Filled by collision reports alone, so an index here stops matching the same index in Events
    /// once a trigger report is logged.
    /// </summary>
    public List<Collision> Collisions { get; } = [];

    public int Count(string entry) => Events.Count(e => e == entry);

    protected internal override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

    protected internal override void OnTriggerStay(Collider other) => Events.Add($"stay {other.Name}");

    protected internal override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    protected internal override void OnCollisionEnter(Collision collision) => Record("collision enter", collision);

    protected internal override void OnCollisionStay(Collision collision) => Record("collision stay", collision);

    protected internal override void OnCollisionExit(Collision collision) => Record("collision exit", collision);

    private void Record(string what, Collision collision)
    {
        Events.Add($"{what} {collision.OtherObject.Name}");
        Collisions.Add(collision);
    }
}
