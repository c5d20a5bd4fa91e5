/*
 * Turns pet data into a mesh, materials and a scale, and passes movement and attack states to an
 * animator through hashed parameter names. SetPetData only records the scale; nothing here resizes
 * the model, which is left to readers of PetScale.
 */
namespace Haven.Game.Hub.Pets;

/// <summary>The model of one following pet, and its animator.</summary>
internal sealed class PetView : Component
{
    public const string PunchTrigger = "Punch";
    public const string AttackParameter = "Attack";
    public const string FollowVelocityParameter = "FollowVelocity";
    public const string AttackSpeedParameter = "AttackSpeed";

    private const float GiantScale = 2;

    private static readonly int PunchId = Animator.Hash(PunchTrigger);
    private static readonly int AttackId = Animator.Hash(AttackParameter);
    private static readonly int FollowVelocityId = Animator.Hash(FollowVelocityParameter);
    private static readonly int AttackSpeedId = Animator.Hash(AttackSpeedParameter);

    internal required Animator _petAnimator;
    internal required MeshRenderer _petMeshRenderer;

    private float _petScale = 1;

    public float PetScale => _petScale;

    public void SetPetData(PetData? data)
    {
        // Without a pet, the last mesh and scale stay as they are.
        if (data is not null)
        {
            _petScale = data.IsGiant ? GiantScale : 1;
            data.ShowOn(_petMeshRenderer);
        }
    }

    public void StartAttacking() => _petAnimator.SetBool(AttackId, true);

    public void StopAttacking()
    {
        _petAnimator.SetBool(AttackId, false);
        // A punch that was set but not yet played would otherwise stay pending, and could fire
        // after the attack has ended.
        _petAnimator.ResetTrigger(PunchId);
    }

    public void Punch() => _petAnimator.SetTrigger(PunchId);

    public void SetFollowSpeed(float speed) => _petAnimator.SetFloat(FollowVelocityId, speed);

    public void SetAttackSpeed(float multiplier) => _petAnimator.SetFloat(AttackSpeedId, multiplier);
}
