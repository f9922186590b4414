namespace SweetStreet.Platform.Core;

/// <summary>
/// An engine-wide service stepped by the frame loop (physics, UI events, tweens, particles).
/// Systems are created on first use through <see cref="Engine.GetSystem{T}"/>.
/// </summary>
public interface IFrameSystem
{
    /// <summary>Runs once a frame after input is read and before any frame step.</summary>
    void BeforeUpdate() { }

    /// <summary>Runs on each fixed step (0.02 game seconds), after the components' fixed steps.</summary>
    void FixedStep(float dt) { }

    /// <summary>Runs after the components' frame steps and the timed sequences.</summary>
    void AfterUpdate() { }

    /// <summary>Runs after a scene was unloaded and before the next one is built.</summary>
    void SceneUnloaded() { }
}
