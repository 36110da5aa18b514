/*
 * Draws each face once as a vector sprite and keeps it as an action that emits a single particle
 * on the root it is given. Face supplies the head and the motion, and the fields supply the
 * features, laid over the head in the order they are listed. The shared features must stay above
 * the faces that use them, since static fields are set from top to bottom and a face would
 * otherwise take in a null.
 */
using Ninefold.Engine.Particles;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Templates.Effects;

/// <summary>Square-cheeked faces that bob up over a character. Each is drawn on 100 by 100.</summary>
static class Emojis
{
    /// <summary>
    /// Both the particle's life and the time that EffectTemplates gives these effects, so a face is
    /// not cut off before it has ducked away.
    /// </summary>
    public const float Seconds = 1.8f;

    static readonly Figure Grin = new("M28 58h44c0 28-44 28-44 0z", Ink);
    static readonly Figure Teeth = new("M32 60h36l-2 7h-32z", Color.White);
    static readonly Figure Arches = Line("M26 45q8-13 16 0M58 45q8-13 16 0");
    static readonly Figure Tongue = new Figure("M48 66h18v9c0 13-18 13-18 0z", Pink).Outlined(Ink, 2);
    /// <summary>
    /// Drawn around the origin, unlike the other features, so that Placed can turn it and set it
    /// down anywhere on the face.
    /// </summary>
    static readonly Figure Drop = new Figure("M0-12c12 14 7 21 0 21s-12-7 0-21z", Blue).Outlined(Ink, 2);
    static readonly LayerGroup Dots = new(Figure.Oval(35, 42, 5, 8, Ink), Figure.Oval(65, 42, 5, 8, Ink));
    static readonly LayerGroup Blush = new(Figure.Oval(22, 59, 8, 5, Pink), Figure.Oval(78, 59, 8, 5, Pink));

    public static readonly Action<SceneObject> Cool = Face(
        new Figure("M14 33h72v7c-2 21-30 21-33 2h-6c-3 19-31 19-33-2z", Ink),
        Figure.Line("M25 45l6-6M63 45l6-6", 3, Color.White),
        Line("M38 71q18 7 29-6")
    );

    public static readonly Action<SceneObject> Cute = Face(
        Blush,
        Eye(33, 11, Ink, new(3, -4), Color.White),
        Eye(67, 11, Ink, new(3, -4), Color.White),
        Line("M38 64q6 10 12 0q6 10 12 0")
    );

    /// <summary>
    /// Unequal eyes that look apart: the pupils land at (28, 37) and (71, 46).
    /// </summary>
    public static readonly Action<SceneObject> Derp = Face(
        Eye(33, 14, Color.White, new(-5, -5), Ink),
        Eye(68, 10, Color.White, new(3, 4), Ink),
        Figure.Box(44, 68, 12, 11, 2, Color.White).Outlined(Ink, 2),
        Line("M32 70q18-6 36-2")
    );

    public static readonly Action<SceneObject> Disappointed = Face(
        Line("M25 49q11 2 17-7M75 49q-11 2-17-7M36 74q14-14 28 0")
    );
    public static readonly Action<SceneObject> Happy = Face(Dots, Grin, Teeth, Figure.Oval(50, 74, 9, 4, Pink));

    public static readonly Action<SceneObject> LaughCry = Face(
        Arches,
        Grin,
        Teeth,
        Drop.Placed(14, 58, degrees: 35),
        Drop.Placed(86, 58, degrees: -35)
    );

    public static readonly Action<SceneObject> LaughSweatdrop = Face(
        Line("M28 35l13 7-13 7M72 35l-13 7 13 7"),
        Grin,
        Drop.Placed(84, 22, 1.3f)
    );
    /// <summary>
    /// One open eye; the other is the first arc of the line. The tongue comes before the line, so
    /// that the mouth is drawn over its top edge.
    /// </summary>
    public static readonly Action<SceneObject> Silly = Face(
        Eye(66, 12, Color.White, default, Ink),
        Tongue,
        Line("M25 43q8-7 17 0M30 62q20 10 42 0")
    );
    public static readonly Action<SceneObject> Smile = Face(Blush, Dots, Line("M34 63q16 17 32 0"));

    static Figure Line(string path) => Figure.Line(path, 5, Ink);

    /// <summary>
    /// Eyes sit at height 42, and the glance shifts the pupil from there. Y grows downwards, so
    /// Eye(33, 11, Ink, new(3, -4), Color.White) puts a white dot at (36, 38), up and to the right.
    /// </summary>
    static LayerGroup Eye(float x, float radius, Color ball, Vector2 glance, Color pupil) =>
        new(
            Figure.Circle(x, 42, radius, ball).Outlined(Ink, 2),
            Figure.Circle(x + glance.X, 42 + glance.Y, 4.5f, pupil)
        );

    static Action<SceneObject> Face(params VectorLayer[] features)
    {
        // Spans 8 to 92 across and 10 to 90 down, which leaves room for the outline within the
        // 100.
        var head = Figure.Box(8, 10, 84, 80, 30, new Paint(Yellow.Lightened(0.35f), Yellow)).Outlined(Ink, 4);
        var style = new ParticleStyle
        {
            Sprite = new VectorSprite(new Vector2(100), [head, .. features]),
            Burst = 1,
            Life = Seconds,
            Size = 2,
            Angle = 0,
            Radius = 1,
            Speed = 8,
            Drag = 4,
            Tilt = -10,
            Spin = 11,
            TowardsEye = 1,
            SizeOverLife = Specks.Pop,
        };
        // The style is built once, outside this action, so showing a face again does not draw it
        // anew.
        return root => root.Emit(style);
    }
}
