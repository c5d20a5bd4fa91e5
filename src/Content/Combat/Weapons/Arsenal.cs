/*
 * Declares the player's weapons as static prop kinds, each with a grip and a Modules callback that
 * adds the working parts to a given prop. For a gun, the callback first has GunHandling.Rig split
 * the model into joints, then builds the gun around the animator and flash that come back, and
 * last hands it to Fit, which makes clips from the gun's own timings. The knife and the dynamite
 * skip those steps and add their component directly. Static fields are set from top to bottom, so
 * the grips stand above the kinds that read them.
 */
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Combat.Blasts;
using Haven.Game.Combat.Guns;
using Haven.Game.Combat.Melee;
using Haven.Game.Props;
using static Haven.Content.Combat.Weapons.GunHandling;

namespace Haven.Content.Combat.Weapons;

/// <summary>What the player fights with. A plain zombie has 50 health.</summary>
internal static class Arsenal
{
    private static readonly Grip InOneHand = new(CombatHud.GunPanel)
    {
        Position = new(0.26f, -0.25f, 0.56f),
        Angles = new(-2, -6, 0),
        Type = EquipmentType.OneHandedFirearm,
    };

    private static readonly Grip InBothHands = new(CombatHud.GunPanel)
    {
        Position = new(0.26f, -0.26f, 0.48f),
        Angles = new(-2, -5, 0),
        Type = EquipmentType.TwoHandedFirearm,
    };

    /// <summary>
    /// Key times are fractions of the shot clip, which lasts as long as the cooldown: at 0.36 s the
    /// cylinder turns from 0.144 s to 0.306 s. The 60 degrees are one of six chambers, so the end
    /// pose looks like the start.
    /// </summary>
    private static readonly GunHandling RevolverHandling = new(WeaponModels.Revolver, Kick: 1, shot =>
        shot.Turn(ActionJoint, (0.4f, default), (0.85f, new(0, 0, 60)))
    )
    {
        // Replaces the default of 9 * Kick, which would give only 9 degrees here.
        Rise = 24,
    };

    /// <summary>
    /// The lever swings out and is home again at 0.72 of the clip, 0.576 s into a 0.8 s shot, while
    /// the whole gun rolls with it.
    /// </summary>
    private static readonly GunHandling RifleHandling = new(WeaponModels.Rifle, Kick: 1.2f, shot =>
        shot.Turn(ActionJoint, (0.32f, default), (0.5f, new(-65, 0, 0)), (0.72f, default))
            .Turn(PropKind.ModelJoint, (0.3f, default), (0.52f, new(-5, -8, -26)), (0.9f, default))
    );

    /// <summary>
    /// The drum turns by 36 degrees, one side of its ten-sided body, within the first 0.066 s of a
    /// 0.11 s shot.
    /// </summary>
    private static readonly GunHandling DrumGunHandling = new(WeaponModels.DrumGun, Kick: 0.45f, shot =>
        shot.Turn(ActionJoint, (0, default), (0.6f, new(0, 0, 36)))
    )
    {
        // While loading, the old drum drops away by 0.35 of the clip and the new one comes in from
        // 0.4 to 0.95.
        SwapsAction = true,
    };

    /// <summary>
    /// The pump slides back 0.13 and returns by 0.74 of the clip, before the next shot can start it
    /// again.
    /// </summary>
    private static readonly GunHandling ShotgunHandling = new(WeaponModels.Shotgun, Kick: 1.7f, shot =>
        shot.Move(ActionJoint, (0.36f, default), (0.52f, new(0, 0, -0.13f)), (0.74f, default))
            .Turn(PropKind.ModelJoint, (0.3f, default), (0.55f, new(-9, -8, -16)), (0.9f, default))
    );

    public static readonly PropKind Revolver = new("Revolver", WeaponModels.Revolver.Whole)
    {
        Stuff = PropStuff.Metal,
        Grip = InOneHand,
        Modules = prop => AddFirearm(prop, RevolverHandling, WeaponSounds.RevolverShot, new(26, 0.7f, 0.36f, 6, 0.36f)),
    };

    public static readonly PropKind Rifle = new("Rifle", WeaponModels.Rifle.Whole)
    {
        Mass = 4,
        Stuff = PropStuff.Metal,
        Grip = InBothHands,
        Modules = prop => AddFirearm(prop, RifleHandling, WeaponSounds.RifleShot, new(55, 0.15f, 0.8f, 8, 0.45f)),
    };

