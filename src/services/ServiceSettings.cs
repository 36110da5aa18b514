using Ninefold.Services.Network;

namespace Ninefold.Services;

/// <summary>All that a designer can set about the services.</summary>
public sealed record ServiceSettings
{
    public required GateSettings gate { get; init; }
    public required AdSettings ads { get; init; }
    public required IReadOnlyList<TrackerType> trackerTypes { get; init; }
    public SecondAnalyticsSettings? secondAnalytics { get; init; }
    public required RemoteConfigSettings remoteConfig { get; init; }
    public required StoreSettings store { get; init; }
    public required LocalSettings local { get; init; }
}

/// <summary>Whether the start waits for a network, and the consent platform's test device.</summary>
public sealed record GateSettings(bool checkInternet, string IDTest);

/// <summary>The fields of the <see cref="AdManager"/>.</summary>
public sealed record AdSettings(
    bool isFakeBanner,
    bool isFakeInter,
    bool isFakeOpenApp,
    bool isFakeReward,
    AdsNetworkConfig adsNetworkConfig,
    AdsConfig adsConfig,
    IReadOnlyDictionary<AdsType, string> AndroidUnitId,
    IReadOnlyDictionary<AdsType, string> IOSUnitId
);

/// <summary>Whether to fetch, and the keys with their defaults.</summary>
public sealed record RemoteConfigSettings(bool isGetRemoteConfig, IReadOnlyList<RemoteConfigEntry> RemoteConfigList);

/// <summary>Where the game's store page is.</summary>
public sealed record StoreSettings(string address, string appIdentifier);

/// <summary>What the local services pretend about the world outside.</summary>
public sealed record LocalSettings(NetworkReachability reachability, bool isConsentRequired);
