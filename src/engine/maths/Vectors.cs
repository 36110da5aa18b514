namespace Ninefold.Engine.Maths;

/// <summary>Directions and vector arithmetic for a left-handed world: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when it is too short to have one.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        /// <summary>A step towards <paramref name="target"/> that never overshoots it.</summary>
        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized() * maxStep;

        /// <summary>The compass heading of a direction in degrees: 0 along +Z, 90 along +X.</summary>
        public float Heading() => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));
    }
}
