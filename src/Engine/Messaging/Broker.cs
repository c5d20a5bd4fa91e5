namespace Haven.Engine.Messaging;

public interface IPublisher<in T>
{
    /// <summary>Calls every subscriber before it returns, in the order they subscribed.</summary>
    void Publish(T message);
}

public interface ISubscriber<out T>
{
    IDisposable Subscribe(Action<T> handler);
}

/// <summary>
/// Carries the messages of one class. A handler may publish, subscribe and unsubscribe: one that leaves during a
/// message no longer gets it, and one that joins gets the next.
/// </summary>
public sealed class Broker<T> : IPublisher<T>, ISubscriber<T>, IBroker
{
    private Subscription[] _subscriptions = [];

    int IBroker.SubscriberCount => _subscriptions.Length;

    public void Publish(T message)
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Handler?.Invoke(message);
        }
    }

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this, handler);
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(Broker<T> broker, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            broker._subscriptions = Array.FindAll(broker._subscriptions, static other => other.Handler is not null);
        }
    }
}

/// <summary>Any broker, for counting what listens.</summary>
internal interface IBroker
{
    int SubscriberCount { get; }
}

public static class BrokerExtensions
{
    /// <summary>Makes the publisher and the subscriber of a message class resolvable.</summary>
    public static Container AddBroker<T>(this Container container)
    {
        container.BindInstance(new Broker<T>()).WithInterfaces();
        return container;
    }

    /// <summary>Publishes a message with its fields at their defaults.</summary>
    public static void Publish<T>(this IPublisher<T> publisher)
        where T : new() => publisher.Publish(new T());
}
