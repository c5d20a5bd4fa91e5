namespace Haven.Game.Forest.Cycle;

/// <summary>Follows the sky: birds and drifting leaves while it is bright, crickets and fireflies while it is dark.</summary>
internal sealed class ForestAmbience : Component
{
    internal required AudioSource _birds;
    internal required AudioSource _crickets;
    internal required ParticleEffect _leaves;
    internal required ParticleEffect _fireflies;
    internal float _volume;

    protected override void LateUpdate()
    {
        var darkness = Atmosphere.Current.Darkness;
        _birds.Volume = _volume * (1 - darkness);
        _crickets.Volume = _volume * darkness;
        _leaves.RateScale = 1 - darkness;
        _fireflies.RateScale = darkness;
        if (Camera.Main is { } camera)
        {
            Owner.Position = camera.Owner.Position;
        }
    }
}
