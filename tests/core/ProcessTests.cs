/*
 * Checks processes, small timed jobs that a ProcessManager launches and advances by a given number
 * of seconds. The tests call UpdateProcesses themselves, so time passes in steps they choose,
 * while pauses are measured on the playthrough's clock, which they advance separately. A process
 * goes from CREATED to STARTED and ends as TERMINATED or CANCELLED, and the tests check that state
 * along with the value reached.
 */
using Orvane.Core.Runtime.Process;

namespace Kelmora.Tests.Core;

public sealed class ProcessTests
{
    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene"));
    readonly ProcessManager manager = new();

    [Fact]
    public void A_countdown_reports_each_whole_second_and_ends_on_its_end_number()
    {
        var countdown = new CountDownProcess(3, 0);
        var heard = new List<int>();
        // Attached before the launch, so that no report made on starting can be missed.
        countdown.TimeUpdateCallback += heard.Add;

        manager.LaunchProcess(countdown);
        // 40 ticks of 0.1 s make 4 s, one more than needed, so a report after the end would show
        // up in the list.
        for (var tick = 0; tick < 40; tick++) manager.UpdateProcesses(0.1f);

        Assert.Equal([3, 2, 1, 0], heard);
        Assert.Equal(ProcessState.TERMINATED, countdown.State);
        Assert.Equal(0, countdown.Current);
    }

    [Fact]
    public void The_pausing_countdown_counts_the_same_seconds_but_takes_nothing_off_for_time_away()
    {
        var countdown = new CountDownProcessPause(3, 0);
        var heard = new List<int>();
        countdown.TimeUpdateCallback += heard.Add;
        manager.LaunchProcess(countdown);

        countdown.Pause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(7.5));
        countdown.Pause(false);
        // The clock moved on 7.5 s, more than the whole countdown, yet nothing was taken off.
        Assert.Equal(3, countdown.Current);

        for (var tick = 0; tick < 40; tick++) manager.UpdateProcesses(0.1f);
        Assert.Equal([3, 2, 1, 0], heard);
        Assert.Equal(ProcessState.TERMINATED, countdown.State);
    }

    [Fact]
    public void A_pause_is_measured_on_the_wall_clock_in_whole_seconds_and_counted_once()
    {
        var countdown = new CountDownProcess(100, 0);
        manager.LaunchProcess(countdown);

        countdown.Pause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(7.5));
        countdown.Pause(false);
        // 7.5 s away counts as 7 whole seconds, and 100 - 7 = 93.
        Assert.Equal(93, countdown.Current);

        // A second resume without a pause subtracts nothing more.
        countdown.Pause(false);
        Assert.Equal(93, countdown.Current);

        countdown.Pause(true);
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        countdown.Pause(false);
        // Five minutes are 300 s, more than the 93 left, so the count stops at its end number
        // instead of going below it, and resuming alone ends the process.
        Assert.Equal(0, countdown.Current);
        Assert.Equal(ProcessState.TERMINATED, countdown.State);
    }

    [Fact]
    public void A_timed_process_applies_its_final_value_exactly()
    {
        var widget = new Widget("Shade");
        var graphic = widget.Add(new Image());
        var fade = new FadeInProcess(0.5f, graphic);
        var seen = new List<float>();

        manager.LaunchProcess(fade);
        for (var tick = 0; tick < 3; tick++)
        {
            manager.UpdateProcesses(0.2f);
            seen.Add(graphic.Alpha);
        }

        // Alpha is 1 less the share of 0.5 s gone by: 0.2 s gives 0.6 and 0.4 s gives 0.2. The
        // third tick reaches 0.6 s, past the end, and must still give 0 rather than a negative
        // value.
        Assert.Equal([0.6f, 0.2f, 0f], seen, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.Equal(ProcessState.TERMINATED, fade.State);
    }

    /// <summary>
    /// At 0.1 s a tick the first case moves 0.2 at a time and the second 100, far beyond its end of
    /// 1. The third runs downwards by 0.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 2f, 0.1f)]
    [InlineData(0f, 1f, 1000f, 0.01f)] // one step carries it past the end
    [InlineData(5f, -5f, -3f, 0.2f)]
    public void A_linear_interpolation_terminates_on_its_end(float start, float end, float speed, float epsilon)
    {
        var line = new LinearInterpolateProcess(start, end, speed, epsilon);
        manager.LaunchProcess(line);

        // The limit of 1000 ticks turns a process that never ends into a failed assertion instead
        // of a hang.
        for (var tick = 0; tick < 1000 && line.State == ProcessState.STARTED; tick++) manager.UpdateProcesses(0.1f);

        Assert.Equal(ProcessState.TERMINATED, line.State);
        // Current must equal the end itself; coming within epsilon is not enough.
        Assert.Equal(end, line.Current);
    }

    [Fact]
    public void Follow_ups_start_after_their_predecessor_ends_and_not_after_it_is_cancelled()
    {
        var (first, second) = (new TimedProcess(0.1f), new TimedProcess(0.1f));
        var (a, b) = (new TimedProcess(1), new TimedProcess(1));
        first.Attach(a);
        first.Attach(b);
        second.Attach(new TimedProcess(1));

        manager.LaunchProcess(first);
        manager.LaunchProcess(second);
        second.Cancel();
        // The step of 0.2 s outlasts the first process but not its follow-ups of 1 s, so both are
        // seen running side by side.
        manager.UpdateProcesses(0.2f);

        Assert.Equal(ProcessState.STARTED, a.State);
        Assert.Equal(ProcessState.STARTED, b.State);
        // The cancelled process never reached its end, so its follow-up was not launched.
        Assert.Equal(ProcessState.CREATED, second.Attached[0].State);
    }

    [Fact]
    public void A_process_launched_from_a_terminate_callback_is_ticked_in_the_same_pass()
    {
        var first = new TimedProcess(0.1f);
        var launched = new LinearInterpolateProcess(0, 10, 1, 0.01f);
        first.TerminateCallback += () => manager.LaunchProcess(launched);

        manager.LaunchProcess(first);
        manager.UpdateProcesses(0.5f);

        // Speed 1 over the full step of 0.5 s gives 0.5, so the new process got the whole step,
        // not just what the first one left over. The 5 is the number of decimals compared.
        Assert.Equal(0.5f, launched.Current, 5);
    }

    [Fact]
    public void Moves_of_zero_length_or_duration_end_at_their_final_value()
    {
        var target = new SceneObject("Target");
        var move = new TranformInterpolateProcess();
        move.SetInfo(target, new Vector3(2, 0, 0), new Vector3(2, 0, 0), 5);
        var scale = new TransformScaleProcess();
        // With a duration of 0 there is no share of time to work out, so a single update must land
        // on the final scale.
        scale.SetInfo(target, Vector3.One, new Vector3(3), 0, 0, null, null);

        manager.LaunchProcess(move);
        manager.LaunchProcess(scale);
        manager.UpdateProcesses(0.1f);

        Assert.Equal(new Vector3(2, 0, 0), target.Position);
        Assert.Equal(new Vector3(3), target.LocalScale);
        Assert.Equal(ProcessState.TERMINATED, move.State);
    }

    [Fact]
    public void A_process_whose_target_is_gone_is_cancelled()
    {
        // The target is created outside any scene builder, so the runtime it belongs to is made
        // current first.
        game.Runtime.MakeCurrent();
        var target = new SceneObject("Target").With();
        target.SetParent(null);
        var scale = new TransformScaleProcess();
        scale.SetInfo(target, Vector3.One, new Vector3(3), 1, 0, null, null);
        manager.LaunchProcess(scale);

        target.Destroy();
        game.Step();
        // The scaling takes 1 s and this update is its first 0.1 s, so it can end here only
        // because its target is gone.
        manager.UpdateProcesses(0.1f);

        Assert.Equal(ProcessState.CANCELLED, scale.State);
        Assert.Contains("count down Cancel", game.Log.Lines);
    }
}
