using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>Answers the host's video callbacks the way the rewarded-video offer does, noting each.</summary>
public sealed class VideoListener : Component
{
    public List<string> Heard { get; } = [];

    public void AfterVideoBasketBall() => Heard.Add(nameof(AfterVideoBasketBall));

    public void FailVideoBasketBall() => Heard.Add(nameof(FailVideoBasketBall));

    public void VideoLoadFail() => Heard.Add(nameof(VideoLoadFail));

    public void ShowLoadFail() => Heard.Add(nameof(ShowLoadFail));
}
