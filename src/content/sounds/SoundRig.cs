/*
 * Builds the effect clips and wires a SoundManager to its mixer and three audio sources. The clips
 * are static, so managers made by separate calls of AddTo share them, while the mixer and the
 * sources are new on each call. AddTo makes the mixer first because the sources take their buses
 * from it, then registers the manager, and last puts the sources on the manager's object.
 */
using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds;

/// <summary>The sound manager with its mixer, its sources and all its clips.</summary>
public static class SoundRig
{
    static readonly AudioClip Footsteps = new(nameof(Footsteps), Foley.Footsteps);

    /// <summary>
    /// The rows hold the Foley methods themselves, not their results, so no effect is rendered
    /// here. Each clip is named after its enum member, such as "jump_end". A key listed twice would
    /// silently keep the later row.
    /// </summary>
    static readonly Dictionary<MusicSoundType, AudioClip> OneShots = new Dictionary<MusicSoundType, Func<float[]>>
    {
        [MusicSoundType.go] = Foley.Go,
        [MusicSoundType.die] = Foley.Die,
        [MusicSoundType.jump] = Foley.Jump,
        [MusicSoundType.attack] = Foley.Attack,
        [MusicSoundType.collectItem] = Foley.CollectItem,
        [MusicSoundType.click] = Foley.Click,
        [MusicSoundType.appError] = Foley.AppError,
        [MusicSoundType.collectEnd] = Foley.CollectEnd,
        [MusicSoundType.jump_end] = Foley.JumpEnd,
        [MusicSoundType.ready_go] = Foley.ReadyGo,
        [MusicSoundType.punch] = Foley.Punch,
        [MusicSoundType.yeah] = Foley.Yeah,
    }.ToDictionary(row => row.Key, row => new AudioClip(row.Key.ToString(), row.Value));

    /// <summary>Gives the manager a root object in the scene.</summary>
    public static SoundManager AddTo(LoadedScene scene)
    {
        // The buses are looked up below by these same two names: sound_source has the first to
        // itself, while music_source and footStep_source share the second.
        var mixer = new AudioMixer(SoundManager.BGVolume, SoundManager.MusicVolume);
        // The footstep source loops from the moment it is enabled but is muted, so lifting the
        // mute is enough to make the steps heard.
        var manager = scene.AddSingleton(
            new SoundManager
            {
                BGMenu = Soundtrack.Menu,
                BGGamePlay = Soundtrack.Play,
                BGWin = Soundtrack.Win,
                BGLose = Soundtrack.Lose,
                musicClicps = OneShots,
                sound_source = new AudioSource { Bus = mixer[SoundManager.BGVolume] },
                music_source = new AudioSource { Bus = mixer[SoundManager.MusicVolume] },
                footStep_source = new AudioSource
                {
                    Bus = mixer[SoundManager.MusicVolume],
                    Clip = Footsteps,
                    Loop = true,
                    Mute = true,
                    PlayOnEnable = true,
                },
                mixer = mixer,
            }
        );
        manager.Object.Add(manager.sound_source);
        manager.Object.Add(manager.music_source);
        manager.Object.Add(manager.footStep_source);
        return manager;
    }
}
