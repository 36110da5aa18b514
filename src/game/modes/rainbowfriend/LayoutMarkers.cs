namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>Marks a fence of the park.</summary>
public sealed class Fence : Component;

/// <summary>A box to measure from while a grid is laid out.</summary>
public sealed class GridItem : Component
{
    BoxCollider box = null!;

    /// <summary>The middle of the box's left side, at a height.</summary>
    public Vector3 GetPosCenter(float y) => new(box.Bounds.Min.X, y, box.Bounds.Center.Z);

    public Vector3 GetGidPosition(float y) => Transform.Position.SetY(y);

    public void Test() => Log.Info($"Half size {box.Bounds.Size / 2}, max {box.Bounds.Max}, min {box.Bounds.Min}");

    protected override void OnStart() => box = Object.Get<BoxCollider>();
}
