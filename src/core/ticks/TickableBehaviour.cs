/*
 * Keeps a component registered with TickManager while it is enabled: the sealed engine hooks only
 * forward to the virtual tickable hooks, so an override of those must call its base or the
 * registration is skipped.
 */
namespace Lunvar.Core.Runtime.TickManager;

/// <summary>A component that is ticked for as long as it is enabled.</summary>
public class TickableBehaviour : Component, ITickable
{
    bool isAdded;
    int listIndex = -1;

    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    public virtual void OnTickableEnabled()
    {
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        // Removes only what was added, so a second call does nothing.
        if (isAdded)
            TickManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    protected sealed override void OnEnable() => OnTickableEnabled();

    protected sealed override void OnDisable() => OnTickableDisabled();
}
