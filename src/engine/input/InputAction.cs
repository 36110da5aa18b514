namespace Ninefold.Engine.Input;

/// <summary>How an action turns its bindings into events.</summary>
public enum ActionKind
{
    /// <summary>Started and performed when its first binding goes down, cancelled when its last comes up.</summary>
    Button,

    /// <summary>Performed at every change of any binding, the return to zero included.</summary>
    PassThrough,
}

/// <summary>The stages in the life of an action.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}

/// <summary>What an action did, with its value and the device that caused it.</summary>
public readonly record struct ActionEvent(ActionPhase Phase, Vector2 Value, Device Device);

/// <summary>Something that the player means to do, whichever control they do it with.</summary>
public sealed class InputAction(string name, ActionKind kind, params Binding[] bindings)
{
    readonly Vector2[] readings = new Vector2[bindings.Length];
    Device lastDevice;

    public event Action<ActionEvent>? Started;
    public event Action<ActionEvent>? Performed;

    /// <summary>A button was let go, or the map was disabled with the action under way.</summary>
    public event Action<ActionEvent>? Cancelled;

    public string Name => name;
    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>Its latest value: zero at rest and while its map is disabled.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Takes the controls as they stand, so that what is held already raises nothing.</summary>
    internal void Prime(ActionMap map)
    {
        for (var i = 0; i < bindings.Length; i++)
            readings[i] = map.Read(bindings[i]);
    }

    internal void Update(ActionMap map)
    {
        for (var i = 0; i < bindings.Length && map.Enabled; i++)
        {
            var reading = map.Read(bindings[i]);
            if (reading == readings[i])
                continue;
            (readings[i], lastDevice) = (reading, bindings[i].Device);
            if (kind == ActionKind.PassThrough)
                Raise(Performed, ActionPhase.Performed, reading);
            else
                FollowButton(reading);
        }
    }

    internal void Cancel()
    {
        if (Value != Vector2.Zero)
            Raise(Cancelled, ActionPhase.Cancelled, Vector2.Zero);
    }

    void FollowButton(Vector2 reading)
    {
        if (!readings.AsSpan().ContainsAnyExcept(Vector2.Zero))
            Cancel();
        else if (Value == Vector2.Zero && reading != Vector2.Zero)
        {
            Raise(Started, ActionPhase.Started, reading);
            Raise(Performed, ActionPhase.Performed, reading);
        }
    }

    void Raise(Action<ActionEvent>? listeners, ActionPhase phase, Vector2 value)
    {
        Value = value;
        listeners?.Invoke(new(phase, value, lastDevice));
    }
}
