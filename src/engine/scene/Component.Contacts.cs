using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Scene;

// What a component hears from the colliders on its object, and from those that belong to its object's body.
public abstract partial class Component
{
    /// <summary>Whether this type overrides any contact hook. Contacts that nobody hears are never worked out.</summary>
    internal bool FindContactHooks()
    {
        return Overridden<Collider>(OnTriggerEnter)
            || Overridden<Collider>(OnTriggerStay)
            || Overridden<Collider>(OnTriggerExit)
            || Overridden<Collision>(OnCollisionEnter)
            || Overridden<Collision>(OnCollisionStay)
            || Overridden<Collision>(OnCollisionExit);

        static bool Overridden<T>(Action<T> hook) => hook.Method.DeclaringType != typeof(Component);
    }

    internal void Hear(ContactPhase phase, bool isTrigger, Collision contact)
    {
        try
        {
            // csharpier-ignore
            switch (phase, isTrigger)
            {
                case (ContactPhase.Enter, true): OnTriggerEnter(contact.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay(contact.Collider); break;
                case (ContactPhase.Exit, true): OnTriggerExit(contact.Collider); break;
                case (ContactPhase.Enter, false): OnCollisionEnter(contact); break;
                case (ContactPhase.Stay, false): OnCollisionStay(contact); break;
                case (ContactPhase.Exit, false): OnCollisionExit(contact); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, ToString());
        }
    }

    /// <summary>When one of its colliders begins to overlap another, and either is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On each later physics step of that overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>When that overlap ends, also by the other being switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>When one of its solid colliders begins to touch another, and either has a free body.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>On each later physics step of that touch.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>When that touch ends, also by the other being switched off or destroyed.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }
}
