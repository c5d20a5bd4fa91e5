/*
 * Writes an object's tree of fields as indented text, by reflection, and puts that of the save on
 * a label. OnEnable checks that the label and the loader are there, and PrintSnapshot then has
 * GetObjectData run a new Dump. Inside it, WriteFields goes through an object's content and
 * WriteField writes one name with its value; they call each other down the tree, sharing the text
 * and the set of objects now being written.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Haven.Game.Debugging;

/// <summary>Shows every field of the save, each time it is enabled.</summary>
internal sealed class SnapshotPrinter : Component
{
    internal required Label? _outputLabel;

    [Inject(Optional = true)]
    private readonly DataLoader? _dataLoader = null;

    /// <summary>An object's fields, public or not, and theirs in turn, indented two blanks to a level.</summary>
    public static string GetObjectData(object? value, int level)
    {
        var dump = new Dump();
        dump.WriteFields(value, level);
        return dump.Text.ToString();
    }

    public void PrintSnapshot(Snapshot snapshot) => _outputLabel?.Text = GetObjectData(snapshot, 0);

    protected override void OnEnable()
    {
        if (_outputLabel is null)
        {
            GameLog.Error("Output label is not assigned.", this);
        }
        else if (_dataLoader is null)
        {
            GameLog.Error("DataLoader is not assigned.", this);
        }
        else
        {
            PrintSnapshot(_dataLoader.Snapshot);
        }
    }

    private sealed class Dump
    {
        /// <summary>
        /// DeclaredOnly limits each query to one class, as FieldsOf climbs the base types itself.
        /// Without it inherited fields would be listed twice, and a base class's private fields are
        /// found only by asking that class.
        /// </summary>
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        /// <summary>The objects being written; one that is met again inside itself is left empty.</summary>
        private readonly HashSet<object> _path = new(ReferenceEqualityComparer.Instance);

        public StringBuilder Text { get; } = new();

        public void WriteFields(object? owner, int level)
        {
            // The path is tried last, so an owner turned away here has not been added by this call
            // and needs no removal.
            if (owner is null or Delegate or Pointer || !_path.Add(owner))
            {
                return;
            }

            // Only a sequence's element or the outermost value gets here as a string, since
            // WriteField writes string fields itself.
            if (owner is string text)
            {
                Text.Append(' ', 2 * level).Append(text);
            }
            else if (owner is IDictionary table)
            {
                // A generic dictionary arrives here because its pairs are structs, so WriteField
                // does not take it for a sequence of objects. Keys stand in for field names.
                foreach (DictionaryEntry entry in table)
                {
                    WriteField($"{entry.Key}", entry.Value, level);
                }
            }
            else
            {
                foreach (var field in FieldsOf(owner.GetType()))
                {
                    WriteField(NameOf(field), field.GetValue(owner), level);
                }
            }
            // Taking the owner off again means that only a cycle is cut: an object held by two
            // sibling fields is written out under both.
            _path.Remove(owner);
        }

        /// <summary>
        /// Base class fields come first. Sorting by metadata token gives a steady order, which
        /// reflection itself does not promise.
        /// </summary>
        private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
            type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared).OrderBy(f => f.MetadataToken));

        /// <summary>Values whose fields are an encoding, such as a moment's count of ticks, and whose text says more.</summary>
        private static bool IsPlainValue(object value) =>
            value is Enum or DateTime or DateTimeOffset or TimeSpan or Guid or decimal or BigInteger;

        /// <summary>
        /// A fixed-length array kept inside a value has one declared field, its first element; the others follow it
        /// unnamed, so they are read through the array's own layout.
        /// </summary>
        private static bool TryReadInlineArray(object? value, out IEnumerable<object?> elements)
        {
            elements = [];
            if (
                value?.GetType() is not { IsValueType: true } type
                || type.GetCustomAttribute<InlineArrayAttribute>() is not { Length: var length }
            )
            {
                return false;
            }

            // The runtime demands exactly one instance field of an inline array, so Single holds.
            var element = type.GetFields(Declared).Single().FieldType;
            // The types are known only at run time, so the generic reader has to be closed over
            // them by reflection.
            var read = typeof(Dump).GetMethod(nameof(ReadInlineArray), BindingFlags.NonPublic | BindingFlags.Static)!;
            elements = (object?[])read.MakeGenericMethod(type, element).Invoke(null, [value, length])!;
            return true;
        }

        private static object?[] ReadInlineArray<TArray, TElement>(object boxed, int length)
            where TArray : struct
        {
            // Unboxing makes a local copy for the span to read, and the elements are copied out
            // before it goes. The length must be the one in the type's attribute, or the span
            // would run past the struct.
            var array = (TArray)boxed;
            var span = MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<TArray, TElement>(ref array), length);
            return [.. span.ToArray().Select(element => (object?)element)];
        }

        /// <summary>An automatic property's hidden field goes by the property's name.</summary>
        private static string NameOf(FieldInfo field) =>
            field.Name is ['<', .. var rest]
            && rest.IndexOf(">k__BackingField", StringComparison.Ordinal) is > 0 and var end
                ? rest[..end]
                : field.Name;

        private void WriteField(string name, object? value, int level)
        {
            Text.Append(' ', 2 * level).Append(name).Append(':');
            // Variance covers reference types only, so a List<int> does not match as a sequence
            // and is written through its own fields further down.
            if (value is IEnumerable<object?> sequence || TryReadInlineArray(value, out sequence))
            {
                Text.Append(" [\n");
                foreach (var element in sequence)
                {
                    // Elements go two levels deeper than the name: for a field at level 0 their
                    // fields start after four blanks, and the closing bracket after none.
                    WriteFields(element, level + 2);
                    Text.Append('\n');
                }
                Text.Append(' ', 2 * level).Append(']');
            }
            else if (value is null or string || value.GetType().IsPrimitive || IsPlainValue(value))
            {
                // Null leaves nothing after the blank. The invariant culture keeps number and date
                // formats the same on every device.
                Text.Append(CultureInfo.InvariantCulture, $" {value}");
            }
            else
            {
                Text.Append('\n');
                WriteFields(value, level + 1);
            }
            Text.Append('\n');
        }
    }
}
