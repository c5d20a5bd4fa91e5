namespace Haven.Game.Combat.Enemies;

/// <summary>Hands a model's bones from its animator to the simulation, and back.</summary>
internal sealed class RagdollController : Component
{
    internal required RigidBody[] _boneRigidbodies;
    internal required Collider[] _boneColliders;
    internal required Animator _animator;

    public void SetRagdoll(bool v)
    {
        _animator.Enabled = !v;
        foreach (var bone in _boneRigidbodies)
        {
            bone.IsKinematic = !v;
        }

        foreach (var collider in _boneColliders)
        {
            collider.Enabled = v;
        }
    }
}
