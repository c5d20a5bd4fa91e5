namespace Haven.Content.Props.Effects;

/// <summary>What a thing seems to be made of: how it sounds and what flies from it when it lands, is struck or breaks.</summary>
/// <param name="Chips">What a blow throws from it; nothing when none is set.</param>
internal sealed record PropStuff(Shared<Sound> Knock, Shared<Sound> Blow, Shared<Sound> Smash, Template? Chips)
{
    public static readonly PropStuff Wood = new(
        PropSounds.WoodKnock,
        PropSounds.Chop,
        PropSounds.Splinter,
        Impacts.Effect(
            "Wood chips",
            Chunks(16, Palette.CutWood, Palette.CutWood, Palette.Wood, Palette.Bark),
            Dust(Palette.CutWood)
        )
    );

    /// <summary>A standing trunk that no tool fells: a blow glances off it with a dull knock, and nothing flies.</summary>
    public static readonly PropStuff Timber = Wood with { Blow = PropSounds.TrunkKnock, Chips = null };

    public static readonly PropStuff Stone = new(
        PropSounds.HardKnock,
        PropSounds.Clink,
        PropSounds.Crumble,
        Impacts.Effect(
            "Stone chips",
            Chunks(12, Palette.Stone, Palette.StoneDark),
            Particles.Sparks(10, Palette.FlameYellow),
            Dust(Palette.Steel)
        )
    );

    public static readonly PropStuff Metal = Stone with
    {
        Chips = Impacts.Effect("Sparks", Particles.Sparks(14, Palette.FlameYellow)),
    };

    public static readonly PropStuff Soft = new(
        PropSounds.SoftKnock,
        PropSounds.Thump,
        PropSounds.Thump,
        Impacts.Effect("Clods", Chunks(6, Palette.Earth, Palette.Bark), Dust(Palette.Sand))
    );

    public static readonly PropStuff Flesh = Soft with
    {
        Chips = Impacts.Effect(
            "Hit stars",
            Particles.Burst(7, Palette.Red, Palette.White),
            Particles.Flash(0.9f, Palette.Red)
        ),
    };

    private static ParticleStyle Chunks(int count, params Color[] colors) =>
        Particles.Chips(count, colors) with
        {
            Size = (0.05f, 0.13f),
            Speed = (2.5f, 5.5f),
        };

    private static ParticleStyle Dust(Color color) =>
        Particles.Puff(4, color.WithAlpha(0.55f)) with
        {
            Shape = ParticleShape.Glow,
            Size = (0.35f, 0.6f),
            Lifetime = (0.25f, 0.45f),
        };
}
