namespace Fennox.Engine;

public sealed class Logger(Action<LogEntry> sink)
{
    public void Info(string message) => sink(new(LogLevel.Info, message));

    public void Warning(string message) => sink(new(LogLevel.Warning, message));

    public void Error(string message) => sink(new(LogLevel.Error, message));

    public void Exception(Exception exception) => sink(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback. An exception is logged and ends that callback only.</summary>
    public void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action?)"/>
    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
