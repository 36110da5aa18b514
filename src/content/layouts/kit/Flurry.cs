namespace Ninefold.Content.Layouts.Kit;

/// <summary>Pictures that drift across a screen without end: confetti, clouds, rain.</summary>
public sealed class Flurry : Component
{
    readonly List<Flake> flakes = [];
    float seconds;

    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required int Count { get; init; }

    /// <summary>The width of the nearest picture. Farther ones are down to half as wide and half as fast.</summary>
    public required float Size { get; init; }
    public required Vector2 Velocity { get; init; }

    /// <summary>The most degrees that one turns in a second.</summary>
    public float Spin { get; init; }
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    AnimatedElement Panel => field ??= Object.FindInParents<AnimatedElement>()!;

    protected override void OnUpdate()
    {
        if (!Panel.isVisible)
            return;
        if (flakes.Count == 0)
            Scatter();
        seconds += Time.UnscaledDelta;
        var span = Engine.Input.Screen.Size / Canvas.Scale + new Vector2(Size);
        foreach (var flake in flakes)
        {
            var travelled = flake.Start + Velocity * flake.Nearness * seconds / span;
            flake.Body.LocalPosition = new((travelled - Vector2.Round(travelled)) * span, 0);
            flake.Body.LocalEuler = new(0, 0, flake.Spin * (seconds + flake.Start.X * 10));
        }
    }

    void Scatter()
    {
        var dice = new SeededRandom(Count);
        for (var i = 0; i < Count; i++)
        {
            var nearness = dice.Range(0.5f, 1);
            var sprite = dice.Pick(Sprites);
            var size = sprite.Size * Size / sprite.Size.X;
            var body = Object.AddImage(At.Center().Sized(size.X, size.Y), sprite, dice.Pick(Tints)).Transform;
            body.LocalScale = new(nearness);
            flakes.Add(new(body, new((float)i / Count, dice.Value()), nearness, dice.Range(-Spin, Spin)));
        }
    }

    readonly record struct Flake(Transform Body, Vector2 Start, float Nearness, float Spin);
}
