/*
 * Seats the player by making them a child of the ride's seat, and later gives back the place,
 * rotation and scale they boarded with. The inherited ChangeState calls GoUp first, which fills
 * tran_player and boarded for GoDown and OnUpdate to use. Whether the ride is open is settled at
 * the start from a saved flag or the player's level, and UnlockPart writes that flag.
 */
using Ninefold.Engine.Storage;

namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>A ride with a seat for the player. It opens at a level, or earlier for a video.</summary>
public sealed class Xediendung : PartBasic
{
    /// <summary>The seat.</summary>
    public required Transform point;

    /// <summary>The player's scale while seated.</summary>
    public required Vector3 scale;
    public WorldLabel? txLevel;
    public bool isChangeEuler;
    public Vector3 euler;

    Transform tran_player = null!;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) boarded;

    string UnlockKey => "p_" + _partType;

    public override void GoUp()
    {
        tran_player = _playerController.Transform;
        boarded = (tran_player.Position, tran_player.Rotation, tran_player.LocalScale);
        tran_player.SetParent(point);
        tran_player.LocalScale = scale;
        tran_player.LocalPosition = Vector3.Zero;
        if (isChangeEuler)
            tran_player.LocalEuler = euler;
        _playerController.ride = this;
        _playerController.SetPlayerInpart(true);
    }

    public override void GoDown()
    {
        // Merely detached, the player would stay in the map's scene and be unloaded with it.
        tran_player.SetParent(GameController.Instance.Transform);
        // Comes before the pose is restored, so that LocalScale is set with no parent to multiply
        // it.
        tran_player.SetParent(null);
        (tran_player.Position, tran_player.Rotation, tran_player.LocalScale) = boarded;
        _playerController.ride = null;
        _playerController.SetPlayerInpart(false);
    }

    public override void UnlockPart()
    {
        Prefs.SetInt(UnlockKey, 1);
        isUnlock = true;
        txLevel?.Object.Active = false;
    }

    protected override void OnStart()
    {
        partInfo = GameManager.Instance.partData.GetPartInfo(_partType);
        var opensAt = partInfo?.LevelUplock ?? 0;
        var level = GameManager.Instance.PlayerProfile.GetGameLevel(GameType.RaibowFriend) + 1;
        // The profile's level has one added, so a LevelUplock of 5 opens the ride at a stored 4. A
        // type without PartInfo gets 0, which a stored 0 already passes.
        isUnlock = Prefs.GetInt(UnlockKey) == 1 || level >= opensAt;
        txLevel?.Text = "Unlock Level: " + opensAt.ToText();
        txLevel?.Object.Active = !isUnlock;
    }

    protected override void OnUpdate()
    {
        // Holds the player on the seat against any movement since the last frame.
        if (isInPart)
            tran_player.LocalPosition = Vector3.Zero;
    }
}
