using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// An option of the pattern, belonging to one blank frame. Let go over its own frame the answer
/// stays there for good and is told once; a wrong option stays too, until another of that frame
/// takes its place. Over any other frame, or over none, it goes home.
/// </summary>
public sealed class TestA113OptionObject : DraggablePiece
{
    public string CorrectFrameName = "";
    public string CodeNumber = "";
    public string MatchMethod = "";
    public bool AmItheAnswer;

    private string frameName = "";
    private Transform? frame;
    private Transform? optionsParent;
    private bool overFrame;

    protected override void OnCreate()
    {
        base.OnCreate();
        optionsParent = Transform.Parent;
        NotificationCenter.DefaultCenter.AddObserver(this, TestA113Frame.EnterNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, TestA113Frame.ExitNotification);
    }

    public void Enter(Notification notification)
    {
        if (Mine(notification) is { } name)
        {
            (frameName, frame, overFrame) = (name, (notification.sender as Component)?.Transform, true);
        }
    }

    public void Exit(Notification notification)
    {
        if (Mine(notification) is { } name && name == frameName)
        {
            (frameName, frame, overFrame) = ("", null, false);
        }
    }

    protected override void Released()
    {
        Log.Write("Release " + Name);
        if (!overFrame || frame is null)
        {
            GoBack();
            return;
        }
        var into = frame;
        var at = into.Position;
        Transform.Position = new Vector3(at.X, at.Y, at.Z - 1f);
        SelectedName = "";
        if (frameName != CorrectFrameName)
        {
            GoBack();
        }
        else if (AmItheAnswer)
        {
            StopReacting();
            NotificationCenter.DefaultCenter.PostNotification(this, MatchMethod, CodeNumber);
        }
        else
        {
            SendHomeWhoeverIsIn(into);
            Transform.SetParent(into);
        }
    }

    /// <summary>Back home and back under the options, out of a frame another option takes.</summary>
    private void GoBack()
    {
        Transform.SetParent(optionsParent);
        ReturnHome();
    }

    private void SendHomeWhoeverIsIn(Transform into)
    {
        foreach (var child in into.Children.ToArray())
        {
            if (child.Owner.GetComponent<TestA113OptionObject>() is { } earlier && earlier != this)
            {
                earlier.GoBack();
            }
        }
    }

    /// <summary>The frame's name when the report is about this option ("frame_option"), else null.</summary>
    private string? Mine(Notification notification)
    {
        if (notification?.data is not string report)
        {
            return null;
        }
        var split = report.IndexOf('_', StringComparison.Ordinal);
        return split > 0 && report[(split + 1)..] == Name ? report[..split] : null;
    }
}
