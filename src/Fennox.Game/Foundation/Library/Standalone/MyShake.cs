/*
 * Hands each call straight to the static method of the same name in MyShakeUtility, which gives a
 * button an instance to call. The component keeps no state and adds no check of its own.
 */
namespace PelkSDK;

/// <summary>The haptic triggers as a component, for a button to call.</summary>
public sealed class MyShake : Component
{
    public void TriggerDefault() => MyShakeUtility.TriggerDefault();
    public void TriggerVibrate() => MyShakeUtility.TriggerVibrate();
    public void TriggerSelection() => MyShakeUtility.TriggerSelection();
    public void TriggerSuccess() => MyShakeUtility.TriggerSuccess();
    public void TriggerWarning() => MyShakeUtility.TriggerWarning();
    public void TriggerFailure() => MyShakeUtility.TriggerFailure();
    public void TriggerLightImpact() => MyShakeUtility.TriggerLightImpact();
    public void TriggerMediumImpact() => MyShakeUtility.TriggerMediumImpact();
    public void TriggerHeavyImpact() => MyShakeUtility.TriggerHeavyImpact();
}
