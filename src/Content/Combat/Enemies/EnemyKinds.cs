/*
 * Lists the kinds of enemy as data and places the spawners that raise them. What settings can't
 * express is done by a Variant, which EnemyKind.Build calls on each finished body: Arm gives a
 * gun, AddFuse a fuse, and Commission a sabre and waves of followers. A variant that brings its
 * own attack sets _overrideAttack and adds the component that carries it out. The weights of the
 * general table add up to 1, so raising one means lowering another.
 */
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Game.Combat.Enemies;
using Haven.Game.Combat.Guns;
using Haven.Game.Props;
using Haven.Game.Props.Triggers;

namespace Haven.Content.Combat.Enemies;

/// <summary>Who haunts the railway, and the spawners that raise them. The player outruns all but the vampire.</summary>
internal static class EnemyKinds
{
    /// <summary>
    /// Takes every default of EnemyKind: the Shambler graph, a stature of 1, 50 health and a
    /// chasing speed of 5.
    /// </summary>
    public static readonly EnemyKind Zombie = new("Zombie", EnemyFigures.Zombie) { Voice = EnemyVoice.Groan };

    public static readonly EnemyKind Widow = new("Zombie widow", EnemyFigures.Widow)
    {
        Voice = EnemyVoice.Wail,
        Stature = 0.94f,
        Health = 40,
        ChasingSpeed = 6,
    };

    /// <summary>
    /// Kinds armed through Arm use the Gunman graph, because its Hunting and Facing states blend on
    /// the flag that OutlawBehaviour sets.
    /// </summary>
    public static readonly EnemyKind Outlaw = new("Outlaw", EnemyFigures.Outlaw)
    {
        Voice = EnemyVoice.Bark,
        Graph = EnemyGraphs.Gunman,
        Health = 70,
        ChasingSpeed = 4,
        SellValue = 15,
        Variant = (enemy, joints) => Arm(enemy, joints, Arsenal.Revolver, damage: 8, cooldown: 1.5f, range: 22),
    };

    public static readonly EnemyKind Rifleman = new("Outlaw rifleman", EnemyFigures.Rifleman)
    {
        Voice = EnemyVoice.Bark,
        Graph = EnemyGraphs.Gunman,
        Health = 70,
        ChasingSpeed = 3.5f,
        SellValue = 20,
        Variant = (enemy, joints) => Arm(enemy, joints, Arsenal.Rifle, damage: 15, cooldown: 2.8f, range: 30),
    };

    /// <summary>
    /// At 11.5 it is far faster than the next quickest kind, at 6.5, and its turning speed goes
    /// from the usual 200 to 420 to match.
    /// </summary>
    public static readonly EnemyKind Vampire = new("Vampire", EnemyFigures.Vampire)
    {
        Voice = EnemyVoice.Hiss,
        Graph = EnemyGraphs.Flier,
        Stature = 1.1f,
        Health = 100,
        ChasingSpeed = 11.5f,
        SellValue = 30,
        Variant = static (enemy, _) =>
        {
            (enemy._overrideAttack, enemy._chasingRotationSpeed) = (true, 420);
            // Carries a range and a time of its own, apart from those that Build gave the
            // behaviour, whose attack is overridden just above.
            enemy.Owner.Add(
                new Vampire
                {
                    _behaviour = enemy,
                    _attackRange = 3,
                    _attackTime = 2.5f,
                }
            );
        },
    };

    public static readonly EnemyKind DynamiteZombie = new("Dynamite zombie", EnemyFigures.DynamiteZombie)
    {
        Voice = EnemyVoice.Cackle,
        Graph = EnemyGraphs.Bomber,
        Stature = 0.92f,
        ChasingSpeed = 6.5f,
        SellValue = 10,
        FuelValue = 25,
        Variant = AddFuse,
    };

    /// <summary>
    /// The stature makes the 2 m figure 3.1 m tall.
    /// </summary>
    public static readonly EnemyKind Captain = new("Captain Vessick", EnemyFigures.Captain)
    {
        Voice = EnemyVoice.Roar,
        Graph = EnemyGraphs.Marcher,
        Stature = 1.55f,
        Health = 600,
        ChasingSpeed = 4.2f,
        SellValue = 150,
        FuelValue = 40,
        Variant = Commission,
    };

    /// <summary>
    /// Must stay below the kinds, since static fields are initialised in written order and an
    /// earlier array would hold nulls. The captain is listed here but not in the general table, so
    /// a new kind has to be added to each separately.
    /// </summary>
    public static readonly EnemyKind[] All = [Zombie, Widow, Outlaw, Rifleman, Vampire, DynamiteZombie, Captain];

