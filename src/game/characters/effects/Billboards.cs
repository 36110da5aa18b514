namespace Ninefold.Game.Characters.Effects;

/// <summary>Keeps its object flat to the screen.</summary>
public abstract class Billboard : Component
{
    protected Camera? main;

    protected override void OnLateUpdate()
    {
        if (main.Exists())
            Transform.Forward = main.Transform.Forward;
    }
}

/// <summary>A billboard for what is spawned during play, when the camera is already there.</summary>
public sealed class RotateForwardCamera : Billboard
{
    // Cameras announce themselves on being enabled, so one that wakes with this object is found at the start.
    protected override void OnWake() => main = Camera.Main;

    protected override void OnStart() => main ??= Camera.Main;
}

/// <summary>A billboard that looks for the camera when it starts.</summary>
public sealed class FowrdCamera : Billboard
{
    protected override void OnStart() => main = Camera.Main;
}
