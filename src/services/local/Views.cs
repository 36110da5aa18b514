namespace Ninefold.Services.Local;

/// <summary>How a banner or a medium rectangle is to be laid out.</summary>
/// <param name="Position">Where on the screen it sits.</param>
/// <param name="Background">The colour behind it.</param>
/// <param name="IsAdaptive">Whether it takes the screen's whole width.</param>
public readonly record struct StripLayout(AdPosition Position, Color Background, bool IsAdaptive);

/// <summary>Draws the house ads. It holds no rule, and without one the ads run unseen.</summary>
public interface IHouseAdView
{
    /// <summary>Covers the screen and blocks the pointer. The stage is suspended until the card is hidden.</summary>
    /// <param name="format">An interstitial, a rewarded or an app-open ad.</param>
    /// <param name="creative">Counts the ads from 0, so that each can be about another mode.</param>
    /// <param name="close">For the card's close or skip button.</param>
    void ShowCard(AdsType format, int creative, Action close);

    /// <summary>On each frame of a rewarded card: the seconds to the reward, and the share of the wait done.</summary>
    void ShowCountdown(float secondsLeft, float progress);

    void HideCard();

    /// <summary>Shows the banner or the medium rectangle, or lays it out anew. The game runs on beside it.</summary>
    void ShowStrip(AdsType format, int creative, StripLayout layout);

    void HideStrip(AdsType format);
}

/// <summary>Draws the consent form.</summary>
public interface IConsentView
{
    /// <summary>Shows the form. Its two buttons answer true and false.</summary>
    void ShowForm(Action<bool> answer);

    void HideForm();
}
