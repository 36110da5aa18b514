namespace Ninefold.Game.Characters.AI;

/// <summary>The states of every computer-driven character. Each family uses some of them.</summary>
public enum AiState
{
    Idle,
    Patrol,
    Move,
    Attack,
    Dancing,
    Impact,
    Die,
    BoxIdle,
    BoxMove,
    Win,
}

/// <summary>The events that a family may declare transitions for.</summary>
public enum FSMTranstion
{
    ToAttack,
    ToIdle,
    ToPatrol,
    ToMove,
    ToDancing,
    ToImpact,
    ToDie,
    ToBoxIdle,
    ToBoxMove,
    ToWin,
}
