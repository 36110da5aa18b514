using Ninefold.Game.Characters.Boss;
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Game.Shell.Events;

/// <summary>A bot died. Lava and colour bots give only their name.</summary>
public sealed class BotDieEvent : GameEvent
{
    public IAttackTarget? AtkTarget;
    public PlayerType PlayerType;
    public string Name = "";
}

/// <summary>A soldier died.</summary>
public sealed class SoldierDeadEvent(Soldier soldier) : GameEvent
{
    public readonly Soldier deadSoldier = soldier;
}

/// <summary>A boss toilet died.</summary>
public sealed class BossToiletDieEvent(BotToiletController boss) : GameEvent
{
    public readonly BotToiletController Controller = boss;
}

/// <summary>A rescued camera-man died.</summary>
public sealed class CameraManDeadEvent(CameraManController ally) : GameEvent
{
    public readonly CameraManController cameraManCtr = ally;
}

/// <summary>The player's monster caught a bot.</summary>
public sealed class BotHuntDieEvent : GameEvent;

/// <summary>A bot finished off a toilet.</summary>
public sealed class BotKillToiletEvent : GameEvent;

/// <summary>The player rescued a camera-man.</summary>
public sealed class TriggerCameraManAIEvent : GameEvent;

/// <summary>Objects were put down in the park's drop zone.</summary>
public sealed class PutObjectTargetEvent : GameEvent
{
    public ObjectTargetType ObjectTargetType;
    public int Count;
}

/// <summary>A bot got its object past the hunter.</summary>
public sealed class PutObjectTargetRainbowHuntEvent : GameEvent;

/// <summary>The player chose a monster to hunt as.</summary>
public sealed class SelectMonsterEvent : GameEvent
{
    public PlayerMonsterType MonsterType;
}

/// <summary>Tells the soldiers how the level ended.</summary>
public sealed class WinLoseEvent : GameEvent
{
    public bool IsWin;
}

/// <summary>The joystick was pressed.</summary>
public sealed class JoystickPoiterDownEvent : GameEvent;

/// <summary>The joystick was released.</summary>
public sealed class JoystickPoiterUpEvent : GameEvent;
