using Ninefold.Game.Characters.ColorBots;

namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>Guards a fixed block, and strikes whoever steps within its reach, one at a time.</summary>
public sealed class MonsterColorBlock : Component
{
    public required MonsterColorBlockAnimation monsterColorBlockAnimation;
    public required Animator animator;
    public MonsterType monsterType;
    public PlayerController? playerController;
    public BotColorBlock? botColorBlock;
    public Vector3 blockPosition;

    public bool IsAttack { get; private set; }

    public void SetInfo(MonsterType type)
    {
        monsterColorBlockAnimation.monsterColorBlock = this;
        monsterType = type;
        Transform.Euler = new Vector3(0, 180, 0);
        // Its last level may have ended in the middle of a blow.
        EndAttack();
    }

    public void EndAttack() => (playerController, botColorBlock, IsAttack) = (null, null, false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsAttack || other.Object.Tag is not (Tags.Ally or Tags.BotColorBlock))
            return;
        IsAttack = true;
        animator.SetTrigger(AnimatorParameters.ATTACK);
        playerController = other.Object.Find<PlayerController>();
        botColorBlock = other.Object.Find<BotColorBlock>();
    }
}

/// <summary>Acts on the events of a block monster's clips.</summary>
public sealed class MonsterColorBlockAnimation : SoldierAnimation
{
    public MonsterColorBlock monsterColorBlock = null!;

    /// <summary>There is no dodging it: the victim dies wherever they have got to.</summary>
    public override void Atk()
    {
        if (monsterColorBlock.playerController is { } player)
            player.SetDie();
        else
            monsterColorBlock.botColorBlock?.SetDie();
    }

    public override void AtkComplete()
    {
        monsterColorBlock.animator.SetTrigger(AnimatorParameters.IDLE);
        monsterColorBlock.EndAttack();
    }

    /// <summary>The idle has begun. The blow was already called off when it ended, so there is nothing to do.</summary>
    public void StartIdle() { }
}
