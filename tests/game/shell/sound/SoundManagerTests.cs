/*
 * Checks which track SoundManager plays, what its two switches silence and when footsteps are
 * muted. The manager comes from a sound rig in the main scene, and a bare GameController beside it
 * supplies the mode and state, which the tests set directly.
 */
using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;
using Ninefold.Game.Shell.Sound;

namespace Ninefold.Tests.Game.Shell.Sound;

public sealed class SoundManagerTests : StageTest
{
    readonly SoundManager sounds;
    readonly GameController game;

    public SoundManagerTests()
    {
        sounds = SoundRig.AddTo(Scenes.Main);
        // The required parts are null, so the controller stays disabled and serves only as a
        // holder of mode and state.
        game = Spawn(
            new GameController
            {
                _camController = null!,
                playerShopManager = null!,
                _inputSystem = null!,
                _inputSystemLavaGame = null!,
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// Menu and in-game tracks loop, while win and lose tracks play once. A type with no track of
    /// its own, here 9, gets HighGround.
    /// </summary>
    [Theory]
    [InlineData(GameType.TheAvalanche, BGSoundType.Menu, "PickACard", true)]
    [InlineData(GameType.TheLava, BGSoundType.InGame, "HotFeet", true)]
    [InlineData(GameType.TheAvalanche, BGSoundType.WIn, "UphillWon", false)]
    [InlineData(GameType.TheLava2, BGSoundType.Lose, "HighGroundLost", false)]
    [InlineData(GameType.TheLava, (BGSoundType)9, "HighGround", true)]
    public void The_track_follows_the_mode(GameType mode, BGSoundType type, string track, bool loops)
    {
        // A looping track is already on, so the win and lose rows also show that looping is turned
        // off again.
        sounds.PlayBg(BGSoundType.InGame);
        game._gameType = mode;
        sounds.PlayBg(type);
        Assert.Equal((track, loops), (sounds.sound_source.Playing?.Name, sounds.sound_source.Loop));
    }

    [Fact]
    public void Each_switch_silences_only_its_own_sources()
    {
        // The return value is the new state: 1 for silent, 0 for sounding.
        Assert.Equal(1, sounds.ChangeMixerBG());
        Assert.Equal([AudioBus.Silent, 0, 0], Volumes());
        Assert.Equal((0, 1), (sounds.ChangeMixerBG(), sounds.ChangeMixerMusic()));
        // The music switch covers footsteps as well, which is why two of the three sources are
        // silent.
        Assert.Equal([0, AudioBus.Silent, AudioBus.Silent], Volumes());
    }

    /// <summary>
    /// Each row breaks one condition only: time stands still during play, or time runs outside it.
    /// </summary>
    [Theory]
    [InlineData(GameState.InGame, 0)]
    [InlineData(GameState.PreGame, 1)]
    public void Footsteps_stop_when_play_freezes_or_ends(GameState state, float timeScale)
    {
        game._gameState = GameState.InGame;
        sounds.PlayFootStep(true);
        StepFrames();
        Assert.True(sounds.footStep_source is { Mute: false, Playing: not null });
        (game._gameState, Time.Scale) = (state, timeScale);
        StepFrames();
        Assert.True(sounds.footStep_source.Mute);
    }

    float[] Volumes() =>
        [sounds.sound_source.Bus!.Decibels, sounds.music_source.Bus!.Decibels, sounds.footStep_source.Bus!.Decibels];
}
