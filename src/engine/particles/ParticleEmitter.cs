namespace Ninefold.Engine.Particles;

/// <summary>Gives off particles. Playing, stopping and clearing it does the same to the emitters below it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    const int MostKeptRoom = 1024;

    readonly List<Particle> particles = [];
    float age;
    int emitted;

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether more particles are to come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>How many of its own particles are alive.</summary>
    public int Count => particles.Count;

    EmitterPose Pose => new(Transform.Position, Transform.Rotation, Transform.Scale.Y);

    /// <summary>Starts from the beginning. The first particles come at the end of the frame, once it is placed.</summary>
    public void Play() => ForAll(Object, static emitter => emitter.Restart());

    /// <summary>Gives off no more. The particles that there are live on.</summary>
    public void Stop() => ForAll(Object, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles that there are.</summary>
    public void Clear() => ForAll(Object, static emitter => emitter.particles.Clear());

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        var pose = Pose;
        foreach (var particle in particles)
            particle.Draw(painter, style, pose);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        particles.RemoveAll(static particle => particle.IsOver);
        if (!IsEmitting || (age += Time.Delta) < 0)
            return;
        var due = style.Burst + (int)(style.Rate * MathF.Min(age, style.Duration));
        // A new emitter makes room for all its particles at once, rather than growing into it a step at a time.
        if (particles.Capacity == 0 && due > emitted)
            particles.Capacity = (int)MathF.Min(style.MostAlive + 1, MostKeptRoom);
        for (; emitted < due; emitted++)
            particles.Add(new Particle(style, Stage.Current.Get<Dice>().Random, Pose));
        IsEmitting = style.Rate > 0 && age < style.Duration;
    }

    static void ForAll(SceneObject root, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter emitter)
                act(emitter);
        }
        for (var i = 0; i < root.Transform.Children.Count; i++)
            ForAll(root.Transform.Children[i].Object, act);
    }

    void Restart() => (IsEmitting, age, emitted) = (true, -style.Delay, 0);

    // Particles are only ever looked at, so they leave the run's own generator alone.
    sealed class Dice
    {
        public SeededRandom Random { get; } = new(0);
    }
}
