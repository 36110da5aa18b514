namespace Ninefold.Engine.UI;

/// <summary>A sprite in the world, such as an icon or a health bar.</summary>
public sealed class WorldSprite : WorldPicture
{
    static readonly VectorSprite Blank = new(new Vector2(8), Figure.Box(0, 0, 8, 8, 0, Color.White));

    /// <summary>Without one it is plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Its width and height in its object's space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The place in it that stays on its object: a bar with its pivot on the left drains towards the left.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;
        var quad = Matrix4x4.CreateScale(Size.X, Size.Y, 1);
        quad.Translation = new((Anchor.Center - Pivot) * Size, 0);
        painter.DrawSprite(Sprite ?? Blank, quad * Pose(painter), Color);
    }
}
