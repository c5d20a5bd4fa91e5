namespace Haven.Game.Courses.Obstacles;

/// <summary>A belt that drags the riders in its <see cref="TriggerArea"/> along.</summary>
internal sealed class Conveyor : Component
{
    /// <summary>In world space.</summary>
    internal Vector3 _moveDirection = Vector3.Forward;

    /// <summary>Metres per second.</summary>
    internal float _speed = 5;

    private TriggerArea? _triggerArea;

    protected override void OnCreate() => _triggerArea = Owner.FindInChildren<TriggerArea>();

    protected override void Update() => _triggerArea?.MoveRiders(_moveDirection.Normalized * _speed * Time.Delta);
}
