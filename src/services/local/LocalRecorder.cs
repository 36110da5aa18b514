/*
 * Writes each call to the event log at once and, where an answer is expected, gives a favourable
 * one through Later. LocalServices offers one instance under all five interfaces, so analytics,
 * attribution, store and push calls share one log. LogEvent is the single way into it; Record is
 * its short form for one text parameter.
 */
using Ninefold.Services.Push;
using Ninefold.Services.Review;

namespace Ninefold.Services.Local;

/// <summary>Stands in for every service that is only told things, by writing each call to the event log.</summary>
public sealed class LocalRecorder : IAnalytics, ISecondAnalytics, IAttribution, IAppStore, IPushMessaging
{
    const string PushToken = "local";

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        EventLog.Current.Record(name, parameters);

    public void LogScreenView(string screen) => Record("screen_view", "screen_name", screen);

    public void SetUserProperty(string name, string value) => Record("user_property", name, value);

    public void Initialize(SecondAnalyticsSettings settings) =>
        Record("second_analytics_start", "game_id", settings.AndroidGameID);

    public void ReportAdRevenue(AdRevenue revenue) =>
        LogEvent(
            "ad_revenue",
            new("platform", revenue.Platform),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            new("ad_unit", revenue.AdUnit),
            new("network", revenue.Network),
            new("placement", revenue.Placement)
        );

    public void RequestReview(Action<ReviewInfo?> answered)
    {
        LogEvent("review_request");
        // A non-null info lets AppReviewManager go on to LaunchReview; null would make its forced
        // request open the store page.
        Later.Run(() => answered(new ReviewInfo()));
    }

    public void LaunchReview(ReviewInfo info, Action<bool> finished)
    {
        LogEvent("review_launch");
        // True tells AppReviewManager that the prompt went well, so it does not open the store
        // page as well.
        Later.Run(() => finished(true));
    }

    public void OpenPage(string address) => Record("store_page", "address", address);

    public void Subscribe(Action<string> tokenReceived, Action<string> messageReceived)
    {
        LogEvent("push_subscribe");
        // Only the token is answered. messageReceived is not kept, so no message ever arrives from
        // here.
        Later.Run(() => tokenReceived(PushToken));
    }

    void Record(string name, string parameter, string value) => LogEvent(name, new EventParameter(parameter, value));
}
