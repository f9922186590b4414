using System.Collections;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen;

/// <summary>
/// One dish per opening of a kitchen's dish menu: the first tap wins, later taps are ignored, and
/// the scene opens after a short wait in real time (the menu may sit over stopped game time).
/// Closing the menu during the wait cancels the choice.
/// </summary>
public sealed class DishChoice
{
    public const float WaitSeconds = 0.3f;

    private Routine? pending;

    public bool HasChosen { get; private set; }

    /// <summary>Starts the wait on <paramref name="host"/>; false when a dish is already chosen.</summary>
    public bool TryChoose(Component host, string scene)
    {
        if (HasChosen)
        {
            return false;
        }
        HasChosen = true;
        pending = host.StartRoutine(Open(scene));
        return true;
    }

    public void Cancel()
    {
        pending?.Stop();
        pending = null;
        HasChosen = false;
    }

    /// <summary>Back to the shops: cancels the choice, hides <paramref name="menu"/>'s own canvas and shows <paramref name="shops"/>.</summary>
    public void Close(Component menu, Canvas? shops)
    {
        Cancel();
        SetCanvas(menu.GetComponent<Canvas>() ?? menu.Owner.GetComponentInChildren<Canvas>(), false);
        SetCanvas(shops, true);
    }

    private static void SetCanvas(Canvas? canvas, bool on)
    {
        if (canvas is not null)
        {
            canvas.Enabled = on;
        }
    }

    private static IEnumerator Open(string scene)
    {
        yield return Wait.RealSeconds(WaitSeconds);
        ShellNavigation.LoadScene(scene);
    }
}
