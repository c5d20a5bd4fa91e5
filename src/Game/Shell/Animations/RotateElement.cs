namespace Haven.Game.Shell.Animations;

/// <summary>Keeps a target turning about its own axes.</summary>
internal sealed class RotateElement : Component
{
    internal required SceneObject _target;

    /// <summary>Degrees a second.</summary>
    internal float _speed;
    internal Vector3 _axis;

    protected override void Update() => _target.LocalRotation *= Quaternion.Euler(_axis * _speed * Time.Delta);
}
