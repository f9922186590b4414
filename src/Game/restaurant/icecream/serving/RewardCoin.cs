using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.IceCream.Serving;

/// <summary>A coin on the table: tapped once, it flies to the coin counter and is counted.</summary>
public sealed class RewardCoin : Component
{
    private const float FlySpeed = 30f;

    public AudioClip? ClipDing;
    public string MethodName = "RewardCoin_Arrived";
    public string MinusMethodName = "RewardCoin_Gone";
    public Vector3 EndPos = new(6.5f, 4.2f, -9f);
    public string particleCalculateCoins = "";

    private string touchedName = "";
    private bool tapped;
    private Vector3 from;
    private float startTime;

    /// <summary>Whether the coin is on its way to the counter.</summary>
    public bool IsFlying => tapped;

    // Once tapped a coin keeps flying even when the next coin is tapped, so none is left mid-air.
    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown && Physics.OverlapPoint(PointerInput.PointerWorld) is { } touched)
        {
            touchedName = touched.Owner.Name;
        }
        if (!tapped && touchedName == Name)
        {
            tapped = true;
            from = Transform.Position;
            startTime = Clock.Time;
        }
        if (tapped)
        {
            Fly();
        }
    }

    private void Fly()
    {
        var distance = Vector3.Distance(from, EndPos);
        var fraction = distance <= 0f ? 1f : (Clock.Time - startTime) * FlySpeed / distance;
        Transform.Position = Vector3.Lerp(from, EndPos, Math.Min(fraction, 1f));
        if (fraction < 1f)
        {
            return;
        }
        SceneObject.Destroy(Owner);
        Enabled = false;
        if (particleCalculateCoins.Length > 0)
        {
            Templates.TryInstantiate(particleCalculateCoins, Transform.Position);
        }
        SoundManager.instance?.PlaySingle(ClipDing);
        NotificationCenter.DefaultCenter.PostNotification(this, MethodName);
        NotificationCenter.DefaultCenter.PostNotification(this, MinusMethodName);
    }
}
