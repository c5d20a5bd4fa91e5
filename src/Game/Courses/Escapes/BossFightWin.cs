/*
 * Plays the listed animations, then operates the listed colliders and objects, when BossController
 * announces a death.
 */
using Haven.Game.Courses.Interactions;

namespace Haven.Game.Courses.Escapes;

/// <summary>Opens the way out when the boss dies.</summary>
internal sealed class BossFightWin : Component
{
    internal List<InteractAnimation> _animations = [];
    internal List<InteractCollider> _colliders = [];
    internal List<InteractObject> _gos = [];

    public void Interact()
    {
        _animations.ForEach(static animation => animation.Play());
        _colliders.ForEach(static collider => collider.Interact());
        _gos.ForEach(static switched => switched.Interact());
    }

    /// <summary>
    /// The handler runs inside BossController.Die, before the boss is marked dead and its death
    /// animation is triggered.
    /// </summary>
    protected override void OnCreate() => BossController.OnBossDeath += Interact;

    protected override void OnDestroy() => BossController.OnBossDeath -= Interact;
}
