/*
 * Assembles the deer as a template: solid body and health, animated model, navigation, behaviour
 * tree and voice. Mind builds the tree, which decides when to stand, stalk or hunt and deals the
 * damage, while signals in the animation clips set off the sounds. The state names "Move" and
 * "Attack" are shared between the animator graph and the tree, and have to stay the same in both.
 */
using Haven.Content.Forest.Models;
using Haven.Content.Players;
using Haven.Content.Props.Effects;
using Haven.Game.Combat;
using Haven.Game.Forest.Enemies;

namespace Haven.Content.Forest.Animals;

/// <summary>The deer: it stalks the edge of the firelight, and runs down whoever is outside it.</summary>
internal static class DeerEnemy
{
    // In metres per second. The player walks at 11 and runs at 16.5.
    private const float ChaseSpeed = 13.5f;
    private const float ApproachSpeed = 6;
    private const float ProwlSpeed = 2.2f;

    private const float AttackRange = 3.6f;

    /// <summary>It rears for the first 0.42 of this, snorting, before the blow comes down at 0.6.</summary>
    private const float AttackSeconds = 1;
    /// <summary>
    /// A share of AttackSeconds, not a time: the tree multiplies the two, so a longer attack also
    /// lands later.
    /// </summary>
    private const float BlowLands = 0.6f;
    private const string RearSignal = "Rear";
    /// <summary>
    /// Counted from the blow, since the tree resets the timer only after the damage is dealt.
    /// </summary>
    private const float AttackCooldown = 1.8f;
    private const float Damage = 25;
    private const float Health = 300;

    private static readonly FourLegged Body = AnimalModels.Deer;

    /// <summary>Just enough light of its own to be made out against the dark.</summary>
    private static readonly Material Pallor = new("Deer") { Emission = Color.Hex(0x2a1a16) };

    private static readonly Template Vanishing = Impacts.Effect(
        "Deer vanishing",
        Particles.Puff(30, Palette.Black) with
        {
            Size = (0.6f, 1.1f),
            Area = new(0.6f, 1.2f, 0.6f),
        }
    );

