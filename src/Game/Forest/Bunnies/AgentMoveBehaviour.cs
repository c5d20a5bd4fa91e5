using Haven.Game.Forest.Enemies;

namespace Haven.Game.Forest.Bunnies;

/// <summary>Takes a planning agent straight to its target, at one metre a second, and stops where its way is blocked.</summary>
internal sealed class AgentMoveBehaviour : Component
{
    /// <summary>In metres: how far ahead it looks for something that has come into its way.</summary>
    private const float LookAhead = 0.5f;

    internal required PlanningAgent _agent;
    internal Animator? _animator;
    private ITarget? currentTarget;
    private bool shouldMove;

    protected override void OnEnable()
    {
        _agent.TargetInRange += OnTargetInRange;
        _agent.TargetChanged += OnTargetChanged;
        _agent.TargetNotInRange += OnTargetNotInRange;
        _agent.TargetLost += OnTargetLost;
    }

    protected override void Update()
    {
        var target = _agent.IsPaused || !shouldMove ? null : currentTarget;
        _animator?.SetFloat(AnimationParametersNames.Speed, target is null ? 0 : 1);
        if (target is not null)
        {
            var goal = target.Position with { Y = Owner.Position.Y };
            var ahead = Vector3.MoveTowards(Owner.Position, goal, LookAhead);
            if (target is PositionTarget point && !WanderTargetSensor.IsWayClear(Owner.Position, ahead))
            {
                // Something has come in the way: the walk ends here, and the rest begins.
                point.Position = goal = Owner.Position;
            }

            Owner.Position = Vector3.MoveTowards(Owner.Position, goal, Time.Delta);
            Owner.LookAt(goal);
        }
    }

    protected override void OnDisable()
    {
        _agent.TargetInRange -= OnTargetInRange;
        _agent.TargetChanged -= OnTargetChanged;
        _agent.TargetNotInRange -= OnTargetNotInRange;
        _agent.TargetLost -= OnTargetLost;
    }

    private void OnTargetInRange(ITarget target) => shouldMove = false;

    private void OnTargetChanged(ITarget target, bool isInRange) => (currentTarget, shouldMove) = (target, !isInRange);

    private void OnTargetNotInRange(ITarget target) => shouldMove = true;

    private void OnTargetLost() => (currentTarget, shouldMove) = (null, false);
}
