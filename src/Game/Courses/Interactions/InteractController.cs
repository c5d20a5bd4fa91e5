namespace Haven.Game.Courses.Interactions;

/// <summary>Something that the player can operate.</summary>
internal interface IInteractable
{
    /// <summary>Operating it again would change nothing, as a lever already pulled, so it is no longer offered.</summary>
    bool IsSpent => false;

    void Interact();
}

/// <summary>The base of what the player operates. It sits on the object of a trigger box.</summary>
internal abstract class InteractableBase : Component;

/// <summary>Plays clips and switches colliders when it is operated.</summary>
internal sealed class InteractController : InteractableBase, IInteractable
{
    internal List<InteractAnimation> _animations = [];
    internal List<InteractCollider> _colliders = [];

    public bool IsSpent =>
        _animations.TrueForAll(static animation => animation.IsSpent)
        && _colliders.TrueForAll(static collider => collider.IsSpent);

    public void Interact()
    {
        _animations.ForEach(static animation => animation.Play());
        _colliders.ForEach(static collider => collider.Interact());
    }
}
