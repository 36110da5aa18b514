/*
 * Bobs the arrow with an endless tween while enabled, turns it to the camera's heading each frame,
 * and hides it on a win.
 */
namespace Ninefold.Game.Shell.Helpers;

/// <summary>The arrow that bobs over a goal until it is reached.</summary>
public sealed class DestinationNava : Component
{
    const float BobHeight = 2.5f;
    const float BobSeconds = 0.8f;

    public required Transform arrow;

    protected override void OnEnable()
    {
        arrow.Object.Active = true;
        arrow.TweenY(arrow.Position.Y + BobHeight, BobSeconds).Looped(Tween.Forever, LoopStyle.Yoyo);
        this.Listen<GameWinEvent>(_ => arrow.Object.Active = false);
    }

    /// <summary>
    /// The tween never ends by itself, and the next enable starts another.
    /// </summary>
    protected override void OnDisable() => arrow.KillTweens();

    protected override void OnUpdate()
    {
        if (Camera.Main is { } main)
            arrow.Forward = main.Transform.Forward;
    }
}
