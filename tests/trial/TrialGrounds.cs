/*
 * Builds the scenery of the trial scene under a given root: raft, ramp, platforms, islands, tower
 * and clouds, with a pond and a star added by separate calls. Show turns a shape into a static
 * mesh on a child object and returns its renderer, through which callers set the material or add a
 * collider. What has no collider is there to be seen and cannot be stood on. The sizes and
 * positions depend on each other, so moving one piece means checking its neighbours.
 */
using Ninefold.Content;
using Ninefold.Content.Layouts.Kit;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;

namespace Ninefold.Trial;

/// <summary>A tiled raft on a sea of lava, among wooded islands.</summary>
static class TrialGrounds
{
    const float Tile = 3;

    static readonly Color Grass = Color.Hex(0x7ddc4a);
    static readonly Color Earth = Color.Hex(0xb9785a);
    static readonly Color Leaves = Color.Hex(0x3cc85a);
    static readonly Color Blossom = Color.Hex(0xff9fc8);

    public static void Build(SceneObject root)
    {
        // One seeded sequence serves the raft, the islands and the clouds in turn, so an extra
        // draw in one changes the look of those after it.
        var dice = new SeededRandom(4);
        root.Add(new NavSurface());
        Show(root, new(0, -5, 0), kit => kit.Box(default, new(900, 2, 900), Color.White, bevel: 0)).Material =
            Material.Lava;

        // The collider spans y from -2 to 0, and its top is level with the tiles that Raft lays.
        var raft = new Vector3(31, 2, 28);
        Show(root, new(-4.5f, -1, 9), kit => Raft(kit, raft, dice)).Object.Add(new BoxCollider { Size = raft });
        // Spans y from 0 to 3 and z from 4 to 13, where it meets the first platform, whose top is
        // also at 3.
        var ramp = new Vector3(5, 3, 9);
        Show(root, new(6, 1.5f, 8.5f), kit => kit.Ramp(default, ramp, Earth))
            .Object.Add(new RampCollider { Size = ramp });
        var platform = new Vector3(5, 1, 6);
        for (var i = 0; i < 3; i++)
        {
            var color = Palette.Brights[i];
            // The tops are at 3, 4 and 5. Each platform is 6 deep and the next starts 8 further
            // on, which leaves gaps of 2 to jump.
            Show(root, new(6, 2.5f + i, 16 + i * 8), kit => kit.Box(default, platform, color))
                .Object.Add(new BoxCollider { Size = platform });
        }

        foreach (
            var spot in (Vector3[])
                [new(-36, 0, 22), new(24, 0, 16), new(-30, 0, 62), new(26, 0, 70), new(-8, 0, 120), new(-85, 0, 90)]
        )
            Show(root, spot, kit => Island(kit, dice));
        // The lava box is 2 thick around y = -5, so its surface is at -4, where the tower starts.
        Show(root, new(6, -4, 42), Tower);
        var clouds = Show(root, default, kit => Clouds(kit, dice));
        (clouds.CastsShadow, clouds.Material) = (false, Material.Glowing);
    }

    /// <summary>Adds water that only the navigation knows to keep out of, and tells where it is.</summary>
    public static Bounds AddPond(SceneObject root)
    {
        // Covers x from -15 to -6 and z from 6 to 12. The raft begins at x = -20, so there is a
        // way round on both sides.
        var pond = Bounds.Around(new(-10.5f, 0, 9), new(9, 4, 6));
        var water = Show(root, pond.Center, kit => kit.Box(default, pond.Size with { Y = 0.2f }, Palette.Blue));
        water.Material = new Material(Color.White, Shading.Water);
        // The cutout has the full height of the bounds, while the visible water is 0.2 thick and
        // has no collider.
        water.Object.Add(new NavCutout { Size = pond.Size });
        return pond;
    }

