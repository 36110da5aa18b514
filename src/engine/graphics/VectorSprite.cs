namespace Ninefold.Engine.Graphics;

/// <summary>A drawing made of layers, bottom first. Its origin is the top left corner and Y runs down.</summary>
public sealed class VectorSprite : Sprite
{
    readonly Func<Vector2, IEnumerable<VectorLayer>> draw;

    /// <summary>A drawing that is scaled to the rectangle it is shown in.</summary>
    public VectorSprite(Vector2 size, params IEnumerable<VectorLayer> layers)
        : base(size) => draw = _ => layers;

    /// <summary>A drawing that is made anew for each rectangle, so its corners and outline keep their size.</summary>
    /// <param name="size">Its natural size.</param>
    /// <param name="ends">The width of its left and right ends. Between them every column must look the same.</param>
    /// <param name="draw">Gives the layers for a rectangle of some size.</param>
    public VectorSprite(Vector2 size, float ends, Func<Vector2, IEnumerable<VectorLayer>> draw)
        : base(size)
    {
        this.draw = draw;
        Ends = ends;
    }

    /// <summary>The width of the ends that do not stretch; 0 for a drawing that is simply scaled.</summary>
    public float Ends { get; }

    /// <summary>Whether corners and outline keep their size in any rectangle.</summary>
    public bool Stretches => Ends > 0;

    /// <summary>The layers at the natural size.</summary>
    public IEnumerable<VectorLayer> Layers => draw(Size);

    /// <summary>The layers of a stretching drawing, for a rectangle of the given size.</summary>
    public IEnumerable<VectorLayer> LayersFor(Vector2 size) => draw(size);
}
