/*
 * Shows a hit as one particle bearing a word, with a spray of bits around it. The four balloons
 * are drawn once, as the class is initialised, and each effect with the same word emits the same
 * style. Balloon builds the picture from back to front: outlined paper, a paler star inside it,
 * then the letters.
 */
using Ninefold.Engine.Particles;
using static Ninefold.Content.Palette;
using static Ninefold.Content.Templates.Effects.Specks;
using static Ninefold.Content.Templates.Effects.Sprays;

namespace Ninefold.Content.Templates.Effects;

/// <summary>A word in a jagged balloon, as in a comic strip. The game shows them at 4.5 times their size.</summary>
static class ComicHits
{
    /// <summary>
    /// The side of the square picture, which the shapes and the lettering are both measured
    /// against.
    /// </summary>
    const float Side = 200;

    /// <summary>
    /// The longer the word, the smaller its letters must be to stay within the balloon: 31 for
    /// KA-POW! against 50 for ZAP!.
    /// </summary>
    static readonly ParticleStyle CrackBalloon = Balloon("CRACK!", 36, points: 7, Orange, Cream);
    static readonly ParticleStyle KaPowBalloon = Balloon("KA-POW!", 31, points: 12, Pink, Yellow);
    static readonly ParticleStyle PowBalloon = Balloon("POW!", 46, points: 9, Yellow, Pink);
    static readonly ParticleStyle ZapBalloon = Balloon("ZAP!", 50, points: 15, Blue, Yellow);

    public static void Crack(SceneObject root) =>
        root.Emit(CrackBalloon).Emit(Debris with { Colors = [Orange, Cream] });

    public static void KaPow(SceneObject root) =>
        root.Emit(KaPowBalloon).Emit(Clouds with { Burst = 9, Size = (0.12f, 0.2f), Colors = [Cream, Pink] });

    public static void Pow(SceneObject root) =>
        root.Emit(PowBalloon)
            .Emit(Sparks with { Mesh = Star, Facing = ParticleFacing.Eye, Size = 0.16f, Colors = [Yellow] });

    public static void Zap(SceneObject root) =>
        root.Emit(ZapBalloon).Emit(Sparks with { Burst = 16, Colors = [Blue, Color.White] });

    static ParticleStyle Balloon(string word, float letterSize, int points, Color paper, Color letters)
    {
        var style = new TextStyle(letterSize, letters)
        {
            Outline = Ink,
            OutlineWidth = 5,
            Drop = 3,
        };
        return new ParticleStyle
        {
            Sprite = new VectorSprite(
                new Vector2(Side),
                Jagged(0.93f, paper).Outlined(Ink, 5),
                Jagged(0.68f, paper.Lightened(0.55f)),
                new Lettering(word, style, Side / 2, Side / 2)
            ),
            Burst = 1,
            Life = 0.6f,
            Size = 0.7f,
            // It hops clear of the face, so that the player sees who was hit.
            Angle = (0, 25),
            Speed = 4,
            Drag = 9,
            Tilt = (-14, 14),
            TowardsEye = 0.3f,
            SizeOverLife = Pop,
        };

        // Turns star corners around 0 into picture coordinates, flattened to 0.82 of their height.
        // The corner (0, 0.5) with a share of 0.93 becomes (0, 0.381), then (0.5, 0.881), then
        // about (100, 176). No corner lies more than 93 from the middle at 100, which leaves 7 at
        // the edge for the outline.
        Figure Jagged(float share, Color color) =>
            Figure.Polygon(
                Points(points, 0.33f)
                    .Select(corner => (corner * new Vector2(1, 0.82f) * share + new Vector2(0.5f)) * Side),
                color
            );
    }
}
