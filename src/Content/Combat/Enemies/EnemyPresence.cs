using Haven.Content.Props.Effects;
using Haven.Game.Combat;
using Haven.Game.Combat.Enemies;
using Haven.Game.Players;

namespace Haven.Content.Combat.Enemies;

/// <summary>
/// Brings the model under its object to life: it faces where the enemy looks, speaks, flushes and reels at a wound,
/// and is thrown back by the one that kills it.
/// </summary>
internal sealed class EnemyPresence(EnemyZombieBehaviour enemy, FigureJoints joints, EnemyVoice voice) : Component
{
    private const float TurnPerSecond = 10;
    private const float FlinchSeconds = 0.25f;
    private const float FlinchDegrees = 13;
    private const float EarshotMetres = 35;

    /// <summary>In metres per second, at the chest.</summary>
    private const float DeathThrow = 7;

    private static readonly Color Flush = new(1.9f, 0.45f, 0.4f);

    private List<MeshRenderer> _parts = [];
    private float _health;
    private float _yaw;
    private float _flinch;
    private double _mutterAt;

    private Vector3 FromPlayer => Owner.Position - PlayerReference.Instance.Owner.Position;

    protected override void OnCreate()
    {
        _parts = Owner.FindAllInChildren<MeshRenderer>();
        (_health, _yaw) = (enemy.Health.MaxHealth, Owner.Forward.Yaw);
        enemy.Health.HealthChangedEvent += OnHealthChanged;
        enemy.EnteredChasingModeEvent += () => Say(voice.Cry);
        enemy.AppendDeathEvent += OnDied;
        joints.Animator.On(EnemyGraphs.SwipeSignal, () => Say(PropSounds.Swish));
    }

    protected override void OnStart() => Say(EnemyEffects.Unearth);

    protected override void Update()
    {
        if (_flinch > 0)
        {
            _flinch = Maths.MoveTowards(_flinch, 0, Time.Delta / FlinchSeconds);
            foreach (var part in _parts)
            {
                part.Tint = Color.Lerp(Color.White, Flush, _flinch);
            }
        }

        if (!enemy.Health.IsAlive)
        {
            return;
        }

        _yaw = Maths.LerpAngle(_yaw, enemy.CameraRoot.Forward.Yaw, Time.Delta * TurnPerSecond);
        Owner.Rotation = Quaternion.Euler(-FlinchDegrees * _flinch, _yaw, 0);
        if (Time.Now > _mutterAt)
        {
            Say(voice.Mutter);
        }
    }

    /// <summary>Those out of earshot keep quiet, which leaves the channels to those who are near.</summary>
    private void Say(Sound sound)
    {
        _mutterAt = Time.Now + Rng.Range(4f, 9f);
        if (FromPlayer.Length() < EarshotMetres)
        {
            AudioManager.PlaySound(sound, joints.Head);
        }
    }

    private void OnHealthChanged(EntityHealth pool)
    {
        // A handful of pellets is one wound.
        if (pool.Health < _health && _flinch < 1)
        {
            _flinch = 1;
            EnemyEffects.Wound.Copy(joints.Head.Position, Quaternion.Identity);
            Say(PropSounds.Thump);
            if (pool.Health > 0)
            {
                Say(voice.Hurt);
            }
        }

        _health = pool.Health;
    }

    private void OnDied()
    {
        Say(voice.Death);
        var away = (FromPlayer.Flat.Normalized + Vector3.Up * 0.45f) * DeathThrow;
        joints.Head.Get<RigidBody>().Velocity = joints.Spine.Get<RigidBody>().Velocity = away;
        joints.Hips.Get<RigidBody>().Velocity = away * 0.7f;
    }
}
