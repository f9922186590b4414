/*
 * Runs the street's traffic as one endless routine started on creation. Spawn waits a random time,
 * has MakeWalker place and launch a walker, then checks it each frame until it leaves the street
 * or something else asks for its destruction. Only after the first outcome does the loop go round
 * again.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// Sends one animal at a time across the street, from a random side at a random height and speed;
/// once a walker has gone into a shop no more come.
/// </summary>
public sealed class charactorCreator : Component
{
    private const float OffScreenMargin = 0.5f;

    public string backgroundProp = CustomerTemplates.StreetWalker;
    public float leftSpawnPosX = -11f;
    public float rightSpawnPosX = 11f;
    public float minSpawnPosY = -3.6f;
    public float maxSpawnPosY = -2.6f;
    public float minTimeBetweenSpawns = 0.5f;
    public float maxTimeBetweenSpawns = 1.5f;
    public float minSpeed = 1.5f;
    public float maxSpeed = 2.5f;
    public bool preferLeft;

    protected override void OnCreate() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(Between(minTimeBetweenSpawns, maxTimeBetweenSpawns));
            var walker = MakeWalker();
            if (walker is null)
            {
                // Without a usable template the routine ends, rather than trying again after each
                // wait.
                yield break;
            }
            while (!walker.Owner.IsDestroyRequested && !HasLeftStreet(walker))
            {
                yield return null;
            }
            // This check must come before the Destroy below: a request seen here was made
            // elsewhere, and it stops the spawning for good.
            if (walker.Owner.IsDestroyRequested)
            {
                yield break;
            }
            SceneObject.Destroy(walker.Owner);
        }
    }

    private walkingCharactor? MakeWalker()
    {
        var r = GameRandom.Shared.Next(0, 100);
        var facingLeft = preferLeft ? r % 2 == 1 : r % 2 == 0;
        var obj = Templates.TryInstantiate(backgroundProp);
        var walker = obj?.GetComponent<walkingCharactor>();
        if (obj is null || walker is null)
        {
            return null;
        }
        walker.facingLeft = facingLeft;
        var depth = obj.Transform.Position.Z;
        // A walker starts on the side it faces away from and keeps the template's depth.
        obj.Transform.Position = new Vector3(facingLeft ? rightSpawnPosX : leftSpawnPosX, Between(minSpawnPosY, maxSpawnPosY), depth);
        // The template's picture serves for walking left, so walking right mirrors it by negating
        // the X scale.
        if (!facingLeft)
        {
            var scale = obj.Transform.LocalScale;
            obj.Transform.LocalScale = scale with { X = -scale.X };
        }
        if (obj.GetComponent<PhysicsBody>() is { } body)
        {
            var speed = Between(minSpeed, maxSpeed);
            body.Velocity = new Vector2(facingLeft ? -speed : speed, 0f);
        }
        return walker;
    }

    private bool HasLeftStreet(walkingCharactor walker)
    {
        var x = walker.Transform.Position.X;
        // With the default positions, a walker going left is gone below -11.5 and one going right
        // above 11.5.
        return walker.facingLeft ? x < leftSpawnPosX - OffScreenMargin : x > rightSpawnPosX + OffScreenMargin;
    }

    private static float Between(float min, float max) => min + ((float)GameRandom.Shared.NextDouble() * (max - min));
}
