/*
 * Finds by reflection the marked fields and methods of a class and the constructor to use, and
 * caches them by type. Each plan builds on its base class's plan, so Container can walk one list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Haven.Engine.Injection;

/// <summary>What a class asks of the container, base classes first. Reflected once for each class.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // Reflection on a derived class does not return private fields of its bases, so each level
        // reads only its own members.
        var inherited = type.BaseType is null ? null : Of(type.BaseType);
        Fields =
        [
            .. inherited?.Fields ?? [],
            .. type.GetFields(Declared)
                .Where(IsMarked)
                .Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!.Optional)),
        ];
        // Overrides are left out: invoking the base's marked method already reaches the override,
        // and listing both would call it twice.
        Methods =
        [
            .. inherited?.Methods ?? [],
            .. type.GetMethods(Declared)
                .Where(method => IsMarked(method) && method.GetBaseDefinition() == method)
                .Select(method => (method, method.GetParameters())),
        ];
        // Private constructors count too. Null when there are none, as for an interface, which
        // Construct then refuses.
        Constructor = type.GetConstructors(Declared).MaxBy(constructor => constructor.GetParameters().Length);
    }

    public (FieldInfo Field, bool Optional)[] Fields { get; }

    public (MethodInfo Method, ParameterInfo[] Parameters)[] Methods { get; }

    /// <summary>The one with the most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new(type));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
