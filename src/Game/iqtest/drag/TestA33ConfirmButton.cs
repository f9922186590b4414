using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The confirm button beside the balance: a tap (down and up on it) asks for the check, until the level is decided.</summary>
public sealed class TestA33ConfirmButton : Component
{
    private bool pressed;

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown)
        {
            pressed = IsUnderPointer();
        }
        else if (PointerInput.PointerUp)
        {
            var tapped = pressed && IsUnderPointer();
            pressed = false;
            if (tapped && !LevelDecision.IsDecided)
            {
                NotificationCenter.DefaultCenter.PostNotification(this, TestA33GameManager.CheckBalanceNotification);
            }
        }
    }

    private bool IsUnderPointer() => !UiEventSystem.IsPointerOverUi && SceneTouch.ObjectUnderPointer() == Owner;
}
