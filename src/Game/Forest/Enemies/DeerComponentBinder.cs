/*
 * Hands a deer's tree what its tasks work on. Deer.ConfigureBT calls BindPrivate for the deer's
 * own components and then BindExtra for the data of the night, and both write through
 * InitVariable, which puts a new variable under the given name.
 */
using Haven.Game.Combat;
using Haven.Game.Forest.Fire;

namespace Haven.Game.Forest.Enemies;

/// <summary>Fills the nine variables of the deer's tree. Each is named like the field that it is read from.</summary>
internal sealed class DeerComponentBinder : EntityComponentBinder<DeerComponentBinder.Components>
{
    internal required SceneObject _transform;
    internal Deer _deer = null!;
    internal required NavMeshMovement _movement;
    internal required Animator _animator;

    public override void BindPrivate()
    {
        // The field's name is the key in the tree, so renaming a field here or in Components also
        // renames the variable that the tree must look up.
        InitVariable<TreeVariable<SceneObject>, SceneObject>(nameof(_transform), _transform);
        InitVariable<SharedDeer, Deer>(nameof(_deer), _deer);
        // Stored as the interface, so the movement tasks depend only on Speed and Move.
        InitVariable<SharedEnemyMovement, IMovement>(nameof(_movement), _movement);
        InitVariable<SharedAnimator, Animator>(nameof(_animator), _animator);
    }

    public override void BindExtra(Components data)
    {
        InitVariable<TreeVariable<SceneObject>, SceneObject>(nameof(data._centerTransform), data._centerTransform);
        InitVariable<TreeVariable<SceneObject>, SceneObject>(nameof(data._targetTransform), data._targetTransform);
        // A plain number, fixed at spawning, while the fire itself is bound below for tasks that
        // need its present state.
        InitVariable<TreeVariable<float>, float>(nameof(data._safeAreaRadius), data._safeAreaRadius);
        InitVariable<SharedEntityHealth, EntityHealth>(nameof(data._playerEntityHealth), data._playerEntityHealth);
        InitVariable<SharedBonfire, Bonfire>(nameof(data._bonfire), data._bonfire);
    }

    /// <summary>What a deer is told of the night it is spawned into.</summary>
    internal sealed record Components(
        SceneObject _centerTransform,
        SceneObject _targetTransform,
        float _safeAreaRadius,
        EntityHealth _playerEntityHealth,
        Bonfire _bonfire
    );
}
