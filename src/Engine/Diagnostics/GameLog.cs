namespace Haven.Engine.Diagnostics;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>One line of the log; the context is the object that it is about.</summary>
public readonly record struct LogEntry(LogType Type, string Message, object? Context, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Type}: {Exception?.ToString() ?? Message}{(Context is null ? "" : $" ({Context})")}";
}

/// <summary>The running application's log. It keeps nothing: listeners write it to a file or show it.</summary>
public static class GameLog
{
    public static event Action<LogEntry>? Written
    {
        add => Slot.Of<State>().Written += value;
        remove => Slot.Of<State>().Written -= value;
    }

    /// <summary>While off, only exceptions are written.</summary>
    public static bool Enabled
    {
        get => Slot.Of<State>().Enabled;
        set => Slot.Of<State>().Enabled = value;
    }

    public static void Info(string message, object? context = null) => Write(new(LogType.Log, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogType.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogType.Error, message, context));

    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogType.Exception, exception.Message, context, exception));

    public static void Write(LogEntry entry)
    {
        var state = Slot.Of<State>();
        if (state.Enabled || entry.Type == LogType.Exception)
        {
            state.Written?.Invoke(entry);
        }
    }

    /// <summary>Runs a callback whose failure must not stop the frame.</summary>
    public static void Guard(Action? callback, object? context = null) =>
        Guard(callback, static call => call?.Invoke(), context);

    /// <inheritdoc cref="Guard(Action, object)"/>
    public static void Guard<T>(T argument, Action<T> callback, object? context = null)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private sealed class State
    {
        public bool Enabled = true;
        public Action<LogEntry>? Written;
    }
}
