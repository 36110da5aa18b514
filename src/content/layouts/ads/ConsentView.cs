/*
 * Shows the consent question in a window and passes the player's choice to the caller's callback.
 * The buttons only report true or false; the form stays up until HideForm is called.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Services.Local;

namespace Ninefold.Content.Layouts.Ads;

/// <summary>The consent form. Its two answers are the same size, so that neither is pushed.</summary>
public sealed class ConsentView : IConsentView
{
    const string Question =
        "Ninefold shows ads about its own modes and keeps a log of how you play. "
        + "Nothing leaves this computer. Is that all right with you?";

    /// <summary>
    /// Null while no form is up.
    /// </summary>
    SceneObject? form;

    /// <summary>
    /// Removes an earlier form first, so that two never overlap. The new one is kept across scenes,
    /// so a scene change does not take the question away unanswered.
    /// </summary>
    public void ShowForm(Action<bool> answer)
    {
        HideForm();
        form = Canvases.Make("Consent form", PanelOrder.Consent, blocks: true);
        form.AddDimmer();
        var window = form.AddWindow(At.Center().Sized(700, 470), "Your privacy", Palette.Blue);
        window.AddImage(At.Top(0, 128).Sized(104), Icons.Shield);
        window.AddParagraph(At.Center(0, -18).Sized(600, 130), Question, 25);
        window.AddButton(At.Bottom(-145, 92), Palette.Purple, "Decline", () => answer(false), key: Shortcut.Back);
        window.AddButton(At.Bottom(145, 92), Palette.Green, "Accept", () => answer(true), key: Shortcut.Confirm);
        form.KeepAcrossScenes();
    }

    /// <summary>
    /// Does nothing when no form is open, which ShowForm relies on.
    /// </summary>
    public void HideForm()
    {
        form?.Destroy();
        form = null;
    }
}
