namespace Haven.Game.Debugging;

/// <summary>Lists the latest lines of the log on screen, also those written while it was hidden.</summary>
internal sealed class InGameConsole : Component
{
    private const int LineCount = 14;
    private const int LineLength = 80;

    internal required Label _output;

    private readonly Queue<LogEntry> _entries = [];
    private bool _isStale;

    [Inject]
    public void Construct()
    {
        GameLog.Written += Keep;
        R3.Disposable.Create(() => GameLog.Written -= Keep).DisposeWith(this);
    }

    protected override void LateUpdate()
    {
        if (_isStale)
        {
            _isStale = false;
            _output.Text = string.Join('\n', _entries.Select(LineOf));
        }
    }

    private static string LineOf(LogEntry entry)
    {
        var line = $"{entry.Type}: {entry.Message.ReplaceLineEndings(" ")}";
        return line.Length > LineLength ? line[..LineLength] + "…" : line;
    }

    private void Keep(LogEntry entry)
    {
        if (_entries.Count == LineCount)
        {
            _entries.Dequeue();
        }
        _entries.Enqueue(entry);
        _isStale = true;
    }
}
