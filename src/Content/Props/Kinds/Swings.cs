using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Combat.Melee;
using Haven.Game.Props;

namespace Haven.Content.Props.Kinds;

/// <summary>Makes a prop a melee weapon. Its model stands on its butt along y, and strikes along +z.</summary>
internal static class Swings
{
    private const string Idle = "Idle";

    /// <summary>The share of a swing after which the blow lands.</summary>
    private const float BlowPhase = 0.36f;

    /// <summary>For a tool about a metre long.</summary>
    public static readonly Grip Grip = new(ActionPanels.OneAction("Swing"))
    {
        Position = new(0.8f, -1f, 0.88f),
        Angles = new(17, -58, 0),
        Type = EquipmentType.TwoHandedMelee,
    };

    /// <summary>The poses that a swing passes through, in the space of the view: back, through the middle, and on.</summary>
    private static readonly (float Phase, Vector3 Position, Vector3 Angles)[] Arc =
    [
        (0.2f, new(0.72f, -0.62f, 0.92f), new(-14, -42, -8)),
        (0.39f, new(0.44f, -0.54f, 0.56f), new(60, -26, 8)),
        (0.54f, new(0.42f, -0.62f, 0.52f), new(66, -30, 10)),
    ];

    /// <param name="cooldown">Seconds from one swing to the next; the swing takes nearly all of them.</param>
    public static MeleeWeapon Melee(this InteractiveProp prop, float damage, EntityHealthType type, float cooldown)
    {
        var graph = new AnimatorGraph()
            .State(
                Idle,
                new AnimationClip(1, loops: true)
                    .Turn(PropKind.ModelJoint, Vector3.Zero)
                    .Move(PropKind.ModelJoint, Vector3.Zero)
            )
            .State(MeleeWeapon.AttackTrigger, Swing(prop.Owner.Get<PropEquipmentModule>(), cooldown * 0.95f))
            .OnTrigger(MeleeWeapon.AttackTrigger, fade: 0.03f)
            .After(MeleeWeapon.AttackTrigger, Idle);
        var animator = prop.Owner.Add(new Animator { Graph = graph, Enabled = false });
        var weapon = prop.Owner.Add(
            new MeleeWeapon
            {
                _interactiveProp = prop,
                _animator = animator,
                _combatDamage = damage,
                _damageType = type,
                _attackCooldown = cooldown,
            }
        );
        weapon.Swung += static () => AudioManager.PlaySound(PropSounds.Swish);
        weapon.DealtDamageEvent += hits => Impacts.ShowBlow(hits, prop.Owner.FindInParents<HandsMotion>());
        prop.DeselectedEvent += BreakOff;
        prop.DroppedEvent += BreakOff;
        return weapon;

        // Or the rest of the swing, with its blow, would follow when the weapon is next taken up.
        void BreakOff(InteractiveProp _)
        {
            animator.ResetTrigger(MeleeWeapon.AttackTrigger);
            animator.Play(Idle);
            animator.Pose();
        }
    }

    private static AnimationClip Swing(PropEquipmentModule held, float seconds)
    {
        var toProp = Quaternion.Euler(held.EquippedRotation).Inverted;
        return new AnimationClip(seconds)
            .Move(PropKind.ModelJoint, FromRestAndBack(key => toProp * (key.Position - held.EquippedPosition)))
            .Turn(
                PropKind.ModelJoint,
                FromRestAndBack(key => Signed((toProp * Quaternion.Euler(key.Angles)).EulerAngles))
            )
            .Signal(BlowPhase, MeleeWeapon.CastSignal);
    }

    private static (float, Vector3)[] FromRestAndBack(
        Func<(float Phase, Vector3 Position, Vector3 Angles), Vector3> value
    ) => [(0, Vector3.Zero), .. Arc.Select(key => (key.Phase, value(key))), (1, Vector3.Zero)];

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
}
