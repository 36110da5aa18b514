namespace Lunvar.Tracking;

/// <summary>The game's account with the second analytics service.</summary>
public sealed record SecondAnalyticsSettings
{
    public bool isEnableAndroid { get; set; }
    public string AndroidGameID { get; set; } = "";
    public string AndroidGameSDKKey { get; set; } = "";
    public bool isEnableIOS { get; set; }
    public string IOSGameID { get; set; } = "";
    public string IOSGameSDKKey { get; set; } = "";
}

/// <summary>The second analytics service. It gathers what it wants by itself.</summary>
public interface ISecondAnalytics
{
    void Initialize(SecondAnalyticsSettings settings);
}
