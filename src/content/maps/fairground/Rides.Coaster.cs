/*
 * Builds a coaster along a track looped through the caller's points. Posts are chosen from the
 * track's sleepers first, because the mesh and the solids are both made from that one list. The
 * wagons are then handed, with the track and their spacing, to a CoasterTrain component. The
 * result is a Ride whose seat hangs on the first wagon.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Fairground;

public static partial class Rides
{
    const int Wagons = 3;
    const float WagonLength = 3.1f;
    const float HalfGauge = 0.8f;
    const int SleepersPerPost = 5;
    const float PostRadius = 0.45f;

    /// <summary>
    /// A coaster whose track loops through some points, and is boarded from under the first. Keep it 5 or more above
    /// the ground where people walk: only its posts are solid.
    /// </summary>
    public static Ride Coaster(this MapBuilder map, Color color, params Vector3[] points)
    {
        var (site, track) = (map.At(default), new CoasterTrack(points));
        // Needs at least one point. The first, dropped to height 0, is where guests wait.
        var entrance = points[0].SetY(0);
        site.KeepClear(Area.Disc(QueueGap, entrance));
        // A post that would stand in somebody's way moves on along the track.
        List<Vector3> posts = [];
        for (var i = 0; i < track.Sleepers.Count; i++)
        {
            // A blocked sleeper costs one step and a post costs five: after a post at 0, sleeper 5
            // is tried, and if that is blocked, 6, then 11.
            if (!map.IsClear(track.Sleepers[i].SetY(0), PostRadius))
                continue;
            posts.Add(track.Sleepers[i]);
            i += SleepersPerPost - 1;
        }
        site.Shape(
            kit =>
            {
                for (var i = 0; i < track.Sleepers.Count; i++)
                    LayRails(kit, track, i, color);
                foreach (var top in posts)
                    kit.Slat(0.6f, top.Y + 2.7f, 0.6f, Palette.Cream, top.X, -3, top.Z)
                        .Slat(1.3f, 0.5f, 1.3f, color, top.X, 0, top.Z);
            },
            [.. posts.Select(top => Solid.Drum(PostRadius, top.Y - 1, top.X, 0, top.Z))]
        );

        var train = Enumerable
            .Range(0, Wagons)
            .Select(i => site.Decor.Moving().Add(RideCars.Wagon.In(Bright(i + 1))))
            .ToList();
        site.Root.Add(
            new CoasterTrain
            {
                Track = track,
                Wagons = train,
                Spacing = WagonLength,
            }
        );
        return new(site, Seat(train[0], 0.6f, back: 0.6f), entrance);
    }

    static void LayRails(MeshKit kit, CoasterTrack track, int sleeper, Color color)
    {
        // The extra 0.04 of a step makes each rail overlap the next, so that no gap opens at the
        // joints on a bend. Rails lie 0.8 either side of the middle, and sleepers reach 1.2.
        var (from, to) = (track.PoseAt(sleeper * track.Step), track.PoseAt((sleeper + 1.04f) * track.Step));
        var (near, far) = (
            from.Rotation.Apply(Vector3.Right) * HalfGauge,
            to.Rotation.Apply(Vector3.Right) * HalfGauge
        );
        kit.Beam(from.Position + near, to.Position + far, 0.4f, color, 0)
            .Beam(from.Position - near, to.Position - far, 0.4f, color, 0)
            .Beam(from.Position - near * 1.5f, from.Position + near * 1.5f, 0.3f, Palette.Cream, 0);
    }
}
