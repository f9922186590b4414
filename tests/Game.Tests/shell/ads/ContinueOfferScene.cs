using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell.Ads;

/// <summary>An arcade game's end in miniature: a stand-in game and the continue offer copied in.</summary>
public static class ContinueOfferScene
{
    public const string Scene = "ContinueOfferTest";

    public enum Kind
    {
        Dodge,
        Shot,
        Archery,
    }

    public static GameHost Start(Kind kind, bool rewardedVideos) =>
        new(
            Scene,
            settings: new Dictionary<string, string> { [HostSettings.RewardedVideosKey] = rewardedVideos ? "y" : "n" },
            before: () => SceneManager.Register(Scene, () => Build(kind)));

    public static FakeArcadeGame Arcade => SceneObject.FindComponent<FakeArcadeGame>()!;

    public static WatchVideoContinue Offer => WatchVideoContinue.Instance!;

    private static void Build(Kind kind)
    {
        WorldBuilder.MainCamera();
        // Dodge and archery answer on their "Canvas"; the basketball manager sits on an object of its own.
        new SceneObject(kind == Kind.Shot ? "ShotGameManager" : "Canvas").AddComponent<FakeArcadeGame>();
        var offer = Templates.Instantiate(ContinueOfferTemplate.Name).GetComponent<WatchVideoContinue>()!;
        offer.DodgeGame = kind == Kind.Dodge;
        offer.ShotGame = kind == Kind.Shot;
        offer.HarvestingFruit = kind == Kind.Archery;
    }
}
