namespace Ninefold.Engine.UI;

/// <summary>Text in the world, such as a name over a head. It faces the camera unless told not to.</summary>
public sealed class WorldLabel : WorldPicture
{
    /// <summary>From nearer than this it looks no bigger, or a name that passes the camera would fill the view.</summary>
    const float FullSizeDistance = 16;

    TextSprite? sprite;

    /// <summary>Makes an empty label.</summary>
    public WorldLabel() => FacesCamera = true;

    public string Text
    {
        get;
        set => (sprite, field) = (value == field ? sprite : null, value);
    } = "";

    /// <summary>How it is set. The style's size only decides how sharp it is.</summary>
    public TextStyle Style { get; init; } = new(40, Color.White) { Outline = Color.Black, OutlineWidth = 4 };

    /// <summary>The height of the typeface's em in its object's space.</summary>
    public float Height { get; set; } = 0.5f;

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        sprite ??= new TextSprite(Text, Style);
        var shrink = MathF.Min(Vector3.Distance(painter.EyePosition, Transform.Position) / FullSizeDistance, 1);
        var size = sprite.Size * Height * shrink / Style.Size;
        painter.DrawSprite(sprite, Matrix4x4.CreateScale(size.X, size.Y, 1) * Pose(painter), Color);
    }
}
