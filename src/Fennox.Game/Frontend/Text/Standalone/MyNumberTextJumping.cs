/*
 * Counts from one whole number to another in timed steps, rolling the digits that differ at each
 * step. Change sets the range and the step size, then restarts the DoJumpNumber routine, which
 * advances _curNumber and has SetNumber write it to the spare labels. RollDigit moves each changed
 * spare into view and swaps it with the label it replaces, so _numbers holds the digits on show.
 * Both lists must match place for place.
 */
using System.Globalization;

namespace Fennox.Game;

/// <summary>A number whose digits roll like those of an odometer.</summary>
public sealed class MyNumberTextJumping : Component
{
    /// <summary>The digits on show, units first, and for each a spare that rolls in to take its place.</summary>
    public required List<Label> _numbers, _unactiveNumbers;

    public float _duration = 1.5f, _rollingDuration = 0.05f, _delay = 0.008f;

    readonly List<Tween> _tweener = [];
    Vector2 _numberSize;
    int _speed, _curNumber, _fromNumber, _toNumber;
    bool _isJumping;
    float _different;

    public event Action? OnComplete;

    public float duration { get => _duration; set => _duration = value; }
    public float different => _different;

    /// <summary>
    /// Reads as the target, even while the digits are still rolling towards it; setting that same
    /// target again does nothing.
    /// </summary>
    public int number
    {
        get => _toNumber;
        set
        {
            if (value != _toNumber)
                Change(_curNumber, value);
        }
    }

    public void Change(int from, int to)
    {
        if (_isJumping && (_fromNumber, _toNumber) == (from, to))
            return;
        // A new range that starts at the old target and runs the same way extends the count under
        // way: _curNumber and _fromNumber stay, so the digits don't leap ahead to the old target.
        var goesOn = _isJumping && from == _toNumber && to != from && Math.Sign((long)to - from) == Math.Sign(_different);
        if (!goesOn)
            _curNumber = _fromNumber = from;

        _toNumber = to;
        // Widened to long because the span between two ints can overflow an int.
        _different = (long)to - _fromNumber;
        // With the default times there are about 30 steps: 400 to 890 gives 490 / 30 = 16.3,
        // rounded up to 17, and the 29th step is cut short at 890.
        _speed = (int)MathF.Ceiling(_different / (_duration / _rollingDuration));
        // A small fall, such as -10 / 30, rounds up to zero and would never arrive. An empty span
        // also gets -1, and ends on its first step.
        if (_speed == 0)
            _speed = _different > 0 ? 1 : -1;

        SetNumber(_curNumber, isTween: false);
        _isJumping = true;
        StopRoutine(nameof(DoJumpNumber));
        StartRoutine(DoJumpNumber(), nameof(DoJumpNumber));
    }

    public void SetNumber(int v, bool isTween)
    {
        if (isTween)
        {
            // Rolls of the previous step must end before RollDigit places the labels again, or
            // they would go on moving them.
            _tweener.ForEach(roll => roll.Finish());
            _tweener.Clear();
        }
        var digits = v.ToString(CultureInfo.InvariantCulture).PadLeft(_numbers.Count, '0');
        for (var i = 0; i < _numbers.Count; i++)
        {
            (isTween ? _unactiveNumbers : _numbers)[i].Text = digits[^(i + 1)].ToString();
            if (isTween)
                RollDigit(i);
        }
    }

    public void DoRoll(Label text, float endValue, float delay)
    {
        var rect = text.Entity.Ui;
        // A later start is taken off the length, so all digits of a step come to rest together.
        var (end, seconds) = (rect.Offset with { Y = endValue }, _rollingDuration - delay);
        _tweener.Add(Tweens.Value(text.Entity, () => rect.Offset, at => rect.Offset = at, end, seconds).After(delay));
    }

    public void TestChange() => Change(1, Rng.Int(1, 100000));

    protected override void OnCreate()
    {
        if (_numbers is [] || _unactiveNumbers is [])
            return;
        _numberSize = _numbers[0].Entity.Ui.Size;
        Change(400, 890);
    }

    IEnumerable<Wait> DoJumpNumber()
    {
        while (true)
        {
            var next = (long)_curNumber + _speed;
            // Clamping makes the last step land on the target, which the equality test below
            // relies on.
            _curNumber = (int)(_speed > 0 ? Math.Min(next, _toNumber) : Math.Max(next, _toNumber));
            SetNumber(_curNumber, isTween: true);
            if (_curNumber == _toNumber)
                break;
            yield return Wait.Seconds(_rollingDuration);
        }
        // Cleared before the event, so that a handler calling Change starts a new count instead of
        // being ignored as a repeat.
        _isJumping = false;
        OnComplete?.Invoke();
    }

    void RollDigit(int i)
    {
        var (shown, spare) = (_numbers[i], _unactiveNumbers[i]);
        var (x, travel) = (spare.Entity.Ui.Offset.X, _speed > 0 ? _numberSize.Y : -_numberSize.Y);
        // The spare waits one height away, on the side opposite to the roll: below or above
        // depends on the sign of _speed.
        spare.Entity.Ui.Offset = new(x, -travel);
        shown.Entity.Ui.Offset = new(x, 0);
        if (shown.Text == spare.Text)
            return;
        DoRoll(shown, travel, i * _delay);
        DoRoll(spare, 0, i * _delay);
        (_numbers[i], _unactiveNumbers[i]) = (spare, shown);
    }
}
