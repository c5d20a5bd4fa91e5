/*
 * Converts SerializableDictionary to and from a JSON object with an array of keys and an array of
 * values, paired by position. The factory recognises the generic type and creates an Of converter
 * for its key and value types. Elements go through the serializer with the same options, so
 * converters registered there apply to them too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haven.Engine.Storage;

/// <summary>A dictionary that <see cref="FieldJson"/> keeps, as two parallel arrays.</summary>
[Serializable]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull;

internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<,>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class Of<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
        where TKey : notnull
    {
        private const string Keys = "m_Keys";
        private const string Values = "m_Values";

        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        )
        {
            // Parsed whole first, so the two arrays may come in either order.
            var table = JsonElement.ParseValue(ref reader);
            var keys = Column<TKey>(table, Keys, options);
            var values = Column<TValue>(table, Values, options);
            if (keys.Count != values.Count)
            {
                throw new JsonException($"A table has {keys.Count} keys and {values.Count} values.");
            }

            var dictionary = new SerializableDictionary<TKey, TValue>();
            foreach (var (key, value) in keys.Zip(values))
            {
                // The indexer lets the last of several equal keys win, where Add would throw: keys
                // 1, 1 with values 5, 6 leave 6 under 1.
                dictionary[key] = value;
            }

            return dictionary;
        }

        public override void Write(
            Utf8JsonWriter writer,
            SerializableDictionary<TKey, TValue> value,
            JsonSerializerOptions options
        )
        {
            writer.WriteStartObject();
            writer.WritePropertyName(Keys);
            // Keys and Values enumerate in the same order while the dictionary is unchanged, which
            // keeps the pairs together.
            JsonSerializer.Serialize<IEnumerable<TKey>>(writer, value.Keys, options);
            writer.WritePropertyName(Values);
            JsonSerializer.Serialize<IEnumerable<TValue>>(writer, value.Values, options);
            writer.WriteEndObject();
        }

        /// <summary>
        /// A missing or null column counts as empty. With both missing the dictionary is empty;
        /// with one missing and the other filled, the counts differ and Read throws.
        /// </summary>
        private static List<T> Column<T>(JsonElement table, string name, JsonSerializerOptions options) =>
            table.TryGetProperty(name, out var column) ? column.Deserialize<List<T>>(options) ?? [] : [];
    }
}
