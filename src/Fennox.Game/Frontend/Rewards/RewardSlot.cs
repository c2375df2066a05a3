namespace Fennox.Game;

/// <summary>One reward of a panel: the mark that it was claimed, the highlight that it can be, and any countdown to it.</summary>
public sealed record RewardSlot(Entity ClaimedMark, Entity Highlight, Label? Countdown = null);
