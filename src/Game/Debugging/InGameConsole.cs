namespace Haven.Game.Debugging;

/// <summary>Lists the latest lines of the log on screen, also those written while it was hidden.</summary>
internal sealed class InGameConsole : Component
{
    private const int LineCount = 14;
    private const int LineLength = 80;

    internal required Label _output;

    /// <summary>Lines, not entries, which would keep what they name alive after its location has gone.</summary>
    private readonly Queue<string> _lines = [];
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
            _output.Text = string.Join('\n', _lines);
        }
    }

    private static string LineOf(LogEntry entry)
    {
        var line = $"{entry.Type}: {entry.Message.ReplaceLineEndings(" ")}";
        return line.Length > LineLength ? line[..LineLength] + "…" : line;
    }

    private void Keep(LogEntry entry)
    {
        if (_lines.Count == LineCount)
        {
            _lines.Dequeue();
        }
        _lines.Enqueue(LineOf(entry));
        _isStale = true;
    }
}
