using System.Collections.Concurrent;
using System.Reflection;

namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>The kinds of type that a stream can hold.</summary>
internal enum StoredKind
{
    /// <summary>A primitive or a string, or <see cref="object"/> holding one.</summary>
    Plain,
    Enum,
    Array,
    List,
    Dictionary,
    Record,
}

/// <summary>What the writer and the reader agree on about a type. Reflected once for each.</summary>
internal sealed class StoredType
{
    /// <summary>The longest chain of references from the root.</summary>
    public const int MaxDepth = 1000;

    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string DictionaryPairs = "KeyValuePairs";

    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    private StoredType(Type type)
    {
        Type = type;
        Kind = KindOf(type);
        Fields = Kind == StoredKind.Record ? [.. FieldsOf(type, type)] : [];
        Element = Kind switch
        {
            StoredKind.Enum => Enum.GetUnderlyingType(type),
            StoredKind.Array => type.GetElementType()!,
            StoredKind.List => type.GenericTypeArguments[0],
            StoredKind.Dictionary => typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments),
            _ => type,
        };
    }

    public Type Type { get; }

    public StoredKind Kind { get; }

    /// <summary>An enumeration's number, or what a collection holds.</summary>
    public Type Element { get; }

    /// <summary>A record's fields under their stored names; an inherited one is prefixed with its class.</summary>
    public (string Name, FieldInfo Field)[] Fields { get; }

    /// <summary>A nullable is stored as its value.</summary>
    /// <exception cref="NotSupportedException">The type cannot be stored.</exception>
    public static StoredType Of(Type type) =>
        Known.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, static type => new(type));

    public static bool IsPlain(Type type) => type == typeof(string) || Primitive.Of(type) is not null;

    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    private static StoredKind KindOf(Type type) =>
        IsPlain(type) || type == typeof(object) ? StoredKind.Plain
        : type.IsEnum ? StoredKind.Enum
        : type.IsSZArray ? StoredKind.Array
        : Is(type, typeof(List<>)) ? StoredKind.List
        : Is(type, typeof(Dictionary<,>)) && IsPlainKey(type.GenericTypeArguments[0]) ? StoredKind.Dictionary
        : Is(type, typeof(KeyValuePair<,>)) || (!type.IsAbstract && IsRecord(type)) ? StoredKind.Record
        : throw new NotSupportedException($"{type} cannot be stored in a binary save.");

    private static bool Is(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    // The runtime marks many of its own types serializable, but their fields are no contract.
    private static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && type.Namespace?.Split('.')[0] != nameof(System)
        && (type.IsValueType || type.BaseType == typeof(object) || IsRecord(type.BaseType!));

    // A key is hashed as soon as it is read, so it must not refer to objects, which are filled later and may form a cycle.
    private static bool IsPlainKey(Type type) =>
        IsPlain(type)
        || type.IsEnum
        || (
            type is { IsValueType: true, IsPrimitive: false }
            && type.GetFields(Own).All(field => IsPlainKey(field.FieldType))
        );

    private static IEnumerable<(string, FieldInfo)> FieldsOf(Type? level, Type record) =>
        level is null
            ? []
            : level
                .GetFields(Own)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken)
                .Select(field => (level == record ? field.Name : $"{level.Name}+{field.Name}", field))
                .Concat(FieldsOf(level.BaseType, record));
}
