namespace Haven.Game.Players.Animators;

/// <summary>The targets by which the bike places a character model's hands and feet.</summary>
internal sealed class CharacterView : Component
{
    internal required SceneObject _leftFoot;
    internal required SceneObject _rightFoot;
    internal required IKRig _bicycleRig;
    internal required SceneObject _leftForeArmTarget;
    internal required SceneObject _rightForeArmTarget;
    internal required SceneObject _rightFootHint;
    internal required SceneObject _leftFootHint;

    public SceneObject LeftFoot => _leftFoot;
    public SceneObject RightFoot => _rightFoot;
    public IKRig BicycleRig => _bicycleRig;
    public SceneObject LeftForeArmTarget => _leftForeArmTarget;
    public SceneObject RightForeArmTarget => _rightForeArmTarget;
    public SceneObject LeftFootHint => _leftFootHint;
    public SceneObject RightFootHint => _rightFootHint;
}

/// <summary>A hook for trying out animation speeds; it changes nothing.</summary>
internal sealed class CharacterSpeedTest : Component
{
    public void SetSpeed() { }
}