    /// <summary>
    /// One loading action counts for 30 rounds, the whole magazine, so a single 1.7 s action stands
    /// for swapping the drum.
    /// </summary>
    public static readonly PropKind DrumGun = new("Drum gun", WeaponModels.DrumGun.Whole)
    {
        Mass = 5,
        Stuff = PropStuff.Metal,
        Grip = InBothHands,
        Modules = prop =>
            AddFirearm(
                prop,
                DrumGunHandling,
                WeaponSounds.DrumGunShot,
                new(11, 2, 0.11f, 30, 1.7f, RoundsPerAction: 30)
            ),
    };

    public static readonly PropKind Shotgun = new("Shotgun", WeaponModels.Shotgun.Whole)
    {
        Mass = 4,
        Stuff = PropStuff.Metal,
        Grip = InBothHands,
        Modules = AddShotgun,
    };

    public static readonly PropKind VampireKnife = new("Vampire knife", WeaponModels.VampireKnife)
    {
        Stuff = PropStuff.Metal,
        Grip = Swings.Grip with { Position = new(0.66f, -0.74f, 0.88f), Type = EquipmentType.OneHandedMelee },
        Modules = prop =>
            prop.Owner.Add(
                new VampireKnife { _melee = prop.Melee(damage: 15, EntityHealthType.Alive, cooldown: 0.42f) }
            ),
    };

    public static readonly PropKind Dynamite = new("Dynamite", WeaponModels.Dynamite)
    {
        Grip = new(ActionPanels.OneAction("Light the fuse")),
        Modules = AddDynamite,
    };

    /// <summary>
    /// Must stay below the kinds: an initializer placed above them would collect nulls.
    /// </summary>
    public static readonly PropKind[] All = [Revolver, Rifle, DrumGun, Shotgun, VampireKnife, Dynamite];

    private static void AddFirearm(InteractiveProp prop, GunHandling handling, Sound report, Ballistics figures)
    {
        // Rig comes first because the gun needs its animator and flash, and Fit looks up the
        // round's joint that Rig creates.
        var (animator, flash) = handling.Rig(prop);
        handling.Fit(
            new Firearm
            {
                _interactiveProp = prop,
                _animator = animator,
                _shotgunMuzzleFlash = flash,
                _bulletHitParticle = WeaponEffects.BulletHit,
                _shootingSoundName = report,
                _damage = figures.Damage,
                _bulletsSpreadDegrees = figures.SpreadDegrees,
                _shootCooldownTime = figures.SecondsPerShot,
                _maxRoundsInMag = figures.Magazine,
                _reloadTime = figures.SecondsPerAction,
                _roundsPerLoadingAction = figures.RoundsPerAction,
            }
        );
    }

    private static void AddShotgun(InteractiveProp prop)
    {
        // Follows the same Rig and Fit order as AddFirearm, but the report is given by member
        // name, so renaming that member changes the string too.
        var (animator, flash) = ShotgunHandling.Rig(prop);
        ShotgunHandling.Fit(
            new Shotgun
            {
                _interactiveProp = prop,
                _animator = animator,
                _shotgunMuzzleFlash = flash,
                _bulletHitParticle = WeaponEffects.BulletHit,
                _shootingSoundName = nameof(WeaponSounds.ShotgunShot),
                _damage = 10,
                _shootCooldownTime = 0.85f,
                _maxRoundsInMag = 5,
                _reloadTime = 0.55f,
            }
        );
    }

    private static void AddDynamite(InteractiveProp prop)
    {
        var (sparks, hiss) = WeaponEffects.AddFuse(prop.ModelObject.Child("Fuse", WeaponModels.FuseTip));
        prop.Owner.Add(
            new Dynamite
            {
                _maxDamage = 160,
                _radius = 9,
                _force = 30,
                _fuseParticles = sparks,
                _fuseSoundSource = hiss,
            }
        );
    }

    /// <summary>
    /// The arguments are mostly passed by position, so watch the order: the revolver's two 0.36
    /// values are its cooldown and its time per loading action.
    /// </summary>
    private sealed record Ballistics(
        float Damage,
        float SpreadDegrees,
        float SecondsPerShot,
        int Magazine,
        float SecondsPerAction,
        int RoundsPerAction = 1
    );
}
