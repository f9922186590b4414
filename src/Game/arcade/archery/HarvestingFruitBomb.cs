using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>A bomb: an arrow's box reaching its solid shape sets it off, and three rings of blast push every body near it away.</summary>
public sealed class HarvestingFruitBomb : Component
{
    /// <summary>Radius and force of each blast, nearest first.</summary>
    public static readonly (float Radius, float Force)[] Blasts = [(1f, 130f), (2f, 70f), (3f, 50f)];

    public string _texiao = HarvestingFruitEffects.Blast;

    private readonly List<Collider> found = [];
    private bool exploded;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!exploded && other.Owner.CompareTag(ArcheryNames.ArrowTag))
        {
            Explode();
        }
    }

    private void Explode()
    {
        exploded = true;
        HarvestingFruitEffects.Play(_texiao, Transform.Position, null);
        ArcherySound.Play(ArcheryNames.BlastSound);
        var centre = Transform.Position2;
        foreach (var (radius, force) in Blasts)
        {
            Physics.OverlapCircleAll(centre, radius, results: found);
            foreach (var collider in found)
            {
                Log.Write(collider.Owner.Name);
                if (collider.Owner.GetComponent<PhysicsBody>() is { } body && !collider.Owner.CompareTag(ArcheryNames.ArrowTag))
                {
                    body.AddForce(-centre * force);
                }
            }
        }
        SceneObject.Destroy(Owner);
    }
}
