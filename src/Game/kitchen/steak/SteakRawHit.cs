using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The raw meat being pounded: each tap swings a hammer onto it, one hammer at a time.</summary>
public sealed class SteakRawHit : SteakTapStage
{
    public const string EnableCanHit = "SteakRawHit_EnableCanHit";
    public const string Vibration = "SteakVibration";

    /// <summary>The hammer's pivot stands this far below the tap, so its head lands on it.</summary>
    public const float HammerReach = 5f;

    public string GoHammer = "";

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, EnableCanHit);

    public void SteakRawHit_EnableCanHit() => CanHit = true;

    protected override void Hit(Vector2 point)
    {
        CanHit = false;
        Templates.TryInstantiate(GoHammer, new Vector3(point.X, point.Y - HammerReach, -2f));
        GetComponent<Animator>()?.SetTrigger(Vibration);
    }
}
