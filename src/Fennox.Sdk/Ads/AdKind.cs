/*
 * Tells kinds of ad apart; only a banner lets the game run on behind it.
 */
namespace Fennox.Sdk;

public enum AdKind { RewardedVideo, Interstitial, Banner, AppOpen }
