/*
 * Folds a list of entries out of a button and back. OnCreate shrinks the entries to nothing and
 * hooks the click; each Flip then reverses IsOpen and tweens every entry to its new place and size
 * in real time, so it also works while game time is stopped.
 */
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>A button that folds a fan of entries out of itself and back in.</summary>
public sealed class UIMoreMgr : Component
{
    public const float MoveSeconds = 0.2f;
    public const float GrowSeconds = 0.5f;
    public const float ShrinkSeconds = 0.3f;
    public const float AsideX = -460f;

    public List<SceneObject> _Items = [];
    public List<Transform> _trans = [];
    public SceneObject? _goMiniGame;

    private float miniGameX;

    public bool IsOpen { get; private set; }

    protected override void OnCreate()
    {
        // Remembered before anything moves, as Flip needs it to bring the object back from AsideX.
        miniGameX = _goMiniGame?.Transform.LocalPosition.X ?? 0f;
        foreach (var item in _Items)
        {
            item.Transform.LocalScale = Vector3.Zero;
        }
        GetComponent<UiButton>()?.OnClick.Add(_ => Flip());
    }

    public void Flip()
    {
        AudioManager.Instance.PlayEffect("Level1Button");
        IsOpen = !IsOpen;
        for (var i = 0; i < _Items.Count; i++)
        {
            var item = _Items[i].Transform;
            // An entry without a matching target opens at the local origin: it grows but does not
            // travel.
            var open = i < _trans.Count ? _trans[i].LocalPosition : Vector3.Zero;
            // Stops a fold still under way, so a quick second tap does not leave two tweens
            // pulling the entry apart.
            Tweens.Kill(item);
            item.LocalMoveTo(IsOpen ? open : Vector3.Zero, MoveSeconds).InRealTime();
            item.ScaleTo(IsOpen ? 1f : 0f, IsOpen ? GrowSeconds : ShrinkSeconds).InRealTime();
        }
        _goMiniGame?.Transform.LocalMoveX(IsOpen ? AsideX : miniGameX, MoveSeconds).InRealTime();
    }
}
