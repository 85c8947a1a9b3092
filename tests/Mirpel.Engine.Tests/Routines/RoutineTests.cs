/*
 * Checks when routines resume and what ends them. Noting is a routine that writes down the frame
 * at its start and after each wait, so the list of frames shows how long each wait took. The
 * owner's node and component are then switched off, stopped or destroyed to see which of these
 * ends a routine and whether its finally block runs.
 */
namespace Mirpel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly List<long> frames = [];
    readonly Probe owner;

    public RoutineTests() => owner = Scene.Current.Root.Child("owner").Add(new Probe("", []));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_resumes_in_the_frame_that_its_wait_names()
    {
        owner.StartRoutine(Noting(Wait.Seconds(0), Wait.Seconds(0.2f), Wait.EndOfFrame, Wait.Until(() => true),
            Wait.Until(() => Time.Frame > 9)));
        game.Step(20);

        // Zero seconds still wait for the next frame, and 0.2 seconds last six frames, from 1 to
        // 7. The end of the frame and a condition that already holds resume within frame 7, and
        // the last wait ends in frame 10, the first above 9.
        Assert.Equal([0, 1, 7, 7, 7, 10], frames);
    }

    [Fact]
    public void Stopped_time_holds_only_the_waits_on_game_time()
    {
        Time.Scale = 0;
        owner.StartRoutine(Noting(Wait.Frame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        game.Step(20);

        // The wait on game time never ends, so no fourth number follows.
        Assert.Equal([0, 1, 4], frames);
    }

    [Fact]
    public void Hiding_the_node_ends_its_routines_for_good_but_switching_the_component_off_does_not()
    {
        var routine = owner.StartRoutine(Noting(Wait.Frame, Wait.Frame));
        owner.Enabled = false;
        game.Step();

        // Hidden and shown again without a frame between, which is enough to end the routine: its
        // second wait never resumes.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Step(3);

        Assert.Equal([0, 1], frames);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("loses its node's routines")]
    [InlineData("has its node hidden")]
    [InlineData("has its node destroyed")]
    public void A_routine_lets_go_of_what_it_holds_however_it_ends(string ending)
    {
        bool holds = false;
        var routine = owner.StartRoutine(Holding());
        Assert.True(holds);

        // The case "ends" needs no action here, since its routine runs out during the steps below.
        switch (ending)
        {
            case "is stopped": routine.Stop(); break;
            case "loses its node's routines": owner.StopRoutines(); break;
            case "has its node hidden": owner.Node.Active = false; break;
            case "has its node destroyed": owner.Node.Destroy(); break;
        }
        game.Step(2);

        Assert.False(holds);

        IEnumerable<Wait> Holding()
        {
            holds = true;
            try
            {
                yield return Wait.Frame;
                // Long enough that the routine cannot finish by itself, so that only the tested
                // ending can release the hold.
                if (ending != "ends") yield return Wait.Seconds(60);
            }
            finally
            {
                // A suspended iterator runs this only when its enumerator is disposed, so every
                // way of ending a routine has to do that.
                holds = false;
            }
        }
    }

    IEnumerable<Wait> Noting(params Wait[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
