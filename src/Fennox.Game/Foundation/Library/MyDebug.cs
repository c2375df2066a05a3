namespace VQ_Utility;

/// <summary>Numbered log lines, written only in <see cref="GameConfig.DebugMode"/>.</summary>
public static class MyDebug
{
    const string Tag = "vezo===>{0}";

    /// <summary>
    /// Room for any step of the services and a good look at what came with it; a text from outside may be a megabyte long,
    /// and would be written whole at every read.
    /// </summary>
    public const int MostMessageLength = 2000;

    static int i;

    static MyDebug() => Statics.ResetWithEachWorld(typeof(MyDebug));

    public static void Log(string? message) => Write(message, static (log, line) => log.Info(line));

    public static void LogWarning(string? message) => Write(message, static (log, line) => log.Warning(line));

    public static void LogError(string? message) => Write(message, static (log, line) => log.Error(line));

    static void Write(string? message, Action<Logger, string> write)
    {
        if (GameConfig.DebugMode)
            write(Ambient.Log, string.Format(Tag, i++) + Bounded(message));
    }

    /// <summary>Cut between two whole characters, with a mark that says how much was left out.</summary>
    static string? Bounded(string? message)
    {
        if (message is not { Length: > MostMessageLength })
            return message;
        var end = char.IsHighSurrogate(message[MostMessageLength - 1]) ? MostMessageLength - 1 : MostMessageLength;
        var left = message.Length - end;
        return $"{message[..end]}… [{left:N0} more character{(left == 1 ? "" : "s")}]";
    }
}
