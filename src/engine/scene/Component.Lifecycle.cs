/*
 * Turns changes of activity into hook calls. Lifecycle calls SyncAwake, SyncEnabled and
 * SyncStarted, which compare the component's flags with its present state and do nothing if the
 * step is not due, so repeated calls are harmless. Each sets its flag before calling the hook, so
 * that a hook that changes activity again sees the new state. Hooks go through Call, which logs
 * whatever they throw.
 */
namespace Ninefold.Engine.Scene;

// The engine's side of a component: which hook is due, and calling it safely.
public abstract partial class Component
{
    /// <summary>The per-frame passes that list this component now.</summary>
    internal Hook ListedIn { get; set; }

    internal bool IsUpdating => IsActiveAndEnabled && hasStarted;

    /// <summary>The per-frame hooks that this type overrides. Most components need none, and so cost nothing.</summary>
    internal Hook FindFrameHooks()
    {
        return Overridden(OnPhysicsUpdate, Hook.PhysicsUpdate)
            | Overridden(OnUpdate, Hook.Update)
            | Overridden(OnLateUpdate, Hook.LateUpdate);

        // A delegate made from a virtual method names the override that would run, so Component as
        // declaring type means that there is none.
        static Hook Overridden(Action method, Hook hook) =>
            method.Method.DeclaringType == typeof(Component) ? Hook.None : hook;
    }

    internal void SyncAwake()
    {
        if (isAwake || !Object.ActiveInHierarchy)
            return;
        isAwake = true;
        Call(Hook.Wake);
    }

    internal void SyncEnabled()
    {
        // Must precede the early return: a component switched off by Enabled may still have
        // sequences, and wanted does not change when its object then goes inactive.
        if (!Object.ActiveInHierarchy)
            StopAllSequences();
        var wanted = isAwake && enabled && Object.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = wanted;
        // Listed on every enabling; hasStarted decides only whether a start is still owed.
        if (wanted)
            Stage.Current.Lifecycle.Enlist(this, needsStart: !hasStarted);
        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void SyncStarted()
    {
        if (hasStarted || !IsActiveAndEnabled)
            return;
        hasStarted = true;
        Call(Hook.Start);
    }

    internal void Call(Hook hook)
    {
        try
        {
            // A component that never woke hears nothing, not even Destroy.
            if (isAwake)
                Dispatch(hook);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, ToString());
        }
    }

    /// <summary>
    /// The field is emptied before the call, so an action registered meanwhile waits for the next
    /// disabling.
    /// </summary>
    void Undo()
    {
        (var undo, whenDisabled) = (whenDisabled, null);
        undo?.Invoke();
    }

    void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Update: OnUpdate(); break;
            case Hook.PhysicsUpdate: OnPhysicsUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: Undo(); OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.AppPause: OnAppPause(true); break;
            case Hook.AppResume: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
