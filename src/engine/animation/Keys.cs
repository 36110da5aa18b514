using System.Collections;

namespace Ninefold.Engine.Animation;

/// <summary>
/// The keys of one channel of a clip: plain values, spread evenly, or (time, value) pairs. In a looping clip the
/// last key leads back to the first.
/// </summary>
public sealed class Keys : IEnumerable<Keyframe>
{
    readonly List<Keyframe> frames = [];

    /// <summary>Appends a key.</summary>
    public void Add(Keyframe frame) => frames.Add(frame);

    /// <inheritdoc/>
    public IEnumerator<Keyframe> GetEnumerator() => frames.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Curve ToCurve(bool loops)
    {
        float steps = Math.Max(1, loops ? frames.Count : frames.Count - 1);
        var keys = frames.Select((frame, i) => (At: frame.At ?? i / steps, frame.Value)).ToList();
        if (loops && keys[^1].At < 1)
            keys.Add((1, keys[0].Value));
        return new Curve([.. keys], wraps: loops);
    }
}

/// <summary>A value of a channel, with or without a time of its own.</summary>
public readonly record struct Keyframe(float? At, float Value)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);
}
