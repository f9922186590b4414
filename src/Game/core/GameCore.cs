using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Core;

/// <summary>The core services as a game module: notifications posted are written to the trace.</summary>
public sealed class GameCore : IGameModule
{
    public void Install() => NotificationCenter.Posting += TracePost;

    private static void TracePost(Notification post)
    {
        if (Trace.IsListening)
        {
            Trace.Notification(post.name, post.data?.ToString());
        }
    }
}
