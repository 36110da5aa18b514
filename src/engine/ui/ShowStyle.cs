using Ninefold.Engine.Tweening;

namespace Ninefold.Engine.UI;

/// <summary>How an animated element comes and goes. Every style fades.</summary>
public enum ShowStyle
{
    Fade,
    Pop,
    SlideFromTop,
    SlideFromBottom,
    SlideFromLeft,
    SlideFromRight,
}

static class ShowStyles
{
    const float PopFrom = 0.7f;
    const float SlideDistance = 160;

    /// <summary>Poses an element that is <paramref name="presence"/> of the way from hidden to shown.</summary>
    public static void Pose(this ShowStyle style, ref Placement placement, float presence)
    {
        placement.Fade(Ease.OutQuad.At(presence));
        if (style == ShowStyle.Pop)
            placement.Grow(float.Lerp(PopFrom, 1, Ease.OutBack.At(presence)));
        var side = style switch
        {
            ShowStyle.SlideFromTop => Vector2.UnitY,
            ShowStyle.SlideFromBottom => -Vector2.UnitY,
            ShowStyle.SlideFromLeft => -Vector2.UnitX,
            ShowStyle.SlideFromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var offset = side * SlideDistance * (1 - Ease.OutCubic.At(presence));
        placement.ToScreen = Matrix3x2.CreateTranslation(offset) * placement.ToScreen;
    }
}
