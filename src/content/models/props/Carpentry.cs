namespace Ninefold.Content.Models.Props;

/// <summary>Shapes that stand on a height, which is how things are stacked into props.</summary>
public static class Carpentry
{
    extension(MeshKit kit)
    {
        /// <summary>A bevelled box: 44 triangles, or 42 without its top.</summary>
        public MeshKit Block(
            float width,
            float height,
            float depth,
            Color color,
            float x = 0,
            float y = 0,
            float z = 0,
            float? bevel = null,
            bool hasTop = true
        ) => kit.Box(new(x, y + height / 2, z), new(width, height, depth), color, bevel, hasTop: hasTop);

        /// <summary>
        /// A sharp box, for what is thin or far away: 12 triangles, or 10 without its top, for one that stands wholly
        /// under a cover.
        /// </summary>
        public MeshKit Slat(
            float width,
            float height,
            float depth,
            Color color,
            float x = 0,
            float y = 0,
            float z = 0,
            bool hasTop = true
        ) => kit.Block(width, height, depth, color, x, y, z, bevel: 0, hasTop);

        /// <summary>A box so rounded that it reads as foliage or a cushion.</summary>
        public MeshKit Puff(float width, float height, Color color, float x = 0, float y = 0, float z = 0) =>
            kit.Block(width, height, width, color, x, y, z, MathF.Min(width, height) * 0.3f);

        /// <summary>A cylinder with a softened upper rim and no underside.</summary>
        public MeshKit Drum(
            float radius,
            float height,
            Color color,
            float x = 0,
            float y = 0,
            float z = 0,
            int sides = 12
        )
        {
            var bevel = MathF.Min(MathF.Min(radius, height) * 0.2f, 0.3f);
            return kit.Lathe(
                new(x, y, z),
                [new(radius, 0), new(radius, height - bevel), new(radius - bevel, height), new(0, height)],
                color,
                sides
            );
        }

        /// <summary>A cone, cut off at the radius <paramref name="top"/>.</summary>
        public MeshKit Taper(
            float radius,
            float top,
            float height,
            Color color,
            float x = 0,
            float y = 0,
            float z = 0,
            int sides = 10
        ) => kit.Cone(new(x, y + height / 2, z), radius, height, color, sides, top);

        /// <summary>The upper half of a squashed ball.</summary>
        public MeshKit Dome(
            float radius,
            float height,
            Color color,
            float x = 0,
            float y = 0,
            float z = 0,
            int sides = 10
        ) =>
            kit.Lathe(
                new(x, y, z),
                [
                    new(radius, 0),
                    new(radius * 0.87f, height * 0.5f),
                    new(radius * 0.5f, height * 0.87f),
                    new(0, height),
                ],
                color,
                sides
            );

        /// <summary>A tapering tower in bands of two colours.</summary>
        public MeshKit Banded(
            float radius,
            float top,
            float height,
            int bands,
            Color first,
            Color second,
            float y = 0,
            int sides = 12
        )
        {
            for (var i = 0; i < bands; i++)
                kit.Lathe(new(0, y, 0), [Rim(i), Rim(i + 1)], i % 2 == 0 ? first : second, sides);
            return kit;

            Vector2 Rim(int band) => new(float.Lerp(radius, top, (float)band / bands), height * band / bands);
        }

        /// <summary>A profile of (radius, height) points, turned about Y in stripes like a parasol's.</summary>
        public MeshKit Gored(Vector2[] profile, int gores, params Color[] colors)
        {
            var (sin, cos) = float.SinCosPi(1f / gores);
            return kit.Around(
                gores,
                gore =>
                {
                    for (var i = 0; i + 1 < profile.Length; i++)
                    {
                        var (low, high) =
                            profile[i].X > 0 ? (profile[i], profile[i + 1]) : (profile[i + 1], profile[i]);
                        var along = profile[i + 1] - profile[i];
                        kit.Face(
                            new(0, -along.X, along.Y),
                            colors[gore % colors.Length],
                            Corner(low, -1),
                            Corner(low, 1),
                            Corner(high, 1),
                            Corner(high, -1)
                        );
                    }
                }
            );

            Vector3 Corner(Vector2 point, int side) => new(point.X * sin * side, point.Y, point.X * cos);
        }

