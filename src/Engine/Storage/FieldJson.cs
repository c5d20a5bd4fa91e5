using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Haven.Engine.Storage;

/// <summary>
/// JSON for plain records. A record is its public fields and those marked <see cref="SavedAttribute"/>, base class
/// first, in declaration order. Left out are properties, fields marked <see cref="NonSerializedAttribute"/>, dates,
/// delegates, plain dictionaries and types not marked <see cref="SerializableAttribute"/>.
/// </summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldContract.Apply } },
        Converters =
        {
            new TextConverter(),
            new FloatConverter(),
            new ByteArrayConverter(),
            new SerializableDictionaryConverter(),
        },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <summary>
    /// Fills a newly constructed record with the keys that the text has; empty text gives no record. A type without
    /// a parameterless constructor starts with every field at zero.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed, or does not fit the record.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Compact);
}
