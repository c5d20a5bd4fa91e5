namespace Haven.Engine.Storage;

/// <summary>Has <see cref="FieldJson"/> keep a field that is not public, or one that holds a date or a GUID.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>A key under which older saves hold this field. It is read, and never written.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A record that <see cref="FieldJson"/> tells before writing it and after reading it.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
