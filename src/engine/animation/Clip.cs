namespace Ninefold.Engine.Animation;

/// <summary>
/// A movement of named bones, away from their rest, with the events that it fires. It fits any skeleton: bones
/// that it does not name rest. Key and event times are shares of the clip, from 0 to 1.
/// </summary>
public sealed partial class Clip
{
    readonly Dictionary<string, Curve?[]> tracks = [];
    readonly List<(float At, Action<SceneObject> Fire)> events = [];

    Clip(string name, float seconds, bool loops) => (Name, Seconds, Loops) = (name, seconds, loops);

    enum Channel
    {
        Pitch,
        Yaw,
        Roll,
        X,
        Y,
        Z,
        Size,
        Stretch,
        Height,
        Count,
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    /// <summary>How long it takes to fade in over the clip before it.</summary>
    public float FadeSeconds { get; private set; } = 0.12f;

    /// <summary>A clip that repeats.</summary>
    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A clip that holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Sets <see cref="FadeSeconds"/>.</summary>
    public Clip FadeIn(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Takes over the movement of another clip, but not its events. Later keys replace it.</summary>
    public Clip Like(Clip other)
    {
        foreach (var (bone, curves) in other.tracks)
            tracks[bone] = [.. curves];
        return this;
    }

    /// <summary>Calls the nearest <typeparamref name="T"/> on the animator's object or above it, if there is one.</summary>
    public Clip Event<T>(float at, Action<T> call)
        where T : class
    {
        events.Insert(events.FindLastIndex(each => each.At <= at) + 1, (at, Fire));
        return this;

        void Fire(SceneObject owner)
        {
            if (owner.FindInParents<T>() is { } receiver)
                call(receiver);
        }
    }

    /// <summary>Fires the events after <paramref name="from"/> and up to <paramref name="to"/>, counted in plays.</summary>
    internal void FireEvents(double from, double to, Animator animator)
    {
        for (var play = Loops ? Math.Max(0, (int)from) : 0; play <= (Loops ? (int)to : 0); play++)
        {
            foreach (var (at, fire) in events)
            {
                if (play + (double)at > from && play + (double)at <= to && animator.IsActiveAndEnabled)
                    fire(animator.Object);
            }
        }
    }

    internal BonePose Sample(string bone, double plays)
    {
        if (!tracks.TryGetValue(bone, out var curves))
            return BonePose.Rest;
        var t = (float)(Loops ? plays % 1 : plays);
        var stretch = Read(Channel.Stretch, 1);
        var girth = 1 / MathF.Sqrt(stretch);
        return new BonePose(
            new Vector3(Read(Channel.X), Read(Channel.Y), Read(Channel.Z)),
            Quaternion.Euler(Read(Channel.Pitch), Read(Channel.Yaw), Read(Channel.Roll)),
            new Vector3(girth, stretch * Read(Channel.Height, 1), girth) * Read(Channel.Size, 1)
        );

        float Read(Channel channel, float rest = 0) => curves[(int)channel]?.At(t) ?? rest;
    }

    Clip Key(string bone, Channel channel, Keys keys)
    {
        if (!tracks.TryGetValue(bone, out var curves))
            tracks[bone] = curves = new Curve?[(int)Channel.Count];
        curves[(int)channel] = keys.ToCurve(Loops);
        return this;
    }
}
