namespace Ninefold.Game.Modes.Avalanche;

/// <summary>The blinking mark on the ground where a rocket is about to land.</summary>
public sealed class CircleRocket : Component
{
    const float BlinkSeconds = 0.3f;

    public required MeshRenderer meshRenderer;

    protected override void OnStart() =>
        meshRenderer.TweenColor(GameManager.Instance.gameConfig.colorRed, BlinkSeconds).Looped(Tween.Forever);
}
