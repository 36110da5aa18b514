/*
 * Works out the consent status from the settings and the saved answer, and shows the form through
 * the view when one is needed. Update has to run before LoadAndShowFormIfRequired, which goes by
 * the status it set. The form's buttons lead to Answer, which saves the choice and moves the
 * status to Obtained. Callers hear back through Later.
 */
using Ninefold.Engine.Storage;
using Ninefold.Services.Gate;

namespace Ninefold.Services.Local;

/// <summary>Asks once, if the settings require it, and remembers the answer. House ads run whichever it is.</summary>
public sealed class LocalConsent(bool isRequired) : IConsentPlatform, IConsentForm
{
    /// <summary>Where the answer is kept: 1 for yes, 0 for no.</summary>
    public const string AnswerKey = "consent";

    /// <summary>
    /// Set while a form awaits its answer, null otherwise.
    /// </summary>
    Action<string?>? dismissed;

    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    static IConsentView? View => Stage.Current.Find<IConsentView>();

    public void Update(ConsentRequest request, Action<string?> updated)
    {
        // A saved answer counts as Obtained even when it is 0, so a no also lets ads be requested.
        Status =
            !isRequired ? ConsentStatus.NotRequired
            : Prefs.HasKey(AnswerKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        Later.Run(() => updated(null));
    }

    public void LoadAndShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            Show(dismissed);
        else
            Later.Run(() => dismissed(null));
    }

    public void LoadForm(Action<IConsentForm?, string?> loaded) => Later.Run(() => loaded(this, null));

    public void Show(Action<string?> dismissed)
    {
        // Without a view the caller gets an error text and nothing is saved, so the status stays
        // as it was.
        if (View is not { } view)
        {
            Later.Run(() => dismissed("There is no consent form to show."));
            return;
        }
        this.dismissed = dismissed;
        view.ShowForm(Answer);
    }

    void Answer(bool agrees)
    {
        if (dismissed is not { } callback)
            return;
        // Cleared first, so a second press on the form finds null and is dropped.
        dismissed = null;
        Prefs.SetInt(AnswerKey, agrees ? 1 : 0);
        Prefs.Save();
        Status = ConsentStatus.Obtained;
        View?.HideForm();
        Later.Run(() => callback(null));
    }
}
