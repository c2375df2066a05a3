/*
 * Names what ReportAd records; LocalAnalytics writes the member's name into its file, so renaming
 * one changes the events.
 */
namespace Fennox.Sdk;

public enum AdAction { Shown, Clicked, RewardReceived }
