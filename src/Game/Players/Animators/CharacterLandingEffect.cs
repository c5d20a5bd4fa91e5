using Haven.Game.Players.Movement;

namespace Haven.Game.Players.Animators;

/// <summary>Leaves an effect under the feet at each landing.</summary>
internal sealed class CharacterLandingEffect : Component
{
    internal required Template _effect;
    internal required SceneObject _characterFeet;
    internal required Controller _controller;

    protected override void OnCreate() =>
        _controller.OnLand += _ => _effect.Copy(_characterFeet.Position, Quaternion.Identity);
}
