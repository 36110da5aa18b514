/*
 * Runs a small state machine by hand and checks the order of its enter, update and exit calls, and
 * what it does with repeated or unknown ids. Spy actions write to a shared list: "+" for entering,
 * "-" for leaving, the bare name for an update.
 */
namespace Ninefold.Tests.Core;

public class StateMachineTests : StageTest
{
    readonly FSM machine = new("bot");
    readonly List<string> calls = [];

    [Fact]
    public void AnActionThatChangesTheStateCutsItsFellowsShort()
    {
        var (idle, attack) = (machine.AddState(1)!, machine.AddState(2)!);
        _ = new Spy(idle, "look", calls, () => machine.ChangeToState(attack));
        _ = new Spy(idle, "rest", calls);
        _ = new Spy(attack, "hit", calls);
        machine.Start(1);
        machine.Update(0.1f);
        // Changing to the state already current leaves and enters it again, so the previous state
        // becomes 2 as well.
        machine.ChangeToState(attack);

        Assert.Equal(["+look", "+rest", "look", "-look", "-rest", "+hit", "-hit", "+hit"], calls);
        Assert.Equal((2, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
    }

    [Fact]
    public void DuplicatesAndUnknownIdsChangeNothing()
    {
        var (idle, move) = (machine.AddState(1)!, machine.AddState(2)!);
        Assert.Null(machine.AddState(1));
        idle.AddTransition(7, move);
        idle.AddTransition(7, idle);
        machine.Start(3);
        Assert.Equal(0, machine.GetCurrentState());

        machine.Start(1);
        machine.SendEvent(8);
        // The first transition for event 7 holds. Had the second replaced it, the machine would
        // have gone back to state 1.
        machine.SendEvent(7);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
    }

    sealed class Spy(FSMState state, string name, List<string> calls, Action? update = null) : FSMAction(state)
    {
        public override void OnEnter() => calls.Add($"+{name}");

        public override void OnExit() => calls.Add($"-{name}");

        public override void OnUpdate(float dt)
        {
            calls.Add(name);
            update?.Invoke();
        }
    }
}
