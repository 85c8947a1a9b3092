/*
 * Checks rays, sight, triggers, rigid bodies and characters against colliders placed in the scene
 * of a headless run. Rays, sight and character moves are asked for directly and answer at once,
 * whereas triggers and rigid bodies need the run to step before there is a result to look at.
 */
namespace Mirpel.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    const int Furniture = 8;

    readonly HeadlessRun run = new();

    static Node Root => Scene.Current.Root;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_ray_hits_the_nearest_shown_collider_of_its_layers()
    {
        // Nearer than the ball but a trigger, so the ray has to pass through it.
        Root.Child("Trigger", z: 1).Add(new SphereCollider(0.5f) { IsTrigger = true });
        var ball = Root.Child("Ball", z: 3).Add(new SphereCollider(1)).Node;
        var plank = Root.Child("Plank", z: 10).Add(new BoxCollider(new(2, 1, 1))).Node;
        (plank.Layer, plank.LocalRotation, plank.LocalScale) = (Furniture, Maths.Euler(0, 90, 0), new(3));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(2, Physics.Raycast(ray)!.Value.Distance, 3);
        // Scaled by 3 and turned a quarter, the plank is 6 long in z and 3 wide in x. Its front is
        // therefore at 10 - 3 = 7, and a ray at x 1.6 misses its half width of 1.5.
        Assert.Equal(7, Physics.Raycast(ray, layers: Layers.Mask(Furniture))!.Value.Distance, 3);
        ball.Active = false;
        Assert.Equal(plank, Physics.Raycast(ray)?.Node);
        Assert.Null(Physics.Raycast(ray, maxDistance: 6.9f));
        Assert.Null(Physics.Raycast(ray with { Origin = new(1.6f, 0, 0) }));
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 6, false)]
    [InlineData(-2, 4, false)]
    public void Sight_ends_at_its_angle_its_distance_and_a_wall(float x, float z, bool seen)
    {
        // The target at (-2, 4) lies straight behind this wall. The one at (3, 2) is 56 degrees
        // off, beyond half of the 90, and the one at (0, 6) is farther away than 5.
        Root.Child("Wall", -1, 0, 2).Add(new BoxCollider(Vector3.One));
        var viewer = Root.Child("Viewer").Add(new SphereCollider(0.5f)).Node;
        var target = Root.Child("Target", x, 0, z).Add(new SphereCollider(0.2f)).Node;

        Assert.Equal(seen, Physics.Sees(viewer, Vector3.Zero, target, fieldOfView: 90, viewDistance: 5, Layers.Everything));
    }

    [Fact]
    public void A_trigger_reports_each_entry_once()
    {
        var trigger = Root.Child("Trigger").Add(new BoxCollider(Vector3.One) { IsTrigger = true }).Node;
        // The bounds overlap but the shapes do not: the box's corner is 0.57 from the sphere's
        // centre, more than its radius of 0.5.
        var visitor = Root.Child("Visitor", 0.9f, 0.9f).Add(new SphereCollider(0.5f)).Node;
        var entries = visitor.Add<EntryCounter>();
        run.Step(3);
        Assert.Equal(0, entries.Count);

        // Now the gap to the box's side is 0.4, so the sphere reaches in; the three steps inside
        // count as one entry.
        visitor.Y = 0;
        run.Step(3);
        trigger.Active = false;
        // A step without the trigger ends the contact, so its return counts as the second entry.
        run.Step();
        trigger.Active = true;
        run.Step(3);
        Assert.Equal(2, entries.Count);
    }

    [Fact]
    public void A_fast_ball_stays_between_thin_walls_and_comes_to_rest_on_the_floor()
    {
        AddFloor();
        foreach (var x in new[] { -2, 2 }) Root.Child("Wall", x).Add(new BoxCollider(new(0.1f, 40, 40)));
        var ball = Root.Child("Ball", y: 1).Add(new SphereCollider(0.2f)).Node.Add(new RigidBody { Bounciness = 0.5f, Drag = 1 });

        ball.AddForce(new(60, 0, 0), ForceMode.Impulse);
        run.RunFor(15);

        // The walls' inner faces are at 1.95, which leaves the centre of a ball of radius 0.2 up
        // to 1.75, plus a little slack.
        Assert.InRange(ball.Node.X, -1.8f, 1.8f);
        Assert.Equal(0.2f, ball.Node.Y, 0.03f);
        Assert.True(ball.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_character_lands_on_the_floor_however_fast_it_falls()
    {
        AddFloor();
        var character = Root.Child("Character", y: 3).Add(new CharacterController(0.3f));

        character.Move(new(0, -1, 0));
        Assert.False(character.IsGrounded);
        // From height 2 this would end far below the floor; the fall is cut short at 0 while the
        // sideways step of 1 is kept.
        character.Move(new(1, -30, 0));
        Assert.True(character.IsGrounded);
        Assert.Equal(0, Vector3.Distance(new(1, 0, 0), character.Node.Position), 0.01f);
    }

    /// <summary>
    /// One unit thick and centred at -0.5, so that its top is at height 0.
    /// </summary>
    static void AddFloor() => Root.Child("Floor", y: -0.5f).Add(new BoxCollider(new(40, 1, 40)));

    sealed class EntryCounter : Component, ITriggerHandler
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other) => Count++;
    }
}
