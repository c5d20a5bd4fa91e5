/*
 * Each class starts one routine on the runner it is given, and the routine does its work once the
 * services it needs are up. The install mark waits for the event service alone, the session report
 * for both services.
 */
using System.Globalization;

namespace Haven.Game.Analytics.Senders;

/// <summary>Marks the player with the day of their first session.</summary>
internal sealed class NewInstallEventSender(SessionController sessionController, IRoutineRunner routineRunner)
    : IInitializable
{
    /// <summary>
    /// Uses the UTC day in the invariant culture, so the text does not depend on the device's time
    /// zone or language; 5 March begins with "05-03". The first-session check is in MarkIfNew, not
    /// here, so a direct caller sets the date unconditionally.
    /// </summary>
    public static void SetInstallDate() =>
        Outside.EventAnalytics.SetUserProperty(
            "newInstall",
            WallClock.UtcNow.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture)
        );

    public void Initialize() => routineRunner.StartRoutine(FirebaseHandler.WhenLoaded(MarkIfNew));

    private void MarkIfNew()
    {
        if (sessionController.IsFirstSession)
        {
            SetInstallDate();
        }
    }
}

/// <summary>Reports the start of a session, once both analytics services run.</summary>
internal sealed class SessionStartEventSender(IRoutineRunner routineRunner) : IInitializable
{
    public void Initialize() => routineRunner.StartRoutine(SendWhenReady());

    private static IEnumerable<Wait> SendWhenReady()
    {
        yield return Wait.Until(() => Outside.DesignAnalytics.IsInitializationRequested);
        // The order of the two waits does not matter, since IsLoaded is not reset once it is true.
        yield return Wait.Until(() => FirebaseHandler.IsLoaded);
        AnalyticsEventsHandler.SendStartSessionEvent();
    }
}
