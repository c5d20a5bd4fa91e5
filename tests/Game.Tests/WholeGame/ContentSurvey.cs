/*
 * Walks the object graph of the game's content by reflection and remembers each object it meets.
 * Add starts a walk from one root, IsWorthFollowing decides which objects count, and PartsOf says
 * where to go next from each. AddStaticTables feeds the values of static fields into the same
 * walk. The walks share one set, so a later call skips what an earlier one has reached.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Haven.Content;

namespace Haven.Game.Tests.WholeGame;

/// <summary>Everything that can be reached from the game's scenes and static tables, with each template built once.</summary>
internal sealed class ContentSurvey
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so two equal records both count, while a cycle still ends.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<object> Found => _seen;

    public void AddStaticTables()
    {
        // Open generic types are left out because their static fields have no value to read.
        var fields = typeof(VaskHaven)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        Add(fields.Select(field => field.GetValue(null)).ToList());
    }

    public void Add(object start)
    {
        var pending = new Stack<object?>([start]);
        while (pending.TryPop(out var next))
        {
            if (next is not null && IsWorthFollowing(next) && _seen.Add(next))
            {
                foreach (var part in PartsOf(next))
                {
                    pending.Push(part);
                }
            }
        }
    }

    /// <summary>
    /// Arrays of plain values stop here: int[] is refused, while an array of KeyValuePair is
    /// followed because its element is generic.
    /// </summary>
    private static bool IsWorthFollowing(object value) =>
        value switch
        {
            string or Enum or Mesh or Texture or AudioClip or Container => false,
            Array array => array.GetType().GetElementType() is var element
                && (!element!.IsValueType || element.IsGenericType),
            ICollection or ITuple => true,
            _ => value.GetType().Namespace is { } home
                && (home.StartsWith("Haven.", StringComparison.Ordinal) || home == "System.Collections.Generic"),
        };

    private static IEnumerable<object?> PartsOf(object value)
    {
        var type = value.GetType();
        return value switch
        {
            Template template => [template.Prototype],
            Scene scene => scene.TopObjects,
            SceneObject thing => [.. thing.Components, .. thing.Children],
            ICollection items => items.Cast<object?>(),
            _ when type.Name == typeof(Shared<>).Name => [type.GetProperty("Value")!.GetValue(value)],
            Component when type.Assembly == typeof(Component).Assembly => [],
            _ => FieldsOf(type).Select(field => field.GetValue(value)),
        };
    }

    /// <summary>
    /// Reflection does not return a base class's private fields from the derived type, hence the
    /// climb, which ends before Component's own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component)
            ? []
            : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
