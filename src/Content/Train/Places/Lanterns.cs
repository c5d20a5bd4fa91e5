/*
 * Builds oil lamps out of three shared models, a housing, a glowing flame and a post, and decides
 * when they burn. AddPost raises a post with a collider and hands a child under its arm to Hang.
 * Hang and HangIndoors both go through Kindle, but only Hang adds a NightLight, so indoor lamps
 * are never switched here. NightLight reads the sky on each Update and turns light and flame on or
 * off together.
 */
using Haven.Game.Props.Daylight;

namespace Haven.Content.Train.Places;

/// <summary>Oil lamps. Those out of doors burn by night.</summary>
internal static class Lanterns
{
    private const float PostHeight = 4.2f;

    private static readonly Model Housing = new(m =>
        m.Lathe(new(0, -0.22f, 0), [(0.15f, 0), (0.11f, 0.06f)], Frontier.Soot)
            .Lathe(new(0, -0.16f, 0), [(0.1f, 0), (0.14f, 0.28f)], Frontier.Lamplight)
            .Lathe(new(0, 0.12f, 0), [(0.2f, 0), (0.03f, 0.14f), (0.015f, 0.36f)], Frontier.Soot)
    );

    private static readonly Model Flame = new(m =>
        m.Glowing(glass => glass.Lathe(new(0, -0.16f, 0), [(0.11f, 0), (0.15f, 0.28f)], Frontier.Lamplight))
    );

    private static readonly Model Post = new(m =>
        m.Block(new(0, PostHeight / 2, 0), new(0.2f, PostHeight, 0.2f), Frontier.Timber)
            .Block(new(0, PostHeight - 0.2f, -0.35f), new(0.12f, 0.12f, 1), Frontier.Timber)
            .Beam(new(0, PostHeight - 0.8f, 0), new(0, PostHeight - 0.25f, -0.5f), 0.08f, 0.08f, Frontier.Timber)
    );

    public static Light AddPost(SceneObject parent, Vector3 foot, float range = 24)
    {
        var post = parent.Child("Lamp post", foot).Show(Post).Owner;
        post.AddCapsule(0.14f, PostHeight, Vector3.Up * PostHeight / 2);
        // The lantern hangs at 4.2 - 0.7 = 3.5, and its cap rises 0.48 to 3.98, just into the arm,
        // whose underside is at 3.94.
        return Hang(post.Child("Lantern", new(0, PostHeight - 0.7f, -0.7f)), range);
    }

    public static Light Hang(SceneObject place, float range)
    {
        var (light, flame) = Kindle(place, range);
        place.Add(new NightLight(light, flame));
        return light;
    }

    /// <summary>One that burns all day.</summary>
    public static void HangIndoors(SceneObject place) => Kindle(place, range: 8);

    /// <summary>
    /// The flame is a child of its own so that it can be hidden by day while the housing stays in
    /// sight.
    /// </summary>
    private static (Light Light, SceneObject Flame) Kindle(SceneObject place, float range)
    {
        const float SeenFrom = 170;
        place.Show(Housing);
        var flame = place.Child("Flame");
        flame.Show(Flame).DrawDistance = SeenFrom;
        flame.Add(
            new Halo
            {
                Color = Frontier.Lamplight.WithAlpha(0.45f),
                Radius = 0.9f,
                DrawDistance = SeenFrom,
            }
        );
        var light = place.Add(
            new Light
            {
                Color = Color.Hex(0xffc073),
                Intensity = 4,
                Range = range,
                Flicker = 0.05f,
            }
        );
        return (light, flame);
    }
}

/// <summary>Keeps a light burning while the sky is dark, also one that is made after nightfall.</summary>
internal sealed class NightLight(Light light, SceneObject? flame = null) : Component
{
    /// <summary>
    /// Null until the first Update, so that the first comparison differs whatever the sky is like
    /// and the light is set even if nothing changes afterwards.
    /// </summary>
    private bool? _wasNight;

    protected override void Update()
    {
        var isNight = InGameTimeManager.Instance.IsNight || Atmosphere.Current.Darkness > 0;
        if (isNight != _wasNight)
        {
            _wasNight = light.Enabled = isNight;
        }

        // Follows the light and not isNight, so the flame also goes out if something else turns
        // the light off between two changes of the sky.
        flame?.SetActive(light.Enabled);
    }
}
