/*
 * Gives derived tests a running set of services and a fixed configuration to change. Boot provides
 * the local services from Settings, adds the rig to the main scene and steps ten frames so that
 * the start-up callbacks can end. A test that wants other settings or a service of its own puts
 * them in place before it calls Boot.
 */
using System.Text.Json.Nodes;
using Ninefold.Services;
using Ninefold.Services.Local;
using Ninefold.Services.Network;

namespace Ninefold.Tests.Services;

/// <summary>A test that boots the services against their local stand-ins.</summary>
public abstract class ServicesTest(bool hasFolder = false) : StageTest(hasFolder)
{
    /// <summary>
    /// These go into the settings below as well, so a test that waits by them stays in step with
    /// the configuration.
    /// </summary>
    protected const int Capping = 30;
    protected const int CappingAfterReward = 60;
    protected const int AppOpenInterval = 20;

    protected ServiceSettings Settings { get; set; } = MakeSettings();

    protected static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// Parses the log into a new list on each read, so a list or count taken earlier does not grow
    /// with later events.
    /// </summary>
    protected static List<string> EventNames =>
        [.. EventLog.Current.Recent.Select(line => (string)JsonNode.Parse(line)!["event"]!)];

    protected ServiceRig Boot()
    {
        LocalServices.Provide(Settings.local);
        var rig = ServiceRig.AddTo(Scenes.Main, Settings);
        Settle();
        return rig;
    }

    protected void BootAds()
    {
        // Switched on after the boot has settled, then settled again so that what the switch sets
        // off can end too.
        Boot().Ads.Active = true;
        Settle();
    }

    /// <summary>Long enough for any chain of callbacks to end.</summary>
    protected void Settle() => StepFrames(10);

    static ServiceSettings MakeSettings()
    {
        var units = Enum.GetValues<AdsType>().ToDictionary(format => format, format => $"unit-{format}");
        var config = new AdsConfig
        {
            checkLoadAdsInterval = 1,
            shouldShowInter = true,
            shouldShowAppOpen = true,
            interAdsIntervalTime = Capping,
            interAfterRewardTime = CappingAfterReward,
            appOpenAdsInterval = AppOpenInterval,
        };
        // The remote values are text whatever their type; the spaces around 7 and the capitals of
        // TRUE belong to the input.
        return new ServiceSettings
        {
            gate = new(checkInternet: false, IDTest: ""),
            ads = new(false, false, false, false, new AdsNetworkConfig(), config, units, units),
            trackerTypes = [TrackerType.Firebase, TrackerType.ByteBrew],
            remoteConfig = new(
                isGetRemoteConfig: true,
                [
                    new("lives", RemoteConfigType.INT, " 7 "),
                    new("shop", RemoteConfigType.BOOL, "TRUE"),
                    new("title", RemoteConfigType.STRING, "Hello"),
                ]
            ),
            store = new("https://store.example", "game"),
            local = new(NetworkReachability.LocalArea, isConsentRequired: false),
        };
    }
}
