using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Content.Maps.Avalanche;

/// <summary>
/// Builds an avalanche map. A place on it is given as x, to the right of its middle, and z, up the slope from where
/// the player starts.
/// </summary>
sealed partial class Slope
{
    public const int MostBots = 12;

    const float HalfWidth = 52;

    /// <summary>The ground behind the start.</summary>
    const float RunOut = 42;

    /// <summary>How far behind the start obstacles leave: out of sight, with ground left under the camera.</summary>
    const float BackStop = 26;
    const float SummitDepth = 60;
    const float StartLine = 7;

    // Obstacles drop from this high, this far short of the finish line.
    const float DropHeight = 32;
    const float DropLead = 14;

    /// <summary>Higher than any obstacle bounces.</summary>
    const float BumperHeight = 60;

    /// <summary>Wider than any obstacle, whichever way it has turned.</summary>
    const float NarrowestPass = 16.5f;

    readonly LoadedScene scene;
    readonly MapBuilder map;

    /// <summary>The frame that is tilted with the ground.</summary>
    readonly MapBuilder incline;
    readonly float length;
    readonly List<Area> bumpers = [];

    public Slope(LoadedScene scene, Theme theme, float length, float degrees, Paving paving)
    {
        (this.scene, this.length) = (scene, length);
        map = new MapBuilder(scene, theme, seed: (int)length);
        incline = map.At(Vector3.Zero, pitch: -degrees);
        incline.Floor(Field, paving, thickness: 6);
    }

    Area Field => Area.Rect(HalfWidth * 2, length + RunOut, Vector3.Forward * (length - RunOut) / 2);

    /// <summary>The middle of the finish line.</summary>
    Vector3 Crest => Ground(0, length);

    /// <summary>A path that is painted on the slope, through some places.</summary>
    public Slope Lane(Paving paving, float width, params (float X, float Z)[] places)
    {
        incline.Path(paving, width, [.. places.Select(place => new Vector3(place.X, 0, place.Z))]);
        return this;
    }

    /// <summary>Discs that are painted on the slope.</summary>
    public Slope Spots(Paving paving, float radius, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            incline.Patch(Area.Disc(radius, new(x, 0, z)), paving);
        return this;
    }

    /// <summary>A broken line that is painted up the whole slope.</summary>
    public Slope Dashes(Color color, float x, float width = 0.9f)
    {
        const float Pitch = 14;
        incline
            .At(new(x, 0, length / 2))
            .Shape(kit =>
                kit.Spaced((int)(length / Pitch) - 1, new(0, 0, Pitch), _ => kit.Slat(width, 0.05f, Pitch / 2, color))
            );
        return this;
    }