    /// <summary>Whom a spawner raises unless it is told otherwise.</summary>
    public static ChancesSpread<Template<EnemyZombieBehaviour>> GeneralTable() =>
        new(
            (Zombie.Template, 0.4375f),
            (Widow.Template, 0.25f),
            (Outlaw.Template, 0.09375f),
            (Rifleman.Template, 0.0625f),
            (DynamiteZombie.Template, 0.09375f),
            (Vampire.Template, 0.0625f)
        );

    /// <param name="only">Left out, it draws from the general table.</param>
    public static ZombieSpawner AddSpawner(
        this SceneObject parent,
        Vector3 position,
        float yaw = 0,
        EnemyKind? only = null
    )
    {
        // The flag and the table are set together. Naming a kind gives a table with that single
        // entry at weight 1, and leaving it out gives no table and a false flag.
        var place = parent.Child("Spawner", position).Turned(yaw);
        return place.Add(
            new ZombieSpawner
            {
                _triggerListener = place.Add(new TriggerListener()),
                _override = only is not null,
                OverrideZombiesSpawn = only is null ? null : new((only.Template, 1f)),
            }
        );
    }

    /// <summary>The gun is a real one, out of the simulation, and less deadly than in the player's hands.</summary>
    private static void Arm(
        EnemyZombieBehaviour enemy,
        FigureJoints joints,
        PropKind weapon,
        float damage,
        float cooldown,
        float range
    )
    {
        // Hangs a copy from the tip of the right arm, so the gun follows the arm's animation.
        var prop = weapon.Template.Copy(joints.RightArm.Tip);
        prop.Owner.At(0, -0.04f, 0.1f).Turned(90, 0, 0).Scaled(1.35f);
        // The weapon must have at least one collider, because the first is read without a check.
        prop.Rigidbody.Enabled = prop.AllColliders[0].Enabled = false;
        // Spread and stopping distance both follow from the range, which must be above zero. A
        // range of 22 gives 60 / 22, about 2.7 degrees, and a stop at 11. A range of 30 gives 2
        // degrees and a stop at 15. Stopping at half the range leaves the player room to back off
        // and still be shot at.
        var gun = prop.Owner.Get<Firearm>();
        (gun._damage, gun._bulletsSpreadDegrees) = (damage, 60 / range);
        (enemy._overrideAttack, enemy._chaseTargetStopDistance) = (true, range / 2);
        enemy.Owner.Add(
            new OutlawBehaviour
            {
                _enemyZombieBehaviour = enemy,
                _firearm = gun,
                _shootingCooldown = cooldown,
                _shootingDistance = range,
            }
        );
    }

    private static void AddFuse(EnemyZombieBehaviour enemy, FigureJoints joints)
    {
        // The fuse hangs from the spine, so its sparks and hiss move with the body.
        var (sparks, hiss) = WeaponEffects.AddFuse(joints.Spine.Child("Fuse", EnemyFigures.FuseTip).Scaled(1.6f));
        enemy._overrideAttack = true;
        var bomber = enemy.Owner.Add(
            new DynamiteZombie
            {
                _behaviour = enemy,
                _prop = enemy.Prop,
                _fuseParticles = sparks,
                _fuseDistance = 8,
                _maxDamage = 90,
                _radius = 8,
                _force = 25,
            }
        );
        // The sound is started by the event, so it stays silent until the fuse is lit.
        bomber.Lit += () => hiss.Play();
    }

    /// <summary>
    /// Leaves _overrideAttack alone, so the captain keeps the ordinary attack with harder numbers.
    /// He stops at 3, inside his reach of 4, so he can strike from where he halts.
    /// </summary>
    private static void Commission(EnemyZombieBehaviour enemy, FigureJoints joints)
    {
        joints.RightArm.Tip.Child("Sabre").Turned(35, 0, 0).Show(EnemyFigures.Sabre);
        (enemy._damage, enemy._attackRange, enemy._chaseTargetStopDistance) = (35, 4, 3);
        enemy._wanderingMaxDistance = 8;
        var captain = enemy.Owner.Add(
            new CaptainVessick
            {
                _behaviour = enemy,
                _zombiesTemplatesPool = new((Zombie.Template, 0.625f), (Widow.Template, 0.375f)),
                _spawnDistance = 5,
                _spawnWaveCooldown = 10,
                _spawnWaveCount = 4,
            }
        );
        // Plays directly at the enemy, without the earshot check that EnemyPresence makes for its
        // own sounds.
        captain.WaveCalled += () => AudioManager.PlaySound(EnemyVoice.Roar.Cry, enemy.Owner);
    }
}
