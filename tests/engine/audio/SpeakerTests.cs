/*
 * Checks the samples that a Speaker mixes for one source, from waiting clips to fades and
 * overlapping one-shots. Tests set the source, then call Listen, which pulls the next block
 * straight from the speaker, so sound advances by blocks and not by frames. The samples come from
 * a callback that gives null while areClipsReady is false.
 */
using Ninefold.Engine.Audio;

namespace Ninefold.Tests.Engine.Audio;

public sealed class SpeakerTests : StageTest
{
    const int Block = 1000;

    readonly AudioBus bus = new();
    readonly AudioSource source;
    readonly Speaker speaker;
    bool areClipsReady = true;

    public SpeakerTests()
    {
        speaker = Stage.Provide(new Speaker(Stage, clip => areClipsReady ? clip.Render() : null));
        source = Spawn(new AudioSource { Bus = bus });
    }

    [Fact]
    public void A_clip_waits_for_its_samples_glides_in_and_loops_without_a_gap_until_replaced()
    {
        (source.Clip, source.Loop) = (new AudioClip("steps", () => [0.1f, 0.2f, 0.3f]), true);
        areClipsReady = false;
        source.Play();
        Assert.Equal(0, Listen().Max());
        areClipsReady = true;
        var heard = Listen();
        Assert.InRange(heard[0], 0, 0.001f);
        // The last index, 999, is a multiple of 3 and so holds the clip's first sample. Had the
        // silent block moved the clip on, the pattern would be shifted by one.
        Assert.Equal([0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], heard[^6..]);

        source.Clip = Level(-0.5f);
        source.Play();
        Assert.Equal(-0.5f, Listen()[^1]);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("bus")]
    [InlineData("pause")]
    [InlineData("suspend")]
    public void Sound_fades_to_silence_and_comes_back(string by)
    {
        Action<bool> silence = by switch
        {
            "mute" => on => source.Mute = on,
            "bus" => on => bus.Decibels = on ? AudioBus.Silent : 0,
            "pause" => Stage.SetAppPaused,
            _ => on => Stage.IsSuspended = on,
        };
        source.PlayOneShot(Level(0.5f));
        Listen();
        silence(true);
        var fade = Listen();
        // The first sample is still near full level and the last is 0, so the change is a ramp
        // that ends within one block.
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);
        silence(false);
        Assert.Equal(0.5f, Listen()[^1]);
    }

    [Fact]
    public void One_shots_overlap_and_end_and_a_pile_of_them_does_not_clip()
    {
        var crowd = Level(0.25f);
        source.PlayOneShot(crowd);
        source.PlayOneShot(crowd);
        // The same clip started twice before a mix sounds once, at 0.25. Started again a block
        // later, it adds up to 0.5.
        Assert.Equal(0.25f, Listen()[0]);
        source.PlayOneShot(crowd);
        Assert.Equal(0.5f, Listen()[0]);

        // One of these alone would bring the sum to 1.4, so the range below holds only if the mix
        // is limited.
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Level(0.9f));
        for (var i = 0; i < 4; i++)
            Assert.All(Listen(), sample => Assert.InRange(sample, 0.5f, 0.99f));
        Assert.Equal(0, Listen().Max());
    }

    /// <summary>
    /// Four blocks long, so that a clip outlasts the three blocks that the fade test listens to.
    /// </summary>
    static AudioClip Level(float level) => new("level", () => [.. Enumerable.Repeat(level, 4 * Block)]);

    float[] Listen()
    {
        var heard = new float[Block];
        speaker.Mix(heard);
        return heard;
    }
}
