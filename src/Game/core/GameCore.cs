namespace SweetStreet.Game.Core;

/// <summary>The core services as a game module: their class-wide state returns to a fresh start per run.</summary>
public sealed class GameCore : IGameModule
{
    public void Install()
    {
    }

    public void ResetState() => ResetStatics();

    /// <summary>The bus, the shared instances and the game state as at process start.</summary>
    public static void ResetStatics()
    {
        NotificationCenter.ResetStatics();
        SharedInstances.ForgetAll();
        GameData2.ResetStatics();
    }
}
