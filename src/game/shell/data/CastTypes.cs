namespace Ninefold.Game.Shell.Data;

/// <summary>The five bot looks.</summary>
public enum PlayerType : byte
{
    Player1,
    Player2,
    Player3,
    Player4,
    Player5,
}

/// <summary>Which kind of monster a bot goes for.</summary>
public enum PlayerAtkType : byte
{
    MonsterIdle,
    MonsterRun,
}

/// <summary>The monsters that the player can hunt as.</summary>
public enum PlayerMonsterType : byte
{
    BlueMonster,
    Jax4,
    Catnap,
    Cyan,
    Yellow,
}

/// <summary>The enemy monsters.</summary>
public enum MonsterType : byte
{
    Cyan,
    Yellow,
    BigToilet,
    BossToilet,
    CamoToilet,
    DjToilet,
    HydraToilet,
    MiddleToilet,
    NormalToilet,
    PisoirToilet,
    PoliceToilet,
    SkyToilet,
    Grima,
    Smurf_cat,
    Blue_monster,
}

/// <summary>Whether a monster fights.</summary>
public enum MonsterAttackType : byte
{
    NoAttack,
    Attack,
}

/// <summary>Whether a monster flees, stands or gives chase.</summary>
public enum MoveType : byte
{
    Run,
    Idle,
    RunAtk,
}

/// <summary>The park's monsters.</summary>
public enum EnemyRainbow : byte
{
    Cyan,
    Yellow,
    Grimace,
    Jax4,
    Catnap,
}

/// <summary>The allies that can be rescued.</summary>
public enum CameraManType : byte
{
    Titan,
    Tivi,
}