    /// <summary>A prop on a round plinth at each place. Obstacles glance off it, so there is shelter just below.</summary>
    public Slope Bumpers(Prop prop, float radius, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Reserve(Area.Disc(radius, new(x, 0, z)));
            var top = Ground(x, z).SetY(Ground(x, z + radius).Y + 1.2f);
            var (plinth, trim) = (map.Decor.At(top), map.Theme.Accent(bumpers.Count));
            plinth.Shape(kit =>
                kit.Drum(radius - 0.3f, 5, map.Theme.Cliff, y: -5.5f, sides: 14)
                    .Drum(radius, 0.9f, trim, y: -1, sides: 14)
                    .Drum(radius - 0.7f, 0.3f, map.Theme.Land, y: -0.2f, sides: 14)
            );
            plinth.Add(
                prop,
                yaw: 180 + x,
                scale: MathF.Min((radius - 0.6f) / prop.Radius, radius * 2.6f / prop.Height)
            );
            Harden(plinth, Tags.Inert, Solid.Drum(radius, BumperHeight, y: -6)).Add(new Deflector());
        }
        return this;
    }

    /// <summary>Low fences across the slope, for runners to jump or go round. Obstacles plough through them.</summary>
    public Slope Hurdles(Prop fence, params (float FromX, float ToX, float Z)[] lines)
    {
        foreach (var (from, to, z) in lines)
            incline.Hurdle(fence, new(from, 0, z), new(to, 0, z));
        return this;
    }

    /// <summary>Adds the start, the finish and the bounds, and makes a map of it.</summary>
    public void Finish()
    {
        var summit = Area.Rect(HalfWidth * 2, SummitDepth, Crest + Vector3.Forward * SummitDepth / 2);
        map.Floor(summit, Paving.Checker(Palette.Cream, map.Theme.Accent(0), 5), thickness: 6);
        RaceFurniture.Start(incline.At(Vector3.Forward * StartLine), HalfWidth);
        RaceFurniture.Finish(map.At(Crest), incline.At(Vector3.Forward * length), HalfWidth);
        Enclose();
        Dress(summit);

        var drop = Ground(0, length - DropLead) + Vector3.Up * DropHeight;
        RaceFurniture.CloudBank(map.At(drop), HalfWidth);
        var goal = map.Root.AddChild(new SceneObject("Destination") { Tag = Tags.Destination });
        goal.Transform.Position = summit.Center + Vector3.Forward;
        goal.Add(new BoxCollider { IsTrigger = true, Size = new(summit.Width, BumperHeight, summit.Depth) });
        map.Root.Add(
            new NavSurface
            {
                Settings = new()
                {
                    Layers = LayerMask.Of(Layers.Ground, Layers.Wall, Layers.Bumper),
                    CellSize = 1.25f,
                    AgentRadius = 1.25f,
                },
            }
        );
        scene.AddSingleton(
            new TheAvalancheMapController
            {
                posSpawnPlayer = incline.Root.AddChild("Spawn").Transform,
                posSpawnObstacles = scene.Add("Obstacle line", drop).Transform,
                startTransform = scene.Add("Marker line", Ground(0, StartLine)).Transform,
                endTransform = goal.Transform,
                followPlayer = scene.Add("Rocket aim").Transform,
                botSpawnPositions = [.. Enumerable.Range(0, MostBots).Select(BotPlace)],
            }
        );
    }

    /// <summary>A place on the slope, in the world.</summary>
    Vector3 Ground(float x, float z) => incline.Root.Transform.TransformPoint(new(x, 0, z));

    /// <summary>In a loose row, outward from the player on alternate sides.</summary>
    PositionBotInMap BotPlace(int index)
    {
        var (side, rank) = (index % 2 * 2 - 1, index / 2);
        return scene
            .Add("Bot place", Ground(side * (4 + rank * 3.4f), 3.5f - rank % 2 * 3))
            .Add(new PositionBotInMap());
    }

    void Reserve(Area bumper)
    {
        var wide = bumper.Grown(NarrowestPass);
        if (
            MathF.Abs(bumper.Center.X) + wide.Reach > HalfWidth
            || bumpers.Exists(other => wide.Grown(other.Reach).Contains(other.Center))
        )
            throw new InvalidOperationException(
                $"Obstacles could jam beside the bumper at {bumper.Center} of {scene.Name}."
            );
        bumpers.Add(bumper);
        incline.KeepClear(bumper);
    }

    void Enclose()
    {
        const float Thickness = 6;
        var (reach, span) = (HalfWidth + Thickness / 2, length + SummitDepth * 2 + RunOut * 2);
        Harden(incline, Tags.Inert, Side(-reach), Side(reach));
        Harden(incline, Tags.Out, End(-BackStop - Thickness / 2));
        Harden(map.At(Crest), Tags.Inert, End(SummitDepth + Thickness / 2));

        Solid Side(float x) => Solid.Box(Thickness, BumperHeight * 2, span, x, -BumperHeight, length / 2);
        Solid End(float z) => Solid.Box(reach * 2, BumperHeight * 2, Thickness, 0, -BumperHeight, z);
    }

    static SceneObject Harden(MapBuilder frame, string tag, params ReadOnlySpan<Solid> solids)
    {
        var body = frame.Root.AddChild(new SceneObject("Bumper") { Layer = Layers.Bumper, Tag = tag });
        foreach (var solid in solids)
            solid.AddTo(body);
        return body;
    }
}
