/*
 * Change sets the range and step size, then starts Roll, which moves _curNumber towards _toNumber
 * and shows each value through SetNumber. Each digit has two slots, one in _numbers and one in
 * _unactiveNumbers at the same index, and RollSlot swaps them whenever the digit changes. The sign
 * of _speed gives both the counting direction and the slide direction, so it must be set before a
 * roll starts. Running slides are kept in _tweener and completed before the next step moves the
 * slots again.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>
/// Shows a number digit by digit and rolls it to a new value in steps, each changed digit sliding
/// out while its spare slot slides in.
/// </summary>
public sealed class JumpingNumberTextComponent : Component
{
    public static JumpingNumberTextComponent? Instance;

    /// <summary>Visible digit slots, the ones digit first.</summary>
    public List<UiText> _numbers = [];

    /// <summary>One spare slot per digit, for the roll.</summary>
    public List<UiText> _unactiveNumbers = [];

    public float _duration = 1.5f;
    public float _rollingDuration = 0.05f;
    public float _delay = 0.008f;
    public Vector2 _numberSize;
    public int _curNumber;
    public int _fromNumber;
    public int _toNumber;
    public int _speed;
    public float _different;
    public bool _isJumping;
    public readonly List<Tween> _tweener = [];

    private Routine? rolling;

    static JumpingNumberTextComponent() => Engine.ResetHooks += static () => Instance = null;

    protected override void OnCreate()
    {
        Instance = this;
        if (_numbers.Count > 0 && _unactiveNumbers.Count > 0)
        {
            // The first slot's height becomes the slide distance for all digits, so the slots are
            // expected to be equally tall.
            _numberSize = _numbers[0].GetComponent<UiRect>()?.Size ?? Vector2.Zero;
        }
    }

    public void Change(int from, int to)
    {
        // Repeating the request that is already rolling must not restart it from the beginning.
        if (_isJumping && from == _fromNumber && to == _toNumber)
        {
            return;
        }
        // Has to be read before _speed is overwritten below, as it compares with the roll in
        // progress.
        var sameDirection = Math.Sign(to - from) == Math.Sign(_speed);
        // A request that carries on from the current target in the same direction extends the roll
        // instead of jumping. If 0 to 100 has reached 40 and Change(100, 140) arrives, the count
        // goes on from 40 and _fromNumber stays 0.
        if (!(_isJumping && from == _toNumber && sameDirection))
        {
            _curNumber = from;
            _fromNumber = from;
        }
        _toNumber = to;
        _different = to - _fromNumber;
        // The defaults allow 1.5 / 0.05 = 30 steps. From 0 to 100 gives 3.33, rounded up to 4 per
        // step; from 100 to 0 gives -3.33, rounded up to -3.
        _speed = (int)MathF.Ceiling(_different / (_duration / _rollingDuration));
        // Small falls round to zero, for example -20 / 30, and a zero step would never arrive. An
        // equal from and to gets -1 and ends on the first step, because Roll clamps to the target.
        if (_speed == 0)
        {
            _speed = _different > 0 ? 1 : -1;
        }
        SetNumber(_curNumber, false);
        _isJumping = true;
        StopRoutine(rolling);
        rolling = StartRoutine(Roll());
    }

    public void SetNumber(int v, bool isTween)
    {
        var digits = v.ToString(CultureInfo.InvariantCulture);
        if (!isTween)
        {
            for (var i = 0; i < _numbers.Count; i++)
            {
                _numbers[i].Text = DigitAt(digits, i);
            }
            return;
        }
        // Slides of the last step must reach their end first, since their slots may now be reused
        // in the opposite role.
        CompleteRunningSlides();
        for (var i = 0; i < _numbers.Count && i < _unactiveNumbers.Count; i++)
        {
            RollSlot(i, DigitAt(digits, i));
        }
    }

    private IEnumerator Roll()
    {
        while (true)
        {
            // Clamping makes the last step land exactly on the target, which the equality test
            // below relies on to end the loop.
            _curNumber = _speed > 0 ? Math.Min(_curNumber + _speed, _toNumber) : Math.Max(_curNumber + _speed, _toNumber);
            SetNumber(_curNumber, true);
            if (_curNumber == _toNumber)
            {
                _isJumping = false;
                yield break;
            }
            yield return Wait.Seconds(_rollingDuration);
        }
    }

    private void RollSlot(int i, string digit)
    {
        var visible = _numbers[i];
        var spare = _unactiveNumbers[i];
        var height = _numberSize.Y;
        // When counting up, the old digit leaves towards +height and the new one enters from
        // -height; when counting down, both are reversed.
        var outward = _speed > 0 ? height : -height;
        spare.Text = digit;
        SetY(spare.Transform, visible.Transform.LocalPosition.X, -outward);
        SetY(visible.Transform, visible.Transform.LocalPosition.X, 0f);
        if (spare.Text == visible.Text)
        {
            return;
        }
        // Higher digits start later but slide faster, so delay and slide together last one
        // _rollingDuration: slot 2 waits 0.016 and slides for 0.034 seconds.
        var seconds = _rollingDuration - (i * _delay);
        var delay = i * _delay;
        _tweener.Add(visible.Transform.LocalMoveY(outward, seconds).WithDelay(delay));
        _tweener.Add(spare.Transform.LocalMoveY(0f, seconds).WithDelay(delay));
        // The incoming slot is now the visible one, so the next step compares against its text and
        // slides it out.
        _numbers[i] = spare;
        _unactiveNumbers[i] = visible;
    }

    private void CompleteRunningSlides()
    {
        foreach (var slide in _tweener)
        {
            slide.Kill(complete: true);
        }
        _tweener.Clear();
    }

    private static void SetY(Transform slot, float x, float y) =>
        slot.LocalPosition = new Vector3(x, y, slot.LocalPosition.Z);

    /// <summary>
    /// Counts from the ones digit and pads with zeros: for "47", index 0 gives 7, index 1 gives 4
    /// and index 2 gives 0.
    /// </summary>
    private static string DigitAt(string digits, int fromRight) =>
        fromRight < digits.Length ? digits[digits.Length - 1 - fromRight].ToString() : "0";
}
