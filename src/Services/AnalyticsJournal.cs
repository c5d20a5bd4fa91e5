using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haven.Services;

/// <summary>The file to which the local back ends append what they are told, one JSON object to a line.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    private const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile _file = new(DataFolder.PathOf(FileName), MaxBytes);
    private bool _hasFailed;

    public void Dispose() => _file.Dispose();

    /// <param name="data">Never a key or a token.</param>
    internal static void Append(string service, string name, object? data = null) =>
        Slot.Of<AnalyticsJournal>().AppendLine(new(WallClock.UtcNow, service, name, data));

    private void AppendLine(Line line)
    {
        if (!_file.TryAppendLine(JsonSerializer.Serialize(line, Format)) && !_hasFailed)
        {
            _hasFailed = true;
            GameLog.Warning($"Could not write {FileName}.");
        }
    }

    private sealed record Line(DateTime Time, string Service, string Name, object? Data);
}
