namespace Ninefold.Content.Templates;

/// <summary>The bar over a fighter's head.</summary>
public static class HealthBars
{
    const float Border = 0.035f;

    /// <summary>Adds a hidden bar, whose width is in the units of its parent.</summary>
    public static HealthBar Add(SceneObject parent, Vector3 position, float width, Color color)
    {
        var size = HealthBar.FullSize;
        var bar = parent.AddChild(new SceneObject("Health bar") { Active = false });
        bar.Transform.LocalPosition = position;
        bar.Transform.LocalScale = new Vector3(width / size.X);
        bar.AddChild("Frame", Vector3.Forward * 0.1f)
            .Add(new WorldSprite { Size = size + new Vector2(Border * 2), Color = Palette.Ink });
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
