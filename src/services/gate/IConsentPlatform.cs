namespace Ninefold.Services.Gate;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Who is asking for consent. The debug geography holds only on the listed test devices.</summary>
public sealed record ConsentRequest(string DebugGeography, IReadOnlyList<string> TestDevices, bool IsUnderAge);

/// <summary>Asks for the player's consent and keeps the answer. Callbacks get an error's text, or null.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void LoadAndShowFormIfRequired(Action<string?> dismissed);

    void LoadForm(Action<IConsentForm?, string?> loaded);
}

/// <summary>A consent form that is ready to be shown.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
