using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Templates.Effects;
using Ninefold.Engine.Particles;
using Ninefold.Engine.Physics;

namespace Ninefold.Content.Maps.Lava;

/// <summary>Lava that burns.</summary>
public static class MoltenSea
{
    // Wider than wings can cross in a level, and deeper than any fall gets in a step.
    static readonly Vector3 Size = new(3000, 60, 3000);

    static readonly ParticleStyle Bubbles = new()
    {
        Mesh = Specks.Ball,
        Rate = 9,
        Life = (0.9f, 1.5f),
        Size = (1, 2.4f),
        Angle = 90,
        Radius = (3, 36),
        Colors = [Palette.Yellow, Palette.Orange],
        SizeOverLife = Specks.Pop,
        InWorld = true,
    };

    static readonly ParticleStyle Embers = Bubbles with
    {
        Mesh = Specks.Chunk,
        Rate = 14,
        Life = (2, 3.5f),
        Size = (0.18f, 0.4f),
        Gravity = -2.4f,
        Tilt = (0, 360),
        Spin = (60, 240),
        SizeOverLife = Specks.Vanish,
    };

    /// <summary>A sea whose object lies on its surface. Moving it moves the danger too.</summary>
    public static SceneObject Pour(MapBuilder map, float level)
    {
        var sea = map.LavaSea(level);
        sea.AddChild(new SceneObject("Depths") { Layer = Layers.Lava, Tag = Tags.Lava })
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = Size,
                    Center = Vector3.Down * Size.Y / 2,
                }
            );
        return sea;
    }

    /// <summary>Makes a patch of the sea bubble and spit.</summary>
    public static SceneObject Simmer(SceneObject sea) => sea.AddChild("Simmer").Emit(Bubbles).Emit(Embers);
}
