/*
 * Builds a new style on each call, setting only what differs from the defaults of ParticleStyle,
 * so a preset without a lifetime lives 0.5 to 0.9 seconds and one without a spread flies every
 * way. The one-off presets set a count and no rate, so they throw once per start. Flames, embers,
 * smoke and fireflies set a rate and leave the duration infinite, so they run until the effect is
 * stopped, and they prewarm to look established at once. ParticleEffect throws from these styles
 * through ParticleSource, and Particle then applies drag, growth and gravity, where a negative
 * value lifts.
 */
namespace Haven.Engine.Graphics;

/// <summary>The common particle styles: <c>fire.Add(new ParticleEffect(Particles.Flames(), Particles.Smoke()))</c>.</summary>
public static class Particles
{
    /// <summary>A pop of stars, for pickups and rewards.</summary>
    public static ParticleStyle Burst(int count, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Star,
            Glows = true,
            Colors = colors,
            Count = count,
            Speed = (2.5f, 5),
            Size = (0.2f, 0.4f),
            Growth = 0.2f,
            Drag = 4,
            Spin = 200,
        };

    /// <summary>Solid bits that fly up and fall, for chopping and breaking.</summary>
    public static ParticleStyle Chips(int count, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Chunk,
            Colors = colors,
            Count = count,
            Speed = (2, 4.5f),
            Size = (0.07f, 0.16f),
            Spread = 70,
            Gravity = 11,
            Spin = 600,
        };

    /// <summary>Quick bright streaks, for shots and blows.</summary>
    public static ParticleStyle Sparks(int count, Color color) =>
        new()
        {
            Shape = ParticleShape.Streak,
            Glows = true,
            Colors = [color],
            Count = count,
            Lifetime = (0.2f, 0.45f),
            Speed = (3, 8),
            Size = (0.06f, 0.1f),
            Gravity = 8,
            Drag = 2,
        };

    /// <summary>A short cloud, for landings and things that vanish.</summary>
    public static ParticleStyle Puff(int count, Color color) =>
        new()
        {
            Shape = ParticleShape.Disc,
            Colors = [color],
            Count = count,
            Size = (0.25f, 0.5f),
            Growth = 2,
            Gravity = -0.8f,
            Drag = 3.5f,
        };

    /// <summary>One instant of glare, for muzzles and blasts.</summary>
    public static ParticleStyle Flash(float size, Color color) =>
        new()
        {
            Additive = true,
            Glows = true,
            Colors = [color],
            Count = 1,
            Lifetime = (0.14f, 0.14f),
            Speed = (0, 0),
            Size = (size, size),
            Growth = 1.5f,
            FollowsOwner = true,
        };

    /// <summary>
    /// Pieces shoot upwards within 40 degrees of the object's up axis, and drag soon takes that
    /// speed. They then near a steady fall of gravity over drag, 5 / 2.2 or about 2.3 metres per
    /// second at scale 1, so changing either value alters how long they hang. Flakes are not solid,
    /// so they fade over the last 40% of life: one that lives 2 seconds starts to vanish at 1.2.
    /// </summary>
    public static ParticleStyle Confetti(int count) =>
        new()
        {
            Shape = ParticleShape.Flake,
            Glows = true,
            Colors =
            [
                Color.Hex(0xffd447),
                Color.Hex(0xff5d73),
                Color.Hex(0x4fc3ff),
                Color.Hex(0x7cdc5a),
                Color.Hex(0xc084fc),
            ],
            Count = count,
            Lifetime = (1.6f, 2.6f),
            Speed = (6, 12),
            Size = (0.14f, 0.22f),
            Spread = 40,
            Gravity = 5,
            Drag = 2.2f,
            Wander = 0.6f,
            Spin = 540,
        };

    /// <summary>Faceted tongues of fire about a metre high.</summary>
    public static ParticleStyle Flames() =>
        new()
        {
            Shape = ParticleShape.Flame,
            Colors = [Color.Hex(0xffc93c), Color.Hex(0xff9426), Color.Hex(0xffdf6b)],
            EndColor = Color.Hex(0xff4a14),
            Rate = 20,
            Prewarm = true,
            Lifetime = (0.55f, 0.9f),
            Speed = (0.3f, 0.7f),
            Size = (0.45f, 0.7f),
            Growth = 0.25f,
            FadeIn = 0.15f,
            Spread = 10,
            Area = new Vector3(0.2f, 0.04f, 0.2f),
            Gravity = -1.4f,
            Spin = 140,
        };

    /// <summary>The sparks that drift up from a fire.</summary>
    public static ParticleStyle Embers() =>
        new()
        {
            Shape = ParticleShape.Disc,
            Glows = true,
            Colors = [Color.Hex(0xffc93c), Color.Hex(0xff9426)],
            Rate = 10,
            Prewarm = true,
            Lifetime = (1.4f, 2.6f),
            Speed = (0.8f, 1.5f),
            Size = (0.035f, 0.065f),
            Growth = 0.4f,
            Spread = 18,
            Area = new Vector3(0.25f, 0.1f, 0.25f),
            Wander = 0.35f,
        };

    /// <summary>
    /// Sets no shape, so it gets the first one, Glow, and fades by alpha. A puff reaches its full
    /// 0.4 alpha at 30% of its life and holds it until 60%. With no gravity or drag it keeps its
    /// speed, rising roughly 2 to 4 metres before wander, while its size grows 2.6 times, from 0.6
    /// to 1.56 at the least. Prewarming adds rate times shortest life, 3 * 2.6 = 7.8, cut to 7
    /// puffs at a rate scale of 1.
    /// </summary>
    public static ParticleStyle Smoke() =>
        new()
        {
            Colors = [new Color(0.62f, 0.62f, 0.64f, 0.4f), new Color(0.5f, 0.5f, 0.53f, 0.4f)],
            Rate = 3,
            Prewarm = true,
            Lifetime = (2.6f, 3.6f),
            Speed = (0.8f, 1.1f),
            Size = (0.6f, 0.9f),
            Growth = 2.6f,
            FadeIn = 0.3f,
            Spread = 10,
            Wander = 0.18f,
        };

    /// <summary>Blinking lights that hover within a radius of the object, at about its height.</summary>
    public static ParticleStyle Fireflies(int count, float radius) =>
        new()
        {
            Additive = true,
            Glows = true,
            Colors = [Color.Hex(0xe4ff7a), Color.Hex(0xfff3a0)],
            Rate = count / 6f,
            Prewarm = true,
            Lifetime = (4, 8),
            Speed = (0, 0.15f),
            Size = (0.2f, 0.32f),
            FadeIn = 0.2f,
            Area = new Vector3(radius, 0.8f, radius),
            Wander = 0.4f,
            Twinkle = 0.5f,
        };
}
