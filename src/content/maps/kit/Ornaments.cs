namespace Ninefold.Content.Maps.Kit;

/// <summary>Keeps its object turning.</summary>
public sealed class Spinner : Component
{
    /// <summary>About each of its own axes.</summary>
    public required Vector3 DegreesPerSecond { get; init; }

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.Euler(DegreesPerSecond * Time.Delta)
        );
}

/// <summary>Sways its object to and fro about where it was put.</summary>
public sealed class Bobber : Component
{
    Vector3 home;
    float turns;

    public required Vector3 Reach { get; init; }
    public required float Period { get; init; }

    /// <summary>How far through its sway it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    protected override void OnStart() => (home, turns) = (Transform.LocalPosition, Phase);

    protected override void OnUpdate()
    {
        turns = (turns + Time.Delta / Period) % 1;
        Transform.LocalPosition = home + Reach * float.SinPi(turns * 2);
    }
}
