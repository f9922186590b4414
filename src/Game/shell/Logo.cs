using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>Shows the studio logo for a while, then hands over to the next scene.</summary>
public sealed class Logo : Component
{
    public float sleepTime = 5f;
    public string nextSceneName = "";

    protected override void OnCreate() => WaitToDoSomething.WaitForTimeToDo(sleepTime, LoadScene);

    public void LoadScene()
    {
        if (!string.IsNullOrEmpty(nextSceneName))
        {
            ShellNavigation.LoadScene(nextSceneName);
        }
    }
}
