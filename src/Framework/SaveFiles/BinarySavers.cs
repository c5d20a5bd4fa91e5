using Haven.Framework.SaveFiles.Nrbf;

namespace Haven.Framework.SaveFiles;

/// <summary>
/// Stores an object graph as an MS-NRBF stream, shared references and cycles included. A graph may hold primitives,
/// decimals, dates, time spans, strings, enumerations, nullables, arrays of one dimension, lists, dictionaries with
/// plain keys, and classes and structs marked <see cref="SerializableAttribute"/>, which are written with all their
/// fields but those marked <see cref="NonSerializedAttribute"/>. A value must be of exactly its declared type, because
/// reading builds only the types that the requested one declares; it runs no constructor. So that a hostile stream
/// costs time and memory only in proportion to its size, a graph may be 1000 objects deep at most, and no more than
/// 1024 keys of a dictionary may collide.
/// </summary>
public sealed class BinarySave() : FileSaver(FileFormat)
{
    public const string FileFormat = ".txt";

    /// <exception cref="NotSupportedException">The graph holds something that could not be read back.</exception>
    public override byte[] Serialize<T>(T entity) => NrbfWriter.Write(entity, typeof(T));

    /// <summary>Reads the first stream in the bytes, and ignores what follows it.</summary>
    /// <exception cref="InvalidCastException">The root is of another type.</exception>
    /// <exception cref="System.Runtime.Serialization.SerializationException">The stream is malformed, or does not fit the type.</exception>
    /// <exception cref="EndOfStreamException">The stream is cut short.</exception>
    /// <exception cref="NotSupportedException">The stream or the type uses something outside the supported set.</exception>
    public override T Deserialize<T>(byte[] bytes) => (T)NrbfReader.Read(bytes, typeof(T))!;
}

/// <summary>Stores another saver's bytes as the one byte array of an MS-NRBF stream.</summary>
public sealed class BinarySaveWithJsonSystem(ISaveFile json) : FileSaver(FileFormat)
{
    public const string FileFormat = ".bat";

    private readonly ISaveFile _json = json;

    public override byte[] Serialize<T>(T entity) => NrbfWriter.Write(_json.Serialize(entity), typeof(byte[]));

    public override T? Deserialize<T>(byte[] bytes)
        where T : default =>
        _json.Deserialize<T>(
            NrbfReader.Read(bytes, typeof(byte[])) as byte[]
                ?? throw new InvalidCastException("The stream's root is not a byte array.")
        );
}
