/*
 * Connects the board, pause and result buttons to what they do. The pause button slides its menu
 * in and out and stops or restarts the clock, while restart and return load a scene. Both result
 * panels leave through LeavePanel, which slides them away, clears the level and shows the board,
 * and a victory then unlocks a further button. The slides run in real time, and flags shared with
 * the rest of the class block presses until they end.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The board's buttons and unlocks, pause, restart, return and the two result panels' buttons.</summary>
public sealed partial class DodgeGameUI
{
    public const float PauseHiddenX = -881f;
    public const string PauseLog = "点击暂停";
    public const string RestartLog = "点击重来";
    public const string ReturnLog = "点击返回";

    /// <summary>The unlock bursts made on the board, newest last.</summary>
    public List<SceneObject> UnlockBursts { get; } = [];

    /// <summary>Whether a board button can be played (its lock is off).</summary>
    public bool IsOpen(int button) => _levelbtns[button] is { Interactable: true };

    private void OpenSavedButtons()
    {
        var first = DodgeProgress.Read(0);
        Log.Write(first.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var button in DodgeProgress.UnlockedButtons())
        {
            Unlock(button);
        }
    }

    private void BindButtons()
    {
        for (var i = 0; i < _levelbtns.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared by the lambdas and
            // would equal the array's length by the time of a click.
            var button = i;
            _levelbtns[i]?.OnClick.Add(_ => StartLevel(button));
        }
        _returnBtn?.OnClick.Add(_ => Return());
        _pauseBtn[0]?.OnClick.Add(_ => TogglePause());
        _pauseBtn[1]?.OnClick.Add(_ => Restart());
        _pauseBtn[2]?.OnClick.Add(_ => Return());
        _nextbtn?.OnClick.Add(_ => LeaveVictory());
        _againbtn?.OnClick.Add(_ => LeaveFailure());
    }

    private void Unlock(int button)
    {
        if (_levelbtns[button] is not { } open)
        {
            return;
        }
        open.Interactable = true;
        if (open.Transform.ChildCount > 0)
        {
            open.Transform.GetChild(0).Owner.SetActive(false);
        }
    }

    private void TogglePause()
    {
        Log.Write(PauseLog);
        DodgeSteps.Play("openChest");
        // Two flags differ only in case: _isPauseBtn is false while the menu slides, which ignores
        // further presses, and _IsPauseBtn is true while the game is running.
        if (!_isPauseBtn || _pauseUI is null)
        {
            return;
        }
        _isPauseBtn = false;
        var holder = _pauseUI.Transform.Parent;
        var overlay = _pauseBtn[0]?.Transform.Parent is { ChildCount: > 0 } parent ? parent.GetChild(0).Owner : null;
        ShowPauseIcon(_IsPauseBtn ? "IconPlay" : "IconPause");
        if (_IsPauseBtn)
        {
            overlay?.SetActive(true);
            holder?.Owner.SetActive(true);
            _IsPauseBtn = false;
            SlidePause(255f, 133f, -133f, PauseInSeconds, Ease.OutBack, () =>
            {
                _isPauseBtn = true;
                // The clock stops only once the menu is in place, so play goes on during the
                // slide. Resuming starts the clock before the menu slides out.
                Clock.TimeScale = 0f;
            });
            return;
        }
        overlay?.SetActive(false);
        _IsPauseBtn = true;
        Clock.TimeScale = 1f;
        SlidePause(800f, 1376f, -1420f, PauseOutSeconds, Ease.OutQuad, () =>
        {
            _isPauseBtn = true;
            holder?.Owner.SetActive(false);
        });
    }

    // While paused the same button plays on, so it shows the play sign.
    private void ShowPauseIcon(string icon)
    {
        if (_pauseBtn[0]?.Transform.Find("Icon")?.Owner.GetComponent<UiImage>() is { } image)
        {
            image.SpriteName = icon;
        }
    }

    private void SlidePause(float panelY, float restartX, float thirdX, float seconds, Ease ease, Action done)
    {
        // Only the panel's own slide reports completion; the two buttons take the same time.
        // Positions are in 1280-wide units, so a panelY of 255 becomes 382.5.
        _pauseUI!.Transform.LocalMoveY(panelY * Layout, seconds).InRealTime().OnComplete(done);
        _pauseBtn[1]?.Transform.LocalMoveX(restartX * Layout, seconds).WithEase(ease).InRealTime();
        _pauseBtn[2]?.Transform.LocalMoveX(thirdX * Layout, seconds).WithEase(ease).InRealTime();
    }

    private void Restart()
    {
        WriteStatistics();
        DodgeSteps.Play("openChest");
        _pauseBtn[0]?.Transform.Parent?.GetChild(0).Owner.SetActive(false);
        Log.Write(RestartLog);
        ShellNavigation.LoadScene(DodgeGameScene.Name);
    }

    private void Return()
    {
        WriteStatistics();
        DodgeSteps.Play("openChest");
        Log.Write(ReturnLog);
        ShellNavigation.LoadScene(ShellScenes.Home);
    }

    private void LeaveVictory()
    {
        if (panelSliding || _nextUI is null)
        {
            return;
        }
        LeavePanel(_nextUI, _nextbtn, 650f, -720f, () =>
        {
            // Winning slot 0 opens button 3. The saved win was written when the time ran out; this
            // only shows it on the board, and a result past the last button opens nothing.
            var button = _dgindex + 3;
            if (button < _levelbtns.Length)
            {
                Unlock(button);
                DodgeSteps.Play("razar");
                Burst(button);
            }
        });
    }

    private void LeaveFailure()
    {
        if (panelSliding || _againUI is null)
        {
            return;
        }
        LeavePanel(_againUI, _againbtn, 660f, -785f, null);
    }

    // Both panels leave the same way: up and away, then back to the board.
    private void LeavePanel(SceneObject panel, UiButton? button, float cardY, float buttonY, Action? then)
    {
        WriteStatistics();
        // A failure in the shooting level freezes the clock once its panel is in, and both that
        // and a victory disable the pause button, so both are restored here.
        Clock.TimeScale = 1f;
        if (_pauseBtn[0] is { } pause)
        {
            pause.Interactable = true;
        }
        SlidePanel(panel, button, cardY, buttonY, () =>
        {
            // Runs after the slide, so the level stays behind the panel until it has gone. SetTime
            // shows the board again, which must happen before the unlock and its burst.
            SetTime(10f);
            panel.SetActive(false);
            _pauseBtn[0]?.Transform.LocalMoveX(PauseHiddenX * Layout, SlideSeconds).InRealTime();
            StopSounds();
            then?.Invoke();
        });
    }

    private void Burst(int button)
    {
        // Slot 2 leads to button 5 and the first effect, slot 3 to button 6 and the second.
        var template = _texiao[button <= 5 ? 0 : 1];
        if (_levelbtns[button] is { } at && !string.IsNullOrEmpty(template) && Templates.Exists(template))
        {
            var burst = Templates.Instantiate(template, parent: at.Transform);
            burst.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            UnlockBursts.Add(burst);
        }
    }
}
