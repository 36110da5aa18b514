using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood;

// What is only looked at. Half of it stands above the flood, so that the view is still full when the lava is up.
sealed partial class Place
{
    const int Islets = 9;

    /// <summary>The camera swings out this far over the fence.</summary>
    const float CameraReach = 17;

    readonly List<Area> isles = [];

    /// <summary>An island beyond the fence that just outlasts the flood, and a builder for what stands on it.</summary>
    public MapBuilder Isle(float x, float z, float radius, float? height = null)
    {
        var top = new Vector3(x, height ?? floodLevel + Freeboard, z);
        isles.Add(Map.Decor.Island(top, radius, top.Y + Shore + 1));
        return Map.Decor.At(top);
    }

    /// <summary>A landmark on an island of its own, facing the start.</summary>
    public void Landmark(Prop landmark, float x, float z, float scale = 1, float? height = null)
    {
        var radius = landmark.Radius * scale;
        var isle = Isle(x, z, radius, height);
        isle.Add(landmark, yaw: new Vector3(-x, 0, -z).Heading(), scale: scale);
        isle.Belt(Map.Theme.Trees, Area.Disc(radius), near: 0, far: 1, count: 4);
    }

    /// <summary>Something that floats in the air.</summary>
    public void Aloft(Prop prop, float x, float y, float z, float scale = 1) =>
        Map.Bobbing(new Vector3(x, y, z), height: 1, period: 6).Add(prop, yaw: 180, scale: scale);

    /// <summary>Makes a room of the place, with a papered wall and windows behind its far fence.</summary>
    public void BackWall(Color paper, float height)
    {
        const float Strip = 4;
        var ground = Ground.Area;
        var (wall, width) = (Map.Decor.At(ground.Center + Vector3.Forward * ground.Depth / 2, yaw: 180), ground.Width);
        wall.Shape(kit =>
            kit.Spaced(
                    (int)(width / Strip),
                    Vector3.Right * Strip,
                    i => kit.Slat(Strip, height + Shore, 1, paper.Lightened(i % 2 * 0.3f), y: -Shore)
                )
                .Block(width + 1, 1.4f, 2, Palette.Cream, y: height)
                .Block(width + 1, 2, 1.6f, Palette.Cream)
                .Spaced(3, Vector3.Right * width / 3, _ => kit.Window(7, 0, height - 9, 0.55f))
        );
    }

    void Surround()
    {
        var ground = Ground.Area;
        Map.Scatter(Map.Theme.Cover, ground.Grown(-4), count: 10, gap: 2.5f);
        Map.Dress(ground, density: 1.2f);
        // No tree grows between the start and the camera.
        Map.KeepClear(Area.Rect(CameraReach * 3, CameraReach * 2, Vector3.Forward * (PlazaRadius - CameraReach)));
        Map.Belt(Map.Theme.Trees, ground.Grown(-6), near: 0, far: 2.5f, count: 14);

        for (var i = 0; i < Islets; i++)
        {
            var (radius, isHigh) = (Map.Dice.Range(7f, 10), i % 2 == 0);
            var shore = ground.Grown(radius + (isHigh ? CameraReach + 8 : 8)).Edge((i + 0.5f) / Islets);
            if (isles.Exists(isle => isle.Grown(radius + 4).Contains(shore)))
                continue;
            var height = isHigh ? floodLevel + Map.Dice.Range(0.8f, 3) : Map.Dice.Range(0f, floodLevel * 0.3f);
            var landmark = i % 4 == 0 ? Map.Dice.Pick(Map.Theme.Outskirts) : null;
            Map.Islet(shore.SetY(height), radius, height + Shore + 1, landmark: landmark);
        }
        Map.Horizon(ground.AtHeight(-Shore), count: 12);
    }
}
