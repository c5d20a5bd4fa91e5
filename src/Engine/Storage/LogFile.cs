using System.Globalization;

namespace Haven.Engine.Storage;

/// <summary>Writes the log to the data folder. A line repeated every frame is counted instead of filling the file.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const int MaxBytes = 1024 * 1024;

    private readonly RollingFile _file = new(DataFolder.PathOf(FileName), MaxBytes);
    private string? _lastLine;
    private int _repeats;

    /// <summary>Listens until the application has quit.</summary>
    public static void Start() => GameLog.Written += Slot.Of<LogFile>().Write;

    public void Dispose()
    {
        GameLog.Written -= Write;
        WriteRepeats();
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var line = entry.ToString();
        if (line == _lastLine)
        {
            _repeats++;
            return;
        }

        WriteRepeats();
        Append(_lastLine = line);
    }

    private void WriteRepeats()
    {
        if (_repeats > 0)
        {
            Append($"(and {_repeats} more of the same)");
            _repeats = 0;
        }
    }

    // A log that cannot be written has nowhere to say so.
    private void Append(string line) =>
        _file.TryAppendLine(
            string.Create(CultureInfo.InvariantCulture, $"{WallClock.Now:yyyy-MM-dd HH:mm:ss.fff} {line}")
        );
}
