/*
 * Runs particle effects and a trail through simulated time and checks how many particles or points
 * live, where they are and what happens once they run out. Each test steps its own app, since
 * nothing is emitted or aged until time passes.
 */
namespace Haven.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void APooledBurstPlaysWhereItIsPutAndThenDeactivatesItself()
    {
        var effect = _app.Add(
            new ParticleEffect(Particles.Chips(12, Color.Red)) { StopAction = ParticleStopAction.Deactivate }
        );
        var stops = 0;
        effect.Stopped += () => stops++;

        // The second round reuses the same stopped effect. The places are 130 apart, so a particle
        // still born at the old one would miss the tolerance of 0.5.
        foreach (var x in new[] { 50f, -80f })
        {
            effect.Owner.SetActive(true);
            effect.Owner.Position = new(x, 0, 0);
            _app.Step();
            Assert.Equal(12, effect.Living.Length);
            Assert.Equal(x, effect.PositionOf(effect.Living[0]).X, 0.5f);

            _app.Run(1);
            Assert.False(effect.Owner.ActiveSelf);
        }

        Assert.Equal(2, stops);
    }

    [Fact]
    public void AStreamKeepsItsRateAndOutlivesItsStopOnlyByItsParticles()
    {
        var stream = new ParticleStyle { Rate = 20, Lifetime = (1, 1) };
        var effect = _app.Add(new ParticleEffect(stream) { StopAction = ParticleStopAction.Destroy });
        _app.Run(3);
        // At 20 a second and a lifetime of 1 second, births and deaths balance at 20; the range
        // allows for one at either edge.
        Assert.InRange(effect.Living.Length, 19, 21);

        // Stopping ends only the emission. Half a second later the youngest particles still live;
        // after 1.1 seconds all have expired and the stop action destroys the effect.
        effect.Stop();
        _app.Run(0.5);
        Assert.True(effect is { IsPlaying: true, IsEmitting: false });

        _app.Run(0.6);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void ParticlesLeaveTheGamesRandomNumbersAlone()
    {
        var untouched = new RandomSource(1).Value;

        _app.Add(new ParticleEffect(Particles.Flames()));
        _app.Run(1);

        Assert.Equal(untouched, Rng.Value);
    }

    [Fact]
    public void ATrailForgetsOldPointsAndIsWipedWhenDisabled()
    {
        var trail = _app.Add(new TrailRenderer { Lifetime = 0.1f });
        for (var i = 0; i < 50; i++)
        {
            trail.Owner.Position += Vector3.Right;
            _app.Step();
        }

        // Fifty steps were taken, but only the points of the last 0.1 seconds may remain.
        Assert.InRange(trail.Points.Count, 5, 8);
        trail.Enabled = false;
        Assert.Empty(trail.Points);
    }
}
