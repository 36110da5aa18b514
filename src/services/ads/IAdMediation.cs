namespace Lunvar.Ads;

/// <summary>A format, and the id under which the mediation service knows it.</summary>
public readonly record struct AdUnit(AdsType Format, string Id);

/// <summary>What is known of one impression. Its revenue is in dollars.</summary>
public readonly record struct AdInfo(
    double Revenue,
    string AdUnitId,
    string NetworkName,
    string Placement,
    string Format,
    string CreativeId
);

/// <summary>Why an ad could not be loaded or displayed.</summary>
public readonly record struct AdError(string Code, string Message, string NetworkMessage);

/// <summary>Where on the screen a banner or a rectangle sits.</summary>
public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The ad-mediation service. Banners and rectangles, which stay beside the game, are its strips.</summary>
public interface IAdMediation
{
    string CountryCode { get; }

    void Initialize(string key, bool verbose, IAdListener listener);

    void ShowDebugger();

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit, string? placement);

    void CreateStrip(AdUnit unit, AdPosition position);

    void MoveStrip(AdUnit unit, AdPosition position);

    void SetStripParameter(AdUnit unit, string name, string value);

    void SetStripBackground(AdUnit unit, Color color);

    void SetStripVisible(AdUnit unit, bool visible);
}

/// <summary>What the mediation service reports, always on a later frame than the call that caused it.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnLoaded(AdUnit unit);

    void OnLoadFailed(AdUnit unit, AdError failure);

    void OnDisplayed(AdUnit unit);

    void OnDisplayFailed(AdUnit unit, AdError failure);

    void OnRewardReceived(AdUnit unit);

    void OnHidden(AdUnit unit);

    void OnRevenuePaid(AdUnit unit, AdInfo info);
}
