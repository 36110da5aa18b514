namespace Ninefold.Engine.Tweening;

/// <summary>How a change is spread over its time. "In" starts gently and "Out" ends gently.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Winds up before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Lands like a dropped ball.</summary>
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t) =>
        t switch
        {
            < 1 => t * t,
            < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
            < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
            _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
        };
}
