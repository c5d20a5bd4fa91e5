namespace Haven.Game.App.Utilities;

/// <summary>Switches its object off some time after each enabling, which frees a pooled effect.</summary>
internal abstract class SelfDisabler : Component
{
    protected abstract float Seconds { get; }

    protected override void OnEnable() => After(Seconds, Disable);

    protected override void OnDisable() => CancelTimedCalls();

    private void Disable() => Owner.SetActive(false);
}

/// <summary>Switches its object off after a fixed delay.</summary>
internal sealed class DelayDisable : SelfDisabler
{
    internal float _disableDelay = 1;

    protected override float Seconds => _disableDelay;
}

/// <summary>Switches its object off when a particle effect has run its course.</summary>
internal sealed class ParticleDisable : SelfDisabler
{
    internal required ParticleEffect _particle;

    protected override float Seconds => _particle.Duration;
}
