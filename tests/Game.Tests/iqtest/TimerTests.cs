using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using IQTimer = SweetStreet.Game.IQTest.Hud.Timer;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The memorise countdown shows its number down to 0 a second apart and posts after it.</summary>
public sealed class TimerTests : GameTest
{
    private readonly List<float> posts = [];

    public TimerTests() => NotificationCenter.Posting += Record;

    [Theory]
    [InlineData(20, "20", 21f)]
    [InlineData(0, "0", 1f)]
    [InlineData(-1, "", 0f)]
    public void It_counts_down_then_posts_its_next_method(int number, string first, float postsAfter)
    {
        var label = new SceneObject("Label").AddComponent<UiText>();
        // As a scene sets them: the fields are in place before the timer is created.
        var holder = new SceneObject("Timer");
        holder.SetActive(false);
        var timer = holder.AddComponent<IQTimer>();
        timer.UI_Text = label;
        timer.Number = number;
        timer.NextMethod = "GameManagerA11_Next";
        holder.SetActive(true);

        Assert.Equal(number >= 0 ? first : "", label.Text);
        Seconds(postsAfter - 0.1f);
        Assert.Equal(postsAfter <= 0f ? 1 : 0, posts.Count);
        // Each wait ends on the first frame past its second, so a long count runs a few frames over.
        Seconds(0.6f);
        Assert.Single(posts);
        Assert.Equal(number >= 0 ? "0" : "", label.Text);
        NotificationCenter.Posting -= Record;
    }

    private void Record(Notification notification)
    {
        if (notification.name == "GameManagerA11_Next")
        {
            posts.Add(Clock.Time);
        }
    }
}
