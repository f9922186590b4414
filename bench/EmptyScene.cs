using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Bench;

/// <summary>A camera and nothing else: what the engine costs on its own.</summary>
internal static class EmptyScene
{
    public const string Name = "Empty";

    public static void Register() =>
        SceneManager.Register(Name, static () => new SceneObject("Main Camera").AddComponent<Camera>());
}
