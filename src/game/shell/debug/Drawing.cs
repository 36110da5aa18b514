namespace Ninefold.Game.Shell.Debug;

/// <summary>Guide lines over the screen.</summary>
public static class Drawing
{
    /// <summary>Lays a line between two screen points on a canvas. Its width is in pixels.</summary>
    public static void DrawLine(SceneObject canvas, Vector2 from, Vector2 to, Color? color = null, float width = 1)
    {
        var (start, end) = (Canvas.FromScreen(from), Canvas.FromScreen(to));
        var line = canvas.AddRect(
            "Line",
            Anchor.Center,
            (start + end) / 2,
            new Vector2(Vector2.Distance(start, end), width / Canvas.Scale)
        );
        line.Transform.LocalEuler = new Vector3(
            0,
            0,
            float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X))
        );
        line.Add(new Image { Color = color ?? Color.White });
    }

    /// <summary>Lays a line along an area's diagonal.</summary>
    public static void DrawLine(SceneObject canvas, ScreenArea area, Color? color = null, float width = 1) =>
        DrawLine(canvas, area.Min, area.Max, color, width);
}
