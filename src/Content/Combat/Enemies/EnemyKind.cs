/*
 * Turns a handful of settings into a complete enemy. The constructor only hands over delegates:
 * Build for the template and a lambda for the prop data. That lets Build read properties that the
 * object initialiser sets after the constructor, and lets the template and the data refer to each
 * other. Build makes the figure, its ragdoll, the behaviour and the prop, then adds the view
 * components, and finally lets Variant adjust the finished enemy.
 */
using System.Runtime.CompilerServices;
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Game.Combat;
using Haven.Game.Combat.Enemies;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Movement;
using Haven.Game.Props;

namespace Haven.Content.Combat.Enemies;

/// <summary>Describes a kind of enemy, and makes its template and the data of its body from that.</summary>
internal sealed class EnemyKind
{
    /// <summary>
    /// Applied to the renderers that exist under the model before Variant runs, so whatever a
    /// variant attaches keeps its own distance.
    /// </summary>
    private const float DrawDistance = 130;

    private readonly Figure _figure;
    private readonly Shared<PropData> _data;

    /// <param name="title">The term that the player sees.</param>
    public EnemyKind(string title, Figure figure, [CallerMemberName] string name = "")
    {
        // The name comes from the member being initialised, so the field EnemyKinds.Widow yields
        // "Widow" whatever its title says. The Guid is derived from it, so renaming that field
        // changes the identity of the prop, while changing the title does not.
        _figure = figure;
        Template = new(name, Build);
        _data = new(() =>
            new PropData
            {
                Name = name,
                Guid = PropKind.GuidOf(name),
                PropName = title,
                _icon = () => figure.Bust,
                PropTemplate = Template.As<InteractiveProp>(),
                SpawnOffsetRadius = 2,
            }
        );
    }

    public Template<EnemyZombieBehaviour> Template { get; }

    public PropData Data => _data;

    public required EnemyVoice Voice { get; init; }

    public AnimatorGraph Graph { get; init; } = EnemyGraphs.Shambler;

    /// <summary>Multiplies the figure's 2 m.</summary>
    public float Stature { get; init; } = 1;

    public float Health { get; init; } = 50;

    /// <summary>In metres per second.</summary>
    public float ChasingSpeed { get; init; } = 5;

    public int SellValue { get; init; } = 5;

    public float FuelValue { get; init; } = 10;

    /// <summary>Tunes the behaviour, and adds what sets the kind apart.</summary>
    public Action<EnemyZombieBehaviour, FigureJoints>? Variant { get; init; }

    /// <summary>
    /// Stature scales the model, the mover, the aim point and the burst of earth, but not the step
    /// height or the attack range. At 1.55 the mover's measures become 3.255 and 0.744, while the
    /// step stays at 0.4.
    /// </summary>
    private EnemyZombieBehaviour Build(SceneObject root)
    {
        var mover = root.AddMover(2.1f * Stature, 0.48f * Stature, stepHeight: 0.4f);
        var view = root.Child("View");
        // EnemyPresence overwrites the rotation of this object for facing and flinching. The model
        // sits one level below, with the scale and the animation, so neither disturbs the other.
        var stance = root.Child("Stance");
        var model = stance.Child("Model").Scaled(Stature);
        var joints = _figure.Build(model, Graph);
        // Has to precede AddProp, which fetches the rigid body that this puts on the hips.
        var ragdoll = Ragdolls.AddTo(joints, _figure.Girth);
        var walker = new PlayerWalkerController
        {
            Root = root,
            cameraTransform = view,
            slopeLimit = 60,
        };
        var animation = root.Add(new CharacterAnimatorController { Animator = joints.Animator, _controller = walker });
        var enemy = root.Add(
            new EnemyZombieBehaviour
            {
                _mover = mover,
                _walkerController = walker,
                _cameraRoot = view,
                _entityHealth = root.Add(
                    new EntityHealth
                    {
                        _maxHealth = Health,
                        _hurtBoxes = [root.Add(new HurtBox { _aimTargetOffset = Vector3.Up * 1.2f * Stature })],
                    }
                ),
                _characterControllerRigidbody = root.Get<RigidBody>(),
                _hips = joints.Hips,
                _characterAnimatorController = animation,
                _ragdollController = ragdoll,
                _prop = AddProp(root, joints, ragdoll),
                _spawnParticles = root.Child("Earth").Scaled(Stature).Add(EnemyEffects.Earth()),
                _attackRange = 2.8f,
                _attackTime = 2.1f,
                _wanderingSpeed = 1.4f,
                _chasingSpeed = ChasingSpeed,
                _chasingRotationSpeed = 200,
                _sellValue = SellValue,
                _fuelValue = FuelValue,
            }
        );

        // After the behaviour, which gives it its input.
        root.Add(walker);
        model.Add(new RootMotionFixer { _animator = joints.Animator, _animatorController = animation });
        model.Add(new EnemyView { _health = enemy.Health });
        stance.Add(new EnemyPresence(enemy, joints, Voice));
        model.FindAllInChildren<MeshRenderer>().ForEach(static part => part.DrawDistance = DrawDistance);
        // Runs once the behaviour, its prop and the defaults above are in place, since variants
        // read enemy.Prop and replace values such as the attack range.
        Variant?.Invoke(enemy, joints);

        // Under the ground from its very first picture.
        joints.Animator.Pose();
        return enemy;
    }

    /// <summary>
    /// Makes the ragdoll one prop: its body is that of the hips, and its colliders are those of all
    /// the bones.
    /// </summary>
    private InteractiveProp AddProp(SceneObject root, FigureJoints joints, RagdollController ragdoll)
    {
        var prop = root.Add(
            new InteractiveProp
            {
                _rigidbody = joints.Hips.Get<RigidBody>(),
                _propData = Data,
                _allColliders = ragdoll._boneColliders,
            }
        );
        // The reference on the root names no local body and pivots on the head, while those on the
        // bones pivot on the hips.
        root.Add(new InteractivePropReference { _prop = prop, _propCenterPivot = joints.Head });
        foreach (var bone in ragdoll._boneRigidbodies)
        {
            // Each bone points back to the shared prop and also names its own body, so a hit on a
            // limb can be traced both to the whole and to the part.
            bone.Owner.Add(
                new InteractivePropReference
                {
                    _prop = prop,
                    _propCenterPivot = joints.Hips,
                    _localRigidbody = bone,
                }
            );
            bone.Owner.Add(new RagdollContacts(prop));
        }

        joints.Hips.Add(new HandlingEffects(prop, joints.Hips, PropStuff.Soft));
        return prop;
    }
}
