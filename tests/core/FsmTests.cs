/*
 * Checks the order of enter, update and exit calls in an FSM, and the warnings it logs for
 * requests it refuses. Each test adds states by number, links them with transitions keyed by an
 * event number, and drives the machine through Start, SendEvent and Update. Recorder actions write
 * each call to a list, which the tests compare as a whole.
 */
using Orvane.Core.Runtime.FSM;

namespace Kelmora.Tests.Core;

public sealed class FsmTests
{
    /// <summary>
    /// Built anew for each test, so its log holds only the lines of the test at hand.
    /// </summary>
    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene"));

    /// <summary>
    /// Constructing an action with its owner already attaches it to that state, which is why the
    /// tests discard the new Recorder.
    /// </summary>
    sealed class Recorder(FSMState owner, List<string> log, string name, Action<FSMState>? onUpdate = null) : FSMAction(owner)
    {
        public override void OnEnter() => log.Add($"{name} enter");
        public override void OnExit() => log.Add($"{name} exit");
        public override void OnUpdate(float dt)
        {
            log.Add($"{name} update");
            onUpdate?.Invoke(GetOwner());
        }
    }

    [Fact]
    public void States_are_entered_and_left_and_ids_answer_0_until_there_is_one()
    {
        var machine = new FSM("Test");
        var log = new List<string>();
        var (idle, run) = (machine.AddState(3)!, machine.AddState(4)!);
        idle.AddTransition(1, run);
        _ = new Recorder(idle, log, "idle");
        _ = new Recorder(run, log, "run");

        // 0 stands for no state, so the states here are numbered from 1 up.
        Assert.Equal((0, 0), (machine.GetCurrentState(), machine.GetPreviousState()));
        machine.Start(3);
        Assert.Equal((3, 0), (machine.GetCurrentState(), machine.GetPreviousState()));
        machine.SendEvent(1);

        Assert.Equal(["idle enter", "idle exit", "run enter"], log);
        Assert.Equal((4, 3), (machine.GetCurrentState(), machine.GetPreviousState()));
    }

    [Fact]
    public void An_action_that_changes_state_ends_the_pass_over_the_old_state()
    {
        var machine = new FSM("Test");
        var log = new List<string>();
        var (idle, run) = (machine.AddState(1)!, machine.AddState(2)!);
        idle.AddTransition(7, run);
        _ = new Recorder(idle, log, "first");
        // Sends the event in the middle of the pass. The third action is then not updated, yet it
        // still gets its exit, and the new state is entered without an update in this pass.
        _ = new Recorder(idle, log, "second", state => state.SendEvent(7));
        _ = new Recorder(idle, log, "third");
        _ = new Recorder(run, log, "run");
        machine.Start(1);
        // Drops the enter lines from Start, leaving just what the update causes.
        log.Clear();

        machine.Update(0.1f);

        Assert.Equal(["first update", "second update", "first exit", "second exit", "third exit", "run enter"], log);
    }

    [Fact]
    public void Refused_requests_warn_and_change_nothing()
    {
        var machine = new FSM("Test");
        var first = machine.AddState(1)!;
        var other = machine.AddState(2)!;
        first.AddTransition(5, other);

        // The transition for event 5 exists, but the machine has not started and so has no current
        // state to take it from.
        machine.SendEvent(5);
        Assert.Null(machine.AddState(1));
        first.AddTransition(5, first);
        var action = new FSMAction(first);
        // The constructor attached the action to first already, so this add is a repeat.
        first.AddAction(action);
        other.AddAction(action);

        Assert.Equal(
        [
            "The current state has no transition for event 5",
            "The FSM already contains: 1",
            "state 1 already contains transition for 5",
            $"This state already contains {action}",
            $"This state doesn't own {action}",
        ], game.Log.Lines);
        machine.Start(1);
        // Reaching state 2 shows that the refused second transition for event 5 did not replace
        // the one to other.
        machine.SendEvent(5);
        Assert.Equal(2, machine.GetCurrentState());
        Assert.Single(first.GetActions());
        Assert.Single(other.GetActions());
    }
}
