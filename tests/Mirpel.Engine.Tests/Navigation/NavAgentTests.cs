/*
 * Lets agents walk on a small surface and checks the way they take, their leaps and the room they
 * leave each other. The constructor lays the surface in the scene that the run has opened, Walker
 * adds an agent and sends it off, and the run then steps until a condition holds or its limit is
 * reached. Checks hooked to Stepped watch the journey itself and not just its end.
 */
namespace Mirpel.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    const float Radius = 0.3f;

    readonly HeadlessRun run = new();

    /// <summary>
    /// The link leads from the floor at z 1.5 to height 1 at z 2.4, which is on top of the table
    /// that one test places at z 2 to 4.
    /// </summary>
    public NavAgentTests() =>
        Root.Add(new NavSurface(new(Vector3.Zero, new(10, 0, 10)), [new(new(0, 0, 1.5f), new(0, 1, 2.4f))], Radius));

    static Node Root => Scene.Current.Root;

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_agent_walks_round_a_block_that_appears_in_its_way()
    {
        var agent = Walker(new(-4, 0, 0), new(4, 0, 0));
        run.RunFor(1);
        Root.Child("Block").Add(new NavBlock(new(2, 1, 2)));
        // The block reaches 1 from the middle, so an agent of radius 0.3 should pass at about 1.3;
        // 1.1 leaves some slack.
        run.Stepped += () => Assert.True(Math.Max(Math.Abs(agent.Node.X), Math.Abs(agent.Node.Z)) > 1.1f);

        run.RunUntil(() => IsAt(agent, new(4, 0, 0)), 12);
    }

    [Fact]
    public void An_agent_leaps_up_a_link_and_drops_down_it()
    {
        Root.Child("Table", z: 3).Add(new NavBlock(new(2, 1, 2)) { IsWalkable = true });
        var agent = Walker(new(3, 0, 3), new(0.5f, 1, 3.5f));

        run.RunUntil(() => agent.Leap is { IsDropDown: false }, 8);
        run.RunUntil(() => IsAt(agent, new(0.5f, 1, 3.5f)), 4);
        agent.SetDestination(Vector3.Zero);
        run.RunUntil(() => agent.Leap is { IsDropDown: true }, 4);
        run.RunUntil(() => IsAt(agent, Vector3.Zero), 4);
    }

    [Fact]
    public void A_crowd_that_crosses_in_the_middle_keeps_its_distance_and_arrives()
    {
        // Eight starts on a circle of radius 3, each bound for the opposite point, so that all the
        // paths meet in the middle.
        var starts = Enumerable.Range(0, 8).Select(i => (Maths.Direction(45 * i) * 3).AtHeight(0)).ToList();
        var agents = starts.ConvertAll(start => Walker(start, -start));
        // Gaps run from centre to centre, so 0.24 lets bodies overlap in the crush but never pass
        // through one another's middle.
        run.Stepped += () => Assert.True(LeastGap(agents) > Radius * 0.8f);

        run.RunUntil(() => agents.Select((agent, i) => IsAt(agent, -starts[i])).All(arrived => arrived), 20);
    }

    [Fact]
    public void Agents_with_one_destination_stop_side_by_side()
    {
        var agents = Enumerable.Range(0, 4).Select(i => Walker(new(i - 2, 0, -3), Vector3.Zero)).ToList();

        // Only one agent can stand on the point itself, so the test waits until all have given up
        // walking, not until they are there.
        run.RunUntil(() => agents.TrueForAll(agent => !agent.IsUnderWay), 15);

        Assert.True(LeastGap(agents) > 1.5f * Radius);
        Assert.All(agents, agent => Assert.True(agent.Node.Position.Length() < 1.3f));
    }

    static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = Root.Child("Walker", from.X, from.Y, from.Z).Add(new NavAgent(Radius));
        agent.SetDestination(to);
        return agent;
    }

    static bool IsAt(NavAgent agent, Vector3 point) => Vector3.Distance(agent.Node.Position, point) < 0.1f;

    /// <summary>
    /// Needs at least two agents, since Min throws on an empty sequence.
    /// </summary>
    static float LeastGap(List<NavAgent> agents) => agents
        .SelectMany(
            one => agents.Where(other => other != one).Select(other => (one.Node.Position - other.Node.Position).Length()))
        .Min();
}
