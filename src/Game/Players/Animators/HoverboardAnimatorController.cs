namespace Haven.Game.Players.Animators;

/// <summary>Keeps the player in the riding stance while on the hoverboard.</summary>
internal sealed class HoverboardAnimatorController : CharacterAnimatorBase
{
    public void OnJump(Vector3 momentum) => Replay(Jumping);

    public void OnLand(Vector3 momentum) => Replay(Landing);

    protected override void Update()
    {
        if (Animator is not null)
        {
            PlayAnimation(Skateboarding);
        }
    }
}
