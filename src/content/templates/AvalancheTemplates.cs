using Ninefold.Content.Models.Avalanche;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Templates.Effects;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Avalanche;
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Content.Templates;

/// <summary>All that a slope spawns: rivals, obstacles with their markers, and rockets with their circles.</summary>
static class AvalancheTemplates
{
    const float BlastRadius = 10;

    /// <summary>A rocket lands just as a runner who ignores its circle has passed the middle.</summary>
    const float RocketDiveSpeed = 23;

    // Against the steady push, these leave an obstacle at about one and a half times a runner's speed.
    const float ObstacleMass = 2;
    const float ObstacleDrag = 0.32f;
    const float RollingGrip = 0.4f;

    static readonly LayerMask Slope = LayerMask.Of(Layers.Ground);

    static readonly IReadOnlyList<Hazard>[] Families =
    [
        CityHazards.All,
        Aircraft.All,
        Balls.All,
        Embers.All,
        Fruit.All,
    ];

    /// <summary>
    /// Models a family's obstacles, the rockets and the marks as a slope is built, rather than the first of each kind
    /// as it falls: a model is kept once made, and making one in play would leave its working behind as garbage in the
    /// middle of a race. So is each obstacle's plain version, which stands in for it far down the slope.
    /// </summary>
    /// <param name="family">Counted from 0, and round again past the last.</param>
    public static void ModelHazards(int family)
    {
        foreach (var hazard in Families[family % Families.Length])
            _ = hazard.Prop.MeshWithPlain;
        foreach (var prop in Ordnance.All)
            _ = prop.Mesh;
    }

    public static void Stock(ObjectPool pool)
    {
        pool.Obstacles1 = Family(CityHazards.All, i => new ObstacleCity { obstacleType = (Obstacle1)i });
        pool.ObstaclesPlane = Family(Aircraft.All, i => new ObstaclePlane { obstacleType = (ObstaclePlaneType)i });
        pool.ObstacleBalls = Family(Balls.All, i => new ObstacleBall { obstacleType = (ObstacleBallType)i });
        pool.ObstacleLavas = Family(Embers.All, i => new ObstacleLava { obstacleType = (ObstacleLavaType)i });
        pool.ObstacleFruits = Family(Fruit.All, i => new ObstacleFruit { obstacleType = (ObstacleFruitType)i });
        pool.BotAvalanches =
        [
            .. Enum.GetValues<PlayerType>()
                .Select(look => new Template<BotAvalanche>("Rival", root => Bot(root, look))),
        ];
        pool.objDirection = new("Obstacle marker", Marker);
        pool.circleRocket = new("Rocket circle", Circle);
        pool.rocketAvalanche = new("Rocket", Rocket);
        PhysicsWorld.IgnoreLayers(Layers.Obstacle, Layers.Wall);
    }

    static Template<Obstacle>[] Family(IReadOnlyList<Hazard> hazards, Func<int, Obstacle> rules) =>
        [
            .. hazards.Select(
                (hazard, i) => new Template<Obstacle>(hazard.Name, root => Obstacle(root, hazard, rules(i)))
            ),
        ];

    static Obstacle Obstacle(SceneObject root, Hazard hazard, Obstacle obstacle)
    {
        (root.Tag, root.Layer) = (Tags.Obstacle, Layers.Obstacle);
        hazard.Show(root);
        var (size, rolls) = (hazard.Extent, hazard.Hull == Hull.Ball);
        root.Add(
            new Body
            {
                Mass = ObstacleMass,
                LinearDamping = ObstacleDrag,
                AngularDamping = rolls ? 0.05f : 0.6f,
                ContinuousCollision = true,
            }
        );
        // What slides has no grip at all, or it could come to rest square against a bumper.
        Collider hull = hazard.Hull switch
        {
            Hull.Ball => new SphereCollider { Radius = size.Y / 2, Friction = RollingGrip },
            Hull.Disc => new CylinderCollider { Radius = (size.X + size.Z) / 4, Height = size.Y },
            _ => new BoxCollider { Size = size },
        };
        root.Add(hull).Bounce = rolls ? 0.35f : 0.2f;
        root.Add(new BlobShadow { Ground = Slope, Radius = (size.X + size.Z) / 3 });
        obstacle.playerHeight = size.Y;
        return root.Add(obstacle);
    }

    static BotAvalanche Bot(SceneObject root, PlayerType look)
    {
        root.Tag = Tags.Inert;
        var model = new HumanoidModel(root, Cast.Bots[(int)look], HumanoidControllers.Bot);
        root.Add(new BlobShadow { Ground = Slope });
        return root.Add(
            new BotAvalanche
            {
                playerType = look,
                _animator = model.Animator,
                _centerTrans = model.Center,
                _rigidbody = CharacterBody.AddTo(root),
                _smoke = Adornments.SpeedTrail(root),
                pathFinder = root.Add(new PathFinder()),
            }
        );
    }

    static ObjectDirection Marker(SceneObject root)
    {
        root.Add(new MeshRenderer(Ordnance.Marker.Mesh) { Material = Material.Glowing, CastsShadow = false });
        return root.Add(new ObjectDirection());
    }

    static CircleRocket Circle(SceneObject root)
    {
        var mark = root.AddChild("Mark");
        mark.Transform.LocalScale = new(BlastRadius, 1, BlastRadius);
        var blinking = mark.Add(
            new MeshRenderer(Ordnance.Target.Mesh) { Material = new(Palette.Yellow, Shading.Unlit) }
        );
        mark.Add(new MeshRenderer(Ordnance.Wash.Mesh) { Material = new(Color.White.WithAlpha(0.35f), Shading.Unlit) });
        return root.Add(new CircleRocket { meshRenderer = blinking });
    }

    static RocketAvalanche Rocket(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Inert, Layers.Probe);
        root.Add(new SphereCollider { IsTrigger = true });
        root.AddChild("Exhaust", Vector3.Up * Ordnance.RocketLength)
            .Emit(Sprays.Clouds with { Burst = 0, Rate = 50, Size = (1.6f, 2.6f), InWorld = true });
        return root.Add(
            new RocketAvalanche
            {
                rigid = root.Add(new Body { FreezeRotation = true }),
                rockets =
                [
                    .. Ordnance.Rockets.Select(look => root.AddChild("Look").Add(new MeshRenderer(look.Mesh)).Object),
                ],
                layerMask = LayerMask.Of(Layers.Default, Layers.Ally),
                knockBackRadius = BlastRadius,
                diveSpeed = RocketDiveSpeed,
            }
        );
    }
}
