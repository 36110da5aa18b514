using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;

namespace Ninefold.Content.Maps.Colors;

/// <summary>Where a colour grid hangs: over a sea, among a theme's islands, with a landmark in view.</summary>
/// <param name="Sea">The sea's colour, or none for lava. It must not pass for a block's.</param>
sealed record Vista(Theme Theme, Prop Landmark, Color? Sea = null)
{
    /// <summary>The height that blocks and grounds are stood on at.</summary>
    public const float Floor = 5;

    /// <summary>Shallow enough that whoever falls has landed before the blocks come back.</summary>
    public const float SeaLevel = Floor - 7;

    const float KillFloorWidth = 700;
    const float KillFloorThickness = 4;

    /// <summary>The fallen lie in the sea, not on it.</summary>
    const float Draught = 0.35f;

    /// <summary>Builds all that lies round and under a playfield, and returns the kill floor, switched off.</summary>
    public SceneObject Surround(MapBuilder map, Area playfield, int islands)
    {
        _ = Sea is { } water ? map.WaterSea(SeaLevel, water) : map.LavaSea(SeaLevel);
        map.Archipelago(playfield, SeaLevel, islands: islands);
        map.Root.Add(new NavSurface { Settings = new() { Layers = LayerMask.Of(Layers.Ground) } });

        var killFloor = map.Root.AddChild(new SceneObject("Kill floor") { Tag = Tags.GroundDie, Active = false });
        killFloor.Add(
            new BoxCollider
            {
                Size = new(KillFloorWidth, KillFloorThickness, KillFloorWidth),
                Center = playfield.Center with { Y = SeaLevel - Draught - KillFloorThickness / 2 },
            }
        );
        return killFloor.Add(new CheckDiePlayer()).Object;
    }

    /// <summary>Stands the landmark on an island of its own, as tall as the camera takes in from the grid.</summary>
    public void RaiseLandmark(MapBuilder map, float x, float z, float height)
    {
        const float Shore = 3;
        var scale = height / MathF.Max(Landmark.Height, Landmark.Radius * 1.4f);
        var radius = Landmark.Radius * scale + Shore;
        var island = map.Decor.Island(new(x, SeaLevel + Shore, z + radius), radius, depth: Shore + 1);
        map.Decor.Add(Landmark, island.Center, yaw: 180, scale);
        map.Decor.Ring(Theme.Trees, island.Center, radius - 1, count: 6, scale: 0.6f);
    }
}
