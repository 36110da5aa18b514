namespace Ninefold.Engine.Physics;

/// <summary>Two colliders in contact, the one enabled earlier first. The normal points towards that one.</summary>
readonly struct Touch(Collider first, Collider second, Gap gap) : IComparable<Touch>
{
    readonly (int First, int Second, bool IsTrigger) key = (first.Id, second.Id, first.IsTrigger || second.IsTrigger);

    /// <summary>Whether either has changed, so that it must be tested again.</summary>
    public bool IsInDoubt => first.IsStirred || second.IsStirred;

    public int CompareTo(Touch other) => key.CompareTo(other.key);

    public void Deliver(ContactPhase phase)
    {
        var (firstIsLive, secondIsLive) = (first.Id == key.First, second.Id == key.Second);
        // An earlier contact of this step may have used one of them up, and a pickup is only taken once.
        if (phase != ContactPhase.Exit && !(firstIsLive && secondIsLive))
            return;
        if (firstIsLive)
            Tell(first, phase, new Collision(second, gap.Point, gap.Normal));
        if (secondIsLive)
            Tell(second, phase, new Collision(first, gap.Point, -gap.Normal));
    }

    void Tell(Collider collider, ContactPhase phase, Collision contact)
    {
        if (!collider.IsHeard)
            return;
        var bodyObject = collider.Owner?.Object;
        Tell(collider.Object, phase, contact);
        if (bodyObject is not null && bodyObject != collider.Object)
            Tell(bodyObject, phase, contact);
    }

    void Tell(SceneObject listener, ContactPhase phase, Collision contact)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsActiveAndEnabled)
                listener.Components[i].Hear(phase, key.IsTrigger, contact);
        }
    }
}
