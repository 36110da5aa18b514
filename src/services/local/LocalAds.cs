using Ninefold.Engine.Input;

namespace Ninefold.Services.Local;

/// <summary>Serves house ads. A full-screen card holds the game still from the show call until it has closed.</summary>
public sealed partial class LocalAds : IAdMediation, IFrameSystem
{
    /// <summary>How long a rewarded card must be watched.</summary>
    public const int RewardSeconds = 3;

    const int RewardFrames = RewardSeconds * Time.FrameRate;
    const string NetworkName = "house";

    // Asked for here so that it is stepped first, and a card sees this frame's presses.
    readonly Devices devices = Devices.Current;
    readonly HashSet<AdUnit> loaded = [];
    IAdListener listener = null!;
    bool isVerbose;
    int impressions;
    Card? card;

    /// <summary>The format of the full-screen card that is up, if any.</summary>
    public AdsType? Showing => card?.Unit.Format;

    /// <summary>The code of an unknown region: a house ad does not ask where the player is.</summary>
    public string CountryCode => "ZZ";

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    static IHouseAdView? View => Stage.Current.Find<IHouseAdView>();

    public void Initialize(string key, bool verbose, IAdListener listener)
    {
        (this.listener, isVerbose) = (listener, verbose);
        Later.Run(listener.OnInitialized);
    }

    public void ShowDebugger() => EventLog.Current.Record("mediation_debugger");

    public void Load(AdUnit unit) =>
        Later.Run(() =>
        {
            if (unit.Id.IsNullOrEmpty())
            {
                listener.OnLoadFailed(unit, new AdError("NoUnit", "The settings give no unit id", ""));
                return;
            }
            loaded.Add(unit);
            listener.OnLoaded(unit);
        });

    /// <summary>Nothing is ready behind a card, so that a second request in the same frame is simply refused.</summary>
    public bool IsReady(AdUnit unit) => card is null && loaded.Contains(unit);

    public void Show(AdUnit unit, string? placement)
    {
        if (!IsReady(unit))
        {
            Later.Run(() => listener.OnDisplayFailed(unit, new AdError("NotReady", "No ad is ready", "not ready")));
            return;
        }
        loaded.Remove(unit);
        card = new Card(unit);
        Stage.Current.IsSuspended = true;
        Later.Run(() => listener.OnDisplayed(unit));
        var creative = CountImpression(unit, placement);
        View?.ShowCard(unit.Format, creative, Close);
        if (unit.Format == AdsType.Rewarded)
            View?.ShowCountdown(RewardSeconds, progress: 0);
    }

    /// <summary>Closes the card. A rewarded one that has not paid yet never will.</summary>
    public void Close()
    {
        if (card is not { IsClosing: false } closing)
            return;
        closing.IsClosing = true;
        // The card stays up until its caller is told, so the press that closed it never reaches the game.
        Later.Run(() =>
        {
            card = null;
            Stage.Current.IsSuspended = false;
            View?.HideCard();
            listener.OnHidden(closing.Unit);
        });
    }

    void IFrameSystem.Step()
    {
        if (card is not { IsClosing: false } shown)
            return;
        // A press on its first frame may be the very one that asked for the ad.
        var heedsInput = ++shown.Frames > 1;
        if (shown.Unit.Format == AdsType.Rewarded)
            CountDown(shown);
        if (heedsInput && WantsToClose(shown.Unit.Format))
            Close();
    }

    bool WantsToClose(AdsType format) =>
        format == AdsType.Rewarded
            ? devices.WasPressed(Control.Escape) || devices.WasPressed(Control.PadEast)
            : devices.AnyPressed;

    void CountDown(Card shown)
    {
        var progress = (float)shown.Frames / RewardFrames;
        View?.ShowCountdown(RewardSeconds * (1 - progress), progress);
        if (shown.Frames < RewardFrames)
            return;
        Later.Run(() => listener.OnRewardReceived(shown.Unit));
        Close();
    }

    /// <summary>Reports an impression, which earns nothing, and gives the number of its creative.</summary>
    int CountImpression(AdUnit unit, string? placement)
    {
        var info = new AdInfo(0, unit.Id, NetworkName, placement ?? "", $"{unit.Format}", $"house_{impressions}");
        if (isVerbose)
            Log.Problem($"Showing {info}");
        Later.Run(() => listener.OnRevenuePaid(unit, info));
        return impressions++;
    }

    sealed class Card(AdUnit unit)
    {
        public AdUnit Unit => unit;
        public int Frames { get; set; }
        public bool IsClosing { get; set; }
    }
}
