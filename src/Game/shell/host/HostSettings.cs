using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Shell.Host;

/// <summary>The studio's contact and store details, stored settings with their defaults in one place.</summary>
public static class HostSettings
{
    public const string SupportEmailKey = "HostSupportEmail";
    public const string MessengerNumberKey = "HostMessengerNumber";
    public const string StorePageKey = "HostStorePage";
    public const string PackageIdKey = "HostPackageId";
    public const string RewardedVideosKey = "HostRewardedVideos";
    public const string AboutPageKey = "HostAboutPage";

    public const string DefaultSupportEmail = "hello@sweetstreet.example";
    public const string DefaultMessengerNumber = "800123456";

    /// <summary>The store page of an app; "{id}" stands for its package identifier.</summary>
    public const string DefaultStorePage = "https://sweetstreet.example/apps/{id}";
    public const string DefaultPackageId = "games.sweetstreet.kids";

    /// <summary>The about-us page; opened only when it is a plain https address.</summary>
    public const string DefaultAboutPage = "https://sweetstreet.example/about";

    public static string SupportEmail => StoredSettings.GetString(SupportEmailKey, DefaultSupportEmail);

    public static string MessengerNumber => StoredSettings.GetString(MessengerNumberKey, DefaultMessengerNumber);

    public static string StorePage => StoredSettings.GetString(StorePageKey, DefaultStorePage);

    public static string PackageId => StoredSettings.GetString(PackageIdKey, DefaultPackageId);

    public static string AboutPage => StoredSettings.GetString(AboutPageKey, DefaultAboutPage);

    /// <summary>Off unless a parent turns it on: then a short pretend video stands in for an advert.</summary>
    public static bool RewardedVideos => StoredSettings.GetString(RewardedVideosKey, "n") == "y";
}
