/*
 * Audits a TestRoom while a test lets it run. The constructor subscribes to the room's Stepped
 * event, after which Look checks the shared counts and hands each cat to LookAt. Rules that may
 * lag briefly go through Keep, and running tasks through Clock; both remember times between frames
 * and fail the test when a limit is passed. Seen gathers names along the way, for a test to
 * examine afterwards.
 */
namespace Mirpel.Game.Tests;

/// <summary>Checks in every frame what must always hold in the room, and notes what the cats were seen doing.</summary>
sealed class RoomWatcher
{
    /// <summary>The longest task is a sleep from no energy at all, which takes 111 s.</summary>
    const float LongestTaskSeconds = 120;

    /// <summary>How long a pose, or a cat that was put down, may lag behind what the registry says.</summary>
    const float GraceSeconds = 1;

    readonly TestRoom room;
    /// <summary>
    /// Holds the run number last seen for a task and the time at which that run was first noticed.
    /// </summary>
    readonly Dictionary<BehaviourTask, (int Run, double Since)> runs = [];
    readonly Dictionary<(CatStateController Cat, string Rule), double> lastHeld = [];

    public RoomWatcher(TestRoom room)
    {
        this.room = room;
        room.Stepped += Look;
    }

    /// <summary>The names of poses, of tasks that ran and of seats that were stood on.</summary>
    public HashSet<string> Seen { get; } = [];

    void Look()
    {
        var home = room.Home;
        Assert.InRange(home.CatsEating.Count, 0, home.MaxEating);
        Assert.InRange(home.CatsSleepinmg.Count, 0, home.MaxSleep);
        Assert.InRange(home.CurrentPromptNumber, 0, home.MaxPromptNumber);
        // The home's running counters are compared with a fresh count over the cats, without any
        // grace.
        Assert.Equal(room.Cats.Count(cat => cat.PanelBubble.Node.IsShown), home.CurrentPromptNumber);
        Assert.Equal(room.Cats.Count(cat => cat.AIControl.Variable<bool>("IsMove").Value), home.MoveCount);
        Assert.True(IsInRoom(home.MoveBall.Position), $"The ball is at {home.MoveBall.Position}.");
        foreach (var cat in room.Cats) LookAt(cat);
    }

    void LookAt(CatStateController cat)
    {
        var (at, state) = (cat.Node.Position, TestRoom.StateOf(cat));
        Seen.Add(state);
        if (cat.PanelBubble.Think.IsShown) Seen.Add("Thought");
        if (!IsInRoom(at)) Assert.Fail($"{cat.Node.Name} has left the room for {at}.");

        Keep(cat, "is listed as eating just when it eats", room.Home.CatsEating.Contains(cat.Node) == (state == "Eating"));
        // A punching cat whose fight box is inactive may be on the sleepers' list or off it.
        // Otherwise the list and the Sleep state must agree.
        var mayBeInBed = state == "Sleep" || (state.StartsWith("Punch") && !cat.FightBox.Active);
        var holdsBed = room.Home.CatsSleepinmg.Contains(cat.Node);
        Keep(cat, "is listed as sleeping just when it sleeps", holdsBed ? mayBeInBed : state != "Sleep");
        // The checks below, the task clock included, run only in every fifth frame.
        if (Time.Frame % 5 != 0) return;

        // The probe starts 2 above the cat to meet the surface at its feet from above. If it finds
        // no ground, Value throws and the test fails.
        var ground = HomeLayers.GroundBelow(at + Vector3.UnitY * 2)!.Value;
        var stands = Math.Abs(ground.Point.Y - at.Y) < 0.01f;
        if (stands) Seen.Add(ground.Node.Name);
        var isInTheAir = state is "Drag1" or "Jump" or "Jump2";
        Keep(cat, "has its feet on a surface", stands || isInTheAir);
        Keep(cat, "keeps out of the furniture", Scene.Require<NavSurface>().Mesh.Contains(at) || isInTheAir);
        foreach (var task in cat.AIControl.Tasks)
            if (task is { IsRunning: true } and not CompositeTask) Clock(cat, task);
    }

    void Keep(CatStateController cat, string rule, bool holds)
    {
        // A rule that has never held counts as last held at 0 s. One that last held at 12 s fails
        // the test if it is still broken after 13 s.
        if (holds) lastHeld[(cat, rule)] = Time.Now;
        else if (Time.Now - lastHeld.GetValueOrDefault((cat, rule)) > GraceSeconds)
            Assert.Fail($"Not so at {Time.Now:0} s: {cat.Node.Name} ({TestRoom.StateOf(cat)}, {cat.Node.Position}) {rule}.");
    }

    void Clock(CatStateController cat, BehaviourTask task)
    {
        Seen.Add(task.GetType().Name);
        // A new run number restarts the clock, so a task that is repeated often is not taken for a
        // stuck one. An unknown task reads as run 0, so Runs must be above 0 while a task runs.
        if (runs.GetValueOrDefault(task).Run != task.Runs) runs[task] = (task.Runs, Time.Now);
        if (Time.Now - runs[task].Since > LongestTaskSeconds) Assert.Fail($"{cat.Node.Name} is stuck in {task.GetType().Name}.");
    }

    static bool IsInRoom(Vector3 at) =>
        Math.Abs(at.X) < RoomPlan.HalfWidth && at.Z is > RoomPlan.FrontZ and < RoomPlan.BackZ && at.Y is > -0.01f and < 4;
}
