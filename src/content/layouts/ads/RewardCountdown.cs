/*
 * Adds a progress bar with a label to the given card, then updates both on each call of Show,
 * which takes the time left and the filled share from its caller.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Ads;

/// <summary>The bar on a rewarded card that fills up to the reward.</summary>
sealed class RewardCountdown
{
    readonly Image bar;
    readonly Label text;
    /// <summary>
    /// No computed second can equal -1, so the first call always writes the text.
    /// </summary>
    int shownSeconds = -1;

    public RewardCountdown(SceneObject card)
    {
        bar = card.AddProgressBar(At.Bottom(0, 58).Sized(560, 44), Palette.Green);
        text = bar.Plate.AddLabel(At.Fill(), "", 24);
        bar.Plate.AddImage(At.Right(0, 6).Sized(80), Icons.Gift)
            .Object.Add(new Fidget { Pulse = 0.07f, Period = 0.7f });
    }

    public void Show(float secondsLeft, float progress)
    {
        bar.FillAmount = progress;
        // Rounds up and stops at 1: 2.1 seconds show as 3, and 0 still shows as 1.
        int seconds = Math.Max(1, (int)MathF.Ceiling(secondsLeft));
        if (seconds != shownSeconds)
            (shownSeconds, text.Text) = (seconds, $"Reward in {seconds}");
    }
}
