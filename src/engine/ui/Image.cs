namespace Ninefold.Engine.UI;

/// <summary>A tinted sprite, or plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its shape and is fitted into the rectangle.</summary>
    public bool KeepAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Whether it keeps the pointer and keys from the controls beneath it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    internal override bool Covers(Vector2 point, in Placement placement) => BlocksPointer && placement.Contains(point);

    internal override void Paint(IUiPainter painter, in Placement placement)
    {
        var size = placement.Size;
        if (KeepAspect && Sprite is { Size: var natural })
            size = natural * MathF.Min(size.X / natural.X, size.Y / natural.Y);
        if (FillAmount > 0 && Color.A > 0 && size is { X: > 0, Y: > 0 })
            painter.DrawSprite(
                Sprite,
                size,
                placement.ForPainter(size),
                Color * placement.Tint,
                new(FillMethod, FillAmount)
            );
    }
}
