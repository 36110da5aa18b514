using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;
using Ninefold.Game.Shell.Sound;

namespace Ninefold.Tests.Content.Sounds;

public sealed class ClipTests : StageTest
{
    readonly SoundManager sounds;

    public ClipTests() => sounds = SoundRig.AddTo(Scenes.Main);

    [Fact]
    public void Loops_do_not_clip_and_have_no_seam()
    {
        AudioClip[] loops = [sounds.BGMenu, .. sounds.BGGamePlay, sounds.footStep_source.Clip!];
        Assert.All(
            RenderChecked(loops),
            samples =>
            {
                // The step across the seam is no bigger than the steps that lead up to it.
                var tail = samples[^200..];
                var usualStep = tail.Zip(tail[1..], (a, b) => MathF.Abs(b - a)).Max();
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep + 0.001f);
            }
        );
    }

    [Fact]
    public void Jingles_and_one_shots_do_not_clip_and_start_and_end_at_rest()
    {
        var oneShots = Enum.GetValues<MusicSoundType>().Select(type => sounds.musicClicps[type]);
        Assert.All(
            RenderChecked([.. sounds.BGWin, .. sounds.BGLose, .. oneShots]),
            samples => Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f)
        );
    }

    static float[][] RenderChecked(AudioClip[] clips)
    {
        var rendered = clips.AsParallel().AsOrdered().Select(clip => clip.Render()).ToArray();
        Assert.All(rendered, samples => Assert.True(samples.All(float.IsFinite)));
        Assert.All(rendered, samples => Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.85f));
        Assert.Distinct(rendered.Select(samples => samples.Sum(MathF.Abs)));
        return rendered;
    }
}
