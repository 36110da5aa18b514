namespace Ninefold.Services.Gate;

/// <summary>The consent step. However it goes, it ends, so that the game can start.</summary>
public sealed class GDPRScript : Component
{
    const string DebugGeography = "EEA";

    public string IDTest = "";
    public bool isGather;

    IConsentForm? _consentForm;

    /// <summary>Whether ads may be requested.</summary>
    public bool RequestComplete => Platform.CanRequestAds;

    static IConsentPlatform Platform => Stage.Current.Require<IConsentPlatform>();

    public void Init() => Platform.Update(new ConsentRequest(DebugGeography, [IDTest], IsUnderAge: false), OnUpdated);

    /// <summary>Shows the form again and again for as long as consent is required.</summary>
    public void LoadConsentForm() => Platform.LoadForm(OnFormLoaded);

    void OnUpdated(string? error)
    {
        if (error is not null || RequestComplete)
            isGather = true;
        else
            Platform.LoadAndShowFormIfRequired(_ => isGather = true);
    }

    void OnFormLoaded(IConsentForm? form, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }
        _consentForm = form;
        if (Platform.Status == ConsentStatus.Required)
            _consentForm?.Show(OnFormDismissed);
    }

    void OnFormDismissed(string? error)
    {
        if (error is null)
            LoadConsentForm();
        else
            Log.Error(error);
    }
}
