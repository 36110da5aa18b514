/*
 * Shows the gold balance and moves between two layouts. OnStart writes the profile's balance at
 * once, and from then on each GoldEvent starts a delayed roll that passes its numbers through
 * Write. The field gold holds the last balance that finished rolling.
 */
namespace Ninefold.Game.Screens.Boosters;

/// <summary>The gold counter, which rolls to each new balance once the flying coins have had time to arrive.</summary>
public sealed class BarPanel : GamePanel
{
    const float RollDelay = 1.5f;
    const float RollSeconds = 0.5f;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.3f;
    const int Pulses = 6;
    const float SettleSeconds = 0.2f;

    public required Label txGold;
    public required UiRect rectLeft;
    public required UiRect rectRight;
    public required UiRect goldBar;

    int gold;
    Tween? pulse;

    public void SetInfor() => Show();

    public void SetLeft() => MoveTo(rectLeft);

    public void SetRight() => MoveTo(rectRight);

    /// <summary>Draws the eye to the balance, when it does not suffice.</summary>
    public void GoldTextAnim()
    {
        // A pulse may have been stopped half grown, so the scale goes back to one before a new one
        // starts.
        pulse?.Kill();
        txGold.Transform.LocalScale = Vector3.One;
        pulse = Tween
            .Timeline()
            .Then(txGold.Transform.TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(Pulses))
            .Then(txGold.Transform.TweenScale(1, SettleSeconds));
    }

    protected override void OnStart()
    {
        Write(gold = Profile.Gold);
        EventManager.Instance.AddListener<GoldEvent>(OnGold);
    }

    void OnGold(GoldEvent changed)
    {
        var total = changed.Gold;
        // With 100 shown and an event for 150, the label waits 1.5 seconds, then counts from 100
        // to 150 in 0.5.
        Tween.After(RollDelay, () => Tween.Integer(gold, total, RollSeconds, Write).OnComplete(() => gold = total));
    }

    void Write(int amount) => txGold.Text = amount.ToText();

    void MoveTo(UiRect place) =>
        (goldBar.AnchorMin, goldBar.AnchorMax, goldBar.Position) = (place.AnchorMin, place.AnchorMax, place.Position);
}
