using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb;

// What is only looked at. It climbs with the course, so that the view is as full at the top as at the bottom.
sealed partial class Course
{
    /// <summary>Further than any jump, so that nobody takes scenery for a way on.</summary>
    const float OutOfReach = 15;
    const float IsletSpacing = 17;

    /// <summary>An island higher than this over the lava floats, since its cliffs would hide the danger.</summary>
    const float TallestCliff = 14;

    readonly List<Pad> islets = [];

    /// <summary>A landmark on an island of its own, some way to the right of and beyond where the course has got to.</summary>
    public Course Landmark(Prop landmark, float right, float beyond, float scale = 1, float below = 4, float yaw = 180)
    {
        var (top, radius) = (here.Top + new Vector3(right, -below, beyond), landmark.Radius * scale);
        var island = map.Decor.Island(
            top,
            radius,
            MathF.Min(Drop(top), TallestCliff),
            floating: Drop(top) > TallestCliff
        );
        map.Decor.Add(landmark, top, yaw, scale);
        map.Decor.Belt(map.Theme.Trees, island, near: 0, far: 1, count: 4);
        islets.Add(new Pad(top, radius * 2, IsRound: true));
        return this;
    }

    /// <summary>Something that floats in the air, placed like a <see cref="Landmark"/>.</summary>
    public Course Aloft(Prop prop, float right, float beyond, float above = 0, float scale = 1)
    {
        map.Bobbing(here.Top + new Vector3(right, above, beyond), height: 1, period: 6)
            .Add(prop, yaw: 180, scale: scale);
        return this;
    }

    /// <summary>Stands props in the two far corners of the landing that the course has got to.</summary>
    public Course Flanked(Prop prop, float scale = 1)
    {
        var (frame, corner) = (map.At(here.Top, here.Yaw), here.Size * (here.IsRound ? 0.27f : 0.38f));
        frame.Add(prop, new(-corner, 0, corner), 180, scale);
        frame.Add(prop, new(corner, 0, corner), 180, scale);
        return this;
    }

    void Surround()
    {
        var bounds = pads.Aggregate(Bounds.Empty, (all, pad) => all.Including(pad.Top));
        for (var i = 0; i * IsletSpacing < bounds.Max.Z + IsletSpacing * 3; i++)
        {
            var z = (i + 0.5f) * IsletSpacing;
            var nearest = pads.MinBy(pad => MathF.Abs(pad.Top.Z - z)).Top with { Z = z };
            var outward = Vector3.Right * (i % 2 == 0 ? -1 : 1);
            AddIslet(nearest, outward);
            AddReef(nearest.SetY(lavaLevel), -outward);
        }
        map.Horizon(Area.Rect(bounds.Size.X, bounds.Size.Z, bounds.Center.SetY(lavaLevel)), count: 12);
    }

    /// <summary>Puts an island as near beside a point as there is room for.</summary>
    void AddIslet(Vector3 beside, Vector3 outward)
    {
        var radius = map.Dice.Range(5f, 8);
        var top =
            beside
            + outward * map.Dice.Range(14f, 26)
            + new Vector3(0, map.Dice.Range(-10f, -3), map.Dice.Range(-5f, 5));
        while (IsNear(pads, OutOfReach) || IsNear(islets, 4))
            top += outward * 2;
        top.Y = MathF.Max(top.Y, lavaLevel + 3);

        var landmark = islets.Count % 3 == 1 ? map.Dice.Pick(map.Theme.Outskirts) : null;
        var floats = Drop(top) > TallestCliff;
        map.Islet(top, radius, floats ? radius * 0.8f : Drop(top), floats, landmark);
        islets.Add(new Pad(top, radius * 2, IsRound: true));

        bool IsNear(List<Pad> others, float room) =>
            others.Exists(other => (other.Top - top).Flat().Length() < other.Size / 2 + radius + room);
    }

    /// <summary>Rocks just out of the lava, by whose going its rise can be seen.</summary>
    void AddReef(Vector3 beside, Vector3 outward)
    {
        var foot = beside + outward * map.Dice.Range(16f, 34) + Vector3.Down;
        if (pads.TrueForAll(pad => (pad.Top - foot).Flat().Length() > pad.Size / 2 + 8))
            map.Decor.Add(
                Rocks.Boulder.In(map.Theme.Cliff),
                foot,
                map.Dice.Range(0f, 360),
                new Vector3(1.2f, map.Dice.Range(1.2f, 2.2f), 1.2f)
            );
    }
}
