/*
 * Keeps preferences in memory as a dictionary and moves them to and from one JSON file. The
 * constructor loads the entries, and the setter, Remove and Clear raise _isChanged when they alter
 * something. Flush, which Dispose also calls, writes the whole dictionary, and only while that
 * flag is up.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haven.Engine.Storage;

/// <summary>The entries behind <see cref="Prefs"/>, and the file that keeps them.</summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// Nulls are left out, so an int entry of 3 is stored with its int alone and the other two read
    /// back as null. Named literals let NaN and the infinities be written, where the serializer
    /// would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    private readonly string _path = DataFolder.PathOf(FileName);
    private readonly Dictionary<string, Entry> _entries;
    private bool _isChanged;

    public PreferenceStore() => _entries = SafeFile.TryRead(_path, Parse, out var stored) ? stored : [];

    public Entry this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set
        {
            // Has to come before the assignment. An absent key reads as an entry of three nulls,
            // so a first value counts as a change.
            _isChanged |= this[key] != value;
            _entries[key] = value;
        }
    }

    public bool Contains(string key) => _entries.ContainsKey(key);

    public void Remove(string key) => _isChanged |= _entries.Remove(key);

    public void Clear()
    {
        _isChanged |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>After a failed write the changes stay pending, and the next flush tries again.</summary>
    public void Flush()
    {
        if (_isChanged)
        {
            _isChanged = !SafeFile.TryWrite(_path, JsonSerializer.SerializeToUtf8Bytes(_entries, Format));
        }
    }

    public void Dispose() => Flush();

    private static Dictionary<string, Entry>? Parse(byte[] content) =>
        JsonSerializer.Deserialize<Dictionary<string, Entry>>(content, Format);

    /// <summary>Holds a value of exactly one of the three types.</summary>
    internal readonly record struct Entry(string? Text = null, int? Int = null, float? Float = null);
}
