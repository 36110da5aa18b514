using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>Markings for a ball of radius 1 round the origin.</summary>
static class Globes
{
    const float GoldenAngle = 137.508f;

    /// <summary>The ball's own outline, for turning it in stripes.</summary>
    public static Vector2[] Profile { get; } =
    [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.SinPi(i / 8f), -float.CosPi(i / 8f)))];

    extension(MeshKit kit)
    {
        /// <summary>A patch on its top.</summary>
        public MeshKit Cap(float radius, Color color, int sides = 8) =>
            kit.Lathe(
                default,
                [new(radius, Across(radius)), new(radius * 0.6f, Across(radius * 0.6f) + 0.025f), new(0, 1.025f)],
                color,
                sides
            );

        /// <summary>A line round it, some way above its middle.</summary>
        public MeshKit Seam(float height, Color color, Vector3 euler = default, float thickness = 0.045f) =>
            kit.Posed(
                default,
                euler,
                turned => turned.Torus(Vector3.Up * height, Across(height) - 0.015f, thickness, color)
            );

        /// <summary>Repeats what is modelled on its top evenly all over it.</summary>
        public MeshKit Studded(int count, Action<MeshKit> stud) =>
            kit.Times(
                count,
                i =>
                    kit.Posed(
                        default,
                        new(float.RadiansToDegrees(MathF.Acos(1 - (2 * i + 1f) / count)), i * GoldenAngle, 0),
                        stud
                    )
            );
    }

    static float Across(float offset) => MathF.Sqrt(1 - offset * offset);
}
