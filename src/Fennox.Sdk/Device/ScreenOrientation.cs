/*
 * Tells four orientations apart; DesktopDevice answers only Portrait or LandscapeLeft, from the
 * window's shape.
 */
namespace Fennox.Sdk;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }
