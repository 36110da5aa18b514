using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>A bot's body: its legs and its clips.</summary>
public sealed partial class BotAction : WalkerAction
{
    public const float RunSpeed = 13;

    Bot bot = null!;

    public void Init() => bot = Object.Get<Bot>();

    public void SetInfo()
    {
        StandReady(RunSpeed);
        (objectTarget, HasBox, MoveDestinationCount) = (null, false, 0);
    }

    /// <summary>Its legs keep in step, so that it neither runs on the spot nor glides.</summary>
    public override void SetCanMove(bool canMove)
    {
        base.SetCanMove(canMove);
        if (!canMove)
            SetIsMove();
        else if (IsMoving)
            SetMove();
    }

    /// <summary>Runs, with its load if it has one.</summary>
    public void SetMove() => ChangeStateAnim(HasBox ? 1 : 0);

    /// <summary>Stands.</summary>
    public void SetIsMove() => animator.SetBool(AnimatorParameters.IS_MOVE, false);

    /// <summary>Runs with free hands (0) or carrying (1).</summary>
    public void ChangeStateAnim(int state)
    {
        animator.SetFloat(AnimatorParameters.STATE, state);
        animator.SetBool(AnimatorParameters.IS_MOVE, true);
    }

    public void SetAttack()
    {
        bot.CanAttack = false;
        animator.SetTrigger(AnimatorParameters.ATK);
    }

    /// <summary>Starts or ends the flurry of blows that a battle is fought with.</summary>
    public void SetAttackToiletSeek2(bool isAttacking)
    {
        if (animator.GetBool(AnimatorParameters.IS_ATTACK) == isAttacking)
            return;
        animator.SetBool(AnimatorParameters.IS_ATTACK, isAttacking);
        bot.CanAttack = false;
    }

    /// <summary>Dances, and thinks no more: a new decision would walk it off in mid-dance.</summary>
    public void SetWin()
    {
        bot.StopBattle(isWin: true);
        animator.SetTrigger(AnimatorParameters.WIN);
    }

    public void SetDie()
    {
        SetDieAnim();
        SetCanMove(false);
        DropLoad();
    }

    public void SetDieAnim() => animator.SetTrigger(AnimatorParameters.DIE);

    public void LookAt(Transform target) => Transform.Face(target.Position);

    public void SetNoneGravity() => pathFinder.Gravity = Vector3.Zero;

    protected override void OnArrived()
    {
        // In play the next errand follows at once.
        if (!GameController.IsInGame)
            SetIsMove();
    }
}
