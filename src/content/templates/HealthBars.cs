namespace Ninefold.Content.Templates;

/// <summary>The bar over a fighter's head.</summary>
public static class HealthBars
{
    const float Border = 0.035f;

    // A solid, since two sprites so close together would be drawn now in one order and now in the other.
    static readonly Mesh Frame = Mesh.Build(kit =>
        kit.Box(Vector3.Forward * 0.04f, new(HealthBar.FullSize + new Vector2(Border * 2), 0.02f), Palette.Ink, 0)
    );

    /// <summary>Adds a hidden bar, whose width is in the units of its parent.</summary>
    public static HealthBar Add(SceneObject parent, Vector3 position, float width, Color color)
    {
        var size = HealthBar.FullSize;
        var bar = parent.AddChild(new SceneObject("Health bar") { Active = false });
        bar.Transform.LocalPosition = position;
        bar.Transform.LocalScale = new Vector3(width / size.X);
        bar.Add(new MeshRenderer(Frame) { Material = Material.Glowing, CastsShadow = false });
        var health = bar.AddChild("Health", Vector3.Right * -size.X / 2)
            .Add(
                new WorldSprite
                {
                    Size = size,
                    Pivot = new(0, 0.5f),
                    Color = color,
                }
            );
        return bar.Add(new HealthBar { _health = health });
    }
}
