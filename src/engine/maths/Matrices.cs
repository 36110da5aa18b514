namespace Ninefold.Engine.Maths;

/// <summary>What transforms do to sizes.</summary>
public static class Matrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>
        /// No less than the most that it lengthens a line by, whichever way the line runs: exactly that for a turn and a
        /// scale in either order.
        /// </summary>
        public float Stretch()
        {
            Vector3 x = new(matrix.M11, matrix.M12, matrix.M13);
            Vector3 y = new(matrix.M21, matrix.M22, matrix.M23);
            Vector3 z = new(matrix.M31, matrix.M32, matrix.M33);
            Vector3 across = new(matrix.M11, matrix.M21, matrix.M31);
            Vector3 up = new(matrix.M12, matrix.M22, matrix.M32);
            Vector3 along = new(matrix.M13, matrix.M23, matrix.M33);
            // The largest row sum of a matrix's products with its own transpose bounds the square of the stretch.
            return MathF.Sqrt(MathF.Min(Widest(x, y, z), Widest(across, up, along)));
        }
    }

    static float Widest(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = (MathF.Abs(Vector3.Dot(a, b)), MathF.Abs(Vector3.Dot(b, c)), MathF.Abs(Vector3.Dot(c, a)));
        return MathF.Max(
            a.LengthSquared() + ab + ca,
            MathF.Max(b.LengthSquared() + ab + bc, c.LengthSquared() + bc + ca)
        );
    }
}
