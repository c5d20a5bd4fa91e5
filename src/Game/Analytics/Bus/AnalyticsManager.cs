/*
 * Creation starts one asynchronous sequence: wait for the network, start the services, subscribe
 * to the bus. Each analytics message then goes to the design service at once, while two flags
 * decide whether the event service gets it now, later or not at all. TextOf comes by the static
 * import from Haven.Game.Analytics.AnalyticEvent, which is a different type from the message
 * AnalyticEvent of this namespace.
 */
using static Haven.Game.Analytics.AnalyticEvent;

namespace Haven.Game.Analytics.Bus;

/// <summary>
/// Starts both analytics services once the network is reachable, and forwards analytics messages to them. Events for
/// the event service wait until it is ready.
/// </summary>
internal sealed class AnalyticsManager : Component
{
    internal bool _isDebug;

    private readonly Queue<AnalyticEvent> _delayedEvents = [];

    [Inject]
    private readonly ISubscriber<AdImpressionInfoCollectedEvent> _adImpressionInfoCollectedEvent = null!;

    [Inject]
    private readonly ISubscriber<AnalyticEvent> _analyticEvent = null!;

    [Inject]
    private readonly ISubscriber<ByteBrewAnalyticsEvent> _byteBrewAnalyticEvent = null!;

    /// <summary>
    /// Set when the dependency check fails. With the flag below it gives three states: neither set,
    /// events wait in _delayedEvents; initialized, they are logged at once; crashed, they are
    /// dropped.
    /// </summary>
    private bool _isFirebaseCrashed;
    private bool _isFirebaseInitialized;

    /// <summary>Unlike the direct path's design id, this one skips empty values and has no "#".</summary>
    public static string ConvertToGameAnalyticsDesignString(AnalyticEvent analyticEvent) =>
        string.Join(
            ':',
            (analyticEvent.Data ?? [])
                .Values.Select(value => TextOf(value)?.Replace('#', '_'))
                .Where(text => !string.IsNullOrEmpty(text))
                .Take(GameAnalyticsHandler.MaxDesignValues)
                .Prepend(analyticEvent.Name)
        );

    /// <summary>The values as texts, which is the form the third service would take.</summary>
    public static Dictionary<string, string?>? ByteBrewCustomEvent(AnalyticEvent analyticEvent) =>
        analyticEvent.Data?.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));

    protected override void OnCreate() => InitializeAnalyticsAsync().Forget();

    private static void InitGameAnalytics() => Outside.DesignAnalytics.Initialize();

    /// <summary>
    /// An event "level" whose value texts are "a#1", null and "b" goes out as "level:a_1:b". The
    /// null is removed before the values are counted, so it uses up none of the four places.
    /// </summary>
    private static void GameAnalyticsDesignEvent(AnalyticEvent analyticEvent) =>
        Outside.DesignAnalytics.NewDesignEvent(ConvertToGameAnalyticsDesignString(analyticEvent));

    private static void ShowEvent(AnalyticEvent analyticEvent) =>
        GameLog.Info(ConvertToGameAnalyticsDesignString(analyticEvent));

    private static void OnByteBrewAnalyticEventCalled(ByteBrewAnalyticsEvent analyticEvent) =>
        ByteBrewCustomEvent(analyticEvent);

    private static void OnAdInfoCollected(AdImpressionInfoCollectedEvent message) { }

    private async Task InitializeAnalyticsAsync()
    {
        // IsDestroyed is part of the condition so that a component destroyed while offline does
        // not wait on. It is tested again below, because the wait ends for either reason.
        await Wait.Until(() => IsDestroyed || Outside.IsInternetReachable);
        if (!IsDestroyed)
        {
            InitAnalyticsSDKs();
            SubscribeToEvents();
        }
    }

    private void InitAnalyticsSDKs()
    {
        InitGameAnalytics();
        // Not awaited, so the subscriptions are made while the dependency check may still be
        // running. Events that arrive in the meantime are delayed, not lost.
        InitFirebase().Forget();
    }

    // Resumes on the main thread, so no event can be queued while the queue is drained.
    private async Task InitFirebase()
    {
        if (!await FirebaseHandler.CheckDependencies())
        {
            // Events delayed up to now stay in the queue unsent, and FirebaseCustomEvent drops the
            // later ones.
            _isFirebaseCrashed = true;
            return;
        }

        Outside.EventAnalytics.ReportUncaughtExceptionsAsFatal = true;
        // Must come before the loop: with the flag still false, FirebaseCustomEvent would put each
        // event back into the queue, and the loop would never end.
        _isFirebaseInitialized = true;
        while (_delayedEvents.TryDequeue(out var analyticEvent))
        {
            FirebaseCustomEvent(analyticEvent);
        }
    }

    private void SubscribeToEvents()
    {
        _adImpressionInfoCollectedEvent.Subscribe(OnAdInfoCollected).DisposeWith(this);
        _analyticEvent.Subscribe(OnAnalyticEventCalled).DisposeWith(this);
        _byteBrewAnalyticEvent.Subscribe(OnByteBrewAnalyticEventCalled).DisposeWith(this);
    }

    private void OnAnalyticEventCalled(AnalyticEvent analyticEvent)
    {
        GameAnalyticsDesignEvent(analyticEvent);
        FirebaseCustomEvent(analyticEvent);
        ByteBrewCustomEvent(analyticEvent);
        if (_isDebug)
        {
            ShowEvent(analyticEvent);
        }
    }

    private void FirebaseCustomEvent(AnalyticEvent analyticEvent)
    {
        if (_isFirebaseInitialized)
        {
            // A value without a text is sent as "undefined", so the event keeps all its keys,
            // whereas the design string leaves such a value out.
            var parameters = (analyticEvent.Data ?? []).Select(entry => new EventParameter(
                entry.Key,
                TextOf(entry.Value) ?? "undefined"
            ));
            Outside.EventAnalytics.LogEvent(analyticEvent.Name, [.. parameters]);
        }
        else if (!_isFirebaseCrashed)
        {
            _delayedEvents.Enqueue(analyticEvent);
        }
    }
}
