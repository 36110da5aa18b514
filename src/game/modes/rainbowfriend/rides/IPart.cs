namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>A fairground ride.</summary>
public interface IPart
{
    PartInfo? PartInfo();

    /// <summary>The player has come to the ride.</summary>
    void TriggerEnter(PlayerController player);

    /// <summary>Boards, or gets off.</summary>
    void ChangeState();

    /// <summary>Seats the player.</summary>
    void GoUp();

    /// <summary>Puts the player back.</summary>
    void GoDown();

    /// <summary>The player has walked away.</summary>
    void TriggerExit();

    /// <summary>Opens the ride for good.</summary>
    void UnlockPart();
}
