/*
 * Holds a ride and its unlock callback while time is stopped. Unlock offers a video with Grant as
 * its callback; Grant opens the ride and then goes through Close, which is also the way out
 * without a video and sets time running again.
 */
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Game.Screens.Popups;

/// <summary>Offers to open a closed ride for a video. The game is frozen meanwhile.</summary>
public sealed class UnlockPartPanel : GamePanel
{
    public required Image sprite;
    public required Label txName;

    PartBasic partBasic = null!;
    Action? action;

    public void SetInfor(PartBasic ride, Action unlocked)
    {
        (partBasic, action) = (ride, unlocked);
        // A ride without part info gets no picture and an empty name.
        sprite.Sprite = ride.PartInfo()?.Sprite;
        txName.Text = ride.PartInfo()?.Description ?? "";
        Time.Scale = 0;
        Show();
    }

    public void Unlock() => OfferVideo("unlock_part", Grant);

    public override void Close()
    {
        Time.Scale = 1;
        Hide();
    }

    void Grant()
    {
        action?.Invoke();
        Close();
        RaibowMapController.Instance.ResetAdsBreakTime();
        TrackingManager.TrackEvent("Unlock_Part", "part_name", partBasic._partType.ToString());
    }
}
