using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood;

// What is only looked at. Half of it stands above the flood, so that the view is still full when the lava is up.
sealed partial class Place
{
    /// <summary>A higher island floats, since its cliffs would wall the place in.</summary>
    const float TallestCliff = 15;

    /// <summary>The camera swings out this far over the fence.</summary>
    const float CameraReach = 17;

    /// <summary>Where the low islands lie, by whose going the lava's rise is seen.</summary>
    static readonly float[] ReefBearings = [-80, 85, 150];

    /// <summary>Where the high ones stand: mostly ahead, which is where the camera looks.</summary>
    static readonly float[] HeightBearings = [-48, -18, 22, 52, -140, 2];

    readonly List<Area> isles = [];

    /// <summary>An island beyond the fence, and a builder for what stands on it.</summary>
    public MapBuilder Isle(float x, float z, float radius, float height)
    {
        var top = new Vector3(x, height, z);
        isles.Add(Map.Decor.Island(top, radius, top.Y + Shore + 1));
        return Map.Decor.At(top);
    }

    /// <summary>A landmark on an island of its own, facing the start.</summary>
    public void Landmark(Prop landmark, float x, float z, float height, float scale = 1)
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

        foreach (var bearing in ReefBearings)
            AddIslet(bearing, distance: 8, height: Map.Dice.Range(0f, floodLevel * 0.2f));
        foreach (var (i, bearing) in HeightBearings.Index())
        {
            var landmark = i % 2 == 0 ? Map.Theme.Outskirts[i / 2 % Map.Theme.Outskirts.Count] : null;
            AddIslet(bearing, CameraReach + 8 + i % 2 * 14, floodLevel + Map.Dice.Range(1.5f, 4), landmark);
        }
        Map.Horizon(ground.AtHeight(-Shore), count: 12);
    }

    /// <summary>Puts an island on a bearing, at a distance from the ground or as much further as there is room for it.</summary>
    void AddIslet(float bearing, float distance, float height, Prop? landmark = null)
    {
        var (radius, outward) = (Map.Dice.Range(6.5f, 9), Quaternion.Euler(0, bearing, 0).Apply(Vector3.Forward));
        var top = Ground.Top.SetY(height);
        while (
            Ground.Area.Grown(radius + distance).Contains(top)
            || isles.Exists(isle => isle.Grown(radius + 6).Contains(top))
        )
            top += outward;
        var floats = height > TallestCliff;
        Map.Islet(top, radius, floats ? radius * 0.8f : height + Shore + 1, floats, landmark);
        isles.Add(Area.Disc(radius, top));
    }
}
