using Ninefold.Content.Models.Monsters;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.Flyer;

namespace Ninefold.Content.Templates;

/// <summary>The monsters that walk the park, and the ones that fly over it.</summary>
public static class ParkMonsters
{
    /// <summary>Low enough to stay in the picture, and high enough to clear the hedges and stalls.</summary>
    public const float FlightHeight = 7;

    /// <summary>A player who keeps running is across the circle within the second that a flyer takes to aim.</summary>
    public const float FlyerSight = 5;

    const float FlyerSpeed = 8;

    /// <summary>It passes close by the camera, and must not fill the view.</summary>
    const float FlyerScale = 0.72f;

    /// <summary>A soldier's place may be taken by a box or by another soldier, so near is near enough.</summary>
    const float SoldierArrival = 2.2f;

    static readonly AnimatorController Walking = MonsterControllers.Soldier<SoldierAnimation>(
        clip => clip.Atk(),
        clip => clip.AtkComplete(),
        canBeDodged: true
    );

    static readonly AnimatorController Flying = MonsterControllers.Flyer<MonsterAnimation>(
        clip => clip.Atk(),
        clip => clip.AtkComplete()
    );

    public static readonly Template<Soldier> Nipper = Roamer(MonsterType.Cyan);
    public static readonly Template<Soldier> Popper = Roamer(MonsterType.Yellow);
    public static readonly Template<Soldier> Floss = Roamer(MonsterType.Grima);
    public static readonly Template<Soldier> Prickle = Roamer(MonsterType.Smurf_cat);
    public static readonly Template<Soldier> Bosun = Roamer(MonsterType.Blue_monster);
    public static readonly Template<Soldier> Strongman = Roamer(MonsterType.Grima, EnemyRainbow.Jax4);
    public static readonly Template<Soldier> Jester = Roamer(MonsterType.Yellow, EnemyRainbow.Catnap);

    /// <summary>By <see cref="EnemyRainbow"/>.</summary>
    public static readonly IReadOnlyList<Template<Soldier>> Pooled = [Nipper, Popper, Floss, Strongman, Jester];

    public static readonly IReadOnlyList<Template<MonsterYellow>> Flyers = [Flyer(0), Flyer(1)];

    /// <summary>What a flyer sees: a circle on the ground, under a cone of light.</summary>
    public static readonly Template<VisionConeCustom> Searchlight = new(
        "Searchlight",
        root =>
        {
            var cone = root.Add(
                new VisionCone
                {
                    Targets = SoldierTemplate.Prey,
                    Range = FlyerSight,
                    Angle = 360,
                }
            );
            var eyes = new VisionConeCustom { cone = cone };
            // A circle that turned red over a box would frighten its tenant into moving.
            root.Add(new VisionFan { Cone = cone, IsProvoked = () => eyes.TargetEnemy.CanBeHunted() });
            var beam = Mesh.Build(kit =>
                kit.Lathe(default, [new(FlyerSight, 0), new(0.3f, FlightHeight)], Palette.Yellow, 20)
            );
            root.Add(
                new MeshRenderer(beam)
                {
                    Material = new(Color.White.WithAlpha(0.26f), Shading.Unlit),
                    CastsShadow = false,
                }
            );
            return root.Add(eyes);
        }
    );

    static Template<Soldier> Roamer(MonsterType stats, EnemyRainbow? look = null) =>
        new(
            "Monster",
            root =>
            {
                var soldier = SoldierTemplate.Assemble(
                    root,
                    stats,
                    1,
                    Walking,
                    look is { } other ? Bestiary.Of(other) : null
                );
                root.Get<PathFollower>().ArrivalDistance = SoldierArrival;
                root.AddChild("Chase").Add(new MonsterChase { soldier = soldier, layerMask = SoldierTemplate.Prey });
                return soldier;
            }
        );

    static Template<MonsterYellow> Flyer(int look) =>
        new(
            "Flyer",
            root =>
            {
                var model = new MonsterModel(root, Bestiary.Flyers[look], Flying, FlyerScale);
                var flyer = new MonsterYellow { animator = model.Animator, speed = FlyerSpeed };
                model.Object.Add(new MonsterAnimation { monster = flyer });
                return root.Add(flyer);
            }
        );
}
