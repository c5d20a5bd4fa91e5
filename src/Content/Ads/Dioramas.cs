/*
 * Builds the miniature scenes that the placards picture. Poster keeps Forest, Hub, Train or
 * Obstacles as a delegate and calls it on a new scene object just before rendering that object to
 * a sprite. Each of them shows one static model on the root, and all but Train then place posed
 * figures on it as children. Figures stand at hand-set coordinates that match the model below, so
 * moving a piece of the model can leave a figure in the air.
 */
using Haven.Content.App;
using Haven.Content.Forest.Models;

namespace Haven.Content.Ads;

/// <summary>The locations in small, each on a floating island, as the placards show them. The viewer is at +z.</summary>
internal static class Dioramas
{
    /// <summary>
    /// The length sets the number of steps in Course, and each step takes its colour by index, so
    /// adding a colour also makes the climb higher and carries it further round.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Green,
        Palette.Blue,
        Palette.Purple,
    ];

    /// <summary>
    /// One figure serves two scenes: it is the keeper by the fire in Forest and the runner in
    /// Obstacles, so a change of outfit shows on both placards.
    /// </summary>
    private static readonly Figure Adventurer = new(new Outfit { OnHead = Wear.Cap(Palette.Teal, Palette.White) });

    /// <summary>
    /// The bare earth is lifted by 0.02 so that it does not lie in the plane of the grass. It is
    /// centred close to the emblem, at x 0.4 against 0.2 and with the same z of 2.2, so that the
    /// fire burns on it and not on grass.
    /// </summary>
    public static readonly Model NightCamp = new(m =>
        m.Clod(Palette.GrassDark.Shade(0.85f), Palette.Earth.Shade(0.7f))
            .Disc(new(0.4f, 0.02f, 2.2f), 2.4f, Palette.Earth.Shade(1.25f), 10, 0.12f)
            .Add(TreeModels.Pines[0], new(0.4f, 0, -4.2f), 0, 0.85f)
            .Add(TreeModels.Pines[1], new(3.3f, 0, -3.1f), 40, 0.7f)
            .Add(TreeModels.DeadTree, new(-3.2f, 0, -3.4f), 20, 0.9f)
            .Add(CampModels.Tent, new(3.2f, 0, 0.1f), -35, 0.9f)
            .Add(NatureModels.Rocks[1], new(-3.2f, 0, 3.9f))
            .Add(NatureModels.Toadstool, new(-1.8f, 0, 4.9f), 0, 1.6f)
            .Add(LoadingArt.Emblem, new(0.2f, 0, 2.2f))
    );

    /// <summary>
    /// The large egg stands behind the two small ones, at z -1 against 0.9, and is scaled by 1.7 to
    /// show above them. Flowers are kept 4.8 to 5.5 from the centre, outside the other pieces,
    /// which are placed no further out than about 4.5.
    /// </summary>
    public static readonly Model Hatchery = new(m =>
        m.Clod(Palette.GrassLight, Palette.Earth)
            .At(new(3.3f, 0, -3), default, new(0.8f), tree => tree.Oak(Palette.Pink))
            .Add(TreeModels.Oaks[1], new(-3.4f, 0, -2.9f), 20, 0.7f)
            .At(new(0, 0, -1), default, new(1.7f), stand => Egg(stand, Palette.Gold, Palette.White))
            .At(new(3.3f, 0, 0.9f), stand => Egg(stand, Palette.Blue, Palette.White))
            .At(new(-3.4f, 0, 0.9f), stand => Egg(stand, Palette.Purple, Palette.Yellow))
            .Around(15, rim =>
                rim.Add(m.Random.Pick(NatureModels.Flowers), new(0, 0, m.Random.Range(4.8f, 5.5f)), 0, 1.7f)
            )
    );

    /// <summary>
    /// The track is laid along z and then turned as a whole by -58 degrees, so its parts can use
    /// plain straight coordinates. Fourteen sleepers start at -5.2 and step by 0.8, which ends them
    /// at -5.2 + 13 * 0.8 = 5.2, inside rails that reach 5.6 each way. The rails' top is at 0.2 +
    /// 0.08 = 0.28, the height at which the locomotive is set down.
    /// </summary>
    public static readonly Model Railway = new(m =>
        m.Clod(Palette.Sand, Palette.Orange.Shade(0.75f))
            .At(new(0, 0, 0.6f), new(0, -58, 0), line =>
                line.At(new(0, 0.06f, -5.2f), sleepers =>
                        sleepers.Row(14, new(0, 0, 0.8f), s => s.Box(default, new(2.5f, 0.14f, 0.4f), Palette.Bark))
                    )
                    .Mirrored(side => side.Box(new(0.85f, 0.2f, 0), new(0.14f, 0.16f, 11.2f), Palette.Steel))
                    .At(new(0, 0.28f, 0), Locomotive)
            )
            .At(new(-2.4f, 0, -3.9f), default, new(1.3f), Cactus)
            .At(new(3.4f, 0, 3.6f), default, new(0.7f), Cactus)
            .At(new(1.2f, 0, 4.7f), rock => rock.Rock(Palette.Orange.Shade(0.8f)))
    );

    /// <summary>
    /// A spiral stair around a pillar: each step is pushed 3.9 out, then turned 44 degrees on from
    /// the one before and raised by 1. The six angles are 52, 8, -36, -80, -124 and -168, and the
    /// centres climb from 0.5 to 5.5, which brings the last step's top to 5.8, just below the
    /// platform at 6.3. The flagpole starts from that platform.
    /// </summary>
    private static readonly Model Course = new(m =>
        m.Clod(Palette.Grass, Palette.Earth)
            .Repeat(Rainbow.Length, i =>
                m.At(default, new(0, 52 - i * 44, 0), step =>
                    step.Block(
                        new(0, 0.5f + i * 1.0f, 3.9f),
                        new(2.3f, 0.6f, 2.3f),
                        Rainbow[i].Shade(0.9f),
                        top: Rainbow[i]
                    )
                )
            )
            .Lathe(
                default,
                [(1.3f, 0), (0.9f, 0.5f), (0.9f, 5.4f), (1.7f, 6), (1.7f, 6.3f)],
                Palette.White,
                8,
                Palette.Gold
            )
            .Rod(new(0, 6.3f, 0), new(0, 8.9f, 0), 0.08f, Palette.Steel)
            .Triangle(new(0, 8.9f, 0), new(0, 7.7f, 0), new(1.9f, 8.3f, 0), Palette.Red)
            .Add(NatureModels.Bushes[1], new(4.3f, 0, -0.6f))
            .Add(NatureModels.Bushes[2], new(-3.4f, 0, 3.2f))
            .At(new(4.4f, 5.6f, -2), default, new(0.3f), sky => sky.Cloud(Palette.Snow))
    );

    /// <summary>
    /// The deer and the keeper are placed on either side of the fire, which NightCamp has at about
    /// (0.2, 0, 2.2).
    /// </summary>
    public static void Forest(SceneObject root)
    {
        root.Show(NightCamp);
        Stand(AnimalModels.Deer, root.Child("Deer").At(-3.3f, 0, 0.2f).Turned(50).Scaled(1.25f));
        Adventurer.Build(root.Child("Keeper").At(2.5f, 0, 3.3f).Turned(-45).Scaled(1.25f)).Animator.Pose();
    }

    /// <summary>
    /// The model holds only the eggs and the plants. The two pets are one animal at scales 3.2 and
    /// 2.4, set nearer the viewer than the eggs.
    /// </summary>
    public static void Hub(SceneObject root)
    {
        root.Show(Hatchery);
        Stand(AnimalModels.Bunny, root.Child("Pet").At(1.6f, 0, 3.5f).Turned(-25).Scaled(3.2f));
        Stand(AnimalModels.Bunny, root.Child("Pet").At(-1.5f, 0, 3.8f).Turned(30).Scaled(2.4f));
    }

    /// <summary>
    /// The locomotive is part of the model, so there is no figure to build or pose.
    /// </summary>
    public static void Train(SceneObject root) => root.Show(Railway);

    /// <summary>
    /// The runner's place is worked out from the second step: at 8 degrees and 3.9 out it lies near
    /// x 0.5, and its top is at 1.5 + 0.3 = 1.8. Changing the stair's angle, radius or rise means
    /// moving the runner too.
    /// </summary>
    public static void Obstacles(SceneObject root)
    {
        root.Show(Course);
        Adventurer.Build(root.Child("Runner").At(0.5f, 1.8f, 3.9f).Turned(-30).Scaled(1.3f)).Animator.Pose();
    }

    /// <summary>
    /// Gives the animal a graph with a single idle state and poses it at once, because the picture
    /// is taken straight after the scene is built, with no frame between to start an animation.
    /// </summary>
    private static void Stand(FourLegged animal, SceneObject place) =>
        animal.Build(place, new AnimatorGraph().State("Idle", animal.Idle())).Pose();

    /// <summary>
    /// The profiles are pairs of radius and height, stacked so that each part starts where the last
    /// one ended: stand to 0.45, lower shell to 1.25, band to 1.55, upper shell to 2.7. Radii agree
    /// at the band's edges too, 0.9 below and 0.85 above, and a change to one part must be carried
    /// to its neighbour. The colour called spots paints that band.
    /// </summary>
    private static void Egg(MeshBuilder m, Color shell, Color spots) =>
        m.Lathe(default, [(1.05f, 0), (1.05f, 0.2f), (0.8f, 0.45f)], Palette.Stone, 10, Palette.White)
            .Lathe(new(0, 0.45f, 0), [(0.35f, 0), (0.75f, 0.3f), (0.9f, 0.8f)], shell, 10)
            .Lathe(new(0, 1.25f, 0), [(0.9f, 0), (0.85f, 0.3f)], spots, 10)
            .Lathe(new(0, 1.55f, 0), [(0.85f, 0), (0.68f, 0.55f), (0.4f, 0.98f), (0.1f, 1.15f)], shell, 10);

    /// <summary>
    /// Both arms start on the trunk's axis, so their open ends are hidden inside its 0.38 radius.
    /// </summary>
    private static void Cactus(MeshBuilder m) =>
        m.Limb(default, new(0, 3, 0), 0.38f, 0.3f, Palette.Green.Shade(0.8f), 7)
            .Tube([new(0, 1.1f, 0), new(0.9f, 1.3f, 0), new(1, 2.3f, 0)], 0.25f, 0.2f, Palette.Green.Shade(0.8f))
            .Tube([new(0, 1.6f, 0), new(-0.8f, 1.8f, 0), new(-0.9f, 2.6f, 0)], 0.25f, 0.2f, Palette.Green.Shade(0.8f));

    /// <summary>
    /// Runs along z with its front at +z. Wheels have their centre at 0.7 and a radius of 0.7, so
    /// they touch y 0, and the caller only has to lift the whole to the rail top. What comes in
    /// pairs is built once at +x and mirrored. Windows reach x 1.08 where the cab's wall is at
    /// 1.05, so that they are not buried in it. The four puffs rise by 0.7, fall back by 1.15 and
    /// grow by 0.18 each, to look like smoke left behind.
    /// </summary>
    private static void Locomotive(MeshBuilder m) =>
        m.Block(new(0, 0.95f, 0), new(2.1f, 0.35f, 6.4f), Palette.Iron)
            .Rod(new(0, 2, -1), new(0, 2, 2.8f), 0.92f, Palette.Teal.Shade(0.75f), 10, Palette.Iron)
            .At(new(0, 2, 0), bands =>
                bands.Row(3, new(0, 0, 1.25f), band =>
                    band.Ring(default, Vector3.UnitZ, 0.92f, 0.07f, Palette.Gold, 10)
                )
            )
            .Lathe(
                new(0, 2.8f, 2),
                [(0.3f, 0), (0.3f, 0.6f), (0.62f, 1.2f), (0.5f, 1.45f)],
                Palette.Iron,
                8,
                Palette.Black
            )
            .Ball(new(0, 2.95f, 0.6f), 0.42f, Palette.Gold)
            .Block(new(0, 2.4f, -2), new(2.1f, 2.6f, 2.1f), Palette.Red)
            .Block(new(0, 3.8f, -2), new(2.5f, 0.25f, 2.6f), Palette.Iron)
            .At(new(0, 0.55f, 3.7f), new(0, 180, 0), plough => plough.Wedge(default, new(2.1f, 1, 1.1f), Palette.Red))
            .Glowing(lamp => lamp.Rod(new(0, 2, 2.8f), new(0, 2, 3), 0.32f, Palette.FlameYellow, 8))
            .Mirrored(side =>
                side.Glowing(window => window.Box(new(1.04f, 2.9f, -2), new(0.08f, 0.9f, 1.2f), Palette.FlameYellow))
                    .At(new(0.85f, 0.7f, -2), wheels =>
                        wheels.Row(3, new(0, 0, 1.8f), wheel =>
                            wheel.Rod(default, new(0.3f, 0, 0), 0.7f, Palette.Iron, 10, Palette.Red)
                        )
                    )
                    .Beam(new(1.2f, 0.5f, -2), new(1.2f, 0.5f, 1.6f), 0.08f, 0.16f, Palette.Steel)
            )
            .Repeat(4, i => m.Blob(new(0, 4.8f + i * 0.7f, 1.8f - i * 1.15f), new(0.45f + i * 0.18f), Palette.Snow));
}
