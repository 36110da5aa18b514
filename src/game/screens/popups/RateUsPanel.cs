/*
 * Counts finished games and, at level 5, asks for a rating, with the IS_RATE key recording that it
 * has asked. FireStar and Close light some stars, linger for half a second and hide, while Close1
 * hides at once.
 */
using Ninefold.Engine.Storage;
using Ninefold.Services.Review;

namespace Ninefold.Game.Screens.Popups;

/// <summary>Asks for a rating, once.</summary>
public sealed class RateUsPanel : GamePanel
{
    const int LevelToAskAt = 5;
    const float AskDelay = 0.3f;
    const float StarsSeconds = 0.5f;

    public required IReadOnlyList<SceneObject> star;

    /// <summary>Lets the win or lose screen open first.</summary>
    public void AskShortly() => Tween.After(AskDelay, SetInfo).Unscaled();

    public void SetInfo()
    {
        // Counted ahead of the checks, so a call that shows nothing still adds a game.
        Profile.CountFinishGame++;
        if (Profile.Level != LevelToAskAt || Prefs.HasKey(PlayerPrefKey.IS_RATE))
            return;
        Prefs.SetInt(PlayerPrefKey.IS_RATE, 1);
        Show();
    }

    public void FireStar() => CloseWith(star.Count, AppReviewManager.Instance.RateAndReview);

    /// <summary>
    /// Lights one star fewer than the full row and requests no review.
    /// </summary>
    public override void Close() => CloseWith(star.Count - 1, null);

    public void Close1() => Hide();

    void CloseWith(int stars, Action? then)
    {
        for (var i = 0; i < star.Count; i++)
            star[i].Active = i < stars;
        // A second tap during the wait replaces the first, so the earlier action is dropped.
        StopAllSequences();
        StartSequence(Linger(then));
    }

    IEnumerator<Wait> Linger(Action? then)
    {
        yield return Wait.UnscaledSeconds(StarsSeconds);
        then?.Invoke();
        Hide();
    }
}
