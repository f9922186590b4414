/*
 * Turns a drag of the bottle into sauce spots and ends the step once MaxSpots have been counted.
 * Each frame OnUpdate advances two timers and asks the FingerDrag about the touch; while the
 * bottle is held, Carry moves it and calls Squeeze when the nozzle is near TargetPoint. Squeeze
 * adds at most one spot a call, limited by time and distance, and a call made after the last spot
 * leads to Finish. Finish stores the choice, clears the spots, shows the finished sauce, posts
 * NextMethod and destroys the bottle.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>
/// The squeeze bottle: carried with its nozzle over the food it draws sauce spots, one at a time;
/// after thirty spots the sauce is finished and the bottle goes.
/// </summary>
public sealed class SauseBottle : Component
{
    public const string SpotTag = "Particles";
    private const float SquashSeconds = 0.6f;
    private const float SpotDepth = -3f;

    public SpriteRenderer? MustardFinish;
    public string DraggingBottleSprite = "";
    public Transform? TargetPoint;
    public Transform? SauseBottlePoint;
    public float DistanceBetween2Points = 0.5f;
    public string OilPointName = "SausePointPoint";
    public float MinDistance = 0.01f;
    public float MinTimeInterval = 0.3f;
    public int MaxSpots = 30;
    public float SoundPlayInterval = 3f;
    public AudioClip? ClipSauseBottle;
    public AudioClip? ClipOk;
    public string ParticleDestroy = "";
    public string NextMethod = "";
    public bool HasStartAnimation;

    public int spotCount;

    private readonly FingerDrag finger = new(static hit => hit.Name.Contains("Mustard", StringComparison.Ordinal));
    private readonly List<SceneObject> spots = [];
    /// <summary>
    /// Starts at the origin, yet the first spot passes the default distance test at any X and Y,
    /// because its depth of -3 alone puts it 3 units away.
    /// </summary>
    private Vector3 lastPos;
    private float sinceSpot;
    /// <summary>
    /// Starts at 1, so with the default interval of 3 the first squeeze sound needs a little over 2
    /// seconds of updates.
    /// </summary>
    private float sinceSound = 1f;
    private string normalSprite = "";
    private SpriteRenderer? picture;
    private bool finished;

    protected override void OnStart()
    {
        picture = GetComponent<SpriteRenderer>() ?? Owner.GetComponentInChildren<SpriteRenderer>();
        normalSprite = picture?.SpriteName ?? "";
        if (HasStartAnimation)
        {
            StartRoutine(Squash());
        }
    }

    protected override void OnUpdate()
    {
        if (finished)
        {
            return;
        }
        sinceSpot += Clock.DeltaTime;
        sinceSound += Clock.DeltaTime;
        if (!finger.Track(Name))
        {
            return;
        }
        if (finger.IsMouseDown)
        {
            Carry();
        }
        else
        {
            SetPicture(normalSprite);
        }
    }

    // An exact drag: the nozzle squeezes while it is over the food.
    private void Carry()
    {
        Transform.Position += new Vector3(finger.Delta(), 0f);
        SetPicture(DraggingBottleSprite);
        // Without both points the bottle can still be dragged, but it gives no sauce.
        if (SauseBottlePoint is null || TargetPoint is null)
        {
            return;
        }
        var nozzle = SauseBottlePoint.Position;
        var target = TargetPoint.Position;
        // The test is a square, not a circle: with 0.5, offsets of 0.4 and 0.4 pass although the
        // points are about 0.57 apart.
        if (MathF.Abs(nozzle.X - target.X) <= DistanceBetween2Points && MathF.Abs(nozzle.Y - target.Y) <= DistanceBetween2Points)
        {
            Squeeze(new Vector3(nozzle.X, nozzle.Y, SpotDepth));
        }
    }

    /// <summary>One squeeze at a point: a spot now and then, and the finish after the last.</summary>
    public void Squeeze(Vector3 at)
    {
        Log.Write("CreateSpot");
        // Checked before the count rises, so the thirtieth spot is still drawn and the finish
        // waits for a further call, with the nozzle over the food.
        if (spotCount >= MaxSpots)
        {
            Finish();
            return;
        }
        // Both limits must be exceeded, so a nozzle held still draws nothing more. A refused call
        // leaves sinceSpot running, and the next spot can come as soon as the nozzle has moved far
        // enough.
        if (sinceSpot <= MinTimeInterval || Vector3.Distance(at, lastPos) <= MinDistance)
        {
            return;
        }
        if (sinceSound > SoundPlayInterval)
        {
            SoundManager.instance?.PlaySingle(ClipSauseBottle);
            sinceSound = 0;
        }
        // Counted before the template is created, so the step still reaches its end when no object
        // comes back.
        spotCount++;
        if (Templates.TryInstantiate(OilPointName, at) is { } spot)
        {
            spot.Tag = SpotTag;
            spot.Transform.Rotation = GameRandom.Shared.NextSingle() * 360f;
        }
        sinceSpot = 0;
        lastPos = at;
    }

    private void Finish()
    {
        // Squeeze is public and can be called again after the limit, so this flag keeps the
        // choice, sound and notification to one run.
        if (finished)
        {
            return;
        }
        finished = true;
        if (GameData2.RestaurantIndex == 2)
        {
            GameData2.Step3Choice = 2;
        }
        else
        {
            GameData2.Step4Choice = 2;
        }
        SoundManager.instance?.PlaySingle(ClipOk);
        if (SceneTouch.SpawnEffect(ParticleDestroy, Transform.Position) is { } effect)
        {
            SceneObject.Destroy(effect, 2f);
        }
        spots.Clear();
        // Spots are found by their tag, not remembered by Squeeze, so another object with the same
        // tag that the search returns is destroyed too.
        foreach (var spot in SceneObject.FindAllWithTag(SpotTag, spots))
        {
            SceneObject.Destroy(spot);
        }
        if (MustardFinish is not null)
        {
            MustardFinish.Enabled = true;
        }
        SceneTouch.Post(this, NextMethod);
        SceneObject.Destroy(Owner);
    }

    private void SetPicture(string sprite)
    {
        if (picture is not null && sprite.Length > 0 && picture.SpriteName != sprite)
        {
            picture.SpriteName = sprite;
        }
    }

    // Squashes wide and low and back, with its shape off so it cannot be grabbed meanwhile.
    private IEnumerator Squash()
    {
        var shape = GetComponent<Collider>();
        if (shape is not null)
        {
            shape.Enabled = false;
        }
        var start = Transform.LocalScale;
        yield return ScaleTowards(new Vector3(1.2f * start.X, 0.8f * start.Y, start.Z));
        yield return ScaleTowards(start);
        if (shape is not null)
        {
            shape.Enabled = true;
        }
    }

    private IEnumerator ScaleTowards(Vector3 goal)
    {
        for (var elapsed = 0f; elapsed < SquashSeconds;)
        {
            elapsed += Clock.DeltaTime;
            // Each step blends from the current scale, not the first one, so it closes in faster
            // than an even blend. On the last pass elapsed is at least 0.6, the factor is clamped
            // to 1 and the scale lands exactly on the goal.
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, goal, Math.Clamp(elapsed / SquashSeconds, 0f, 1f));
            yield return null;
        }
    }
}
