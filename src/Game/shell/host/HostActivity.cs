using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Host;

/// <summary>
/// The calls the game makes to the program that hosts it, by method name with string arguments.
/// On the desktop adverts are off, mail and store pages go to the system opener once checked, and
/// the messenger number is shown in the game. Answers come back by operation name (<see cref="HostCallbacks"/>).
/// </summary>
public static class HostActivity
{
    public const float PretendVideoSeconds = 3f;
    public const string CannotOpenText = "This computer can't open that.";

    static HostActivity() => Engine.ResetHooks += static () => Opener = new SystemOpener();

    /// <summary>Who opens links; tests put a recorder here.</summary>
    public static ISystemOpener Opener { get; set; } = new SystemOpener();

    public static void Call(string method, params string[] args)
    {
        switch (method)
        {
            case "InitVideoAds":
                InitVideoAds();
                break;
            case "ShowVideoAD":
                ShowVideoAd();
                break;
            case "BeforeReward" or "LoadMyNativeAd" or "ShowMyNativeAd" or "HideAllAds":
                Log.Write($"Host {method}: adverts are off.");
                break;
            case "SendEmail":
                OpenChecked(method, HostLinks.MailLink(Argument(args, 0)));
                break;
            case "SendQQMsg":
                HostToast.Show(HostToast.ChatText + Argument(args, 0));
                break;
            case "RateUs":
                OpenStorePage(method, Argument(args, 1));
                break;
            case "RateMe":
                OpenStorePage(method, null);
                break;
            default:
                Log.Warn($"The host has no method \"{method}\"; ignored.");
                break;
        }
    }

    private static void InitVideoAds()
    {
        if (!HostSettings.RewardedVideos)
        {
            HostCallbacks.Instance.Deliver("VideoLoadFail");
        }
    }

    private static void ShowVideoAd()
    {
        if (!HostSettings.RewardedVideos)
        {
            HostCallbacks.Instance.Deliver("ShowLoadFail");
            return;
        }
        var watched = HostCallbacks.Instance.Deliver("AfterVideoBasketBall", PretendVideoSeconds);
        // Closing the pretend video early is a video not watched to the end.
        HostToast.ShowVideo(PretendVideoSeconds, () =>
        {
            if (HostCallbacks.Instance.Withdraw(watched))
            {
                HostCallbacks.Instance.Deliver("FailVideoBasketBall");
            }
        });
    }

    /// <summary>The store page of the package given, or of this game when none is.</summary>
    private static void OpenStorePage(string method, string? packageId) =>
        OpenChecked(method, HostLinks.StoreLink(HostSettings.StorePage, string.IsNullOrEmpty(packageId) ? HostSettings.PackageId : packageId));

    private static void OpenChecked(string method, string? link)
    {
        if (link is null)
        {
            Log.Warn($"Host {method}: the address or identifier is not valid; nothing opened.");
            return;
        }
        Open(link);
    }

    /// <summary>Hands the link to the opener; on a machine that cannot open it, the child is told so.</summary>
    internal static void Open(string link)
    {
        if (!Opener.Open(link))
        {
            HostToast.Show(CannotOpenText);
        }
    }

    private static string? Argument(string[] args, int index) => index < args.Length ? args[index] : null;
}
