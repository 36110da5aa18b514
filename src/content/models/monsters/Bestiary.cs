/*
 * Looks up the model for each of the game's monster types. Every Species sits behind a Lazy, so it
 * is built on the first read of its Value and shared from then on. The tables hold the same Lazy
 * objects, so Nipper is one Species whether it is reached as a soldier, a roaming enemy or a
 * player.
 */
namespace Ninefold.Content.Models.Monsters;

/// <summary>Every monster and robot, each made when it is first asked for.</summary>
public static class Bestiary
{
    /// <summary>
    /// Static fields are set from top to bottom, so these must stay above the tables that copy
    /// them, which would otherwise hold nulls.
    /// </summary>
    static readonly Lazy<Species> Bosun = new(Beasts.Bosun);
    static readonly Lazy<Species> Nipper = new(Beasts.Nipper);
    static readonly Lazy<Species> Popper = new(Beasts.Popper);
    static readonly Lazy<Species> Floss = new(Beasts.Floss);
    static readonly Lazy<Species> Strongman = new(Beasts.Strongman);
    static readonly Lazy<Species> Jester = new(Beasts.Jester);
    static readonly Lazy<Species> Boiler = new(Fixtures.Boiler);
    static readonly Lazy<Species> Reel = new(Robots.Reel);
    static readonly Lazy<Species> Telly = new(Robots.Telly);
    static readonly Lazy<Species[]> Winged = new(() => [Beasts.Stinger(), Beasts.Moth()]);
    static readonly Lazy<Mesh> MissileMesh = new(() => Mesh.Build(Robots.Missile));

    static readonly Dictionary<MonsterType, Lazy<Species>> Soldiers = new()
    {
        [MonsterType.Cyan] = Nipper,
        [MonsterType.Yellow] = Popper,
        [MonsterType.BigToilet] = new(Fixtures.Tub),
        [MonsterType.BossToilet] = new(Fixtures.Throne),
        [MonsterType.CamoToilet] = new(Fixtures.Ambusher),
        [MonsterType.DjToilet] = new(Fixtures.Disco),
        [MonsterType.HydraToilet] = new(Fixtures.Hydra),
        [MonsterType.MiddleToilet] = new(Fixtures.Suds),
        [MonsterType.NormalToilet] = new(Fixtures.Plumber),
        [MonsterType.PisoirToilet] = new(Fixtures.Basin),
        [MonsterType.PoliceToilet] = new(Fixtures.Constable),
        [MonsterType.SkyToilet] = new(Fixtures.Chopper),
        [MonsterType.Grima] = Floss,
        [MonsterType.Smurf_cat] = new(Beasts.Prickle),
        [MonsterType.Blue_monster] = Bosun,
    };

    // Each in the order of its enumeration.
    static readonly Lazy<Species>[] Roaming = [Nipper, Popper, Floss, Strongman, Jester];
    static readonly Lazy<Species>[] Playable = [Bosun, Strongman, Jester, Nipper, Popper];

    /// <summary>The great boiler that spits fire.</summary>
    public static Species Boss => Boiler.Value;

    /// <summary>The park's flying monsters.</summary>
    public static IReadOnlyList<Species> Flyers => Winged.Value;

    /// <summary>A missile that flies along +Z.</summary>
    public static Mesh Missile => MissileMesh.Value;

    /// <summary>
    /// A type that has no entry in the table throws KeyNotFoundException.
    /// </summary>
    public static Species Of(MonsterType type) => Soldiers[type].Value;

    /// <summary>
    /// The enumeration's number is the index, so reordering its members would silently swap
    /// monsters, and a number past the end throws.
    /// </summary>
    public static Species Of(EnemyRainbow type) => Roaming[(int)type].Value;

    public static Species Of(PlayerMonsterType type) => Playable[(int)type].Value;

    /// <summary>
    /// Any value but Titan gets Telly, including one added later.
    /// </summary>
    public static Species Of(CameraManType type) => (type == CameraManType.Titan ? Reel : Telly).Value;
}
