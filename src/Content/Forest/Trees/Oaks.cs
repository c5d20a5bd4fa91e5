using Haven.Game.Combat;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Game.Props.Triggers;

namespace Haven.Content.Forest.Trees;

/// <summary>The oak that can be planted and, once it has a trunk, felled for logs and a seed.</summary>
internal static class Oaks
{
    /// <summary>Six blows of the axe, under four seconds of chopping: the first wood of the day is soon had.</summary>
    private const float Health = 60;
    private const float FallSeconds = 1.5f;

    /// <summary>Metres beyond the trunk, on the side away from the viewer, from which logs and seeds are thrown.</summary>
    private const float YieldReach = 1.2f;

    private static readonly TermTable Terms = new()
    {
        { FellableTreeCard.TreeName, "Roble", "Дуб" },
        { FellableTreeCard.FelledText, "El hacha lo tala", "Рубится топором" },
        { FellableTreeCard.TimberName, "Árbol", "Дерево" },
        { FellableTreeCard.TimberText, "Solo un roble cae con el hacha", "Топором можно срубить только дуб" },
        {
            FellableTreeCard.OakLook,
            "Busca una copa ancha y redonda sobre un tronco oscuro y bifurcado",
            "Ищите широкую круглую крону на тёмном ветвистом стволе"
        },
    };

    private static readonly AnimationClip Topple = new AnimationClip(FallSeconds)
        .Turn(AnimationClip.Self, t => new(84 * Math.Min(t + t * t * 2, 1), 0, 0))
        .Scale(AnimationClip.Self, (0.6f, Vector3.One), (1, new(0.01f)));

    private static readonly AnimationClip Shudder = new AnimationClip(0.45f).Turn(AnimationClip.Self, t =>
        new Vector3(1.6f, 0, 1) * Rigging.Wave(t, 3) * (1 - t)
    );

    private static readonly Template<TreeView> Tree = new("Oak", root =>
    {
        // A stage grows in from nothing, so this is what navigation and other plantings meet from the start.
        root.AddCapsule(0.2f, 1.6f, new(0, 0.5f, 0));
        root.Add(new RootTaker { _ground = ForestLayers.Soil });
        var health = root.Add(new EntityHealth { _maxHealth = Health, _entityHealthType = EntityHealthType.Wooden });
        var felled = root.Add(new TriggerListener());
        root.Add(new EntityDiedActionTrigger { _entityHealth = health, _listeners = [felled] });
        // Before the yields, which then fly from where the likeness falls.
        felled.TriggeredEvent += () => Fell(root);
        Yields(root, felled, ForestProps.Log, 3, 4, height: 2.2f);
        Yields(root, felled, ForestProps.Seed, 1, 1, height: 3.2f);
        return root.Add(new TreeView { _entityHealth = health });
    });

    public static TreeConfigData Config() =>
        new()
        {
            treeView = Tree,
            layerMask = ForestLayers.Soil,
            data =
            [
                new TreeData
                {
                    type = TreeType.Oak,
                    evolutionist =
                    [
                        Stage("Sprout", [OakModels.Sprout]),
                        Stage("Sapling", [OakModels.Sapling]),
                        Stage("Young", [OakModels.Young], trunkRadius: 0.45f),
                        Stage("Grown", OakModels.Grown, trunkRadius: 0.65f),
                    ],
                    partGrowSeconds = 15,
                    overrideStagesTime = [new(stage: 2, partGrowSeconds: 30), new(stage: 3, partGrowSeconds: 110)],
                },
            ],
        };

    private static Template<Planting> Stage(string name, Model[] models, float trunkRadius = 0) => new(name, root =>
        {
            var look = root.Child("Look");
            look.Show(Rng.Pick(models));
            if (trunkRadius == 0)
            {
                return root.Add(new Planting());
            }

            var trunk = root.AddCapsule(trunkRadius, 5, new(0, 2, 0));
            trunk.Enabled = false;
            var box = root.Add(new HurtBox());
            box.DamagedEvent += _ => Shake(look);
            return root.Add(new Planting { _box = box, _trunk = trunk });
        });

    private static void Yields(
        SceneObject tree,
        TriggerListener felled,
        PropData prop,
        int least,
        int most,
        float height
    ) =>
        tree.Add(
            new PropsSpawnTriggerListener
            {
                _triggerListener = felled,
                _spawnPropsPool = new((prop, 1f)),
                _spawnPropsMin = least,
                _spawnPropsMax = most,
                _spawnRadiusLocalCenter = new(0, height, YieldReach),
                _spawnRadius = 0.5f,
            }
        );

    /// <summary>Few trees are ever struck, so only those get a player and leaves to drop.</summary>
    private static void Shake(SceneObject look)
    {
        (look.Find<ClipPlayer>() ?? look.Add(new ClipPlayer { Clip = Shudder })).Play();
        Leaves(look.Position + Vector3.Up * 3.5f, 10);
    }

    /// <summary>
    /// The tree itself goes at once; its likeness topples away from the viewer and shrinks. The tree turns its back to
    /// the viewer too, so that its yields are thrown from the far side and none flies into the camera.
    /// </summary>
    private static void Fell(SceneObject tree)
    {
        var away = (tree.Position - Camera.Main!.Owner.Position).Flat;
        var falling = SceneObject.Spawn("Falling oak").At(tree.Position).Turned(away.Yaw);
        var likeness = falling.Child("Likeness");
        likeness.Rotation = tree.Rotation;
        likeness.Show(tree.FindInChildren<MeshRenderer>()!.Mesh!);
        tree.Rotation = Quaternion.Euler(0, away.Yaw, 0);
        falling.Add(new ClipPlayer { Clip = Topple, IsPlaying = true });
        falling.Destroy(FallSeconds);
        Leaves(tree.Position + Vector3.Up * 4, 40);
        AudioManager.PlaySound(ForestSounds.TreeFall);
        tree.Destroy();
    }

    private static void Leaves(Vector3 position, int count) =>
        SceneObject
            .Spawn("Leaves")
            .At(position)
            .Add(
                new ParticleEffect(
                    ForestAir.Leaves with
                    {
                        Count = count,
                        Rate = 0,
                        Lifetime = (2, 3),
                        Area = new(1.8f, 0.5f, 1.8f),
                        Gravity = 0.5f,
                    }
                )
                {
                    StopAction = ParticleStopAction.Destroy,
                }
            );
}
