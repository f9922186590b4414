using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// A tap on a scene picture: the touch begins on the picture's shape (the name under the finger is
/// stored) and ends while the name under the finger is still the picture's own. A touch that begins
/// on the HUD is no tap.
/// </summary>
internal sealed class PictureTap
{
    private string pressedName = "";

    /// <summary>Call once a frame; true on the frame a tap on <paramref name="picture"/> ends.</summary>
    public bool Tapped(SceneObject picture)
    {
        if (PointerInput.PointerDown)
        {
            pressedName = UiEventSystem.IsPointerOverUi ? "" : SceneTouch.ObjectUnderPointer()?.Name ?? "";
            return false;
        }
        if (!PointerInput.PointerUp)
        {
            return false;
        }
        var tapped = pressedName == picture.Name && SceneTouch.ObjectUnderPointer()?.Name == picture.Name;
        pressedName = "";
        return tapped;
    }
}
