namespace Ninefold.Engine.Scene;

/// <summary>One run of a game: its scenes, its systems and the frame that steps them. One exists at a time.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly Dictionary<Type, object> shared = [];
    readonly List<IFrameSystem>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];

    /// <summary>Begins a run and makes it the current one.</summary>
    public Stage(StageSettings settings)
    {
        current?.Dispose();
        current = this;
        Settings = settings;
        Random = new SeededRandom(settings.Seed);
        Journal = new Journal(settings.DataFolder);
    }

    /// <summary>Raised on pause and on quit, after the components have been told: the last chance to save.</summary>
    public event Action? Leaving;

    /// <summary>The run in progress.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>What the host gave this run.</summary>
    public StageSettings Settings { get; }

    /// <summary>The log file, and the faults that were caught.</summary>
    public Journal Journal { get; }

    /// <summary>While set, time stands still and only input and components that ask for it are stepped.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Whether the game has lost the player's attention. The host steps no frames meanwhile.</summary>
    public bool IsAppPaused { get; private set; }

    internal SeededRandom Random { get; }
    internal FrameTimer Timer { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal SequenceRunner Sequences { get; } = new();
    internal SceneLoader Loader { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. It stands in for static state.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>What was made or provided under <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>()
        where T : class => shared.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>What was provided under <typeparamref name="T"/>. It is an error if nothing was.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Keeps <paramref name="value"/> for the run. A frame system is stepped from now on.</summary>
    public T Provide<T>(T value)
        where T : class
    {
        shared.Add(typeof(T), value);
        if (value is IFrameSystem system)
            systems[(int)system.Phase].Add(system);
        return value;
    }

    /// <summary>
    /// Runs one frame. <paramref name="draw"/> is called once the scene is ready to be looked at, unless the frame built
    /// a scene.
    /// </summary>
    public void Step(Action? draw = null)
    {
        if (IsSuspended)
        {
            Run(FramePhase.Input);
            Lifecycle.UpdateSuspended();
            draw?.Invoke();
            return;
        }

        Timer.Advance();
        Loader.Step();
        Lifecycle.StartPending();
        Run(FramePhase.Input);
        if (Timer.Delta > 0)
        {
            Lifecycle.PhysicsUpdate();
            Run(FramePhase.Navigation);
            Run(FramePhase.Physics);
        }
        Lifecycle.Update();
        Sequences.Resume(endOfFrame: false);
        Run(FramePhase.Tweens);
        Lifecycle.LateUpdate();
        Run(FramePhase.Presentation);
        // A frame that builds a scene has had its time, and is not drawn, as one that catches up is not: what was
        // drawn before stays a frame longer, and the new scene is first merged and drawn in the next.
        if (!Loader.HasBuilt)
            draw?.Invoke();
        Sequences.Resume(endOfFrame: true);
        Lifecycle.DestroyPending();
    }

    /// <summary>Tells every active component that the game went to the background, or came back.</summary>
    public void SetAppPaused(bool paused)
    {
        if (IsAppPaused == paused)
            return;
        IsAppPaused = paused;
        Lifecycle.Broadcast(paused ? Hook.AppPause : Hook.AppResume);
        if (paused)
            Leaving?.Invoke();
    }

    /// <summary>Tells every active component that the game is closing.</summary>
    public void Quit()
    {
        Lifecycle.Broadcast(Hook.AppQuit);
        Leaving?.Invoke();
    }

    /// <summary>Ends the run without a word to its components, as a killed process would.</summary>
    public void Dispose()
    {
        foreach (var disposable in shared.Values.OfType<IDisposable>())
            disposable.Dispose();
        shared.Clear();
        if (current == this)
            current = null;
    }

    void Run(FramePhase phase)
    {
        var due = systems[(int)phase];
        for (var i = 0; i < due.Count; i++)
        {
            try
            {
                due[i].Step();
            }
            catch (Exception fault)
            {
                Journal.Fault(fault, due[i].GetType().Name);
            }
        }
    }
}