        /// <summary>Two thick slopes over a gable, with the ridge along Z.</summary>
        public MeshKit Roof(float width, float height, float depth, Color color, Color gable, float y)
        {
            var half = width / 2;
            var slope = new Vector2(half, height);
            var pitch = float.RadiansToDegrees(MathF.Atan2(height, half));
            return kit.Prism(new(0, y, 0), [new(-half, 0), new(half, 0), new(0, height)], depth, gable)
                .BothSides(side =>
                    side.Box(
                        new(half * 0.56f, y + height * 0.44f + 0.2f, 0),
                        new(slope.Length() * 1.18f, 0.6f, depth + 1.2f),
                        color,
                        euler: new(0, 0, -pitch)
                    )
                );
        }

        /// <summary>A painted rectangle, seen from +Z.</summary>
        public MeshKit Pane(float width, float height, Color color, float x, float y, float z) =>
            kit.Face(
                Vector3.Forward,
                color,
                new(x - width / 2, y, z),
                new(x + width / 2, y, z),
                new(x + width / 2, y + height, z),
                new(x - width / 2, y + height, z)
            );

        /// <summary>A framed window of four lights, in a wall that faces +Z.</summary>
        public MeshKit Window(float size, float x, float y, float z) =>
            kit.Slat(size + 0.4f, size + 0.4f, 0.2f, Palette.Cream, x, y - 0.2f, z)
                .Pane(size, size, Hues.Navy.Lightened(0.3f), x, y, z + 0.12f)
                .Pane(0.14f, size, Palette.Cream, x, y, z + 0.15f)
                .Pane(size, 0.14f, Palette.Cream, x, y + size / 2, z + 0.15f);

        /// <summary>A round-headed door or opening, in a wall that faces +Z.</summary>
        public MeshKit Door(float width, float height, Color color, float x, float y, float z) =>
            kit.Pane(width, height - width / 2, color, x, y, z + 0.06f)
                .Spot(new(x, y + height - width / 2, z + 0.06f), new(width * 1.03f, width), color, 12);

        /// <summary>A wheel whose axle runs along X.</summary>
        public MeshKit Wheel(float radius, float x, float z) =>
            kit.Cylinder(new(x, radius, z), radius, radius * 0.7f, Palette.Ink, 10, euler: new(0, 0, 90))
                .Cylinder(new(x, radius, z), radius * 0.5f, radius * 0.8f, Palette.Cream, 6, euler: new(0, 0, 90));

        /// <summary>A pole with a pennant.</summary>
        public MeshKit Pennant(float height, Color color, float x = 0, float y = 0, float z = 0) =>
            kit.Taper(height * 0.035f, height * 0.025f, height, Palette.Cream, x, y, z, 5)
                .Prism(
                    new(x, y + height * 0.8f, z),
                    [new(0, -height * 0.17f), new(height * 0.55f, 0), new(0, height * 0.17f)],
                    0.12f,
                    color
                );

        /// <summary>Repeats some shapes at even turns about Y.</summary>
        public MeshKit Around(int count, Action<int> shape)
        {
            for (var i = 0; i < count; i++)
            {
                using var _ = kit.At(Vector3.Zero, new Vector3(0, 360f * i / count, 0));
                shape(i);
            }
            return kit;
        }

        /// <summary>Adds some shapes once for each index.</summary>
        public MeshKit Times(int count, Action<int> shape) => kit.Spaced(count, Vector3.Zero, shape);

        /// <summary>Repeats some shapes a step apart, centred on the origin.</summary>
        public MeshKit Spaced(int count, Vector3 step, Action<int> shape)
        {
            for (var i = 0; i < count; i++)
            {
                using var _ = kit.At(step * (i - (count - 1) / 2f));
                shape(i);
            }
            return kit;
        }

        /// <summary>Adds some shapes moved and turned.</summary>
        public MeshKit Posed(Vector3 position, Vector3 euler, Action<MeshKit> shape)
        {
            using var _ = kit.At(position, euler);
            shape(kit);
            return kit;
        }

        /// <summary>Adds another prop's mesh.</summary>
        public MeshKit Add(Prop prop, float x = 0, float y = 0, float z = 0, float scale = 1, float yaw = 0)
        {
            using var _ = kit.At(new(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));
            return kit.Add(prop.Mesh);
        }
    }
}
