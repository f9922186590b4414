using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Core;

/// <summary>The core services as a game module: their class-wide state returns to a fresh start per run.</summary>
public sealed class GameCore : IGameModule
{
    public void Install() => NotificationCenter.Posting += TracePost;

    public void ResetState() => ResetStatics();

    private static void TracePost(Notification post)
    {
        if (Trace.IsListening)
        {
            Trace.Notification(post.name, post.data?.ToString());
        }
    }

    /// <summary>The bus, the shared instances and the game state as at process start.</summary>
    public static void ResetStatics()
    {
        NotificationCenter.ResetStatics();
        SharedInstances.ForgetAll();
        GameData2.ResetStatics();
        BaseData.RecipeDatabase.ResetStatics();
    }
}