    public static SceneObject AddStar(SceneObject root)
    {
        // Hangs 1.8 above the top of the second platform, which is at 4.
        var star = root.AddChild("Star", new(6, 5.8f, 24));
        star.Add(
            new Engine.UI.WorldSprite
            {
                Sprite = Icons.Star,
                Size = new(2.4f),
                FacesCamera = true,
            }
        );
        star.Add(new SphereCollider { IsTrigger = true, Radius = 1.2f });
        return star;
    }

    static MeshRenderer Show(SceneObject root, Vector3 position, Action<MeshKit> shape) =>
        root.AddChild("Scenery", position).Add(new MeshRenderer(Mesh.Build(shape)) { IsStatic = true });

    static void Raft(MeshKit kit, Vector3 size, SeededRandom dice)
    {
        kit.Box(new(0, -0.3f, 0), size, Palette.Purple.Shaded(0.6f));
        // Counts the tiles row by row: i = 23 is column 3 of row 2, at x = -4.5 and z = -6. Ten by
        // nine tiles of 3 leave a rim of half a unit on a raft of 31 by 28.
        for (var i = 0; i < 10 * 9; i++)
            kit.Box(
                new((i % 10 - 4.5f) * Tile, 0.6f, (i / 10 - 4) * Tile),
                new(Tile - 0.1f, 0.8f, Tile - 0.1f),
                dice.Pick(Palette.Brights)
            );
    }

    static void Island(MeshKit kit, SeededRandom dice)
    {
        for (var i = 0; i < 7 * 7; i++)
        {
            var spot = new Vector3(i % 7 - 3, 0, i / 7 - 3) * Tile;
            // Cuts three tiles off each corner to round the island: (9, 6) is 10.8 away and goes,
            // (9, 3) is 9.5 away and stays.
            if (spot.Length() > 10)
                continue;
            // The distance is measured while Y is still 0. The middle nine tiles, at most 4.2
            // away, stand one unit above the rest.
            spot.Y = spot.Length() < 5 ? 0.5f : -0.5f;
            kit.Box(spot, new(Tile, 1, Tile), Grass.Shaded(dice.Range(0.92f, 1f)));
            kit.Box(spot + new Vector3(0, -2.5f, 0), new(Tile - 0.2f, 4, Tile - 0.2f), Earth, bevel: 0);
            // A draw of up to 0.14 plants a tree. The other tiles skip the draw for the crown, so
            // the number of draws differs from tile to tile.
            if (dice.Value() > 0.14f)
                continue;
            var crown = dice.Value() < 0.3f ? Blossom : Leaves;
            kit.Box(spot + new Vector3(0, 2, 0), new(0.9f, 4, 0.9f), Earth.Shaded(0.7f));
            kit.Box(spot + new Vector3(0, 4.5f, 0), new(4.4f, 2.8f, 4.4f), crown, bevel: 0.9f);
            kit.Box(spot + new Vector3(0, 6.4f, 0), new(2.9f, 1.9f, 2.9f), crown.Lightened(0.1f), bevel: 0.6f);
        }
    }

    static void Tower(MeshKit kit)
    {
        for (var level = 0; level < 7; level++)
            kit.Cylinder(
                new(0, 1.5f + level * 3, 0),
                4.5f - level * 0.1f,
                3,
                level % 2 == 0 ? Palette.Pink : Palette.Cream,
                bevel: 0.3f
            );
        // Seven levels of 3 reach up to 21, and the cone, 4 high around 23, starts there.
        kit.Cone(new(0, 23, 0), 5.5f, 4, Palette.Yellow);
    }

    static void Clouds(MeshKit kit, SeededRandom dice)
    {
        for (var i = 0; i < 10; i++)
        {
            // The clouds stand 42 apart and are 26 wide, so neighbours never touch.
            var spot = new Vector3(i * 42 - 210, dice.Range(32f, 58f), dice.Range(150f, 190f));
            kit.Box(spot, new(26, 6, 10), Color.White, bevel: 2.5f)
                .Box(spot + new Vector3(2, 4, 0), new(13, 7, 9), Color.White, bevel: 2.8f);
        }
    }
}
