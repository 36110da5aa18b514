namespace Ninefold.Engine.Input;

/// <summary>A group of bindings, and the device that it needs.</summary>
public sealed record ControlScheme(string Name, Device Requires);

/// <summary>One way to drive an action. It may belong to a control scheme.</summary>
public abstract record Binding(string Name, Device Device, ControlScheme? Scheme)
{
    internal abstract Vector2 Read(Devices devices);
}

/// <summary>One key or button. Held, it reads (1, 0).</summary>
public sealed record ButtonBinding(Control Control, ControlScheme? Scheme = null)
    : Binding(Control.ToString(), Control.Device, Scheme)
{
    internal override Vector2 Read(Devices devices) => devices.IsDown(Control) ? Vector2.UnitX : Vector2.Zero;
}

/// <summary>Four controls that make a two-axis value.</summary>
public sealed record CompositeBinding(string Name, Cross Parts, CrossMode Mode, ControlScheme? Scheme = null)
    : Binding(Name, Parts.Up.Device, Scheme)
{
    internal override Vector2 Read(Devices devices) => devices.Read(Parts, Mode);
}
