using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Arcade;

/// <summary>The 3-2-1 after a watched video, as a child reads it off the "Countdown" label.</summary>
internal static class ContinueCountdownWords
{
    /// <summary>Runs frames until <paramref name="done"/> holds or the frames run out; each new word the countdown showed, in order.</summary>
    public static List<string> ReadUntil(GameHost game, Func<bool> done, int frames)
    {
        var words = new List<string>();
        for (var frame = 0; frame < frames; frame++)
        {
            if (game.Find("Countdown")?.GetComponent<UiText>() is { } text && (words.Count == 0 || words[^1] != text.Text))
            {
                words.Add(text.Text);
            }
            if (done())
            {
                break;
            }
            game.RunFrames(1);
        }
        return words;
    }
}
