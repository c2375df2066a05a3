namespace Fennox.Engine;

public sealed class Logger(Action<LogEntry> sink)
{
    public void Info(string message) => sink(new(LogLevel.Info, message));

    public void Warning(string message) => sink(new(LogLevel.Warning, message));

    public void Error(string message) => sink(new(LogLevel.Error, message));

    public void Exception(Exception exception) => sink(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback. An exception is logged and ends that callback only.</summary>
    public void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <summary>Calls each handler of an event in turn. One that throws is logged, and the rest still hear of it.</summary>
    public void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, argument);
    }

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
