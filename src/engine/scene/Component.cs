namespace Ninefold.Engine.Scene;

/// <summary>A piece of behaviour on a scene object. The engine calls its hooks; a fault in one is logged and survived.</summary>
public abstract partial class Component : IDestructible
{
    bool enabled = true;
    bool isAwake;
    bool hasStarted;
    List<Sequence>? sequences;
    Action? whenDisabled;

    /// <summary>The object it sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Its object's transform.</summary>
    public Transform Transform => Object.Transform;

    /// <summary>Its own switch. Its sequences run on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            // An object initialiser may set this before the component has been added.
            if (Object is not null)
                SyncEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <inheritdoc/>
    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Lower orders wake and update first.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Whether it is still updated while the stage is suspended.</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. It ends when the object is deactivated.</summary>
    public Sequence StartSequence(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (!Object.ActiveInHierarchy)
        {
            Log.Warning($"{this} is inactive and cannot start a sequence");
            sequence.Stop();
            return sequence;
        }
        (sequences ??= []).RemoveAll(static old => !old.IsRunning);
        sequences.Add(sequence);
        Stage.Current.Sequences.Start(sequence);
        return sequence;
    }

    /// <summary>Stops every sequence that this component started, the calling one included.</summary>
    public void StopAllSequences()
    {
        sequences?.ForEach(static sequence => sequence.Stop());
        sequences?.Clear();
    }

    /// <summary>Has <paramref name="undo"/> run once, when the component is next disabled.</summary>
    public void WhenDisabled(Action undo) => whenDisabled += undo;

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name} on {Object?.Name}";

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time it becomes active and enabled, after every component activated with it has woken.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsUpdate() { }

    /// <summary>Each frame, also at time scale 0.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after everything has moved.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Each time it stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when its object is destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the game goes to the background (true) or returns (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>When the game closes.</summary>
    protected virtual void OnAppQuit() { }
}
