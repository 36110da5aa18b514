using System.Collections.Concurrent;
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>What buttons, counters and windows are made of. Each fits any rectangle.</summary>
public static class Plates
{
    /// <summary>How much of a button's height is its side rather than its face.</summary>
    public const float Depth = 7;

    /// <summary>A radius that makes a plate's ends round, whatever its height.</summary>
    public const float Round = 80;

    const float Edge = 4;

    // Plates that look alike are one sprite, and so one texture.
    static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), VectorSprite> Made = new();

    /// <summary>A glossy button with a side.</summary>
    public static VectorSprite Button(Color color, float radius = 20) =>
        Plate(
            nameof(Button),
            color,
            radius,
            (w, h) =>
            {
                var face = Box(
                    Edge,
                    Edge,
                    w - 2 * Edge,
                    h - 2 * Edge - Depth,
                    radius - Edge,
                    new Paint(color.Lightened(0.05f), Deep(color, 0.13f))
                );
                var gloss = new Paint(Color.White.WithAlpha(0.48f), Color.White.WithAlpha(0.1f));
                return
                [
                    Box(0, 0, w, h, radius, Palette.Ink),
                    Inset(w, h, Edge, radius, Deep(color, 0.46f)),
                    face,
                    Box(Edge + 4, Edge + 3, w - 2 * Edge - 8, Math.Min(h * 0.38f, 34), radius - Edge - 4, gloss),
                ];
            }
        );

    /// <summary>A round button.</summary>
    public static VectorSprite Disc(Color color) =>
        Made.GetOrAdd(
            (nameof(Disc), color, 0),
            _ =>
                Icon(
                    Circle(50, 50, 49.5f, Palette.Ink),
                    Circle(50, 50, 45.5f, Deep(color, 0.46f)),
                    Oval(50, 46.5f, 44.5f, 42, new Paint(color.Lightened(0.08f), Deep(color, 0.13f))),
                    Oval(50, 28, 31, 20, new Paint(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.03f)))
                )
        );

    /// <summary>A matt, outlined plate: a card, a cell, or with <see cref="Round"/> a pill.</summary>
    public static VectorSprite Card(Color color, float radius = 20) =>
        Plate(
            nameof(Card),
            color,
            radius,
            (w, h) =>
                [
                    Box(0, 0, w, h, radius, Palette.Ink),
                    Box(Edge, Edge, w - 2 * Edge, h - 2 * Edge - 3, radius - Edge, color.Lightened(0.55f)),
                    Box(
                        Edge,
                        Edge + 3,
                        w - 2 * Edge,
                        h - 2 * Edge - 6,
                        radius - Edge,
                        new Paint(color.Lightened(0.2f), Deep(color, 0.07f))
                    ),
                ]
        );

    /// <summary>A hollow in a window's paper, for a list or a picture.</summary>
    public static VectorSprite Well(Color color, float radius = 18) =>
        Plate(
            nameof(Well),
            color,
            radius,
            (w, h) => [Box(0, 0, w, h, radius, Deep(color, 0.12f)), Box(0, 4, w, h - 4, radius, color)]
        );

    /// <summary>One flat colour with round corners.</summary>
    public static VectorSprite Flat(Color color, float radius = 16) =>
        Plate(nameof(Flat), color, radius, (w, h) => [Box(0, 0, w, h, radius, color)]);

    /// <summary>Only a border, to lay over a picture or round what is selected.</summary>
    public static VectorSprite Frame(Color color, float radius = 20) =>
        Plate(nameof(Frame), color, radius, (w, h) => [Inset(w, h, 3, radius, color) with { LineWidth = 6 }]);

    /// <summary>The glossy filling of a progress bar.</summary>
    public static VectorSprite Filling(Color color) =>
        Plate(
            nameof(Filling),
            color,
            24,
            (w, h) =>
                [
                    Box(0, 0, w, h, 24, new Paint(color.Lightened(0.2f), Deep(color, 0.12f))),
                    Box(h * 0.3f, h * 0.14f, w - h * 0.6f, h * 0.26f, 24, Color.White.WithAlpha(0.5f)),
                ]
        );

    /// <summary>A pop-up's paper in a coloured frame.</summary>
    public static VectorSprite Window(Color color) =>
        Plate(
            nameof(Window),
            color,
            40,
            (w, h) =>
                [
                    Box(0, 0, w, h, 40, Palette.Ink),
                    Inset(w, h, 5, 40, Deep(color, 0.46f)),
                    Box(5, 5, w - 10, h - 19, 35, Lit(color)),
                    Box(17, 17, w - 34, h - 43, 24, new Paint(Color.White, Color.Hex(0xffecd2)))
                        .Outlined(Deep(color), 2.5f),
                ]
        );

    /// <summary>A banner with folded, forked ends.</summary>
    public static VectorSprite Ribbon(Color color) =>
        Plate(
            nameof(Ribbon),
            color,
            70,
            (w, h) =>
            {
                var tail = new LayerGroup(
                    Polygon(
                            [new(6, 22), new(62, 22), new(62, h - 5), new(6, h - 5), new(22, h / 2 + 8.5f)],
                            Deep(color, 0.22f)
                        )
                        .Inked(Edge),
                    Polygon([new(40, h - 20), new(62, h - 20), new(62, h - 5)], Palette.Ink)
                );
                return
                [
                    tail,
                    tail with
                    {
                        Placement = Matrix3x2.CreateScale(-1, 1, new(w / 2, 0)),
                    },
                    Box(40, Edge, w - 80, h - 24, 10, Lit(color)).Inked(Edge),
                    Box(46, Edge + 4, w - 92, h * 0.24f, 6, Color.White.WithAlpha(0.28f)),
                ];
            }
        );

    static Figure Inset(float w, float h, float by, float radius, Paint fill) =>
        Box(by, by, w - 2 * by, h - 2 * by, radius - by, fill);

    static VectorSprite Plate(string kind, Color color, float radius, Func<float, float, VectorLayer[]> draw) =>
        Made.GetOrAdd((kind, color, radius), _ => new(new(200, 72), ends: radius + 6, size => draw(size.X, size.Y)));
}
