namespace Ninefold.Engine.Physics;

/// <summary>The settings that all of a run's physics shares.</summary>
public static class PhysicsWorld
{
    /// <summary>The pull on every body that uses it: 12 downward unless set.</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    /// <summary>Whether colliders on two layers collide and trigger. All do unless told otherwise.</summary>
    public static bool LayersMeet(int a, int b) => Simulation.Current.LayersMeet(a, b);

    /// <summary>Makes two layers pass through each other unreported, or meet again. Casts go by their masks alone.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) =>
        Simulation.Current.SetLayersMeet(a, b, !ignore);
}
