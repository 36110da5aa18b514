using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>Large, soft drawings that go behind other things.</summary>
public static class Backdrops
{
    const int Rays = 16;

    /// <summary>White rays that fade outward.</summary>
    public static VectorSprite Sunburst =>
        field ??= Icon(
            new Figure(
                string.Concat(
                    Enumerable
                        .Range(0, Rays)
                        .Select(i => Wedge(50, 50, 50, i * 360f / Rays, (i + 0.5f) * 360f / Rays, Color.White).Path)
                ),
                FadingOut(0.95f)
            ),
            Circle(50, 50, 30, FadingOut(0.8f))
        );

    /// <summary>A white spot of light.</summary>
    public static VectorSprite Glow => field ??= Icon(Circle(50, 50, 50, FadingOut(1)));

    /// <summary>The pad that the joystick's knob moves on.</summary>
    public static VectorSprite JoystickPad =>
        field ??= Icon([
            Circle(50, 50, 48, Palette.Ink.WithAlpha(0.3f)),
            Circle(50, 50, 47, Color.White.WithAlpha(0.75f)) with
            {
                LineWidth = 2.2f,
            },
            .. Enumerable
                .Range(0, 4)
                .Select(i => Line("M-5 -35L0 -40L5 -35", 3, Color.White.WithAlpha(0.85f)).Placed(50, 50, 1, i * 90)),
        ]);

    /// <summary>A plain blend from top to bottom that fills any rectangle.</summary>
    public static VectorSprite Wash(Color top, Color bottom) =>
        new(new(1280, 720), ends: 1, size => [Box(0, 0, size.X, size.Y, 0, new Paint(top, bottom))]);

    static Paint FadingOut(float alpha) =>
        new(Color.White.WithAlpha(alpha), Color.White.WithAlpha(0), Gradient.Outward);
}
