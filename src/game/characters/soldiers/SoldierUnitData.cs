namespace Ninefold.Game.Characters.Soldiers;

/// <summary>A soldier's live stats. Its hit points are lowered in place; <c>with</c> makes a copy.</summary>
public sealed record SoldierUnitData
{
    public int level;
    public float hp;
    public float attackRange;
    public float damage;
    public float moveSpeed;
    public float patrolSpeed;
    public float patrolRange;
    public float patrolTime;
    public float delayAttack;
    public MonsterAttackType attackType;
    public MoveType moveType;

    public SoldierUnitData() { }

    public SoldierUnitData(RawMonster row)
    {
        level = row.Lv;
        hp = row.Hp;
        damage = row.Damage;
        attackRange = row.attackRange;
        patrolRange = row.PatrolRange;
        moveSpeed = row.MoveSpeed;
        patrolSpeed = row.PatrolSpeed;
        patrolTime = row.PatrolTime;
        attackType = row.MonsterAttackType;
        moveType = row.MoveType;
        delayAttack = row.DelayAttack;
    }
}

/// <summary>Whose side a soldier is on.</summary>
public enum TeamType : byte
{
    Ally,
    Enemy,
}
