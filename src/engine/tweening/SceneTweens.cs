namespace Ninefold.Engine.Tweening;

/// <summary>Tweens of scene objects. Each starts from the value that it finds on its first frame.</summary>
public static class SceneTweens
{
    /// <summary>Kills every tween that has exactly this target.</summary>
    public static void KillTweens(this IDestructible target, bool complete = false) =>
        Stage.Current.Get<TweenRunner>().KillAll(target, complete);

    /// <summary>Changes a renderer's tint.</summary>
    public static Tween TweenColor(this MeshRenderer renderer, Color to, float seconds) =>
        Tween.Tint(renderer, () => renderer.Color, color => renderer.Color = color, to, seconds);

    extension(Transform it)
    {
        /// <summary>Moves to a point of the world.</summary>
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(it, () => it.Position, seconds, (from, t) => it.Position = Vector3.Lerp(from, to, t));

        /// <summary>Moves to a height in the world, leaving X and Z to others.</summary>
        public Tween TweenY(float to, float seconds) => new HeightTween(it, to, seconds);

        /// <summary>Hops to a point of the world in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float seconds) =>
            Tween
                .Value(
                    it,
                    () => it.Position,
                    seconds,
                    (from, t) => it.Position = Vector3.Lerp(from, to, t) + Vector3.Up * height * Arc(t * hops % 1)
                )
                .Eased(Ease.Linear);

        /// <summary>Turns to a local rotation in degrees, the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 euler, float seconds) =>
            Tween.Value(it, () => it.LocalRotation, seconds, (from, t) => it.LocalRotation = Towards(from, euler, t));

        /// <summary>Turns by so many degrees about its own axes, which may be several full turns.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds) =>
            Tween.Value(
                it,
                () => it.LocalRotation,
                seconds,
                (from, t) => it.LocalRotation = from * Quaternion.Euler(degrees * t)
            );

        /// <summary>Swings out by so many degrees and wobbles back to rest.</summary>
        /// <param name="degrees">The first swing.</param>
        /// <param name="seconds">How long it takes to settle.</param>
        /// <param name="vibrato">Swings in a second; there are at least two.</param>
        /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
        public Tween TweenPunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween
                .Value(
                    it,
                    () => it.LocalRotation,
                    seconds,
                    (from, t) =>
                        it.LocalRotation = from * Quaternion.Euler(degrees * Wobble(t, vibrato * seconds, elasticity))
                )
                .Eased(Ease.Linear);

        /// <summary>Changes its local scale.</summary>
        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(it, () => it.LocalScale, seconds, (from, t) => it.LocalScale = Vector3.Lerp(from, to, t));

        /// <summary>Changes its local scale to the same on every axis.</summary>
        public Tween TweenScale(float to, float seconds) => it.TweenScale(new Vector3(to), seconds);
    }

    static float Arc(float t) => 4 * t * (1 - t);

    static Quaternion Towards(Quaternion from, Vector3 euler, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, Quaternion.Euler(euler), t));

    static float Wobble(float t, float swings, float elasticity)
    {
        var swing = float.SinPi(t * MathF.Max(2, MathF.Round(swings))) * (1 - t * t);
        return swing < 0 ? swing * elasticity : swing;
    }

    // Whole grids of blocks drop at once, so this one is made without closures.
    sealed class HeightTween(Transform it, float to, float seconds) : Tween(it, seconds, Ease.OutQuad)
    {
        float? from;

        private protected override void Show(float progress)
        {
            from ??= it.Position.Y;
            it.Position = it.Position with { Y = float.Lerp(from.Value, to, progress) };
        }
    }
}
