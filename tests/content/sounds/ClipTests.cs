using System.Reflection;
using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;

namespace Ninefold.Tests.Content.Sounds;

public sealed class ClipTests : StageTest
{
    readonly SoundManager sounds;

    public ClipTests() => sounds = SoundRig.AddTo(Scenes.Main);

    AudioClip[] Endings =>
        [
            .. sounds.BGWin,
            .. sounds.BGLose,
            .. Enum.GetValues<MusicSoundType>().Select(type => sounds.musicClicps[type]),
        ];

    // Maps and displays keep their own clips, such as the lava alarm, which loops.
    static IEnumerable<AudioClip> KeptByTheirUsers =>
        typeof(SoundRig)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(each => each.FieldType == typeof(AudioClip))
            .Select(each => (AudioClip)each.GetValue(null)!);

    [Fact]
    public void Every_clip_stays_below_clipping_is_its_own_and_has_no_seam()
    {
        AudioClip[] all = [sounds.BGMenu, sounds.footStep_source.Clip!, .. sounds.BGGamePlay, .. Endings];
        var clips = all.Concat(KeptByTheirUsers).Distinct().ToArray();
        var rendered = clips.AsParallel().AsOrdered().Select(clip => clip.Render()).ToArray();

        Assert.Distinct(rendered.Select(samples => samples.Sum(MathF.Abs)));
        Assert.All(
            clips.Zip(rendered),
            each =>
            {
                var (clip, samples) = each;
                var peak = samples.Max(MathF.Abs);
                Assert.True(samples.All(float.IsFinite) && peak is >= 0.1f and <= 0.85f, $"{clip} peaks at {peak}");
                // Any clip may be looped, and one that starts and ends at rest has no seam either. The step across
                // the seam is no bigger than the steps that lead up to it.
                var tail = samples[^200..];
                var usualStep = tail.Zip(tail[1..], (a, b) => MathF.Abs(b - a)).Max();
                var seam = MathF.Abs(samples[0] - samples[^1]);
                Assert.True(seam <= usualStep + 0.001f, $"{clip} steps {seam} across its seam");
            }
        );
    }

    [Fact]
    public void Jingles_and_one_shots_start_and_end_at_rest() =>
        Assert.All(
            Endings.AsParallel().Select(clip => clip.Render()),
            samples => Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f)
        );
}
