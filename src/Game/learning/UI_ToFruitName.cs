using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning;

/// <summary>The hub's way into the two learning games, with the button sound.</summary>
public sealed class UI_ToFruitName : Component
{
    public void GoToFruitName() => LoadSceneButton.Open(ShellScenes.FruitName);

    public void GoToFruitCategory() => LoadSceneButton.Open(ShellScenes.FruitCategory);
}
