using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>
/// Builds objects from the records of an MS-NRBF stream that is not trusted. It works from the requested type
/// downward: a stored type name is only ever compared with a declared type. Objects are made empty and filled from a
/// queue, so a cycle closes by itself and the stack does not grow with the graph.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>
    /// An element takes at least a byte of the stream, unless it lies in a run of nulls, which can claim any length.
    /// This many are granted on top of the stream's size.
    /// </summary>
    private const int SpareElements = 1 << 16;

    private static readonly byte[] NullRoot = NrbfWriter.NullRoot;
    private static readonly PayloadOptions Options = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 200 },
    };

    private readonly Dictionary<(SerializationRecordId, Type), object> _built = [];
    private readonly Queue<(Action Fill, int Depth)> _unfilled = [];
    private long _elementsLeft;
    private int _depth;

    private NrbfReader(int streamLength) => _elementsLeft = (long)streamLength + SpareElements;

    public static object? Read(byte[] bytes, Type type)
    {
        // The decoder refuses a stream without a root object.
        var root = bytes.AsSpan().StartsWith(NullRoot) ? null : Decode(bytes);
        if (!Fits(Unwrap(root), type))
        {
            throw new InvalidCastException($"The stream holds {root?.TypeName.FullName ?? "nothing"}, not a {type}.");
        }

        return new NrbfReader(bytes.Length).Build(root, type);
    }

    private static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes, writable: false), Options);
        }
        catch (Exception failure)
            when (failure is not (SerializationException or EndOfStreamException or NotSupportedException))
        {
            // The decoder also trips over damaged text, and over a system class with the wrong members.
            throw new SerializationException("The stream is malformed: " + failure.Message, failure);
        }
    }

    private static object? Unwrap(object? stored) => stored is PrimitiveTypeRecord primitive ? primitive.Value : stored;

    private static bool Fits(object? stored, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return stored switch
        {
            null => !declared.IsValueType || type != declared,
            SerializationRecord record => StoredType.Of(type).Kind != StoredKind.Plain
                && record is ArrayRecord == type.IsArray
                && record.TypeNameMatches(type),
            _ => type == stored.GetType() || type == typeof(object),
        };
    }

    private static object? MemberOf(SerializationRecord record, string name) =>
        record is ClassRecord owner && owner.HasMember(name)
            ? owner.GetRawValue(name)
            : throw new SerializationException($"The stored {record.TypeName.FullName} has no member {name}.");

    private static SerializationException Mismatch(Type declared) =>
        new($"The stream holds something else where a {declared} is declared.");

    private object? Build(SerializationRecord? root, Type type)
    {
        var built = Bind(root, type);
        while (_unfilled.TryDequeue(out var next))
        {
            _depth = next.Depth;
            next.Fill();
        }

        return built;
    }

    private object? Bind(object? stored, Type declared)
    {
        var value = Unwrap(stored);
        if (!Fits(value, declared))
        {
            throw Mismatch(declared);
        }

        if (value is not SerializationRecord record)
        {
            return value;
        }

        var type = StoredType.Of(declared);
        if (type.Kind == StoredKind.Enum)
        {
            return Enum.ToObject(type.Type, Bind(MemberOf(record, StoredType.EnumValue), type.Element)!);
        }

        if (type.Type.IsValueType)
        {
            // A struct is copied into its place, so it must be whole first. It cannot contain itself.
            var box = RuntimeHelpers.GetUninitializedObject(type.Type);
            FillFields(box, record, type);
            return box;
        }

        if (!_built.TryGetValue((record.Id, type.Type), out var built))
        {
            _built[(record.Id, type.Type)] = built = Create(record, type);
        }

        return built;
    }

    private object Create(SerializationRecord record, StoredType type)
    {
        if (_depth >= StoredType.MaxDepth)
        {
            throw new SerializationException($"The stored graph is more than {StoredType.MaxDepth} objects deep.");
        }

        switch (type.Kind)
        {
            case StoredKind.Array when Primitive.Of(type.Element) is not null:
                // An array of records can go by the name of a primitive too.
                var values = ElementsOf(record, type.Element);
                return values.GetType() == type.Type ? values : throw Mismatch(type.Type);
            case StoredKind.Array:
                var elements = ElementsOf(record, type.Element);
                return Later(Array.CreateInstance(type.Element, elements.Length), array =>
                    FillArray(array, elements, type)
                );
            case StoredKind.List:
                return Later((IList)Activator.CreateInstance(type.Type)!, list => FillList(list, record, type));
            case StoredKind.Dictionary:
                var pairs = ElementsOf(MemberOf(record, StoredType.DictionaryPairs), type.Element);
                return Later((IDictionary)Activator.CreateInstance(type.Type, pairs.Length)!, table =>
                    FillDictionary(table, pairs, type)
                );
            default:
                return Later(RuntimeHelpers.GetUninitializedObject(type.Type), made => FillFields(made, record, type));
        }
    }

    private T Later<T>(T empty, Action<T> fill)
    {
        _unfilled.Enqueue((() => fill(empty), _depth + 1));
        return empty;
    }

    /// <summary>The array's primitives, strings or records, once its length is known to be affordable.</summary>
    private Array ElementsOf(object? stored, Type element)
    {
        var arrayType = element.MakeArrayType();
        if (stored is not ArrayRecord { Lengths: [var length] } array || !array.TypeNameMatches(arrayType))
        {
            throw Mismatch(arrayType);
        }

        _elementsLeft -= length;
        return _elementsLeft >= 0
            ? array.GetArray(arrayType)
            : throw new SerializationException("The stream declares more elements than it can hold.");
    }

    private void FillFields(object target, SerializationRecord record, StoredType type)
    {
        foreach (var (name, field) in type.Fields)
        {
            field.SetValue(target, Bind(MemberOf(record, name), field.FieldType));
        }
    }

    private void FillArray(Array array, Array elements, StoredType type)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(Bind(elements.GetValue(i), type.Element), i);
        }
    }

    private void FillList(IList list, SerializationRecord record, StoredType type)
    {
        var items = ElementsOf(MemberOf(record, StoredType.ListItems), type.Element);
        if (MemberOf(record, StoredType.ListSize) is not int size || size < 0 || size > items.Length)
        {
            throw new SerializationException("A stored list's size does not fit its items.");
        }

        for (var i = 0; i < size; i++)
        {
            list.Add(Bind(items.GetValue(i), type.Element));
        }
    }

    private void FillDictionary(IDictionary table, Array storedPairs, StoredType type)
    {
        var halves = StoredType.Of(type.Element).Fields;
        var pairs = storedPairs.Cast<object?>().Select(stored => Bind(stored, type.Element)).ToList();
        var keys = pairs.ConvertAll(pair =>
            halves[0].Field.GetValue(pair) ?? throw new SerializationException("A stored dictionary has an empty key.")
        );
        if (KeyCrowding.IsExcessive(keys))
        {
            throw new SerializationException("Too many keys of a stored dictionary collide.");
        }

        foreach (var (key, pair) in keys.Zip(pairs))
        {
            if (table.Contains(key))
            {
                throw new SerializationException("A stored dictionary has a repeated key.");
            }

            table.Add(key, halves[1].Field.GetValue(pair));
        }
    }
}
