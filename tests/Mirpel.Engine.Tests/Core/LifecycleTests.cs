/*
 * Checks the life of nodes and components in headless runs: the order of callbacks, destruction,
 * scene changes, faults, reparenting, pooling and the random draws behind the rules. Probes write
 * their callbacks to one shared list, which is compared in full where order matters. Frames pass
 * only when a test steps its run, so what happens at once can be told from what waits for a frame.
 */
namespace Mirpel.Engine.Tests;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_as_a_whole_before_anything_starts_and_hidden_nodes_wait()
    {
        using var game = new HeadlessRun();
        Scenes.Register(new SceneDefinition("One", scene =>
        {
            scene.Root.Child("a").Add(Verbose("a"));
            scene.Root.Child("b").Add(Verbose("b"));
            // The node is hidden only after its component was added, so this also shows that
            // nothing wakes while the scene is still being built.
            scene.Root.Child("hidden").Add(Verbose("c")).Node.Active = false;
        }));

        Scenes.Load("One");
        game.Step(2);
        // Both components finish one phase before either begins the next. Of the two frames
        // stepped, only one updates the new scene.
        Assert.Equal(["a awake", "b awake", "a start", "b start", "a update", "b update", "a late", "b late"], calls);

        calls.Clear();
        Scene.Current.Root.Find("hidden")!.Active = true;
        // Waking happens inside the setter, with no frame stepped; start still has to wait for
        // one.
        Assert.Equal(["c awake"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        using var game = new HeadlessRun();
        var parent = Scene.Current.Root.Child("parent");
        var probe = parent.Child("child").Add(Verbose("p"));
        // The probe destroys its own parent in the middle of its update, and must still get its
        // late update in that frame.
        probe.Updating = parent.Destroy;

        game.Step();

        Assert.Equal(["p awake", "p start", "p update", "p late", "p disable", "p destroy"], calls);
        Assert.False(probe.Node.Exists());
        Assert.Null(Scene.Find<Probe>());
    }

    [Fact]
    public void A_change_of_scene_keeps_only_the_lasting_nodes()
    {
        using var game = new HeadlessRun();
        Scenes.Register(new SceneDefinition("One", scene => scene.Root.Add<SoundSource>(), "kit"));
        var (passing, lasting) = (Scene.Current.Root.Child("passing"), Scenes.Lasting.Child("lasting"));
        // Registering a scene does not build it.
        Assert.Null(Scene.Find<SoundSource>());

        var load = Scenes.LoadInBackground("One");
        game.Step(3);
        // A background load stops at Ready and leaves the old scene alive until Activate is called
        // and a frame has passed.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, passing.Exists()));

        load.Activate();
        game.Step();
        Assert.Equal((false, true), (passing.Exists(), lasting.Exists()));
        Assert.NotNull(Scene.Find<SoundSource>());
    }

    [Fact]
    public void A_fault_ends_a_test_but_only_costs_a_player_one_callback()
    {
        using (var strict = new HeadlessRun())
        {
            AddFaulty();
            Assert.Throws<FormatException>(() => strict.Step());
        }

        using var live = new HeadlessRun(new() { IsLive = true }) { ExpectsErrors = true };
        AddFaulty();
        // Added behind the faulty probe, so its update shows that the frame went on after the
        // exception.
        Scene.Current.Root.Add(Verbose("after"));
        live.Step();

        Assert.Contains("after update", calls);
        Assert.Contains(nameof(FormatException), Assert.Single(live.Errors));

        void AddFaulty() => Scene.Current.Root.Add(new Probe("faulty", calls) { Updating = () => throw new FormatException() });
    }

    [Fact]
    public void A_reparented_node_stays_where_it_is_and_then_follows_its_new_parent()
    {
        using var game = new HeadlessRun();
        var parent = Scene.Current.Root.Child("parent", 10, 0);
        (parent.Angle, parent.Scale) = (90, 2);
        var node = Scene.Current.Root.Child("node", 10, 4);

        node.SetParent(parent);
        // The node lies (0, 4) from the parent. Turning that back by 90 degrees gives (4, 0), and
        // dividing by the scale of 2 gives (2, 0).
        Assert.True(Vector3.Distance(new(2, 0, 0), node.LocalPosition) < 1e-4f);
        Assert.Equal(-90, node.Angle, 0.01f);

        parent.X += 5;
        Assert.True(Vector3.Distance(new(15, 4, 0), node.Position) < 1e-4f);
    }

    [Fact]
    public void A_pooled_copy_comes_back_whole_and_is_never_handed_out_twice()
    {
        using var game = new HeadlessRun();
        var (pool, template) = (Pool.Named("Pieces"), new Template("piece", _ => { }));
        var first = pool.Spawn(template, Vector3.Zero);
        // The shrinking takes a second and is still under way at the despawn. If it lived on, the
        // five frames after the next spawn would change the scale from 1.
        first.ScaleTo(0, 1);
        game.Step(5);

        pool.Despawn(first);
        // The second despawn must do nothing; a node put back twice would be handed out as both
        // again and other.
        pool.Despawn(first);
        var (again, other) = (pool.Spawn(template, Vector3.UnitX), pool.Spawn(template, Vector3.Zero));
        game.Step(5);

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        Assert.Equal((true, 1, Vector3.UnitX), (again.IsShown, again.Scale, again.Position));
    }

    [Fact]
    public void Cosmetic_draws_leave_the_rules_alone()
    {
        // The first rule draw must be the same whether the emitter beside it bursts with nine
        // sparkles or none.
        Assert.Equal(RuleDrawAfter(sparkles: 0), RuleDrawAfter(sparkles: 9));

        static float RuleDrawAfter(int sparkles)
        {
            using var game = new HeadlessRun();
            Scene.Current.Root.Add(new Emitter(new("effects/star") { Burst = sparkles }));
            return Dice.Rules.Value;
        }
    }

    [Fact]
    public void Fixed_rules_draw_alike_on_every_seed_and_then_the_run_goes_on_where_it_stood()
    {
        var (one, other, unfixed) = (Draws(seed: 1, fixes: true), Draws(seed: 2, fixes: true), Draws(seed: 1, fixes: false));

        Assert.Equal(one.Fixed, other.Fixed);
        Assert.NotEqual(one.After, other.After);
        // Two draws were made under the fixed rules, yet the seeded sequence continues as if they
        // had not been.
        Assert.Equal(unfixed.After, one.After);

        static (float[] Fixed, float[] After) Draws(int seed, bool fixes)
        {
            using var game = new HeadlessRun(new HeadlessHost { Seed = seed });
            float[] fixedDraws = [];
            if (fixes)
            {
                Dice.FixRules(44);
                fixedDraws = [Dice.Rules.Value, Dice.Rules.Value];
                Dice.FreeRules();
            }
            return (fixedDraws, [Dice.Rules.Value, Dice.Rules.Value]);
        }
    }

    Probe Verbose(string name) => new(name, calls) { Verbose = true };
}
