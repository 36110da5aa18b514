namespace Ninefold.Engine.Input;

/// <summary>Actions that are switched on and off together. They rest while the stage is suspended.</summary>
public class ActionMap(string name, params InputAction[] actions)
{
    readonly Devices devices = Devices.Current;

    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled { get; private set; }

    /// <summary>When set, only the bindings of this scheme are heard.</summary>
    public ControlScheme? BindingMask { get; set; }

    /// <summary>When set, only these devices are heard.</summary>
    public IReadOnlySet<Device>? DeviceFilter { get; set; }

    /// <summary>The action of that name. It is an error if there is none.</summary>
    public InputAction this[string actionName] =>
        FindAction(actionName) ?? throw new KeyNotFoundException($"{name} has no action {actionName}.");

    /// <summary>The action of that name, if any.</summary>
    public InputAction? FindAction(string actionName) => actions.FirstOrDefault(action => action.Name == actionName);

    /// <summary>Starts listening. What is held already is not reported.</summary>
    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        devices.Updated += Update;
        foreach (var action in actions)
            action.Prime(this);
    }

    /// <summary>Stops listening, and cancels the actions under way.</summary>
    public void Disable()
    {
        Enabled = false;
        devices.Updated -= Update;
        foreach (var action in actions)
            action.Cancel();
    }

    internal Vector2 Read(Binding binding) =>
        (BindingMask is null || BindingMask == binding.Scheme) && DeviceFilter?.Contains(binding.Device) != false
            ? binding.Read(devices)
            : Vector2.Zero;

    void Update()
    {
        foreach (var action in actions)
            action.Update(this);
    }
}
