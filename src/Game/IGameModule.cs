namespace SweetStreet.Game;

/// <summary>
/// A subsystem of the game (shell, restaurant, ...) that registers its scenes, templates, art and
/// sounds. Modules are found by <see cref="GameBootstrap"/>, so adding one edits no shared file.
/// </summary>
public interface IGameModule
{
    /// <summary>Registers scenes, templates, art and sounds; called once per process.</summary>
    void Install();

    /// <summary>Returns the module's class-wide state to its start values (each new host run).</summary>
    void ResetState()
    {
    }
}
