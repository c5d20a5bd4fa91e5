/*
 * Runs the fight as a routine started in OnStart: a random cooldown, the OnBossPreAttack
 * announcement, a short wind-up, then DoAttack, over and over. Die ends it by clearing _isAlive,
 * which Fight checks after each wait, since death can fall within either one. Both events are
 * static and keep their handlers in a Listeners object obtained from Slot, so subscribers need no
 * reference to the boss.
 */
namespace Haven.Game.Courses.Escapes;

/// <summary>Attacks in a rhythm, announcing each attack, until it is killed. A scene holds at most one.</summary>
internal sealed class BossController : Component
{
    public static readonly int Idle = Animator.Hash(nameof(Idle));
    public static readonly int Attack = Animator.Hash(nameof(Attack));
    public static readonly int Death = Animator.Hash(nameof(Death));

    private const float WindUpSeconds = 0.25f;

    /// <summary>Seconds from one attack to the announcement of the next.</summary>
    internal float _attackCooldownMin = 0.5f;
    internal float _attackCooldownMax = 1;
    internal required Template<BossFightAttack> _attackTemplate;

    private Animator _animator = null!;
    private int _currentAnimation;
    private bool _isAlive = true;

    public static event Action? OnBossDeath
    {
        add => Slot.Of<Listeners>().Died += value;
        remove => Slot.Of<Listeners>().Died -= value;
    }

    public static event Action? OnBossPreAttack
    {
        add => Slot.Of<Listeners>().WindsUp += value;
        remove => Slot.Of<Listeners>().WindsUp -= value;
    }

    public void Die()
    {
        Slot.Of<Listeners>().Died?.Invoke();
        _isAlive = false;
        PlayAnimation(Death);
    }

    public void DoAttack()
    {
        PlayAnimation(Attack);
        _attackTemplate.Copy(Owner.Position, Quaternion.Identity);
    }

    public void PlayAnimation(int id)
    {
        // Zero means that nothing has been played yet; otherwise the earlier trigger is cleared,
        // so that one left unconsumed cannot fire after the new one.
        if (_currentAnimation != 0)
        {
            _animator.ResetTrigger(_currentAnimation);
        }

        _animator.SetTrigger(id);
        _currentAnimation = id;
    }

    protected override void OnCreate() => _animator = Owner.Get<Animator>();

    protected override void OnStart() => StartRoutine(Fight());

    private IEnumerable<Wait> Fight()
    {
        while (_isAlive)
        {
            // With the defaults, attacks come about 0.75 to 1.25 seconds apart: a cooldown of 0.5
            // to 1, then the wind-up of 0.25.
            yield return Wait.Seconds(Rng.Range(_attackCooldownMin, _attackCooldownMax));
            if (!_isAlive)
            {
                yield break;
            }

            Slot.Of<Listeners>().WindsUp?.Invoke();
            yield return Wait.Seconds(WindUpSeconds);
            // A boss killed during the wind-up does not make the attack it has announced.
            if (_isAlive)
            {
                DoAttack();
            }
        }
    }

    private sealed class Listeners
    {
        public Action? Died;
        public Action? WindsUp;
    }
}
