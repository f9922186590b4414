namespace SweetStreet.Game;

/// <summary>
/// A subsystem of the game (shell, restaurant, ...) that registers its scenes, templates, art and
/// sounds. Modules are found by <see cref="GameBootstrap"/>, so adding one edits no shared file.
/// </summary>
public interface IGameModule
{
    /// <summary>Registers scenes, templates, art and sounds; called once per process.</summary>
    void Install();
}
