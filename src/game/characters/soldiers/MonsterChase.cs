using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>A park monster's sense for whoever comes near. It sits on a child, which it switches off in other modes.</summary>
public sealed class MonsterChase : Component
{
    public required Soldier soldier;
    public LayerMask layerMask;

    readonly TargetSearch search = new(2);

    public IAttackTarget? Target { get; private set; }

    protected override void OnEnable() =>
        Object.Active = GameController.Instance._gameType is not (GameType.ToiletHideSeek or GameType.ToiletHideSeek2);

    protected override void OnUpdate()
    {
        if (soldier.Behaviour.AiBehaviour is not { } ai || ai.GetCurrentState() is AiState.Patrol or AiState.Attack)
            return;
        Target = search.Nearest(Transform.Position, soldier.Info.patrolRange, layerMask, AttackTargets.CanBeHunted);
        if (Target is null)
            return;
        soldier.TargetEnemy = Target;
        ai.ChangeState(AiState.Patrol);
    }
}
