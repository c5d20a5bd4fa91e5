/*
 * Finds by reflection which of Component's virtual methods a class overrides, and packs the answer
 * into an int, one bit per hook. Component checks it before dispatching, and HookLists picks a
 * component's lists by it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Haven.Engine.Scenes;

/// <summary>The overridable methods of a <see cref="Component"/>, by name. The first seven are run from lists.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    OnFocusChanged,
    OnPauseChanged,
    /// <summary>
    /// HookLists sizes its arrays from this value, so a hook run from lists must not come after it.
    /// </summary>
    OnQuit,
    OnCreate,
    OnEnable,
    OnStart,
    OnDisable,
    OnDestroy,
    OnPoseChanged,
    OnParentChanged,
    OnChildrenChanged,
    OnLayerChanged,
}

/// <summary>The hooks that a component class overrides.</summary>
internal readonly struct HookSet(int bits)
{
    private static readonly ConcurrentDictionary<Type, HookSet> ByType = new();

    public static HookSet Of(Type type) => ByType.GetOrAdd(type, Reflect);

    public bool Has(Hook hook) => (bits >> (int)hook & 1) != 0;

    private static HookSet Reflect(Type type)
    {
        var bits = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // A method that hides a hook with "new" is its own base definition, so it is left out.
            if (
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse<Hook>(method.Name, out var hook)
            )
            {
                // Overriding Update (1) and LateUpdate (3) gives 2 + 8 = 10.
                bits |= 1 << (int)hook;
            }
        }

        return new(bits);
    }
}
