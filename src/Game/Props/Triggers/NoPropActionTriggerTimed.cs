namespace Haven.Game.Props.Triggers;

/// <summary>A pressure stand: it rises while no prop weighs it down, and fires when it reaches the top.</summary>
internal sealed class NoPropActionTriggerTimed : ActionTrigger
{
    internal required InteractivePropTrigger _propTrigger;
    internal required SceneObject _standTransform;
    internal Vector3 _standLocalPosLower;
    internal Vector3 _standLocalPosUpper;
    internal bool _IsOneTime = true;

    /// <summary>Seconds that it takes to rise.</summary>
    internal float _time;

    private bool _IsTriggered;
    private float _timer;

    public void Trigger()
    {
        _IsTriggered = true;
        Fire();
    }

    protected override void OnCreate() => _timer = _time;

    protected override void PhysicsStep()
    {
        if (_IsTriggered && _IsOneTime)
        {
            return;
        }

        var isLoaded = _propTrigger.PropsInTrigger.Count > 0;
        _timer = Maths.MoveTowards(_timer, isLoaded ? _time : 0, Time.Delta);
        if (!isLoaded && _timer == 0)
        {
            Trigger();
        }

        _standTransform.LocalPosition = Vector3.Lerp(
            _standLocalPosUpper,
            _standLocalPosLower,
            Maths.InverseLerp(0, _time, _timer)
        );
    }
}
