/*
 * Builds the views of the bonfire's four levels, as templates that Bonfires picks by level number.
 * Each build goes through Hearth, which shows the stones on the root and gathers coals, flames,
 * light and crackle under one child, "Burning", for BonfireFlames to run. Torches and Surround
 * stand further pieces round the higher levels, and Upgrade adds a greeting to each level after
 * the first. Flames names its tongues to match the tracks of the shared Flicker clip, so those
 * names must change together.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Forest.Models;
using Haven.Game.Forest.Fire;
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Forest.Camp;

/// <summary>What the fire looks like at each of its levels.</summary>
internal static class Hearths
{
    /// <summary>
    /// Flicker has one track for each of these. A flame may have fewer, as a torch has one, but any
    /// beyond this count would stand still.
    /// </summary>
    private const int Tongues = 6;

    private static readonly Color Firelight = Color.Hex(0xff9440);

    private static readonly ParticleStyle Licks = Particles.Flames() with
    {
        Rate = 10,
        Size = (0.2f, 0.4f),
        Speed = (1, 1.6f),
    };

    private static readonly ParticleStyle Smoke = Particles.Smoke() with { Colors = [Palette.Stone.WithAlpha(0.16f)] };

    /// <summary>Every tongue leaps, leans and turns to a beat of its own.</summary>
    private static readonly AnimationClip Flicker = Enumerable
        .Range(0, Tongues)
        .Aggregate(new AnimationClip(4, loops: true), (clip, i) =>
            clip.Scale($"Tongue {i}", t =>
                    Vector3.One
                    + new Vector3(-0.07f, 0.15f, -0.07f) * (Wave(t + i * 0.37f, 5 + i) + 0.6f * Wave(t, 13 + 2 * i))
                )
                .Turn($"Tongue {i}", t => new(4 * Wave(t + i * 0.2f, 7), 720 * t * (i % 2 * 2 - 1), 0))
        );

    /// <summary>
    /// In the order of the levels: Bonfires takes the entry at number - 1, so level 3 is the Pyre.
    /// </summary>
    public static readonly IReadOnlyList<Template> Levels =
    [
        new("Campfire", Campfire),
        Upgrade("Cookfire", Cookfire),
        Upgrade("Pyre", Pyre),
        Upgrade("Beacon", Beacon),
    ];

    private static void Campfire(SceneObject root) => Hearth(root, FireModels.Campfire, size: 2, reach: 17);

    private static void Cookfire(SceneObject root) =>
        Torches(root, Hearth(root, FireModels.Cookfire, size: 3.2f, reach: 23));

    private static void Pyre(SceneObject root)
    {
        Torches(root, Hearth(root, FireModels.Pyre, size: 4.3f, reach: 29));
        // At 20, 110, 200 and 290 degrees, each 25 short of a torch. The result can be dropped
        // because Surround fills a list at once; a lazy query would stand nothing up.
        Surround(root, FireModels.Banner, firstYaw: 20);
    }

    private static void Beacon(SceneObject root)
    {
        Hearth(root, FireModels.Beacon, size: 5.6f, reach: 36);
        Surround(root, FireModels.RuneStone, firstYaw: 45)
            .ForEach(stone => stone.AddCapsule(0.45f, 3.6f, Vector3.Up * 1.5f));
        Surround(root, FireModels.Banner, firstYaw: 20);
    }

    /// <summary>Returns the object that is active while the fire burns.</summary>
    /// <param name="size">The height of the flames at full strength, in metres.</param>
    /// <param name="reach">How far their light falls.</param>
    private static SceneObject Hearth(SceneObject root, Model stones, float size, float reach)
    {
        root.Show(stones);
        // What must vanish with the fire goes under here; the stones, shown on the root, stay.
        var burning = root.Child("Burning");
        burning.AddAmbience(Ambience.Crackle, volume: 0.6f, reach * 1.5f);
        burning.Child("Coals", new(0, 0.04f, 0)).Scaled(size * 0.7f).Show(FireModels.Coals).CastsShadows = false;

        var flames = burning.Child("Flames", new(0, 0.1f, 0));
        Flames(flames, size, Tongues);
        flames
            .Child("Sparks", new(0, size * 0.3f, 0))
            .Scaled(size / 2)
            .Add(new ParticleEffect(Licks, Particles.Embers()));
        flames.Child("Smoke", new(0, size, 0)).Add(new ParticleEffect(Smoke));

        // For the campfire, of size 2, this is 0.9 m. The glare hangs from the flames, themselves
        // 0.1 m up, and so sits at 1 m; the light hangs from the burning object, half a metre over
        // the heart, at 1.4 m.
        var heart = new Vector3(0, size * 0.45f, 0);
        root.Add(
            new BonfireFlames
            {
                _burning = burning,
                _flames = flames,
                _glare = flames.Child("Glare", heart).Add(new Halo { Color = Firelight, Radius = size * 1.3f }),
                _light = burning
                    .Child("Light", heart + Vector3.Up / 2)
                    .Add(
                        new Light
                        {
                            Color = Firelight,
                            Range = reach,
                            Flicker = 0.1f,
                        }
                    ),
                _intensity = (Day: 0.7f, Night: 5.5f + size),
            }
        );
        return burning;
    }

    /// <summary>Stars and a chime greet a new level.</summary>
    private static Template Upgrade(string name, Action<SceneObject> build) => new(name, root =>
        {
            build(root);
            var stars = Particles.Burst(40, Palette.FlameYellow, Palette.White) with { Speed = (5, 11) };
            root.Child("Fanfare", Vector3.Up).Add(new ParticleEffect(stars));
            root.Add(
                new AudioSource
                {
                    Clip = CommonEffects.Chime,
                    Volume = 0.5f,
                    Output = SoundAssets.EffectsGroup,
                    PlayOnEnable = true,
                }
            );
        });

    /// <summary>One tall tongue with shorter ones leaning out round it.</summary>
    private static void Flames(SceneObject parent, float height, int tongues)
    {
        for (var i = 0; i < tongues; i++)
        {
            // The bearing is kept on a parent because Flicker turns the tongue itself. Tongue 0
            // stands in the middle, so the others share the circle: with six, 360 / 5 = 72 degrees
            // apart. Max keeps a lone tongue from dividing zero by zero, which would turn it by
            // NaN.
            var root = parent.Child("Root").Turned(0, i * 360f / Math.Max(tongues - 1, 1), 0);
            // Tongues 1 to 5 come to 0.60, 0.68, 0.52, 0.60 and 0.68 of the full height.
            var tongue =
                i == 0
                    ? root.Child("Tongue 0").Scaled(height)
                    : root.Child($"Tongue {i}", new(0, 0, height * 0.13f)).Scaled(height * (0.52f + i % 3 * 0.08f));
            tongue.Show(FireModels.Tongue).CastsShadows = false;
        }

        parent.Add(new ClipPlayer { Clip = Flicker, IsPlaying = true });
    }

    private static void Torches(SceneObject root, SceneObject burning)
    {
        foreach (var torch in Surround(root, FireModels.Torch, firstYaw: 45))
        {
            // The torch's position carries over unchanged, since the burning object sits at the
            // root's own origin. Hung there and not on the torch, the flame goes out with the
            // fire.
            var flame = burning.Child("Torch flame", torch.LocalPosition + Vector3.Up * 1.85f);
            Flames(flame, 0.65f, 1);
            flame.Child("Glare", new(0, 0.25f, 0)).Add(new Halo { Color = Firelight.WithAlpha(0.3f), Radius = 0.8f });
        }
    }

    /// <summary>Stands four of a model round the fire, facing outwards.</summary>
    private static List<SceneObject> Surround(SceneObject root, Model model, float firstYaw) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
            let yaw = firstYaw + 90 * quarter
            select root.Joint(model.Name, Vector3.FromYaw(yaw) * FireModels.SurroundRadius, model).Turned(yaw),
        ];
}
