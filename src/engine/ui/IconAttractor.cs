using Ninefold.Engine.Tweening;

namespace Ninefold.Engine.UI;

/// <summary>Scatters icons round one place on the screen, and then draws them to another.</summary>
public sealed class IconAttractor : Component
{
    const float BurstSeconds = 0.35f;
    const float FlightSeconds = 0.7f;
    const float Stagger = 0.05f;

    /// <summary>Units of the UI that one of range stands for.</summary>
    const float Reach = 3;

    readonly SeededRandom scatter = new(0);

    public Vector2 IconSize { get; init; } = new(72);

    /// <summary>Flies <paramref name="amount"/> icons, which first spread out over <paramref name="range"/>.</summary>
    public void Spawn(Sprite? sprite, UiRect source, UiRect destination, int amount, float range)
    {
        var (from, to) = (source.CanvasPoint, destination.CanvasPoint);
        for (var i = 0; i < amount; i++)
        {
            var icon = Object.AddRect("Flying icon", Anchor.Center, from, IconSize);
            icon.Add(new Image { Sprite = sprite, KeepAspect = true });
            var rect = icon.Get<UiRect>();
            var spread = new Vector2(scatter.Range(-range, range), scatter.Range(-range, range)) * Reach;
            Tween
                .Timeline()
                .Then(rect.TweenPosition(from + spread, BurstSeconds))
                .Wait(i * Stagger)
                .Then(rect.TweenPosition(to, FlightSeconds).Eased(Ease.InQuad))
                .Unscaled()
                .OnComplete(icon.Destroy);
        }
    }
}
