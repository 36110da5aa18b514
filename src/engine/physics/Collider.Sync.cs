using Jitter2.Dynamics;

namespace Ninefold.Engine.Physics;

// Keeping the simulation's copy up to date. Changes are only noted, and applied before the next step or query.
public abstract partial class Collider
{
    Simulation? simulation;
    ColliderShape shape = null!;
    RigidBody? anchor;
    Convex synced;
    int syncedLayer;
    bool isChanged;
    bool isInTriggerTree;
    bool isHeard;
    int heardAmong;

    /// <summary>New each time it is enabled, so that a pooled copy meets everything afresh; 0 while it is not.</summary>
    internal int Id { get; private set; }

    /// <summary>Its body as of the last sync.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>Whether it has ever moved while in the simulation.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>Whether it has changed since contacts were last worked out.</summary>
    internal bool IsStirred { get; set; }

    internal bool IsPresent => isInTriggerTree || shape.RigidBody is not null;

    internal bool IsFree => Owner is { IsKinematic: false };

    /// <summary>Whether any component would hear of its contacts.</summary>
    internal bool IsHeard
    {
        get
        {
            var components = Object.Components.Count + (Owner?.Object.Components.Count ?? 0);
            if (heardAmong != components)
            {
                var contacts = simulation!.Contacts;
                isHeard = contacts.HasListener(Object) || (Owner is not null && contacts.HasListener(Owner.Object));
                heardAmong = components;
            }
            return isHeard;
        }
    }

    internal void Sync()
    {
        isChanged = false;
        var body = IsActiveAndEnabled && Body is { IsActiveAndEnabled: true } found ? found : null;
        var isWanted = IsActiveAndEnabled && body?.DetectCollisions != false;
        if (shape.RigidBody is not null)
            simulation!.WakeAround(synced, except: Owner);
        // The solver keeps old contacts between shapes that stay, even if their layers no longer meet.
        if (!isWanted || body != Owner || IsTrigger != isInTriggerTree || Object.Layer != syncedLayer)
            Withdraw();
        simulation!.Contacts.Stir(this);
        if (!isWanted)
            return;

        HasMoved |= IsPresent && Placed != synced;
        (Owner, synced, syncedLayer) = (body, Placed, Object.Layer);
        if (IsTrigger)
            PlaceTrigger();
        else if (body is null)
            PlaceStatic();
        else
            body.Carry(shape, RelativeTo(body.Transform));
    }

    protected sealed override void OnWake()
    {
        simulation = Simulation.Current;
        shape = new ColliderShape(this);
        Transform.Staled += MarkChanged;
    }

    protected sealed override void OnEnable()
    {
        Id = simulation!.NextColliderId();
        MarkChanged();
    }

    protected sealed override void OnDisable()
    {
        Id = 0;
        MarkChanged();
    }

    protected sealed override void OnDestroy()
    {
        Transform.Staled -= MarkChanged;
        Sync();
        if (anchor is not null)
            simulation!.World.Remove(anchor);
    }

    void MarkChanged()
    {
        if (isChanged || simulation is null)
            return;
        isChanged = true;
        simulation.NoteChange(this);
    }

    void PlaceTrigger()
    {
        shape.Local = synced;
        shape.UpdateWorldBoundingBox();
        if (isInTriggerTree)
            simulation!.Triggers.Update(shape);
        else
            simulation!.Triggers.AddProxy(shape, active: false);
        isInTriggerTree = true;
    }

    void PlaceStatic()
    {
        anchor ??= simulation!.CreateRigid();
        shape.Local = synced with { Position = Vector3.Zero, Rotation = Quaternion.Identity };
        (anchor.Friction, anchor.Restitution) = (Friction, Bounce);
        anchor.Place(synced.Position, synced.Rotation);
        if (shape.RigidBody is null)
            anchor.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    void Withdraw()
    {
        if (isInTriggerTree)
            simulation!.Triggers.RemoveProxy(shape);
        shape.RigidBody?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        Owner?.Drop(shape);
        (Owner, isInTriggerTree, heardAmong) = (null, false, 0);
    }

    // Built from local values, so that the answer stays exactly the same while only the body moves.
    Convex RelativeTo(Transform body)
    {
        var (position, rotation) = (Center, Quaternion.Identity);
        for (var link = Transform; link != body; link = link.Parent!)
        {
            position = link.LocalPosition + link.LocalRotation.Apply(position * link.LocalScale);
            rotation = link.LocalRotation * rotation;
        }
        return synced with { Position = position * body.Scale, Rotation = rotation };
    }
}
