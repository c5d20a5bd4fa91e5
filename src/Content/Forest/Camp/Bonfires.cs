using Haven.Game.Forest.Fire;
using Haven.Game.Props;

namespace Haven.Content.Forest.Camp;

/// <summary>The bonfire with its four levels, its panel and its ring.</summary>
internal static class Bonfires
{
    /// <summary>In metres: the player stops at the stones and does not walk into the flames.</summary>
    private const float GuardRadius = 0.8f;

    /// <summary>
    /// A new level starts at some 44 % of its maximum, and the first fire, at 97, rises with the first log: the second
    /// level must burn slowly enough that feeding the fire once does not make it go out sooner than leaving it alone,
    /// about 80 / 0.45 = 178 s, past the first dawn.
    /// </summary>
    private static readonly BonfireSetup[] Levels =
    [
        Level(1, maxStrength: 100, decayPerSecond: 0.4f, safeRadius: 7.5f),
        Level(2, maxStrength: 180, decayPerSecond: 0.45f, safeRadius: 11),
        Level(3, maxStrength: 280, decayPerSecond: 0.7f, safeRadius: 15),
        Level(4, maxStrength: 400, decayPerSecond: 0.8f, safeRadius: 20),
    ];

    private static readonly ParticleStyle[] Boost =
    [
        Particles.Embers() with
        {
            Count = 36,
            Rate = 0,
            Prewarm = false,
            Speed = (2.5f, 6),
            Size = (0.06f, 0.12f),
            Spread = 35,
            Drag = 1.2f,
        },
        Particles.Flash(4, Palette.FlameOrange),
    ];

    public static readonly Template<Bonfire> Base = new(BonfireFactory.Key, root =>
    {
        var intake = root.Child("Intake");
        intake.AddCapsule(1.25f, 4, new(0, 1, 0)).AsTrigger();

        // Thinner than the intake, so that fuel pushed against it is already being burnt; taller than a jump.
        root.Child("Hearth").AddCapsule(GuardRadius, 8, new(0, 4, 0));
        var bonfire = root.Add(
            new Bonfire
            {
                _setups = Levels,
                _sellPropsTrigger = intake.Add(new InteractivePropTrigger()),
                _strengthBoost = root.Child("Boost", new(0, 0.8f, 0))
                    .Add(new ParticleEffect(Boost) { PlayOnEnable = false }),
                _viewRoot = root.Child("View"),
                _radius = Ring(root.Child("Ring", new(0, 0.12f, 0))),
                _gui = BonfirePanel.Under(root),
                _navMeshObstacle = root.Add(new NavObstacle()),
            }
        );
        bonfire.OnEnterFood += (_, _) => AudioManager.PlaySound(ForestSounds.Flare);
        NightEdge(root.Child("Night ring", new(0, 0.1f, 0)), bonfire);
        return bonfire;
    });

    private static BonfireSetup Level(int number, float maxStrength, float decayPerSecond, float safeRadius) =>
        new()
        {
            viewLevelId = number,
            maxStrength = maxStrength,
            decayRatePerSecond = decayPerSecond,
            safeRadius = safeRadius,
            templateAsset = Hearths.Levels[number - 1].Name,
        };

    private static RadiusDrawer Ring(SceneObject ring)
    {
        var glow = new Material("Safe ring") { Color = Palette.FlameYellow, Blend = Blend.Transparent };
        var line = ring.Add(
            new LineRenderer
            {
                Material = glow,
                Width = 0.35f,
                LiesFlat = true,
            }
        );
        return ring.Add(
            new RadiusDrawer
            {
                _lineRenderer = line,
                _showMask = ForestLayers.Deer,
                _segments = 72,
                _matStartAlpha = 0.7f,
            }
        );
    }

    /// <summary>Fainter and warmer than the ring that flares while a deer is at it, which is drawn over it.</summary>
    private static void NightEdge(SceneObject ring, Bonfire bonfire)
    {
        var ember = new Material("Night ring")
        {
            Color = Palette.FlameOrange.WithAlpha(0.45f),
            Blend = Blend.Transparent,
        };
        var line = ring.Add(
            new LineRenderer
            {
                Material = ember,
                Width = 0.25f,
                LiesFlat = true,
            }
        );
        ring.Add(new NightRing { _bonfire = bonfire, _line = line });
    }
}
