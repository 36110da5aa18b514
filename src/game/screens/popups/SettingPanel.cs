/*
 * Flips a setting and picks its sprite from what the flip returns. The two mixer calls return the
 * sprite's index itself, whereas ChangeVibra returns a bool, so true is mapped to 0, the "on"
 * sprite.
 */
namespace Ninefold.Game.Screens.Popups;

/// <summary>The switches for music, sound and rumble. Each pair of sprites is on, then off.</summary>
public sealed class SettingPanel : PopupPanel
{
    public required Image i_sound;
    public required Image i_music;
    public required Image i_vibra;
    public required IReadOnlyList<Sprite> _spritesSounds;
    public required IReadOnlyList<Sprite> _spritesMusic;
    public required IReadOnlyList<Sprite> _spritesVibra;

    public void SetInfor() => Open();

    public void ChangeSound() => i_sound.Sprite = _spritesSounds[Sound.ChangeMixerBG()];

    public void ChangeMusic() => i_music.Sprite = _spritesMusic[Sound.ChangeMixerMusic()];

    public void ChangeVibra() => i_vibra.Sprite = _spritesVibra[Manager.VibrationData.ChangeVibra() ? 0 : 1];

    /// <summary>
    /// The interstitial is requested last, once the panel has been told to dismiss.
    /// </summary>
    public override void Close()
    {
        Click();
        Dismiss();
        AdManager.Instance.ShowInterstitialAds("setting_panel");
    }
}
