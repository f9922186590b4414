using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>Asks for an interstitial when its scene starts.</summary>
public sealed class InterstitialOnStart : Component
{
    public bool isDelay;

    protected override void OnStart()
    {
        Log.Write("执行ShowAdInvoke方法");
        UI_ShowAd.Instance.LoadNShow(isDelay);
    }
}
