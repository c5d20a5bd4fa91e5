using System.Collections.Concurrent;

namespace Haven.Framework.Windows.Factories;

/// <summary>
/// The view that each class of mediator takes. Reflected once for each class, when it is first asked for.
/// </summary>
internal static class WindowMediatorMap
{
    private static readonly ConcurrentDictionary<Type, Type?> Views = new();

    /// <summary>The first subclass of <see cref="WindowUI"/> among the parameters of the public constructors.</summary>
    public static Type? ViewOf(Type mediatorType) => Views.GetOrAdd(mediatorType, MapMediatorType);

    private static Type? MapMediatorType(Type type) =>
        type.IsAssignableTo(typeof(IMediator))
            ? type.GetConstructors()
                .SelectMany(constructor => constructor.GetParameters())
                .Select(parameter => parameter.ParameterType)
                .FirstOrDefault(parameter => parameter.IsSubclassOf(typeof(WindowUI)))
            : null;
}
