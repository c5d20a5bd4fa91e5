/*
 * A gate between the callers of PublishEvent and the message bus. One flag, set by the start
 * message of the event service, decides whether an event is queued or published at once, and the
 * same message drains the queue. The install date takes neither way and is written directly.
 */
using Haven.Game.Analytics.Senders;

namespace Haven.Game.Analytics.Bus;

/// <summary>Hears of the first launch of an install.</summary>
internal interface IAnalyticEventRouter
{
    void OnFirstEntryEvent(string version);
}

/// <summary>Holds analytics messages back until the event service has started, then publishes them in order.</summary>
internal sealed class AnalyticsEventRouter : IAnalyticEventRouter, IDisposable
{
    private readonly IPublisher<AnalyticEvent> _analyticEventPublisher;
    private readonly IDisposable _subscription;
    private readonly Queue<AnalyticEvent> _eventQueue = [];
    private bool _isFirebaseInitialized;

    public AnalyticsEventRouter(
        IPublisher<AnalyticEvent> analyticEventPublisher,
        ISubscriber<FirebaseInitializedEvent> firebaseInitializedSubscriber
    )
    {
        _analyticEventPublisher = analyticEventPublisher;
        _subscription = firebaseInitializedSubscriber.Subscribe(OnFirebaseInitialized);
    }

    public void PublishEvent(AnalyticEvent analyticEvent)
    {
        if (_isFirebaseInitialized)
        {
            _analyticEventPublisher.Publish(analyticEvent);
        }
        else
        {
            _eventQueue.Enqueue(analyticEvent);
        }
    }

    public void OnFirstEntryEvent(string version) => NewInstallEventSender.SetInstallDate();

    /// <summary>
    /// Ends the wait for the start message. If that message has not come yet, the events in the
    /// queue are not published.
    /// </summary>
    public void Dispose() => _subscription.Dispose();

    private void OnFirebaseInitialized(FirebaseInitializedEvent message)
    {
        // From here on PublishEvent bypasses the queue, even for an event that a subscriber raises
        // while the queue is still being drained.
        _isFirebaseInitialized = true;
        ProcessEventQueue();
    }

    private void ProcessEventQueue()
    {
        while (_eventQueue.TryDequeue(out var analyticEvent))
        {
            _analyticEventPublisher.Publish(analyticEvent);
        }
    }
}
