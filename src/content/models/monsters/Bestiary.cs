namespace Ninefold.Content.Models.Monsters;

/// <summary>Every monster and robot, each made when it is first asked for.</summary>
public static class Bestiary
{
    static readonly Lazy<Species> Bosun = new(Beasts.Bosun);
    static readonly Lazy<Species> Plunger = new(() =>
        new(Fixture.Joints, new Fixture(Palette.Cream, Palette.Blue).ToLook(), 3.4f)
    );

    /// <summary>The great boiler that spits fire.</summary>
    public static Species Boss => Plunger.Value;

    /// <summary>The park's flying monsters.</summary>
    public static IReadOnlyList<Species> Flyers => [Bosun.Value, Bosun.Value];

    /// <summary>A missile that flies along +Z.</summary>
    public static Mesh Missile => Mesh.Build(kit => kit.Spike(new(0, 0, -0.7f), new(0, 0, 0.7f), 0.3f, Features.Red));

    public static Species Of(MonsterType type) =>
        type is >= MonsterType.BigToilet and <= MonsterType.SkyToilet ? Plunger.Value : Bosun.Value;

    public static Species Of(EnemyRainbow type) => Bosun.Value;

    public static Species Of(PlayerMonsterType type) => Bosun.Value;

    public static Species Of(CameraManType type) => Bosun.Value;
}
