/*
 * Tests the state machine under the AI through a two-state family whose actions write each hook
 * they get into a shared list. The tests drive it by hand with ChangeState, Update and Stop. They
 * then compare the list, whose entries join the hook's name and the state's, such as "enter Move".
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Tests.Game.Characters.AI;

public sealed class AIBehaviourTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void OnlyARealChangeToOneOfItsOwnStatesRunsHooks()
    {
        using var ai = new Family(calls);
        ai.ChangeState(AiState.Idle);
        // The change to Idle before this leaves no trace: starting enters Move, the state given to
        // the base constructor.
        ai.StartCalculating();
        ai.ChangeState(AiState.Move);
        ai.ChangeState(AiState.Win);
        // Win was never added to the family, so CurrentState takes it while the machine stays in
        // Move and runs no hook.
        Assert.Equal((AiState.Move, AiState.Win), (ai.GetCurrentState(), ai.CurrentState));

        ai.ChangeState(AiState.Idle);
        Assert.Equal(["enter Move", "exit Move", "enter Idle"], calls);
    }

    [Fact]
    public void DecisionsDropTheExcessTimeAndEndWithTheStop()
    {
        using var ai = new Family(calls);
        ai.StartCalculating();
        for (var tick = 0; tick < 12; tick++)
        {
            if (tick == 8)
                ai.Stop();
            ai.Update(0.15f);
        }
        // Ticks 0 to 7 run before the stop. Four decisions in eight ticks is one on every second
        // tick, since time beyond the interval is not carried over.
        Assert.Equal(4, calls.Count(call => call == "decide Move"));
    }

    sealed class Family : AIBehaviour
    {
        public Family(List<string> calls)
            : base("Test FSM", AiState.Move)
        {
            // The recorder can be discarded because its base constructor ties it to the state it
            // is given.
            _ = new Recorder(AddState(AiState.Idle), DecisionInterval, calls);
            _ = new Recorder(AddState(AiState.Move), DecisionInterval, calls);
        }
    }

    sealed class Recorder(FSMState owner, float interval, List<string> calls) : IntervalCheckFSMAction(owner, interval)
    {
        public override void OnEnter() => Record("enter");

        public override void OnExit() => Record("exit");

        protected override void OnIntervalUpdate() => Record("decide");

        void Record(string hook) => calls.Add($"{hook} {(AiState)GetOwner().GetId()}");
    }
}
