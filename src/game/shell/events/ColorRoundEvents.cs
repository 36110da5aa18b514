namespace Ninefold.Game.Shell.Events;

/// <summary>The ready and go signs are over.</summary>
public sealed class ColorBlockRunReadyEvent : GameEvent;

/// <summary>A second of the round has passed.</summary>
public sealed class ColorBlockCoolDownUpdateEvent : GameEvent
{
    public int Time;
}

/// <summary>The round's time is up.</summary>
public sealed class BlockDropEvent : GameEvent;

/// <summary>The next round's blocks are in place.</summary>
public sealed class DoneSpawnBlockEvent : GameEvent;
