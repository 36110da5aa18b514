using Ninefold.Services.Gate;
using Ninefold.Services.Network;
using Ninefold.Services.Push;
using Ninefold.Services.Review;

namespace Ninefold.Services.Local;

/// <summary>The stand-ins for every outside service. Nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Gives the current run a local service for each one that the host has not provided already.</summary>
    public static void Provide(LocalSettings settings)
    {
        var recorder = new LocalRecorder();
        Offer<INetwork>(() => new LocalNetwork { Reachability = settings.reachability });
        Offer<IConsentPlatform>(() => new LocalConsent(settings.isConsentRequired));
        Offer<IAdMediation>(() => new LocalAds());
        Offer<IRemoteConfigService>(() => new LocalRemoteConfig());
        Offer<IAnalytics>(() => recorder);
        Offer<ISecondAnalytics>(() => recorder);
        Offer<IAttribution>(() => recorder);
        Offer<IAppStore>(() => recorder);
        Offer<IPushMessaging>(() => recorder);
    }

    static void Offer<T>(Func<T> make)
        where T : class
    {
        if (Stage.Current.Find<T>() is null)
            Stage.Current.Provide(make());
    }
}
