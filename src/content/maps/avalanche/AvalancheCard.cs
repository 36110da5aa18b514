/*
 * Composes a small 3D scene and shows it as the avalanche card's picture through a ModelSprite.
 * Build lays a tilted slope, puts trees, thrown hazards and the runner in its frame, and leaves
 * the mountains in the level one.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Avalanche;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche;

/// <summary>The picture on the avalanche's menu card: a leap clear of all that is coming down a snowy slope.</summary>
static class AvalancheCard
{
    public static Sprite Picture { get; } =
        new ModelSprite(new(304, 190), Build)
        {
            Eye = new(7, 3.5f, -17),
            Target = new(0, 4.6f, 4),
            FieldOfView = 40,
            Sky = Skies.Morning,
        };

    static void Build(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Snow).Decor;
        // Whatever is added through this frame tilts by 9 degrees with the ground, so its places
        // are measured along the slope.
        var slope = map.At(Vector3.Zero, pitch: -9);
        slope.Floor(Area.Rect(130, 80, new(0, 0, 18)), Paving.Facets(Hues.Snow, 5));
        slope.Patch(Area.Rect(24, 80, new(0, 0, 18)), Paving.Stripes(Hues.Ice, Palette.Blue, 4));
        slope.Row(Themes.Snow.Trees, new(-17, 0, 6), new(-30, 0, 52), 6, scale: 1.3f);
        slope.Row(Themes.Snow.Trees, new(13, 0, 22), new(9, 0, 56), 4, scale: 1.3f);
        map.Add(Skyline.Mountain, new(-55, 0, 110), scale: 1.2f);
        map.Add(Skyline.Mountain, new(0, 0, 130), yaw: 70, scale: 1.3f);

        // Hazards are picked by position in their lists, so reordering those lists changes the
        // picture.
        Throw(Balls.All[0], new(5, 5, 9), new(20, 0, 35));
        Throw(CityHazards.All[1], new(-10.5f, 5, 13), new(-22, -12, 14));
        Throw(Fruit.All[0], new(-6, 9, 28), new(0, 0, -20));

        var runner = slope.Root.AddChild("Runner", new(0, 1, -4));
        // Turned by 172 degrees, nearly right round, to face the camera, which stands at z -17.
        runner.Transform.LocalEuler = new(0, 172, -8);
        runner.Add(Cast.Player.Rig()).Still = (HumanoidClips.Jump, 0.35f);

        // Uses the slope captured from Build, and places and turns the holder before the hazard
        // fills it.
        void Throw(Hazard hazard, Vector3 place, Vector3 euler)
        {
            var thrown = slope.Root.AddChild(hazard.Name, place);
            thrown.Transform.LocalEuler = euler;
            hazard.Show(thrown);
        }
    }
}
