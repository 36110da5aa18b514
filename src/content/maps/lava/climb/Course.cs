using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>
/// Lays out a climb piece by piece, each from the edge of the last, and notes the ways through it as it goes.
/// Headings and turns are in degrees, and positive to the right.
/// </summary>
sealed partial class Course
{
    /// <summary>On a pad wider than this, a runner takes a few steps between landing and taking off.</summary>
    const float Roomy = 8;
    const float Brink = 1.5f;

    /// <summary>Keeps two surfaces from flickering through each other.</summary>
    const float Hair = 0.03f;

    readonly LoadedScene scene;
    readonly MapBuilder map;
    readonly float lavaLevel;
    readonly List<Pad> pads = [];

    Pad here;
    float heading;

    // The two part at every fork.
    Route safeWay = Route.Empty;
    Route shortWay = Route.Empty;

    /// <summary>Begins a course whose lava waits <paramref name="lavaDepth"/> below the start.</summary>
    public Course(LoadedScene scene, Theme theme, float lavaDepth)
    {
        (this.scene, lavaLevel) = (scene, -lavaDepth);
        map = new MapBuilder(scene, theme, seed: scene.Name.Sum(letter => letter));
    }

    Vector3 Ahead => Pad.Along(heading);

    public Course Turn(float degrees) => Face(heading + degrees);

    public Course Face(float newHeading)
    {
        heading = newHeading;
        return this;
    }

    /// <summary>Stepping stones, which curve by <paramref name="bend"/> each and swing from side to side by <paramref name="weave"/>.</summary>
    public Course Steps(Footing footing, int count, float rise, float gap, float size, float bend = 0, float weave = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var swing = i % 2 == 0 ? weave : -weave;
            Turn(bend + swing);
            LeapTo(Stone(footing, Next(size, footing.IsRound, gap, rise)));
            Turn(-swing);
        }
        return this;
    }

    /// <summary>A paved resting place across a gap.</summary>
    public Course Landing(float rise, float gap, float size = 12, bool isRound = false) =>
        LeapTo(Pave(Next(size, isRound, gap, rise)));

    /// <summary>A walkway of planks to a landing.</summary>
    public Course Bridge(float length, float rise = 0, float width = 4.5f, float size = 10) =>
        Span(length, rise, width, size, (from, to) => map.Bridge(from, to, width));

    /// <summary>A flight of steps to a landing.</summary>
    public Course Stairs(float length, float rise, float width = 6, float size = 10) =>
        Span(length, rise, width, size, (from, to) => map.Stairs(from, to, width, NextColor(map.Theme.Accents)));

    /// <summary>A narrow striped beam to a landing.</summary>
    public Course Beam(float length, float rise = 0, float width = 2.2f, float size = 9) =>
        Span(length, rise, width, size, (from, to) => Girder(from, to, width));

    /// <summary>A tower right at the edge, with a ladder up it. The course should be facing about +Z.</summary>
    public Course Ladder(float height, float size = 13)
    {
        // It bites into the last pad, so that there is floor all along the ladder's foot.
        var tower = Pave(Next(size, isRound: false, gap: -0.6f, rise: height), thickness: height + LandingThickness);
        var foot = tower.Edge(heading + 180).SetY(here.Top.Y);
        var ladder = Lava.Ladder.Raise(map, foot, height, heading, NextColor(map.Theme.Accents));
        here = tower;
        return Go(way => way.Climb(ladder).Walk(tower.Top));
    }

    /// <summary>Stones that wind up round a landmark, which stands on the side that they turn to.</summary>
    public Course Spiral(
        Footing footing,
        Prop around,
        float scale,
        int count,
        float rise,
        float gap,
        float size,
        float bend
    )
    {
        Steps(footing, 1, rise, gap, size);
        var radius = (size + gap) / 2 / MathF.Sin(float.DegreesToRadians(MathF.Abs(bend)) / 2);
        var hub = here.Top + Pad.Along(heading + bend / 2 + MathF.Sign(bend) * 90) * radius;
        Plinth(around, hub + Vector3.Down * (rise + Footing.Thickness), scale, radius - size / 2 - 1);
        for (var i = 1; i < count; i++)
        {
            Turn(bend);
            LeapTo(
                Stone(
                    footing,
                    new Pad(
                        here.Top + Ahead * (size + gap) + Vector3.Up * rise,
                        size,
                        footing.IsRound,
                        heading + bend / 2
                    )
                )
            );
        }
        return this;
    }

    /// <summary>A long safe way, and a straight line of small stones, at most a gap apart, that cuts it off.</summary>
    public Course Fork(Func<Course, Course> longWay, Footing footing, float gap, float size)
    {
        var (fork, before) = (here, shortWay);
        longWay(this);

        var line = (here.Top - fork.Top).Heading();
        var (from, to) = (fork.Edge(line), here.Edge(line + 180));
        var along = Pad.Along(line);
        var stones = (int)MathF.Ceiling(((to - from).Flat().Length() - gap) / (size + gap));
        shortWay = before.Walk(from - along * Brink);
        for (var i = 1; i <= stones; i++)
        {
            var top = Vector3.Lerp(from - along * size / 2, to + along * size / 2, i / (stones + 1f));
            shortWay = shortWay.Leap(Stone(footing, new Pad(top, size, footing.IsRound, line)).Top);
        }
        shortWay = shortWay.Leap(to + along * Brink).Walk(here.Top);
        return this;
    }

    Pad Next(float size, bool isRound, float gap, float rise) =>
        new(here.Edge(heading) + Ahead * (gap + size / 2) + Vector3.Up * rise, size, isRound, heading);

    Course LeapTo(Pad next)
    {
        if (here.Size > Roomy)
            Go(way => way.Walk(here.Edge(heading) - Ahead * Brink));
        if (next.Size > Roomy)
            Go(way => way.Leap(next.Edge(heading + 180) + Ahead * Brink).Walk(next.Top));
        else
            Go(way => way.Leap(next.Top));
        here = next;
        return this;
    }

    Course Span(float length, float rise, float width, float size, Action<Vector3, Vector3> build)
    {
        var next = Pave(Next(size, isRound: false, length, rise));
        // A way that leaves by a corner or a curve starts a little inside it, so that it leaves no chink.
        var (from, to) = (here.Edge(heading) - Ahead * width / 3, next.Edge(heading + 180));
        build(from + Vector3.Up * Hair, to);
        pads.Add(new Pad((from + to) / 2, width, IsRound: true));
        here = next;
        return Go(way => way.Walk(next.Top));
    }

    Course Go(Func<Route, Route> step)
    {
        (safeWay, shortWay) = (step(safeWay), step(shortWay));
        return this;
    }
}