    /// <summary>
    /// The walk is placed at its share of the chase speed, 2.2 / 13.5 or about 0.16, and the full
    /// gallop at 0.7, about 9.5 metres per second. The approach at 6 is about 0.44, a mix of the
    /// two.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Blend(
            "Move",
            AnimationParametersNames.Speed,
            (0, Body.Idle()),
            (ProwlSpeed / ChaseSpeed, Body.Walk()),
            (0.7f, Body.Gallop())
        )
        .State("Attack", Body.Strike(AttackSeconds).Signal(0, RearSignal))
        .OnTrigger("Attack", fade: 0.08f)
        .After("Attack", "Move");

    public static readonly Template<Deer> Template = new(EnemyFactory.Key, root =>
    {
        root.OnLayer(ForestLayers.Deer).AddKinematicBody();
        var health = AddHealth(root);

        // It never sets foot in the ring, so this is what makes the ring show.
        root.Child("Presence").AddSphere(3).AsTrigger();
        var animator = Body.Build(root.Child("Model"), Graph);
        // The sound follows the clip's signal while the damage follows a wait in Mind, so a change
        // to the timing of one needs the other checked.
        animator.On(FourLeggedClips.HitSignal, () => AudioManager.PlaySound(ForestSounds.DeerStrike, root));
        // Has to come after Build, which creates the renderers that this looks for.
        root.FindAllInChildren<MeshRenderer>().ForEach(part => part.Material = Pallor);
        AddEyeGlare(animator.Owner.FindChild("Body/Head")!);

        var agent = root.Add(new NavAgent { Acceleration = 30, TurnSpeed = 420 });
        var binder = root.Add(
            new DeerComponentBinder
            {
                _behaviorTree = Mind(root.Add(new BehaviorTree())),
                _transform = root,
                _animator = animator,
                _movement = root.Add(
                    new NavMeshMovement
                    {
                        _animator = animator,
                        _agent = agent,
                        _speed = ChaseSpeed,
                    }
                ),
            }
        );
        var voice = root.Add(
            new DeerVoice
            {
                _agent = agent,
                _call = ForestSounds.DeerCall,
                _snort = ForestSounds.DeerSnort,
            }
        );
        animator.On(RearSignal, voice.Snort);
        // Subscribed after the handler in AddHealth, so the deer is already inactive when this
        // runs.
        health.DiedEvent += _ => voice.FallSilent();
        // The deer and the binder refer to each other, so the binder is made first and given its
        // deer here; the assignment's value is what the template returns.
        return binder._deer = root.Add(new Deer { _binder = binder });
    });

    private static BehaviorTree Mind(BehaviorTree tree)
    {
        // The variables are declared by name. "_transform", "_deer", "_movement" and "_animator"
        // are spelled like the binder's fields, so rename them together.
        var self = tree.Declare<TreeVariable<SceneObject>>("_transform");
        var deer = tree.Declare<SharedDeer>("_deer");
        var legs = tree.Declare<SharedEnemyMovement>("_movement");
        var animator = tree.Declare<SharedAnimator>("_animator");
        var center = tree.Declare<TreeVariable<SceneObject>>("_centerTransform");
        var player = tree.Declare<TreeVariable<SceneObject>>("_targetTransform");
        var safeRadius = tree.Declare<TreeVariable<float>>("_safeAreaRadius");
        var health = tree.Declare<SharedEntityHealth>("_playerEntityHealth");
        var bonfire = tree.Declare<SharedBonfire>("_bonfire");

        // With the player dead, the deer is sent to its own position, which holds it where it is.
        var stand = new SequenceTask(new NotTask(new IsPlayerALive(health)), new MoveToTransform(self, self, legs))
        {
            Aborts = Aborts.Both,
        };
        // Runs while the fire burns and the player is inside the safe circle: it comes closer,
        // faces the player, waits 3 seconds, then prowls for 3.5 at the slower speed.
        var stalk = new SequenceTask(
            new IsBonfireAlive(bonfire),
            new NotTask(new IsOutsideCircle(player, center, safeRadius)),
            new SetSpeed(legs, ApproachSpeed),
            new MoveToTransform(self, player, legs) { CompleteDistance = 0.6f },
            new RotateToTransform(self, player) { RotationSpeed = 140, DotThreshold = 0.995f },
            new WaitTask(3),
            new SetSpeed(legs, ProwlSpeed),
            new Prowl(self, center, legs, seconds: 3.5f)
        )
        {
            Aborts = Aborts.Both,
        };
        // Reached when the player is outside the circle or the fire is out. A failed step ends the
        // sequence, so range, firelight and cooldown are all tested before the attack is
        // triggered. The wait starts once the Attack state is entered, and the blow lands 1 * 0.6
        // = 0.6 seconds later.
        var hunt = new SequenceTask(
            new SetSpeed(legs, ChaseSpeed),
            new MoveToTransform(self, player, legs) { NormalizeHeight = true },
            new RotateToTransform(self, player) { RotationSpeed = 540 },
            new IsCloseToAttack(self, player, AttackRange),
            new NotTask(new IsInFirelight(player, bonfire)),
            new IsTimerLeft(deer, AttackCooldown),
            new AnimatorSetTrigger(animator, "Attack"),
            new AnimatorWaitForState(animator, "Attack"),
            new WaitTask(AttackSeconds * BlowLands),
            new ApplyDamageToPlayer(health, Damage),
            new ResetTimer(deer),
            new AnimatorWaitForState(animator, "Move")
        );
        // The selector tries the branches in this order, so a dead player comes before stalking,
        // and hunting is what remains.
        tree.Root = new SelectorTask(stand, stalk, hunt);
        return tree;
    }

    /// <summary>Enough blows drive it off for the night. The body is solid, so that nobody walks through it.</summary>
    private static EntityHealth AddHealth(SceneObject root)
    {
        root.AddCapsule(0.9f, 3, new(0, 1.5f, 0));
        var health = root.Add(new EntityHealth { _maxHealth = Health, _hurtBoxes = [root.Add(new HurtBox())] });
        // The call is not tied to the deer, and the puff is copied to where it stood, because the
        // deer itself is switched off straight afterwards.
        health.DiedEvent += _ =>
        {
            AudioManager.PlaySound(ForestSounds.DeerCall);
            Vanishing.Copy(root.Position + Vector3.Up * 1.8f, Quaternion.Identity);
            root.SetActive(false);
        };
        return health;
    }

    private static void AddEyeGlare(SceneObject head)
    {
        // Only one eye position is stored; multiplying x by -1 mirrors it to the other side of the
        // head.
        foreach (var side in new[] { -1, 1 })
        {
            head.Child("Eye", AnimalModels.DeerEyeAt * new Vector3(side, 1, 1))
                .Add(new Halo { Color = Color.Hex(0xff2a1f, 0.7f), Radius = 0.3f });
        }
    }
}
