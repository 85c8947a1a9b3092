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
        owner.StartRoutine(Noting(Wait.Seconds(0), Wait.Seconds(0.2f), Wait.EndOfFrame, Wait.Until(() => true), Wait.Until(() => Time.Frame > 9)));
        game.Step(20);

        Assert.Equal([0, 1, 7, 7, 7, 10], frames);
    }

    [Fact]
    public void Stopped_time_holds_only_the_waits_on_game_time()
    {
        Time.Scale = 0;
        owner.StartRoutine(Noting(Wait.Frame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        game.Step(20);

        Assert.Equal([0, 1, 4], frames);
    }

    [Fact]
    public void Hiding_the_node_ends_its_routines_for_good_but_switching_the_component_off_does_not()
    {
        var routine = owner.StartRoutine(Noting(Wait.Frame, Wait.Frame));
        owner.Enabled = false;
        game.Step();

        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Step(3);

        Assert.Equal([0, 1], frames);
        Assert.False(routine.IsRunning);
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
