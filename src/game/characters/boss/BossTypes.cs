namespace Ninefold.Game.Characters.Boss;

/// <summary>What the boss is doing.</summary>
public enum ToiletBossState : byte
{
    Idle,
    Attack,
    Die,
    Move,
}

/// <summary>Whether a boss stands its ground or roams.</summary>
public enum ToiletBossType : byte
{
    Idle,
    Move,
}
