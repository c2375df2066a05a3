/*
 * Passes each kind of feedback on to a platform service, keeping no state of its own. The default
 * one goes to the device's own vibration, and the others go to the haptics service.
 */
namespace VQ_Utility;

/// <summary>Haptics. Whether the player wants them is for the caller to ask.</summary>
public static class MyShakeUtility
{
    /// <summary>
    /// Looked up at every use, so no reference to an earlier service is held.
    /// </summary>
    static IHaptics Haptics => Service<IHaptics>();

    public static void TriggerDefault() => Service<IDevice>().Vibrate();
    public static void TriggerVibrate() => Haptics.Vibrate();
    public static void TriggerSelection() => Haptics.Play(HapticPattern.Selection);
    public static void TriggerSuccess() => Haptics.Play(HapticPattern.Success);
    public static void TriggerWarning() => Haptics.Play(HapticPattern.Warning);
    public static void TriggerFailure() => Haptics.Play(HapticPattern.Failure);
    public static void TriggerLightImpact() => Haptics.Play(HapticPattern.LightImpact);
    public static void TriggerMediumImpact() => Haptics.Play(HapticPattern.MediumImpact);
    public static void TriggerHeavyImpact() => Haptics.Play(HapticPattern.HeavyImpact);
}
