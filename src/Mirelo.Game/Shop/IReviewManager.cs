namespace Mirelo.Game;

public enum ReviewErrorCode { NoError, RequestFailed, LaunchFailed }

/// <summary>The store's permission to show its review dialog once.</summary>
public sealed record ReviewInfo;

/// <summary>The store's in-app review flow.</summary>
public interface IReviewManager
{
    Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow();

    /// <summary>Ends when the dialog has closed. A store never tells whether a review was given.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}
