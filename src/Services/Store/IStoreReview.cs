namespace Haven.Services.Store;

/// <summary>Why a step of the review flow failed.</summary>
public enum ReviewErrorCode
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's permission to show its review flow once.</summary>
public sealed class ReviewInfo;

/// <summary>The store's answer to a request: review information, or an error.</summary>
public readonly record struct ReviewRequest(ReviewInfo? Info, ReviewErrorCode Error);

/// <summary>The store's in-app review flow.</summary>
public interface IStoreReview
{
    Task<ReviewRequest> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo? info);
}

/// <summary>There is no store to review in, so a launch is only journalled.</summary>
internal sealed class LocalStoreReview : IStoreReview
{
    public async Task<ReviewRequest> RequestReviewFlow()
    {
        await Wait.NextFrame;
        return Outside.IsInternetReachable
            ? new(new(), ReviewErrorCode.NoError)
            : new(null, ReviewErrorCode.RequestFailed);
    }

    public async Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo? info)
    {
        await Wait.NextFrame;
        if (info is null)
        {
            return ReviewErrorCode.LaunchFailed;
        }

        AnalyticsJournal.Append("store_review", "launch");
        return ReviewErrorCode.NoError;
    }
}
