using Ninefold.Engine.Audio;

namespace Ninefold.Game.Shell.Sound;

/// <summary>Plays the background tracks, the one-shot sounds and the footsteps, and holds the two sound switches.</summary>
[Singleton("SoundManager", isDontDestroy: true)]
public sealed class SoundManager : SerializedSingleton<SoundManager>
{
    /// <summary>The mixer's volume for the background tracks.</summary>
    public const string BGVolume = "BGVolume";

    /// <summary>The mixer's volume for the one-shots and the footsteps.</summary>
    public const string MusicVolume = "MusicVolume";

    const int On = 0;
    const int Off = 1;

    public required AudioClip BGMenu;
    public required IReadOnlyList<AudioClip> BGGamePlay;
    public required IReadOnlyList<AudioClip> BGWin;
    public required IReadOnlyList<AudioClip> BGLose;
    public required IReadOnlyDictionary<MusicSoundType, AudioClip> musicClicps;
    public required AudioSource sound_source;
    public required AudioSource music_source;
    public required AudioSource footStep_source;
    public required AudioMixer mixer;
    public int stateBG = On;
    public int stateMusic = On;

    static int CurrentMode => (int)GameController.Instance._gameType;
    static bool IsPlayRunning => Time.Scale > 0 && GameController.HasInstance && GameController.IsInGame;

    public void PlayBg(BGSoundType type)
    {
        (sound_source.Clip, sound_source.Loop) = type switch
        {
            BGSoundType.Menu => (BGMenu, true),
            BGSoundType.InGame => (BGGamePlay[CurrentMode], true),
            BGSoundType.WIn => (BGWin[CurrentMode], false),
            BGSoundType.Lose => (BGLose[CurrentMode], false),
            _ => (sound_source.Clip, sound_source.Loop),
        };
        sound_source.Play();
    }

    public void PlayMusic(MusicSoundType type)
    {
        if (musicClicps.TryGetValue(type, out var clip))
            music_source.PlayOneShot(clip);
    }

    public void PlayFootStep(bool running) => footStep_source.Mute = !running;

    /// <summary>Switches the background tracks, and answers 0 for on or 1 for off.</summary>
    public int ChangeMixerBG() => Flip(ref stateBG, BGVolume);

    /// <summary>Switches the one-shots and the footsteps, and answers 0 for on or 1 for off.</summary>
    public int ChangeMixerMusic() => Flip(ref stateMusic, MusicVolume);

    protected override void Init() { }

    protected override void OnLateUpdate()
    {
        // The player reports its running only while play goes on, so it never gets to say that it has stopped.
        if (!IsPlayRunning)
            PlayFootStep(false);
    }

    int Flip(ref int state, string volume)
    {
        state = state == On ? Off : On;
        mixer[volume].Decibels = state == Off ? AudioBus.Silent : 0;
        return state;
    }
}
