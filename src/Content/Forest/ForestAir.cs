using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Game.Forest.Cycle;

namespace Haven.Content.Forest;

/// <summary>What is heard, and what drifts by, wherever the player is in the forest.</summary>
internal static class ForestAir
{
    /// <summary>The birds by day and the crickets by night, as loud at their loudest as the music that they go with.</summary>
    private const float Volume = 0.11f;

    public static readonly ParticleStyle Leaves = new()
    {
        Shape = ParticleShape.Flake,
        Colors = [Palette.LeafYellow, Palette.LeafAutumn, Palette.LeafLight],
        Rate = 7,
        Prewarm = true,
        Lifetime = (5, 7),
        Speed = (0.7f, 1.1f),
        Size = (0.1f, 0.16f),
        FadeIn = 0.15f,
        Direction = new(0.6f, -1, 0.2f),
        Spread = 20,
        Area = new(16, 1.5f, 16),
        Wander = 0.5f,
        Spin = 240,
    };

    public static void AddTo(SceneObject air) =>
        air.Add(
            new ForestAmbience
            {
                _birds = air.AddAmbience(Ambience.Birds, Volume),
                _crickets = air.AddAmbience(Ambience.Crickets, 0),
                _leaves = air.Child("Leaves", new(0, 3, 0)).Add(new ParticleEffect(Leaves)),
                _fireflies = air.Child("Fireflies", new(0, -0.4f, 0))
                    .Add(new ParticleEffect(Particles.Fireflies(90, 18)) { RateScale = 0 }),
                _volume = Volume,
            }
        );
}
