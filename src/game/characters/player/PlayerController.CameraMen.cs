/*
 * Gives a rescued camera-man a place among the player's followers, linking ally and place to each
 * other, then celebrates and raises an event about it.
 */
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Game.Characters.Player;

// The allies of the toilet battle.
public partial class PlayerController
{
    public CameramanPoints? cameramanPoints;

    readonly TriggerCameraManAIEvent triggerCameraManAIEvent = new();

    /// <summary>Rescues a camera-man, who follows from now on.</summary>
    public void SetAIFollow(CameraManController ally)
    {
        // With no places at all, or none to be had, the ally is left unrescued.
        if (cameramanPoints?.GetPoint() is not { } place)
            return;
        (ally.point, ally.IsProtected) = (place, false);
        ally.SetSave();
        place.cameramanAI = ally;

        var overhead = ally.Damageable.TargetPoint();
        Fx.RandomEmoji(overhead.Position).Transform.SetParent(overhead);
        EventManager.Instance.Raise(triggerCameraManAIEvent);
        GameManager.Instance.VibrationData.SetVibra(VibraType.all);
        Sound.PlayMusic(MusicSoundType.yeah);
    }
}
