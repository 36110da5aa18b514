namespace Ninefold.Engine.Scene;

/// <summary>Where an object is, and its place in the tree. World values are worked out when asked for.</summary>
public sealed class Transform : IDestructible
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 scale;
    bool isStale = true;
    int version;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world pose goes stale, and not again until it has been read.</summary>
    internal event Action? Staled;

    /// <summary>The object it places.</summary>
    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    /// <inheritdoc/>
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees about X, Y and Z.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Fresh.matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh.rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees about X, Y and Z.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Its scale times its parents'. Exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 Scale => Fresh.scale;

    /// <summary>From its own space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh.matrix;

    /// <summary>Changes whenever the world pose may have, so that followers can skip what stands still.</summary>
    public int Version => Fresh.version;

    /// <summary>Setting it faces that way, upright. A zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Apply(Vector3.Forward);
        set => Rotation = value == Vector3.Zero ? Rotation : Quaternion.Look(value);
    }

    public Vector3 Up
    {
        get => Rotation.Apply(Vector3.Up);
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.Right);

    Transform Fresh => isStale ? Recompute() : this;

    /// <summary>Faces a point.</summary>
    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.About(localAxis, degrees));

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.About(axis, degrees) * Rotation);

    /// <summary>Moves along its own axes, by world units.</summary>
    public void Translate(Vector3 localStep) => Position += Rotation.Apply(localStep);

    /// <summary>A point of its own space, in the world.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A point of the world, in its own space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves it in the tree. It joins its parent's scene, and stays in its own when detached.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Object} cannot become a child of {parent.Object}.");
        var pose = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation) = (pose.Position, pose.Rotation);
            var inherited = parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = pose.Scale / inherited;
        }
        Object.Rehome(parent is null ? Object.Scene : parent.Object.Scene);
    }

    /// <summary>Makes it its parent's last child, which in the UI is the one drawn on top.</summary>
    public void MoveToLastSibling()
    {
        Unlink();
        Parent?.children.Add(this);
    }

    internal void Unlink() => Parent?.children.Remove(this);

    internal void ForgetChildren() => children.Clear();

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkStale();
    }

    internal void MarkStale()
    {
        // A child is only ever fresh under a fresh parent, so there is nothing to do below a stale one.
        if (isStale)
            return;
        isStale = true;
        Staled?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    Transform Recompute()
    {
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }
        isStale = false;
        version++;
        return this;
    }
}
