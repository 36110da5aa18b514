/*
 * Keeps a stack of clips, oldest at the bottom, and reports the top one as playing. FadeTo adds a
 * layer at weight 0, Advance raises the weights, and Sample blends upwards from the bottom. The
 * stack is never empty, as the constructor fills it through Cut.
 */
namespace Ninefold.Engine.Animation;

/// <summary>The clip that is playing, over those that it is still fading in on.</summary>
sealed class ClipMixer
{
    const int MaxLayers = 4;

    readonly List<Layer> layers = new(MaxLayers);

    public ClipMixer(Clip first) => Cut(first);

    public Clip Clip => layers[^1].Clip;
    public double Plays => layers[^1].Plays;

    public void Cut(Clip clip)
    {
        layers.Clear();
        layers.Add(new Layer(clip, 0, 1));
    }

    public void FadeTo(Clip clip)
    {
        // The layer that becomes the bottom counts in full from then on, since Sample ignores its
        // weight.
        if (layers.Count == MaxLayers)
            layers.RemoveAt(0);
        layers.Add(new Layer(clip, 0, 0));
    }

    public void Advance(float seconds)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var (clip, plays, weight) = layers[i];
            // With a fade of 0.12, a step of 0.03 adds 0.25.
            weight = clip.FadeSeconds > 0 ? MathF.Min(1, weight + seconds / clip.FadeSeconds) : 1;
            layers[i] = new Layer(clip, plays + (double)seconds / clip.Seconds, weight);
            if (weight < 1)
                continue;
            // A layer at full weight hides those below, so they go without being advanced.
            layers.RemoveRange(0, i);
            return;
        }
    }

    public BonePose Sample(string bone)
    {
        var pose = layers[0].Clip.Sample(bone, layers[0].Plays);
        for (var i = 1; i < layers.Count; i++)
            pose = pose.Towards(layers[i].Clip.Sample(bone, layers[i].Plays), layers[i].Weight);
        return pose;
    }

    readonly record struct Layer(Clip Clip, double Plays, float Weight);
}
