/*
 * Checks which meshes reach the draw list and in which model. Every test sets up the camera made
 * in the constructor, or the nodes before it, and then either calls Drawn, which builds a fresh
 * list from the current scene, or asks Horizon directly. The game must exist before the camera,
 * because the camera is added to the current scene.
 */
namespace Mirpel.Engine.Tests;

public sealed class MeshRendererTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly Mesh ball = new MeshBuilder().Add(Shapes.Ball(1), 0xFFFFFF).Build();
    readonly Camera camera;

    public MeshRendererTests() => camera = Scene.Current.Root.Child("Camera").Add(new Camera { FieldOfView = 40 });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 20, 0, true)]
    [InlineData(5, 0, 20, 0, true)]
    [InlineData(7, 0, 20, 0, false)]
    [InlineData(0, 0, -5, 0, false)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 12, 20, 0, false)]
    [InlineData(0, 12, 20, -12, true)]
    [InlineData(0, 0, 40, -12, false)]
    [InlineData(0, 0, -5, -12, false)]
    public void Only_a_mesh_that_may_be_seen_is_drawn(float x, float y, float z, float bend, bool drawn)
    {
        // The camera looks along positive z from the origin. A ball at z -5 is behind it, while
        // one at 0 surrounds it and must be drawn. A bend of -12 brings the ball at height 12 and
        // depth 20 back into view, but carries the one at depth 40 out of it.
        Scene.Current.Root.Model("Ball", ball, new(x, y, z));
        camera.Bend = new WorldBend(20, new(0, bend, 0));

        Assert.Equal(drawn ? 1 : 0, Drawn().Length);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(30.5f, false)]
    [InlineData(40, true)]
    public void A_mesh_wholly_beyond_its_far_depth_gets_its_coarse_model(float z, bool coarse)
    {
        var few = new MeshBuilder().Add(Shapes.Ellipsoid(1, 1, 1), 0xFFFFFF).Build();
        // The ball's radius of 1 counts: at z 30.5 its near side is at 29.5, short of 30, so it
        // keeps the full model; at 40 the near side is at 39.
        Scene.Current.Root.Child("Ball", 0, 0, z).Add(new MeshRenderer(ball) { Far = new(few), FarFrom = 30 });

        var drawn = Assert.Single(Drawn());

        Assert.Same(coarse ? few : ball, drawn.Mesh);
    }

    /// <summary>
    /// Looking down on a floor curled away as the bent world's is: its horizon lies 30 units before the camera.
    /// </summary>
    [Theory]
    [InlineData(0, 60, true, false)]
    [InlineData(0, 60, false, true)]
    [InlineData(12, 60, true, true)]
    [InlineData(0, 25, true, true)]
    [InlineData(-3, 30, true, true)]
    public void A_mesh_that_a_curled_floor_hides_beyond_its_horizon_is_skipped(float y, float z, bool floor, bool drawn)
    {
        camera.Node.Position = new(0, 7.6f, 0);
        camera.Node.LocalRotation = Maths.Euler(41, 0, 0);
        (camera.FieldOfView, camera.Near, camera.Far) = (50, 0.5f, 200);
        camera.Bend = new WorldBend(30, new(0, -10, 0));
        // Without a floor height nothing can hide behind the horizon, so the ball at depth 60 is
        // drawn after all.
        camera.Floor = floor ? 0 : null;
        Scene.Current.Root.Model("Ball", ball, new(0, y, z));

        Assert.Equal(drawn ? 1 : 0, Drawn().Length);
    }

    [Fact]
    public void A_floor_has_no_horizon_while_the_camera_rolls_or_the_bend_leans_aside()
    {
        camera.Node.Position = new(0, 7.6f, 0);
        camera.Node.LocalRotation = Maths.Euler(41, 0, 0);
        camera.Bend = new WorldBend(30, new(0, -10, 0));
        Assert.NotNull(Horizon.Of(camera, 0));

        // The third angle is the roll; the pitch of 41 alone left the horizon in place.
        camera.Node.LocalRotation = Maths.Euler(41, 0, 5);
        Assert.Null(Horizon.Of(camera, 0));

        camera.Node.LocalRotation = Maths.Euler(41, 0, 0);
        camera.Bend = new WorldBend(30, new(2, -10, 0));
        Assert.Null(Horizon.Of(camera, 0));
        Assert.Null(Horizon.Of(camera, 8));
    }

    [Fact]
    public void A_mesh_is_found_where_its_skeleton_has_put_it()
    {
        var skeleton = new Skeleton(Vector3.Zero);
        Scene.Current.Root.Child("Ball", 30, 0, 20).Add(new MeshRenderer(ball) { Skeleton = skeleton });
        Assert.Empty(Drawn());

        // The joint's shift of -30 cancels the node's x of 30, so the ball now stands straight
        // ahead at depth 20. Culling by the node's position alone would still drop it.
        skeleton.Place(0, new(-30, 0, 0), Quaternion.Identity);

        Assert.True(Assert.Single(Drawn()).Covers.Contains(Vector2.Zero));
    }

    static MeshDraw[] Drawn()
    {
        var list = new DrawList();
        list.Build();
        return list.Passes[0].Meshes.ToArray();
    }
}
