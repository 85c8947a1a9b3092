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
        Scene.Current.Root.Child("Ball", 0, 0, z).Add(new MeshRenderer(ball) { Far = new(few), FarFrom = 30 });

        var drawn = Assert.Single(Drawn());

        Assert.Same(coarse ? few : ball, drawn.Mesh);
    }

    [Fact]
    public void A_mesh_is_found_where_its_skeleton_has_put_it()
    {
        var skeleton = new Skeleton(Vector3.Zero);
        Scene.Current.Root.Child("Ball", 30, 0, 20).Add(new MeshRenderer(ball) { Skeleton = skeleton });
        Assert.Empty(Drawn());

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
