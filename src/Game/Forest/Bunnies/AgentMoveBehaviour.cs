using Haven.Game.Forest.Enemies;

namespace Haven.Game.Forest.Bunnies;

/// <summary>Takes a planning agent straight to its target, at one metre a second.</summary>
internal sealed class AgentMoveBehaviour : Component
{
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
