/*
 * Gives each value type a closed, named variable class that InitVariable can create and the tasks
 * can ask for. The conversions let a plain value be passed where a variable is expected.
 */
using Haven.Game.Combat;
using Haven.Game.Forest.Fire;

namespace Haven.Game.Forest.Enemies;

// The kinds of variable in the deer's tree.

internal sealed class SharedEnemyMovement : TreeVariable<IMovement>
{
    /// <summary>
    /// Takes the concrete class because C# allows no user-defined conversion from an interface.
    /// </summary>
    public static implicit operator SharedEnemyMovement(NavMeshMovement value) => new() { Value = value };
}

internal sealed class SharedDeer : TreeVariable<Deer>
{
    public static implicit operator SharedDeer(Deer value) => new() { Value = value };
}

internal sealed class SharedAnimator : TreeVariable<Animator>
{
    public static implicit operator SharedAnimator(Animator value) => new() { Value = value };
}

internal sealed class SharedEntityHealth : TreeVariable<EntityHealth>
{
    public static implicit operator SharedEntityHealth(EntityHealth value) => new() { Value = value };
}

internal sealed class SharedBonfire : TreeVariable<Bonfire>
{
    public static implicit operator SharedBonfire(Bonfire value) => new() { Value = value };
}
