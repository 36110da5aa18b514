/*
 * Checks the store calls that a review request leads to, and the events that the services record
 * as they start. Each case hands the stage a fake store before the boot. It then asks twice and
 * compares the store's calls, joined in order, with the expected text.
 */
using Ninefold.Services.Review;

namespace Ninefold.Tests.Services;

public class ReviewTests : ServicesTest
{
    const string Page = "https://store.example/store/apps/details?id=game";

    [Theory]
    [InlineData(true, true, "request launch request launch")]
    [InlineData(true, false, $"request launch {Page} request launch {Page}")]
    [InlineData(false, true, $"request request {Page} request {Page}")]
    public void EachAskEndsInOnePromptOrOneStorePage(bool grants, bool launches, string calls)
    {
        var store = new Store(grants, launches);
        Stage.Provide<IAppStore>(store);
        Boot();
        for (var ask = 0; ask < 2; ask++)
        {
            AppReviewManager.Instance.RateAndReview();
            Settle();
        }
        Assert.Equal(calls, string.Join(' ', store.Calls));
    }

    [Fact]
    public void TheQuietServicesRecordTheirStart()
    {
        Settings = Settings with { secondAnalytics = new() };
        Boot();
        Assert.Equal(["review_request", "second_analytics_start", "push_subscribe"], EventNames);
    }

    sealed class Store(bool grants, bool launches) : IAppStore
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers inside the call, with null for a refusal. The last case shows what follows a
        /// null: one more request and then the page, with no launch.
        /// </summary>
        public void RequestReview(Action<ReviewInfo?> answered)
        {
            Calls.Add("request");
            answered(grants ? new ReviewInfo() : null);
        }

        public void LaunchReview(ReviewInfo info, Action<bool> finished)
        {
            Calls.Add("launch");
            finished(launches);
        }

        public void OpenPage(string address) => Calls.Add(address);
    }
}
