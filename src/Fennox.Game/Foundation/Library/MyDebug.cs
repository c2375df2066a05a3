namespace VQ_Utility;

/// <summary>Numbered log lines, written only in <see cref="GameConfig.DebugMode"/>.</summary>
public static class MyDebug
{
    const string Tag = "vezo===>{0}";

    static int i;

    static MyDebug() => Statics.ResetWithEachWorld(typeof(MyDebug));

    public static void Log(string? message) => Write(message, static (log, line) => log.Info(line));

    public static void LogWarning(string? message) => Write(message, static (log, line) => log.Warning(line));

    public static void LogError(string? message) => Write(message, static (log, line) => log.Error(line));

    static void Write(string? message, Action<Logger, string> write)
    {
        if (GameConfig.DebugMode)
            write(Ambient.Log, string.Format(Tag, i++) + message);
    }
}
