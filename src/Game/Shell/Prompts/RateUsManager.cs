/*
 * Runs the rating popup from request to store review. A ShowRateUsEvent opens the popup and wires
 * its stars and rate button. A star click lights the stars and, after a short delay, either starts
 * the review or closes the popup. The review is a routine that first requests the flow and then
 * launches it.
 */
using Haven.Game.Analytics;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Prompts;

/// <summary>Shows the rate-us popup on request, and leads a high rating on to the store's review.</summary>
internal sealed class RateUsManager : IDisposable
{
    /// <summary>
    /// Ratings above this lead to the review: 4 goes on to OnRateUs, while 3 only closes the popup.
    /// </summary>
    private const int HighestLowRating = 3;
    private const float AnswerDelaySeconds = 0.5f;

    private readonly PopupService _popupService;
    private readonly DataLoader _dataLoader;
    private readonly IRoutineRunner _routineRunner;
    private readonly PlatformService _platformService;
    private readonly IDisposable _disposable;

    public RateUsManager(
        ISubscriber<ShowRateUsEvent> showRateUsSubscriber,
        PopupService popupService,
        DataLoader dataLoader,
        IRoutineRunner routineRunner,
        PlatformService platformService
    )
    {
        _popupService = popupService;
        _dataLoader = dataLoader;
        _routineRunner = routineRunner;
        _platformService = platformService;
        _disposable = showRateUsSubscriber.Subscribe(ShowRateUsEvent);
    }

    public void ShowRateUsEvent(ShowRateUsEvent evt)
    {
        // A request made while the popup is alive leaves it alone and adds no second set of
        // handlers.
        if (
            !_popupService.TryGetExistingPopup<RateUsPopup>(out _)
            && _popupService.GetPopup<RateUsPopup>(PopupType.RateUs, toDestroyPrevious: false) is { } popup
        )
        {
            // This button leads to the review whatever stars are lit.
            popup.RateButton.Clicked += OnRateUs;
            foreach (var star in popup.Stars)
            {
                star.SetState(false);
                star.Button.Clicked += () => OnStarClicked(popup, star.Index);
            }

            // Raised when the popup is destroyed, so the callback runs however it was closed.
            popup.OnClosed += () =>
            {
                _dataLoader.Snapshot.ShowedRateUs = true;
                evt.ClosedCallback?.Invoke();
            };
        }

        _dataLoader.Save(true);
    }

    /// <summary>The Amazon and Samsung stores have no review flow, and there the popup stays open.</summary>
    public void OnRateUs()
    {
        if (_platformService.Platform is not (PlatformType.Amazon or PlatformType.Samsung))
        {
            // Runs on the shared runner instead of the popup, which is closed on the next line.
            _routineRunner.StartRoutine(AndroidWriteReview());
            _popupService.CloseAllPopups<RateUsPopup>();
        }
    }

    public void Dispose() => _disposable.Dispose();

    private static IEnumerable<Wait> AndroidWriteReview()
    {
        var request = Outside.StoreReview.RequestReviewFlow();
        GameLog.Info("Android rate us");
        yield return Wait.For(request);

        GameLog.Info("requestFlowOperation async op done");
        var (reviewInfo, error) = request.Result;
        // The launch needs the info from a successful request. Its outcome replaces the first
        // error code, so the check below reports a failure of either step.
        if (error == ReviewErrorCode.NoError)
        {
            var launch = Outside.StoreReview.LaunchReviewFlow(reviewInfo);
            yield return Wait.For(launch);
            error = launch.Result;
        }

        if (error != ReviewErrorCode.NoError)
        {
            GameLog.Error(error.ToString());
        }
    }

    private void OnStarClicked(RateUsPopup popup, int rating)
    {
        foreach (var star in popup.Stars)
        {
            // Lights the stars up to the one clicked: for a rating of 3, Index 3 is lit and Index
            // 4 is not.
            star.SetState(rating >= star.Index);
        }

        AnalyticsEventsHandler.SendRateUsStarClickEvent("rate_us_click_on_stars", rating);
        // The wait leaves the lit stars visible for half a second before the popup reacts.
        popup.AfterRealTime(AnswerDelaySeconds, rating > HighestLowRating ? OnRateUs : popup.Close);
    }
}
