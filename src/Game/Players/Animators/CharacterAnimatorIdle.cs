namespace Haven.Game.Players.Animators;

/// <summary>Lets a model on display idle.</summary>
internal sealed class CharacterAnimatorIdle : CharacterAnimatorBase
{
    protected override void OnSkinChanged(SceneObject skin)
    {
        base.OnSkinChanged(skin);
        PlayAnimation(Idle);
    }
}
