using System.Collections;
using System.Reflection;
using System.Text;

namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>
/// Writes an object graph as an MS-NRBF stream. Only primitives and strings stand inside another record; everything
/// else is referred to by its id and written in its turn, so the writer never recurses.
/// </summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly BinaryWriter _output;
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Assembly, int> _libraryIds = [];
    private readonly Dictionary<Type, int> _firstOfClass = [];
    private readonly Queue<(object Value, int Id, int Depth)> _pending = [];
    private int _lastId;
    private int _depth;

    private NrbfWriter(BinaryWriter output) => _output = output;

    /// <summary>The whole stream of an empty root: a header that names no object, and the end.</summary>
    public static byte[] NullRoot => Write(null, typeof(object));

    public static byte[] Write(object? root, Type declared)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, StrictUtf8);
        try
        {
            new NrbfWriter(output).WriteStream(root, declared);
        }
        catch (EncoderFallbackException failure)
        {
            throw new NotSupportedException("Half of a surrogate pair cannot be stored.", failure);
        }

        return stream.ToArray();
    }

    private static void RequireDeclared(object value, Type declared)
    {
        var (actual, expected) = (value.GetType(), StoredType.Of(declared).Type);
        if (expected == typeof(object) ? !StoredType.IsPlain(actual) : actual != expected)
        {
            throw new NotSupportedException($"A {actual} cannot be stored where a {declared} is declared.");
        }
    }

    private static Member[] MembersOf(object value, StoredType stored) =>
        stored.Kind switch
        {
            StoredKind.Plain => Primitive.MembersOf(value),
            StoredKind.Enum =>
            [
                new(StoredType.EnumValue, stored.Element, Convert.ChangeType(value, stored.Element, null)),
            ],
            StoredKind.List =>
            [
                Contents(StoredType.ListItems, value, stored),
                Member.Of(StoredType.ListSize, ((IList)value).Count),
            ],
            StoredKind.Dictionary when HasOwnComparer(value) => throw new NotSupportedException(
                $"A {stored.Type} with a comparer of its own cannot be stored."
            ),
            StoredKind.Dictionary when KeyCrowding.IsExcessive(((IDictionary)value).Keys) =>
                throw new NotSupportedException($"Too many keys of a {stored.Type} collide."),
            StoredKind.Dictionary => [Contents(StoredType.DictionaryPairs, value, stored)],
            _ => Array.ConvertAll(stored.Fields, member => new Member(
                member.Name,
                member.Field.FieldType,
                member.Field.GetValue(value)
            )),
        };

    private static Member Contents(string name, object collection, StoredType stored)
    {
        var items = Array.CreateInstance(stored.Element, ((ICollection)collection).Count);
        ((ICollection)collection).CopyTo(items, 0);
        return new(name, items.GetType(), items);
    }

    private static bool HasOwnComparer(object dictionary)
    {
        var comparer = dictionary.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!;
        return !Equals(
            comparer.GetValue(dictionary),
            comparer.GetValue(Activator.CreateInstance(dictionary.GetType()))
        );
    }

    private static DeclaredCode CodeOf(Type type) =>
        Primitive.Of(type) is not null ? DeclaredCode.Primitive
        : type == typeof(string) ? DeclaredCode.String
        : type == typeof(object) ? DeclaredCode.Object
        : type == typeof(object[]) ? DeclaredCode.ObjectArray
        : type == typeof(string[]) ? DeclaredCode.StringArray
        : type.IsSZArray && Primitive.Of(type.GetElementType()!) is not null ? DeclaredCode.PrimitiveArray
        : StoredType.IsSystem(type) ? DeclaredCode.SystemClass
        : DeclaredCode.Class;

    private void WriteStream(object? root, Type declared)
    {
        const int HeaderId = -1,
            MajorVersion = 1,
            MinorVersion = 0;
        Begin(RecordCode.Header, root is null ? 0 : RootId, HeaderId, MajorVersion, MinorVersion);
        if (root is not null)
        {
            RequireDeclared(root, declared);
            Enqueue(root);
        }

        while (_pending.TryDequeue(out var next))
        {
            _depth = next.Depth;
            WriteRecord(next.Value, next.Id);
        }

        Begin(RecordCode.End);
    }

    private int Enqueue(object value)
    {
        if (_depth >= StoredType.MaxDepth)
        {
            throw new NotSupportedException($"The graph is more than {StoredType.MaxDepth} objects deep.");
        }

        _objectIds.Add(value, ++_lastId);
        _pending.Enqueue((value, _lastId, _depth + 1));
        return _lastId;
    }

    private void WriteRecord(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(RecordCode.String, id);
                _output.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            default:
                WriteClass(value.GetType(), MembersOf(value, StoredType.Of(value.GetType())), id);
                break;
        }
    }

    private void WriteClass(Type type, Member[] members, int id)
    {
        if (_firstOfClass.TryAdd(type, id))
        {
            DescribeClass(type, members, id);
        }
        else
        {
            Begin(RecordCode.ClassWithId, id, _firstOfClass[type]);
        }

        foreach (var member in members)
        {
            WriteValue(member.Value, member.Type);
        }
    }

    private void DescribeClass(Type type, Member[] members, int id)
    {
        AnnounceLibrary(type);
        Array.ForEach(members, member => AnnounceLibrary(member.Type));
        Begin(StoredType.IsSystem(type) ? RecordCode.SystemClass : RecordCode.Class, id);
        _output.Write(type.FullName!);
        _output.Write(members.Length);
        Array.ForEach(members, member => _output.Write(member.Name));
        Array.ForEach(members, member => _output.Write((byte)CodeOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        WriteLibraryId(type);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (CodeOf(element))
        {
            case DeclaredCode.Primitive:
                Begin(RecordCode.PrimitiveArray, id, array.Length);
                WriteTypeDetail(element);
                break;
            case DeclaredCode.String:
                Begin(RecordCode.StringArray, id, array.Length);
                break;
            case DeclaredCode.Object:
                Begin(RecordCode.ObjectArray, id, array.Length);
                break;
            case var code:
                const byte Single = 0,
                    Jagged = 1;
                AnnounceLibrary(element);
                Begin(RecordCode.Array, id);
                _output.Write(element.IsArray ? Jagged : Single);
                _output.Write(array.Rank);
                _output.Write(array.Length);
                _output.Write((byte)code);
                WriteTypeDetail(element);
                break;
        }

        if (element == typeof(byte))
        {
            _output.Write((byte[])array);
        }
        else if (element == typeof(char))
        {
            // Together, because a surrogate pair is encoded as one.
            _output.Write((char[])array);
        }
        else
        {
            foreach (var item in array)
            {
                WriteValue(item, element);
            }
        }
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(RecordCode.Null);
            return;
        }

        RequireDeclared(value, declared);
        if (Primitive.Of(value.GetType()) is { } primitive)
        {
            if (value.GetType() != declared)
            {
                Begin(RecordCode.BoxedPrimitive);
                _output.Write(primitive.Code);
            }

            primitive.Write(_output, value);
        }
        else if (_objectIds.TryGetValue(value, out var id))
        {
            Begin(RecordCode.Reference, id);
        }
        else if (value is string)
        {
            _objectIds.Add(value, ++_lastId);
            WriteRecord(value, _lastId);
        }
        else
        {
            Begin(RecordCode.Reference, Enqueue(value));
        }
    }

    private void WriteTypeDetail(Type type)
    {
        switch (CodeOf(type))
        {
            case DeclaredCode.Primitive or DeclaredCode.PrimitiveArray:
                _output.Write(Primitive.Of(type.GetElementType() ?? type)!.Code);
                break;
            case DeclaredCode.SystemClass or DeclaredCode.Class:
                _output.Write(type.FullName!);
                WriteLibraryId(type);
                break;
        }
    }

    private void AnnounceLibrary(Type type)
    {
        if (!StoredType.IsSystem(type) && !_libraryIds.ContainsKey(type.Assembly))
        {
            _libraryIds.Add(type.Assembly, ++_lastId);
            Begin(RecordCode.Library, _lastId);
            _output.Write(type.Assembly.FullName!);
        }
    }

    private void WriteLibraryId(Type type)
    {
        if (!StoredType.IsSystem(type))
        {
            _output.Write(_libraryIds[type.Assembly]);
        }
    }

    private void Begin(RecordCode record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
        {
            _output.Write(number);
        }
    }
}
