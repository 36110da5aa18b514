/*
 * Requests a review info at start and keeps it until RateAndReview spends it on a launch. If none
 * is at hand by then, Review makes a forced request and waits for it. The store page opens when
 * that request brings nothing or the launch reports failure; a failed request at start stays
 * silent.
 */
namespace Ninefold.Services.Review;

/// <summary>Asks the store for a review prompt, and falls back to the game's store page.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    public required string storeAddress;
    public required string appIdentifier;

    ReviewInfo? _playReviewInfo;
    Sequence? request;

    static IAppStore Store => Stage.Current.Require<IAppStore>();

    public void RateAndReview() => StartSequence(Review());

    /// <summary>
    /// The path brings its own leading slash, so storeAddress is expected without one at its end.
    /// </summary>
    public void DirectlyOpen() => Store.OpenPage($"{storeAddress}/store/apps/details?id={appIdentifier}");

    protected override void Init() { }

    protected override void OnStart() => request = StartSequence(RequestInfo(force: false));

    IEnumerator<Wait> RequestInfo(bool force)
    {
        Log.Info("start init review");
        (bool HasCome, ReviewInfo? Info) answer = default;
        Store.RequestReview(info => answer = (true, info));
        yield return Wait.Until(() => answer.HasCome);
        _playReviewInfo = answer.Info;
        if (_playReviewInfo is not null)
            Log.Info("init review complete");
        else if (force)
            DirectlyOpen();
    }

    IEnumerator<Wait> Review()
    {
        Log.Info("Open Review");
        if (_playReviewInfo is null)
        {
            // A start request that is still pending is stopped, so that only the forced one sets
            // the info.
            request?.Stop();
            request = StartSequence(RequestInfo(force: true));
            yield return Wait.For(request);
        }
        // A forced request that failed has opened the store page already.
        if (_playReviewInfo is null)
            yield break;

        bool? wentWell = null;
        Store.LaunchReview(_playReviewInfo, answer => wentWell = answer);
        yield return Wait.Until(() => wentWell is not null);
        // An info serves one launch; the next call has to request another.
        _playReviewInfo = null;
        if (wentWell is false)
            DirectlyOpen();
    }
}
