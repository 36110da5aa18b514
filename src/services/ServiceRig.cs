using Ninefold.Services.Gate;
using Ninefold.Services.Push;
using Ninefold.Services.Review;

namespace Ninefold.Services;

/// <summary>What the boot screen needs of the services' objects.</summary>
/// <param name="Gate">The start-up gate, which runs by itself.</param>
/// <param name="Ads">The ads layer's object: inactive, since it must not wake before consent.</param>
public sealed record ServiceRig(HandleSystem Gate, SceneObject Ads)
{
    /// <summary>Adds every service component to the boot scene. They work on copies of what a run may change.</summary>
    public static ServiceRig AddTo(LoadedScene scene, ServiceSettings settings, SceneObject? noInternetPanel = null)
    {
        scene.AddSingleton(new TrackingManager { trackerTypes = settings.trackerTypes });
        scene.AddSingleton(new RemoteConfigManager { remoteConfigData = MakeRemoteData(settings.remoteConfig) });
        scene.AddSingleton(
            new AppReviewManager { storeAddress = settings.store.address, appIdentifier = settings.store.appIdentifier }
        );
        scene.AddSingleton(new NotificationManager());
        scene.AddSingleton(new ByteBrewManager { settings = settings.secondAnalytics });
        return new ServiceRig(
            AddGate(scene.Add(nameof(HandleSystem)), settings.gate, noInternetPanel),
            scene.AddSingleton(MakeAds(settings.ads), active: false).Object
        );
    }

    static RemoteConfigData MakeRemoteData(RemoteConfigSettings settings) =>
        new()
        {
            isGetRemoteConfig = settings.isGetRemoteConfig,
            RemoteConfigList = [.. settings.RemoteConfigList.Select(entry => entry with { })],
        };

    static HandleSystem AddGate(SceneObject root, GateSettings settings, SceneObject? noInternetPanel) =>
        root.Add(
            new HandleSystem
            {
                context = root.Add(new ContextScreenManager()),
                gdpr = root.Add(new GDPRScript { IDTest = settings.IDTest }),
                checkInternet = settings.checkInternet,
                noInternetPanel = noInternetPanel,
            }
        );

    static AdManager MakeAds(AdSettings settings) =>
        new()
        {
            isFakeBanner = settings.isFakeBanner,
            isFakeInter = settings.isFakeInter,
            isFakeOpenApp = settings.isFakeOpenApp,
            isFakeReward = settings.isFakeReward,
            adsNetworkConfig = settings.adsNetworkConfig,
            adsConfig = settings.adsConfig with { },
            AndroidUnitId = settings.AndroidUnitId,
            IOSUnitId = settings.IOSUnitId,
        };
}
