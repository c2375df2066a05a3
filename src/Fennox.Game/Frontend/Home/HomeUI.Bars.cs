/*
 * Animates the damage, reload, rate and clip bars of the weapon in the shop, together with their
 * numbers. MoveBarsTo stores the targets and restarts one routine, which raises a flag for each
 * bar and calls StepBars once per tick. Creep moves a single bar and drops its flag on arrival,
 * and the routine ends when the four flags are down.
 */
namespace Fennox.Game;

// The shop's four bars, which creep toward the values of the weapon shown.
public sealed partial class HomeUI
{
    const float BarStep = 0.01f, BarTick = 0.01f;

    public required Slider damageSlider, reloadSlider, rateSlider, bulletSlider;
    public required Label damageValue, reloadValue, rateValue, bulletValue;

    int _currentWeaponDamageValue, _currentWeaponBulletValue;
    float _currentWeaponRateValue, _currentWeaponReloadValue;
    bool _needChangeDamageValue = true, _needChangeBulletValue = true, _needChangeReloadValue = true, _needChangeRateValue = true;

    /// <summary>Never cleared: the pack's bar is set, not moved.</summary>
    bool _needChangePackBulletCount = true;

    /// <summary>
    /// Stays true even when the four bars rest, because of the pack's flag; the routine therefore
    /// loops on AreBarsMoving instead.
    /// </summary>
    public bool needChangeValue => AreBarsMoving || _needChangePackBulletCount;

    bool AreBarsMoving => _needChangeDamageValue || _needChangeBulletValue || _needChangeReloadValue || _needChangeRateValue;

    void MoveBarsTo(ShopWeapon weapon)
    {
        (_currentWeaponDamageValue, _currentWeaponBulletValue) = (weapon.Damage, weapon.Clip);
        (_currentWeaponReloadValue, _currentWeaponRateValue) = (weapon.Reload, weapon.Rate);
        // Two routines at once would step the same bars twice per tick, so the running one is
        // stopped by its name first.
        StopRoutine(nameof(UpdateWeaponValues));
        StartRoutine(UpdateWeaponValues(), nameof(UpdateWeaponValues));
    }

    void SetNeedChangeValueTrue() => _needChangePackBulletCount =
        _needChangeDamageValue = _needChangeBulletValue = _needChangeReloadValue = _needChangeRateValue = true;

    IEnumerable<Wait> UpdateWeaponValues()
    {
        _isClickMenuShopBtn = false;
        SetNeedChangeValueTrue();
        // The time left over is carried to the next frame: a frame of 0.035 s makes three steps
        // and leaves 0.005 s due.
        for (var due = 0f; AreBarsMoving;)
        {
            yield return Wait.NextFrame;

            // A frame is longer than a tick, and the bars must not be slower on a slower machine.
            for (due += Time.Delta; due >= BarTick; due -= BarTick)
                StepBars();
        }
    }

    void StepBars()
    {
        Creep(ref _needChangeDamageValue, damageSlider, damageValue, _currentWeaponDamageValue, v => Round(v) * 100);
        Creep(ref _needChangeBulletValue, bulletSlider, bulletValue, _currentWeaponBulletValue, v => Round(v) * 100);
        Creep(ref _needChangeReloadValue, reloadSlider, reloadValue, _currentWeaponReloadValue, v => Round(v * 0.5f) * 10);
        Creep(ref _needChangeRateValue, rateSlider, rateValue, _currentWeaponRateValue, v => Round(v / 3) * 10);
    }

    /// <param name="reading">The number that a length of the bar stands for.</param>
    static void Creep(ref bool isMoving, Slider bar, Label number, float target, Func<float, float> reading)
    {
        // The bar has arrived when a step changes the sign of the distance to the target, or when
        // the step leaves Value as it was. A bar that starts on its target has way 0, does not
        // move, and stops at once.
        if (!isMoving)
            return;
        var (before, way) = (bar.Value, MathF.Sign(target - reading(bar.Value)));
        bar.Value += way * BarStep;
        isMoving = bar.Value != before && MathF.Sign(target - reading(bar.Value)) == way;
        // On arrival the label takes the target itself, since the bar may have stepped a little
        // past it.
        number.Text = Decimal(isMoving ? reading(bar.Value) : target);
    }
}
