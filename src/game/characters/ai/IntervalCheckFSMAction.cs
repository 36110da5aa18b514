namespace Ninefold.Game.Characters.AI;

/// <summary>A state's action that takes its decisions at intervals, not on every tick.</summary>
public abstract class IntervalCheckFSMAction(FSMState owner, float interval) : FSMAction(owner)
{
    float checkTimer;

    protected float intervalTime { get; } = interval;

    public override void OnEnter() => checkTimer = 0;

    public override void OnUpdate(float dt)
    {
        checkTimer += dt;
        if (checkTimer < intervalTime)
            return;
        checkTimer = 0;
        OnIntervalUpdate();
    }

    protected abstract void OnIntervalUpdate();
}
