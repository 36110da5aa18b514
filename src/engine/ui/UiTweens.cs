using Ninefold.Engine.Tweening;

namespace Ninefold.Engine.UI;

/// <summary>Tweens of the UI. Scaling and turning are done with the transform's own.</summary>
public static class UiTweens
{
    /// <summary>Changes how much of an image shows.</summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, () => image.FillAmount, seconds, (from, t) => image.FillAmount = float.Lerp(from, to, t));

    /// <summary>Changes the colour of an image or a label.</summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Tint(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    /// <summary>Changes the opacity of an image or a label.</summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.Value(
            graphic,
            () => graphic.Color.A,
            seconds,
            (from, t) => graphic.Color = graphic.Color.WithAlpha(float.Lerp(from, to, t))
        );

    /// <summary>Changes the opacity of a group.</summary>
    public static Tween TweenFade(this UiGroup group, float to, float seconds) =>
        Tween.Value(group, () => group.Opacity, seconds, (from, t) => group.Opacity = float.Lerp(from, to, t));

    /// <summary>Moves a rectangle to a position from its anchors.</summary>
    public static Tween TweenPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(rect, () => rect.Position, seconds, (from, t) => rect.Position = Vector2.Lerp(from, to, t));
}
