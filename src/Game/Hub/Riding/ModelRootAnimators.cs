namespace Haven.Game.Hub.Riding;

/// <summary>Brings the board out and lifts the rider onto it, who then leans into the turns.</summary>
internal sealed class HoverboardModelRootAnimator : Component
{
    private const float Seconds = 0.4f;
    private const float LeanRate = 10;
    private const float StraightenRate = 2;

    internal required SceneObject _hoverboardTransform;

    /// <summary>Degrees of lean for each degree that the model turns in a frame.</summary>
    internal float _tiltModifier;
    internal required ModelTurner _playerTurn;
    internal required SceneObject _modelAnimatorRoot;

    private float _currentTilt;

    protected override void OnCreate() => _hoverboardTransform.Scaled(0).Inactive();

    protected override void OnEnable()
    {
        Tween.KillAll(_hoverboardTransform);
        Tween.KillAll(_modelAnimatorRoot);
        _hoverboardTransform.SetActive(true);
        _hoverboardTransform.TweenScale(1, Seconds);
        _modelAnimatorRoot.TweenLocalPosition(Vector3.Zero, Seconds).WithEase(Ease.OutBack);
    }

    protected override void Update()
    {
        _currentTilt = Maths.MoveTowards(_currentTilt, -_playerTurn.TurnStep, LeanRate * Time.Delta);
        _currentTilt = Maths.MoveTowards(_currentTilt, 0, StraightenRate * Time.Delta);
        _modelAnimatorRoot.Turned(0, 0, _currentTilt * _tiltModifier);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(_hoverboardTransform);
        _hoverboardTransform.TweenScale(0, Seconds).OnComplete(() => _hoverboardTransform.SetActive(false));
    }
}

/// <summary>Sets the player's model back down on the ground, upright.</summary>
internal sealed class WalkingModelRootAnimator : Component
{
    private const float Seconds = 0.4f;

    internal required SceneObject _modelAnimatorRoot;

    protected override void OnEnable()
    {
        Tween.KillAll(_modelAnimatorRoot);
        _modelAnimatorRoot.TweenLocalPosition(Vector3.Down, Seconds).WithEase(Ease.InBack);
        _modelAnimatorRoot.TweenLocalRotation(Quaternion.Identity, Seconds);
    }
}
