using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Drops;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Hub;

/// <summary>A test that plays in the real hub.</summary>
public abstract class HubTest : IDisposable
{
    private protected HubScript Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static float Stat(PlayerStatModParameter parameter) => PlayerStats.GetParameterMod(parameter);

    private protected static BigInteger CoinsLyingAbout() =>
        Stage
            .FindAll<ValueParticle>()
            .Aggregate(BigInteger.Zero, (sum, particle) => sum + (BigInteger)particle.SoftValue);

    private protected void Publish<T>(T message) => Game.Resolve<IPublisher<T>>().Publish(message);

    /// <summary>The messages of a class from now on.</summary>
    private protected List<T> Record<T>()
    {
        var messages = new List<T>();
        Game.Resolve<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }
}
