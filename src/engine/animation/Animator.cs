namespace Ninefold.Engine.Animation;

/// <summary>
/// Plays a controller's clips and fires their events, with or without a window. Triggers are answered in the order
/// they were set, and one that finds no transition is forgotten. Disabling it takes it back to its entry clip.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    const double BeforeStart = -1;

    readonly ClipMixer mixer = new(controller.Entry);
    readonly Dictionary<int, float> parameters = [];
    readonly List<int> triggers = [];
    long triggeredOnFrame;
    double firedUpTo = BeforeStart;

    /// <summary>How fast it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether its bools and numbers survive being disabled.</summary>
    public bool KeepsParameters { get; init; }

    /// <summary>The clip that it is in.</summary>
    public Clip Clip => mixer.Clip;

    /// <summary>How often that clip has played, with the fraction.</summary>
    public double Plays => mixer.Plays;

    /// <summary>Ahead of the other late updates, which may follow the pose.</summary>
    public override int ExecutionOrder => -1;

    /// <summary>The number that stands for a parameter's name. It is the same in every run.</summary>
    public static int Hash(string name)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Asks for a transition on the next step.</summary>
    public void SetTrigger(int parameter)
    {
        if (!IsActiveAndEnabled)
            ForgetOldTriggers();
        triggeredOnFrame = Time.Frame;
        triggers.Add(parameter);
    }

    /// <summary>Sets a parameter. One that the controller never reads is harmless.</summary>
    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    /// <inheritdoc cref="SetFloat"/>
    public void SetInteger(int parameter, int value) => SetFloat(parameter, value);

    /// <inheritdoc cref="SetFloat"/>
    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Reads a parameter. One that was never set is zero, or false.</summary>
    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);

    /// <inheritdoc cref="GetFloat"/>
    public int GetInteger(int parameter) => (int)GetFloat(parameter);

    /// <inheritdoc cref="GetFloat"/>
    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    internal BonePose Sample(string bone) => mixer.Sample(bone);

    /// <inheritdoc/>
    protected override void OnEnable() => ForgetOldTriggers();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        mixer.Cut(controller.Entry);
        firedUpTo = BeforeStart;
        triggers.Clear();
        if (!KeepsParameters)
            parameters.Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        foreach (var trigger in triggers)
            Enter(controller.Answer(trigger, Clip));
        triggers.Clear();
        if (Time.Delta == 0)
            return;
        // A clip that has just been entered gets its first step, so that its opening event is never lost.
        if (firedUpTo != BeforeStart)
            Enter(controller.Follow(this));
        mixer.Advance(Time.Delta * Speed);
        var from = firedUpTo;
        firedUpTo = Plays;
        Clip.FireEvents(from, Plays, this);
    }

    void Enter(Clip? clip)
    {
        if (clip is null)
            return;
        mixer.FadeTo(clip);
        firedUpTo = BeforeStart;
    }

    // A set-up may trigger a character just before switching it on; anything older is stale.
    void ForgetOldTriggers()
    {
        if (triggeredOnFrame != Time.Frame)
            triggers.Clear();
    }
}
