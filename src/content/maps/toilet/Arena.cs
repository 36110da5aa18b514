using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Maps.Toilet;

/// <summary>
/// What every toilet map is: a fenced floor at height 0, a team at the spawn, and toilets at their posts. The map's own
/// file furnishes it through <see cref="Map"/>, and calls <see cref="Open()"/> last.
/// </summary>
abstract class Arena
{
    const float PostClearing = 3;
    const float SpawnClearing = 7;
    const float TeamRadius = 4.5f;
    const int MostBots = 8;
    const float WanderSpacing = 14;

    // The camera starts about this far behind the spawn, out over the fence, and sees the ground under it first.
    const float CameraBack = 16;
    const float CameraClearing = 9;

    /// <summary>No toilet stands nearer to the spawn than this, or wanders to a place that is.</summary>
    const float SafeDistance = 20;

    /// <summary>Paths leave room for a toilet, which is twice as wide as a bot.</summary>
    const float PathMargin = 1.3f;

    readonly LoadedScene scene;
    readonly Vector3 spawn;

    /// <summary>Lays and fences the floor. The player starts at <paramref name="spawn"/>, looking along +Z.</summary>
    protected Arena(LoadedScene scene, Theme theme, Area ground, Vector3 spawn, int bots, int seed)
    {
        (this.scene, this.spawn, Ground) = (scene, spawn, ground);
        Map = new MapBuilder(scene, theme, seed);
        Cast = scene.Add("Cast");
        Map.Floor(ground);
        Map.Fence(ground.Grown(-0.5f));
        Map.KeepClear(Area.Disc(SpawnClearing, spawn));
        Map.KeepClear(Area.Disc(CameraClearing, spawn + P(0, -CameraBack)));
        AddTeam(bots);
    }

    public MapBuilder Map { get; }
    public Area Ground { get; }

    /// <summary>The parent of all that the map's controller is to find.</summary>
    protected SceneObject Cast { get; }

    /// <summary>A place on the floor.</summary>
    public static Vector3 P(float x, float z) => new(x, 0, z);

    /// <summary>Stands a prop on the floor.</summary>
    public void Put(Prop prop, float x, float z, float yaw = 180, float scale = 1) =>
        Map.Add(prop, P(x, z), yaw, scale);

    /// <summary>Posts a toilet, which faces the spawn unless it is given a heading.</summary>
    public Soldier Post(MonsterType type, int level, float x, float z, float? yaw = null) =>
        Enlist(Place("Toilet", x, z, yaw), type, level);

    /// <summary>Finishes the map.</summary>
    public abstract void Open();

    /// <summary>Makes a soldier who fights as the mode's do.</summary>
    protected abstract Soldier Enlist(SceneObject root, MonsterType type, int level);

    /// <summary>An empty member of the cast, on ground that scattered things keep off.</summary>
    protected SceneObject Place(string name, float x, float z, float? yaw = null)
    {
        var root = Cast.AddChild(name, P(x, z));
        root.Transform.LocalEuler = new Vector3(0, yaw ?? (spawn - P(x, z)).Heading(), 0);
        Map.KeepClear(Area.Disc(PostClearing, P(x, z)));
        return root;
    }

    /// <summary>Marks where both sides wander, lays their paths, and hands the cast to the controller.</summary>
    protected void Open<T>(T controller)
        where T : ToiletMapController<T>
    {
        MarkWanderPoints();
        Map.Root.Add(
            new NavSurface
            {
                Settings = new() { Layers = LayerMask.Of(Layers.Ground, Layers.Wall), AgentRadius = PathMargin },
            }
        );
        controller.posSpawnPlayer = Cast.AddChild("Spawn", spawn).Transform;
        Cast.Transform.SetParent(scene.AddSingleton(controller).Transform);
        controller.GetInfos();
        if (controller.soliders.Find(each => IsNearSpawn(each.Transform.Position)) is { } lurker)
            throw new InvalidOperationException($"A {lurker.monsterType} of {scene.Name} is too near the spawn.");
    }

    bool IsNearSpawn(Vector3 place) => Vector3.Distance(place, spawn) < SafeDistance;

    /// <summary>The bots stand in an arc before the player, out of the camera's way.</summary>
    void AddTeam(int bots)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bots, MostBots);
        for (var i = 0; i < bots; i++)
        {
            var bearing = float.Lerp(-125, 125, (i + 0.5f) / bots);
            var root = Cast.AddChild(
                "Bot",
                spawn + Quaternion.Euler(0, bearing, 0).Apply(Vector3.Forward) * TeamRadius
            );
            root.Active = false;
            BotTemplate.Assemble(root, (PlayerType)(i % Enum.GetValues<PlayerType>().Length));
        }
    }

    /// <summary>A grid will do: whoever is sent into a wall stops beside it.</summary>
    void MarkWanderPoints()
    {
        var inner = Ground.Grown(-4);
        var (columns, rows) = ((int)(inner.Width / WanderSpacing) + 1, (int)(inner.Depth / WanderSpacing) + 1);
        for (var i = 0; i < columns * rows; i++)
        {
            var (across, along) = ((i % columns + 0.5f) / columns - 0.5f, (i / columns + 0.5f) / rows - 0.5f);
            var place = inner.Center + P(across * inner.Width, along * inner.Depth);
            if (!inner.Contains(place))
                continue;
            var marker = Cast.AddChild("Wander point", place);
            marker.Add(new PositionBotInMap());
            if (!IsNearSpawn(place))
                marker.Add(new PositionMonsterInMap());
        }
    }
}
