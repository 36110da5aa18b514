namespace Ninefold.Engine.Animation;

/// <summary>How far a bone is from its rest.</summary>
readonly record struct BonePose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public BonePose Towards(BonePose other, float weight) =>
        new(
            Vector3.Lerp(Shift, other.Shift, weight),
            Quaternion.Lerp(Turn, other.Turn, weight),
            Vector3.Lerp(Scale, other.Scale, weight)
        );

    /// <summary>The movement that it gives to whatever hangs from that pivot.</summary>
    public Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn);
        matrix.Translation = pivot + Shift - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
