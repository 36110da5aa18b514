namespace Ninefold.Game.Screens;

/// <summary>A screen of this game, with what they all reach for.</summary>
public abstract class GamePanel : BaseUI
{
    protected static UIMainManager Hub => UIMainManager.Instance;
    protected static GameController Game => GameController.Instance;
    protected static GameManager Manager => GameManager.Instance;
    protected static PlayerProfiles Profile => Manager.PlayerProfile;
    protected static GameConfig Config => Manager.gameConfig;
    protected static SoundManager Sound => SoundManager.Instance;

    protected static void Click() => Sound.PlayMusic(MusicSoundType.click);

    /// <summary>Runs <paramref name="reward"/> if the player watches a video to its end. Otherwise nothing changes.</summary>
    protected static void OfferVideo(string placement, Action reward) =>
        AdManager.Instance.ShowRewardedVideo(reward, null, placement);
}
