using System.Globalization;
using System.Text;

namespace Haven.Framework.SaveFiles;

/// <summary>Stores JSON as 7-bit ASCII, with every other character escaped.</summary>
public abstract class JsonSaver() : FileSaver(FileFormat)
{
    public const string FileFormat = ".json";

    /// <summary>Always creates or replaces the file, whatever the mode.</summary>
    public sealed override void Write<T>(string pathToFile, T entity, FileMode mode = FileMode.Create) =>
        base.Write(pathToFile, entity, FileMode.Create);

    private protected static byte[] Encode(string json)
    {
        var ascii = new StringBuilder(json.Length);
        foreach (var character in json)
        {
            _ = char.IsAscii(character)
                ? ascii.Append(character)
                : ascii.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
        }

        return Encoding.ASCII.GetBytes(ascii.ToString());
    }

    /// <summary>As UTF-8, which reads ASCII alike and loses nothing of a text written by hand.</summary>
    private protected static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}

/// <summary>Stores an entity's public fields and properties, but for a member that would close a loop.</summary>
public sealed class JsonPackageSave : JsonSaver
{
    public override byte[] Serialize<T>(T entity) => Encode(MemberJson.Write(entity));

    public override T? Deserialize<T>(byte[] bytes)
        where T : default => MemberJson.Read<T>(Decode(bytes));
}

/// <summary>Stores the fields that <see cref="FieldJson"/> keeps. Properties are not among them.</summary>
public sealed class JsonEngineSave : JsonSaver
{
    public override byte[] Serialize<T>(T entity) => Encode(entity is null ? "" : FieldJson.Write(entity));

    public override T? Deserialize<T>(byte[] bytes)
        where T : default => FieldJson.Read<T>(Decode(bytes));
}
