namespace Ninefold.Engine.Graphics;

/// <summary>A component that can be seen in the world.</summary>
public abstract class Visual : Component
{
    internal int Slot { get; set; }

    /// <summary>Hands its shapes to the renderer. It must change nothing: without a window it is never called.</summary>
    public abstract void Draw(IScenePainter painter);

    /// <inheritdoc/>
    protected override void OnEnable() => Stage.Current.Get<VisualList>().Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Stage.Current.Get<VisualList>().Remove(this);
}
