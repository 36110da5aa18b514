namespace Ninefold.Engine.Tweening;

// The tweens that are not about a scene object.
public abstract partial class Tween
{
    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> write) =>
        Value(null, () => from, seconds, (start, t) => write(float.Lerp(start, to, t)));

    /// <summary>Runs a whole number from one value to another, rounding to the nearest.</summary>
    public static Tween Integer(int from, int to, float seconds, Action<int> write) =>
        Value(null, () => from, seconds, (start, t) => write((int)Math.Round(double.Lerp(start, to, t))));

    /// <summary>Runs a colour from what <paramref name="read"/> gives at the start to another.</summary>
    public static Tween Tint(IDestructible target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        Value(target, read, seconds, (from, t) => write(Color.Lerp(from, to, t)));

    /// <summary>Any change: <paramref name="show"/> is given the value read at the start and the eased progress.</summary>
    public static Tween Value<T>(IDestructible? target, Func<T> read, float seconds, Action<T, float> show) =>
        new ValueTween<T>(target, read, seconds, show);

    /// <summary>Calls back after a while, and never at once.</summary>
    public static Tween After(float seconds, Action? callback) => Timeline().Wait(seconds).OnComplete(callback);

    /// <summary>An empty timeline, to be filled at once.</summary>
    public static TweenTimeline Timeline() => new();

    sealed class ValueTween<T>(IDestructible? target, Func<T> read, float seconds, Action<T, float> show)
        : Tween(target, seconds, Ease.OutQuad)
    {
        bool hasStart;
        T start = default!;

        private protected override void Show(float progress)
        {
            if (!hasStart)
                (start, hasStart) = (read(), true);
            show(start, progress);
        }
    }
}
