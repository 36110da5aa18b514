using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;

namespace Ninefold.Content.Maps.Lava.Climb;

// What the pieces look like.
sealed partial class Course
{
    const float LandingThickness = 2.4f;

    int colors;

    /// <summary>From a point down to just under the lava.</summary>
    float Drop(Vector3 top) => top.Y - lavaLevel + 1;

    Color NextColor(IReadOnlyList<Color> choice) => choice[colors++ % choice.Count];

    Pad Stone(Footing footing, Pad pad)
    {
        var (drop, color) = (Drop(pad.Top), NextColor(footing.Colors ?? map.Theme.Accents));
        var frame = map.At(pad.Top, pad.Yaw);
        frame.Shape(kit => footing.Shape(kit, pad.Size, drop, color), footing.Solids(pad.Size, drop));
        pads.Add(pad);
        return pad;
    }

    /// <summary>A landing on a pier. It is paved like a path, so that it is never taken for scenery.</summary>
    Pad Pave(Pad pad, Paving? paving = null, float thickness = LandingThickness)
    {
        var (frame, drop, cliff) = (map.At(pad.Top, pad.Yaw), Drop(pad.Top), map.Theme.Cliff);
        frame.Floor(pad.Area, paving ?? map.Theme.Path, thickness);
        var girth = pad.Size * 0.8f;
        frame.Shape(kit =>
        {
            if (pad.IsRound)
                kit.Banded(girth / 2, girth / 2, drop - 1, (int)(drop / 3) + 1, cliff, cliff.Shaded(0.88f), -drop);
            else
                kit.Masonry(girth, drop, cliff);
        });
        pads.Add(pad);
        return pad;
    }

    void Girder(Vector3 from, Vector3 to, float width)
    {
        const float Thickness = 0.9f;
        var (length, color) = (Vector3.Distance(from, to), NextColor(map.Theme.Accents));
        var stripes = (int)(length / 2);
        var frame = map.At((from + to) / 2);
        frame.Root.Transform.LocalRotation = Quaternion.Look(to - from);
        frame.Shape(
            kit =>
                kit.Spaced(
                    stripes,
                    new(0, 0, length / stripes),
                    i =>
                        kit.Block(width, Thickness, length / stripes, i % 2 == 0 ? color : Palette.Cream, y: -Thickness)
                ),
            Solid.Box(width, Thickness, length, y: -Thickness)
        );
        // It is too narrow for the bots to think of it as a floor by themselves.
        frame.Root.Add(new NavFloor { Size = new Vector2(width / 2, length + 3) });
    }

    /// <summary>A landmark on a round rock of its own.</summary>
    void Plinth(Prop landmark, Vector3 foot, float scale, float radius)
    {
        Pave(new Pad(foot, radius * 2, IsRound: true), map.Theme.Ground);
        map.Add(landmark, foot, yaw: 180, scale);
        map.Dress(Area.Disc(radius, foot), density: 3);
    }
}
