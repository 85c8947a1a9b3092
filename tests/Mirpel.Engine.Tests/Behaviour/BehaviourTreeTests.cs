/*
 * Runs small behaviour trees in a headless game and checks which tasks start and end, in what
 * order and how often. Scripted tasks give a fixed answer and write their starts and ends to a
 * shared list, which the tests compare as a whole.
 */
namespace Mirpel.Engine.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> steps = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_urgent_branch_ends_the_running_task_before_its_own_starts_and_asks_its_condition_once()
    {
        var alarms = 0;
        // Each alarm answers yes only once. Were the condition asked again while fleeing, it would
        // fail and "end flee" would appear in the list.
        Plant(new Selector(
            new Urgent(new Scripted(() => alarms-- > 0 ? TaskState.Success : TaskState.Failure), Endless("flee")),
            new Sequence(new Pause(0.1f, 0.1f), Endless("sleep"))));
        run.RunFor(1);

        alarms = 1;
        run.RunFor(1);

        Assert.Equal(["start sleep", "end sleep", "start flee"], steps);
    }

    [Fact]
    public void A_time_limit_and_the_trees_switch_both_end_the_running_task()
    {
        var tree = Plant(new Selector(new TimeLimit(0.5f, Endless("chase")), Endless("sit")));
        run.RunFor(1);

        tree.Enabled = false;
        run.RunFor(1);
        tree.Enabled = true;
        run.Step();

        // After half a second the limit ends the chase and the selector moves on to sit. Switching
        // the tree back on starts it from the root, so chase comes first again.
        Assert.Equal(["start chase", "end chase", "start sit", "end sit", "start chase"], steps);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    public void The_tick_rate_does_not_follow_the_frame_rate(int frameRate)
    {
        App.TargetFrameRate = frameRate;
        var task = new Scripted(() => TaskState.Success);
        Plant(task);

        run.RunFor(2);

        // Two seconds give 60 runs, or 30 a second: two in each frame at 15 frames a second, and
        // two in every three frames at 45.
        Assert.Equal(60, task.Runs);
    }

    static BehaviourTree Plant(BehaviourTask root) => Scene.Current.Root.Add(new BehaviourTree(root));

    /// <summary>
    /// Never finishes by itself, so an "end" in the list means that something else stopped it.
    /// </summary>
    Scripted Endless(string name) => new(() => TaskState.Running, step => steps.Add($"{step} {name}"));

    sealed class Scripted(Func<TaskState> answer, Action<string>? note = null) : BehaviourTask
    {
        protected override void OnStart() => note?.Invoke("start");

        protected override TaskState OnUpdate() => answer();

        protected override void OnEnd() => note?.Invoke("end");
    }
}
