/*
 * Drives a flying monster through four states, one step per OnUpdate. Move flies to a roaming
 * point and Idle rests there; when the cone sees prey, it sets attackTarget, yGround and the
 * Attack state itself. Attack hovers through the warning and then dives, and AttackAnim plays the
 * strike, whose clip events call FlyOn through MonsterAnimation. SetInfo has to come first,
 * because without a cone OnUpdate does nothing.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Flyer;

/// <summary>What a flying monster is doing.</summary>
public enum MonsterState : byte
{
    Idle,
    Move,

    /// <summary>Eyeing a target, and then diving at it.</summary>
    Attack,
    AttackAnim,
}

/// <summary>Flies about the park, and dives at whoever stays in its sight for a second.</summary>
public sealed class MonsterYellow : Component
{
    const float WarningSeconds = 1;
    const float DiveFactor = 2.5f;
    const float ArrivalDistance = 0.001f;
    const float StrikeDistance = 0.1f;
    const int LongestRest = 2;

    public required Animator animator;
    public SceneObject? warning;
    public float speed = 10;
    public MonsterState monsterState;
    public IAttackTarget? attackTarget;

    /// <summary>The height that it dives to.</summary>
    public float yGround;

    VisionConeCustom? vision;
    List<PositionMonsterInMap> positionMonsterInMaps = [];
    Vector3 targetPosition;
    float yPosition;
    float idleTimer;
    float idleLimit;
    /// <summary>
    /// Seconds of unbroken sight. Roam zeroes it, so a frame in which the cone does not renew the
    /// attack starts the warning over.
    /// </summary>
    float warningTimer;
    /// <summary>
    /// Set once the strike is triggered, so that AttackAnim fires ATTACK a single time; the next
    /// dive clears it.
    /// </summary>
    bool isAttack;

    public void SetInfo(List<PositionMonsterInMap> roamingPoints, VisionConeCustom cone)
    {
        warning?.Active = false;
        yPosition = Transform.Position.Y;
        (positionMonsterInMaps, vision) = (roamingPoints, cone);
        PickGoal();
        FlyOn();
        idleLimit = Rng.Range(0, LongestRest + 1);
    }

    public void ChangeState(MonsterState state) => monsterState = state;

    public void FlyOn()
    {
        animator.SetTrigger(AnimatorParameters.FLY);
        ChangeState(MonsterState.Move);
    }

    protected override void OnDisable()
    {
        if (vision is not null)
            GameManager.Instance.objectPool.DestroyVisionCone(vision);
        // The cone now belongs to the pool, and null keeps OnUpdate idle until the next SetInfo.
        vision = null;
    }

    protected override void OnUpdate()
    {
        if (vision is null)
            return;
        switch (monsterState)
        {
            case MonsterState.Idle:
                Rest();
                break;
            case MonsterState.Move:
                Roam();
                break;
            case MonsterState.Attack when GameController.IsInGame:
                Stalk(vision.GetSeeTarget());
                break;
            case MonsterState.AttackAnim when GameController.IsInGame && !isAttack:
                (warningTimer, isAttack) = (0, true);
                animator.SetTrigger(AnimatorParameters.ATTACK);
                break;
        }
    }

    void Rest()
    {
        idleTimer += Time.Delta;
        if (idleTimer < idleLimit)
            return;
        PickGoal();
        warningTimer = 0;
        ChangeState(MonsterState.Move);
    }

    void Roam()
    {
        warningTimer = 0;
        warning?.Active = false;
        if (FlyToGoal(speed) >= ArrivalDistance)
            return;
        // Half the time it flies straight on; otherwise it rests for 0, 1 or 2 seconds.
        if (Rng.Range(0, 2) == 0)
        {
            PickGoal();
            return;
        }
        (idleTimer, idleLimit) = (0, Rng.Range(0, LongestRest + 1));
        ChangeState(MonsterState.Idle);
    }

    void Stalk(bool seesTarget)
    {
        warningTimer += Time.Delta;
        // Until the second is up the state goes back to Move, because OnSeen ignores a monster
        // already in Attack. Once diving it stays in Attack and aims afresh each frame, at 10 *
        // 2.5 = 25 units a second by default.
        if (warningTimer < WarningSeconds || !seesTarget || !attackTarget.Exists())
        {
            // While the target stays in sight the cone renews the attack every frame, and so the warning runs on.
            PickGoal();
            ChangeState(MonsterState.Move);
            return;
        }
        isAttack = false;
        targetPosition = attackTarget.GetTransform().Position.SetY(yGround);
        if (FlyToGoal(speed * DiveFactor) <= StrikeDistance)
            ChangeState(MonsterState.AttackAnim);
    }

    void PickGoal() => targetPosition = Rng.Pick(positionMonsterInMaps).GetPosition().SetY(yPosition);

    /// <returns>How far is still to go.</returns>
    float FlyToGoal(float pace)
    {
        var way = targetPosition - Transform.Position;
        // Capped at the distance left, so it cannot overshoot: with 0.1 to go and a stride of 0.16
        // it moves 0.1 and returns 0.
        var step = MathF.Min(way.Length(), pace * Time.Delta);
        Transform.Face(targetPosition);
        Transform.Position += way.Normalized() * step;
        return way.Length() - step;
    }
}
