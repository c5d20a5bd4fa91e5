/*
 * Two independent components turn the footfall events of FootstepFrameListener into effects and
 * sound. Each subscribes only while enabled. The events are shared, so a footfall reported by any
 * listener reaches every enabled player, not just one on the same character.
 */
namespace Haven.Game.Players.Animators;

/// <summary>Leaves an effect where each foot comes down.</summary>
internal sealed class FootstepEffectPlayer : Component
{
    internal required Template _effect;
    internal required SceneObject _leftFoot;
    internal required SceneObject _rightFoot;

    protected override void OnEnable()
    {
        FootstepFrameListener.OnLeftFoot += StepLeft;
        FootstepFrameListener.OnRightFoot += StepRight;
    }

    /// <summary>
    /// Must mirror OnEnable: a handler left behind would go on acting while disabled, and enabling
    /// again would add a second, giving two effects for one step.
    /// </summary>
    protected override void OnDisable()
    {
        FootstepFrameListener.OnLeftFoot -= StepLeft;
        FootstepFrameListener.OnRightFoot -= StepRight;
    }

    private void StepLeft() => _effect.Copy(_leftFoot.Position, _leftFoot.Rotation);

    private void StepRight() => _effect.Copy(_rightFoot.Position, _rightFoot.Rotation);
}

/// <summary>Sounds each step.</summary>
internal sealed class FootstepSoundPlayer : Component
{
    private const string SoundName = "PlayerFootstep";

    protected override void OnEnable()
    {
        FootstepFrameListener.OnLeftFoot += Step;
        FootstepFrameListener.OnRightFoot += Step;
    }

    protected override void OnDisable()
    {
        FootstepFrameListener.OnLeftFoot -= Step;
        FootstepFrameListener.OnRightFoot -= Step;
    }

    private void Step() => AudioManager.PlaySound(SoundName);
}
