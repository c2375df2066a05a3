/*
 * Names the patterns that IHaptics.Play accepts; DesktopDevice does nothing for any of them.
 */
namespace Fennox.Sdk;

public enum HapticPattern { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }
