namespace Ninefold.Engine.Maths;

/// <summary>Rotations in degrees. Positive pitch looks down and positive yaw turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>A turn about an axis of length 1.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation that faces along <paramref name="forward"/>.</summary>
        public static Quaternion Look(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, forward.Flat().Length()),
                0
            );

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (start, end) = (from.Normalized(), to.Normalized());
            var cosine = Vector3.Dot(start, end);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), 1 + cosine));
            var across = MathF.Abs(start.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.About(Vector3.Cross(start, across).Normalized(), 180);
        }

        /// <summary>The vector, turned.</summary>
        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angles that <c>Euler</c> would take, each from -180 to 180.</summary>
        public Vector3 ToEuler()
        {
            var forward = rotation.Apply(Vector3.UnitZ);
            var right = rotation.Apply(Vector3.UnitX);
            var level = forward.Flat().Length();
            var pitch = float.RadiansToDegrees(MathF.Atan2(-forward.Y, level));
            // Looking straight up or down, yaw and roll are the same turn: call it yaw.
            if (level < 1e-4f)
                return new Vector3(pitch, float.RadiansToDegrees(MathF.Atan2(-right.Z, right.X)), 0);
            var roll = float.RadiansToDegrees(MathF.Atan2(right.Y, rotation.Apply(Vector3.UnitY).Y));
            return new Vector3(pitch, forward.Heading(), roll);
        }
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
