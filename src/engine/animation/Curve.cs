namespace Ninefold.Engine.Animation;

/// <summary>A smooth line through keys over the span from 0 to 1. It never overshoots a key.</summary>
public sealed class Curve
{
    readonly (float At, float Value)[] keys;
    readonly float[] slopes;

    /// <summary>A curve through keys in rising order. One that wraps keeps its slope across its ends.</summary>
    public Curve(ReadOnlySpan<(float At, float Value)> keys, bool wraps = false)
    {
        this.keys = [.. keys];
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Chord(i - 1), Chord(i));
        if (wraps && keys.Length > 2)
            slopes[0] = slopes[^1] = SlopeBetween(Chord(keys.Length - 2), Chord(0));
    }

    /// <summary>A curve through keys in rising order.</summary>
    public static Curve Through(params ReadOnlySpan<(float At, float Value)> keys) => new(keys);

    /// <summary>Its value, which stands still before the first key and after the last.</summary>
    public float At(float t)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= t)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var s = (t - from.At) / span;
        return float.Lerp(from.Value, to.Value, s * s * (3 - 2 * s))
            + span * s * (1 - s) * (slopes[next - 1] * (1 - s) - slopes[next] * s);
    }

    // The harmonic mean is flat at a turning point and gentle enough elsewhere never to overshoot.
    static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    float Chord(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
}
