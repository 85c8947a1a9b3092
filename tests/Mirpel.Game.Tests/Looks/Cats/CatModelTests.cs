/*
 * Checks the cat's animation by its geometry: paws that do not slide, moves without jolts,
 * dragging that overrides moves, and a shadow that stays on the ground. The constructor builds one
 * cat and steps once so that it has a pose; each test then sets animator flags or triggers and
 * steps the game. Paw and Skin read the resulting joints and the bent mesh, so the checks see the
 * pose itself and not only the state's name.
 */
namespace Mirpel.Game.Tests;

public sealed class CatModelTests : IDisposable
{
    /// <summary>The paws are the last joint of each leg, and the legs the last twelve joints.</summary>
    static readonly int[] Paws = [12, 15, 18, 21];

    readonly HeadlessRun game = new();
    readonly Node body;
    readonly CatAnimator animator;
    readonly MeshRenderer fur;

    public CatModelTests()
    {
        body = Scene.Current.Root.Child("Cat");
        CatModel.Build(body, 0);
        (animator, fur) = (body.Require<CatAnimator>(), body.GetInChildren<MeshRenderer>()!);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Walk", 0.5f)]
    [InlineData("Trot", 0.8f)]
    [InlineData("Run", 1.2f)]
    [InlineData("Run", 1.5f)]
    public void A_paw_on_the_ground_stays_where_it_was_put(string gait, float speed)
    {
        // The paw's height at rest, before any gait, serves as the level of the ground.
        float standing = Paw(Paws[0]).Y;
        animator.SetBool(gait, true);
        // The first 20 frames let the gait blend in from standing before anything is measured.
        Advance(frames: 20);

        var slips = new List<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            Vector3[] before = [.. Paws.Select(Paw)];
            Advance(frames: 1);
            slips.AddRange(before.Zip(Paws.Select(Paw))
                .Where(paw => MathF.Max(paw.First.Y, paw.Second.Y) < standing + 1e-5f)
                .Select(paw => Vector3.Distance(paw.First, paw.Second)));
        }

        // Four paws over 40 frames give 160 samples. Between 30 and 120 of them must be on the
        // ground, which shows that paws both stand and lift and that the slip check had something
        // to measure.
        Assert.InRange(slips.Count, 30, 120);
        Assert.All(slips, slip => Assert.InRange(slip, 0, 0.001f));

        void Advance(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The test moves the body itself, so a paw stays in place only if the gait's
                // stride fits this speed.
                body.Z += speed * Time.Delta;
                game.Step();
            }
        }
    }

    [Theory]
    [InlineData("Jump", "Jump")]
    [InlineData("Jump2", "Jump")]
    [InlineData("PunchR2", "Fight")]
    [InlineData("Fight2", "Fight")]
    [InlineData("InterActive", "InterActive")]
    [InlineData("Sit", "Sit")]
    [InlineData("Roll", "Roll")]
    [InlineData("Stretch", "Stretch")]
    [InlineData("Groom", "Groom")]
    [InlineData("Play", "Play")]
    public void A_move_plays_smoothly_above_the_floor_and_gives_way_to_what_was_held(string move, string tag)
    {
        animator.SetBool("Sleep", true);
        game.RunFor(1);

        animator.SetTrigger(move);
        Assert.True(animator.HasTag(tag) && animator.IsInTransition);
        var before = Skin();
        // The handler compares each frame with the one before it, blending in and out included, so
        // a jolt anywhere in the move fails the test.
        game.Stepped += () =>
        {
            var now = Skin();
            Assert.InRange(now.Min(point => point.Y), -0.04f, 0.3f);
            Assert.InRange(now.Zip(before, Vector3.Distance).Max(), 0, 0.3f);
            before = now;
        };

        // Sleep is still held, so the cat must return to it by itself within 5 seconds.
        game.RunUntil(() => animator.HasTag("Sleep") && !animator.IsInTransition, seconds: 5);
    }

    [Fact]
    public void Being_lifted_cuts_a_move_short_and_no_other_starts_until_the_cat_is_put_down()
    {
        animator.SetTrigger("Sit");
        animator.SetBool("Drag1", true);
        game.Step();
        // A trigger given while the cat is held is dropped, not kept for later: once put down, the
        // cat is in Idle and not in Roll.
        animator.SetTrigger("Roll");
        Assert.Equal("Drag1", animator.State);

        animator.SetBool("Drag1", false);
        game.Step();
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_lifted_cat_leaves_its_shadow_on_what_is_under_it()
    {
        var shadow = body.Find("Shadow")!;
        foreach (var ground in new[] { RoomPlan.Table.Top, RoomPlan.SofaSeat.Top, Vector3.Zero })
        {
            // The cat hangs at height 2 over each surface in turn, while the shadow must lie just
            // above that surface.
            body.Position = ground with { Y = 2 };
            game.Step(2);
            Assert.InRange(shadow.Position.Y - ground.Y, 0.01f, 0.05f);
        }
    }

    Vector3 Paw(int joint) => fur.Node.ToWorld(fur.Skeleton!.PositionOf(joint));

    Vector3[] Skin()
    {
        var vertices = fur.Mesh!.Vertices;
        // New arrays for each call keep an earlier pose intact for comparison with the next.
        var (positions, normals) = (new Vector3[vertices.Length], new Vector3[vertices.Length]);
        fur.Skeleton!.Bend(vertices, positions, normals);
        return positions;
    }
}
