namespace Ninefold.Content.Layouts.Kit;

/// <summary>Keeps a widget gently moving, also while the game is frozen or behind an ad.</summary>
public sealed class Fidget : Component
{
    float seconds;

    /// <summary>Degrees that it turns clockwise each second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it sways to each side of its place.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>The seconds that one pulse or sway takes.</summary>
    public float Period { get; init; } = 1.2f;

    protected override bool RunsWhileSuspended => true;

    protected override void OnUpdate()
    {
        seconds += Time.UnscaledDelta;
        float wave = MathF.Sin(seconds / Period * MathF.Tau);
        if (Spin != 0)
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                float.DegreesToRadians(-Spin * seconds)
            );
        if (Pulse != 0)
            Transform.LocalScale = new(1 + Pulse * wave);
        if (Sway != default)
            Transform.LocalPosition = new(Sway * wave, 0);
    }
}
