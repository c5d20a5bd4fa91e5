/*
 * Rewrites the serializer's contract for a type so that a record is read and written by its
 * fields. FieldJson installs Apply as a resolver modifier; it lists the fields, base class first,
 * drops those IsKept refuses and gives each remaining one a key. Former names get extra keys that
 * can only be read.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Haven.Engine.Storage;

/// <summary>Turns the serializer's view of a type from its properties to its fields.</summary>
internal static class FieldContract
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Apply(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var type = contract.Type;
        // Private parameterless constructors count too. Without one, no constructor or field
        // initializer runs.
        contract.CreateObject = type.GetConstructor(Own, Type.EmptyTypes) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(type);
        if (type.IsAssignableTo(typeof(ISerializationHooks)))
        {
            contract.OnSerializing = record => ((ISerializationHooks)record).OnBeforeSerialize();
            contract.OnDeserialized = record => ((ISerializationHooks)record).OnAfterDeserialize();
        }

        contract.Properties.Clear();
        foreach (var field in FieldsOf(type).Where(IsKept))
        {
            var key = AddKey(contract, field, field.Name);
            // Written in place of null: a string becomes "" and a list or array becomes empty. A
            // null record has no such value, so its key is left out.
            var empty = EmptyValue(field.FieldType);
            key.Get = record => field.GetValue(record) ?? empty;
            key.ShouldSerialize = (_, value) => value is not null;
            foreach (var former in field.GetCustomAttributes<FormerNameAttribute>())
            {
                // Has no getter, so the old name is accepted in a text but never written.
                AddKey(contract, field, former.Name);
            }
        }
    }

    private static JsonPropertyInfo AddKey(JsonTypeInfo contract, FieldInfo field, string name)
    {
        var key = contract.CreateJsonPropertyInfo(field.FieldType, name);
        key.Set = (record, value) =>
        {
            if (value is IList list && list.Contains(null))
            {
                throw new JsonException($"The list \"{name}\" has an empty entry.");
            }

            // A null in the text leaves the field as the constructor set it.
            if (value is not null)
            {
                field.SetValue(record, value);
            }
        };
        contract.Properties.Add(key);
        return key;
    }

    /// <summary>
    /// Own holds DeclaredOnly, so each level adds just its own fields, private ones of base classes
    /// included, and none appears twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own).OrderBy(field => field.MetadataToken));

    private static bool IsKept(FieldInfo field)
    {
        if (field.IsDefined(typeof(SavedAttribute)))
        {
            // Dates and Guids pass only as the field's own type; a list of dates is refused, since
            // CanHold looks at its elements.
            return CanHold(field.FieldType) || field.FieldType == typeof(DateTime) || field.FieldType == typeof(Guid);
        }

        return field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute)) && CanHold(field.FieldType);
    }

    /// <summary>
    /// Unwraps lists and arrays down to the innermost element: List&lt;int[]&gt; leads to int[],
    /// then int, which is primitive and passes.
    /// </summary>
    private static bool CanHold(Type type)
    {
        if (ElementOf(type) is { } element)
        {
            return CanHold(element);
        }

        // The runtime marks many of its own types serializable, among them dates and dictionaries.
        var isRecord = type.IsDefined(typeof(SerializableAttribute)) && type.Namespace?.Split('.')[0] != "System";
        return isRecord || type.IsPrimitive || type.IsEnum || type == typeof(string);
    }

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>
    /// The 0 is a length for an array and a capacity for a list, so one call makes either empty.
    /// </summary>
    private static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : ElementOf(type) is null ? null
        : Activator.CreateInstance(type, 0);
}
