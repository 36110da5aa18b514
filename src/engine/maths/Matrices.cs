namespace Ninefold.Engine.Maths;

/// <summary>What transforms do to sizes.</summary>
public static class Matrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>The most that it lengthens a line along any of its axes by.</summary>
        public float Stretch() =>
            MathF.Sqrt(
                MathF.Max(
                    new Vector3(matrix.M11, matrix.M12, matrix.M13).LengthSquared(),
                    MathF.Max(
                        new Vector3(matrix.M21, matrix.M22, matrix.M23).LengthSquared(),
                        new Vector3(matrix.M31, matrix.M32, matrix.M33).LengthSquared()
                    )
                )
            );
    }
}
