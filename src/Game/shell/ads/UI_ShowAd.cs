using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>
/// Paces interstitial adverts: at most one every 45 seconds, and requests with the delay flag
/// none before <see cref="strDateTime"/>. The host decides what a shown advert is (on the desktop:
/// nothing but a log line).
/// </summary>
public sealed class UI_ShowAd : Singleton<UI_ShowAd>
{
    public const float IntervalSeconds = 45f;
    public const string DisabledLog = "已禁止广告";
    public const string PopUpLog = "这里弹出广告";
    public const string ShowLog = "弹插屏";

    public bool isShowNative = true;
    public string strDateTime = "2020-07-21 18:00:00";
    public DateTime? lastTimeInterval;
    public bool NextAdDelay;

    /// <summary>The clock adverts are paced by (tests give a hand-moved one).</summary>
    public TimeProvider time = TimeProvider.System;

    protected override void OnCreate() => KeepOnlyOneAcrossScenes();

    public void LoadNShow(bool nextAdDelay)
    {
        NextAdDelay = nextAdDelay;
        HostActivity.Call("LoadMyNativeAd");
        // Next frame, as the host's preparation would be.
        WaitToDoSomething.WaitForTimeToDo(0f, () => CheckInterval(nextAdDelay, IntervalSeconds));
    }

    public void HideNative() => HostActivity.Call("HideAllAds");

    private void CheckInterval(bool delay, float seconds)
    {
        if (!isShowNative)
        {
            Log.Write(DisabledLog);
            return;
        }
        var now = time.GetLocalNow().DateTime;
        if (lastTimeInterval is { } last && (now - last).TotalSeconds <= seconds)
        {
            return;
        }
        Log.Write(PopUpLog);
        if (delay && !DelayDatePassed(now))
        {
            return;
        }
        Log.Write(ShowLog);
        HostActivity.Call("ShowMyNativeAd");
        lastTimeInterval = now;
    }

    // A date that cannot be read holds delayed adverts back rather than letting them through.
    private bool DelayDatePassed(DateTime now)
    {
        if (DateTime.TryParseExact(strDateTime, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var from))
        {
            return now >= from;
        }
        Log.Warn($"Advert delay date \"{strDateTime}\" cannot be read; delayed adverts stay off.");
        return false;
    }
}
