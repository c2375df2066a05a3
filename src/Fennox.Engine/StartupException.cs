namespace Fennox.Engine;

/// <summary>
/// The game can't start, for a reason that the user can mend. The message is one line, meant to be shown as it is.
/// </summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
