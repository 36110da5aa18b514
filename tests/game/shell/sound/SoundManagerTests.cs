using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;
using Ninefold.Game.Shell.Sound;

namespace Ninefold.Tests.Game.Shell.Sound;

public sealed class SoundManagerTests : StageTest
{
    readonly SoundManager sounds;

    public SoundManagerTests() => sounds = SoundRig.AddTo(Scenes.Main);

    [Fact]
    public void Each_switch_silences_only_its_own_sources()
    {
        Assert.Equal(1, sounds.ChangeMixerBG());
        Assert.Equal([AudioBus.Silent, 0, 0], Volumes());
        Assert.Equal((0, 1), (sounds.ChangeMixerBG(), sounds.ChangeMixerMusic()));
        Assert.Equal([0, AudioBus.Silent, AudioBus.Silent], Volumes());
    }

    [Fact]
    public void Footsteps_stop_when_time_freezes()
    {
        sounds.PlayFootStep(true);
        Assert.True(sounds.footStep_source is { Mute: false, Playing: not null });
        Time.Scale = 0;
        StepFrames();
        Assert.True(sounds.footStep_source.Mute);
    }

    float[] Volumes() =>
        [sounds.sound_source.Bus!.Decibels, sounds.music_source.Bus!.Decibels, sounds.footStep_source.Bus!.Decibels];
}
