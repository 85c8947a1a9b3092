namespace Mirpel.Game.Tests;

public sealed class HomeCatsTests
{
    /// <summary>The two black cats, the smallest and the largest.</summary>
    static readonly int[] Sleepers = [2, 7, 8, 10];

    /// <summary>The snores are drawn over the room, so a "Z" that is born low lies on the face of its own cat.</summary>
    [Fact]
    public void A_sleeping_cats_snores_rise_clear_of_its_face_however_it_lies()
    {
        using var room = new TestRoom(cats: 0, hub =>
        {
            hub.SelectCatNumber = Sleepers.Length;
            foreach (var id in Sleepers) hub.SetCatSelected(id, true);
        });
        var sleepers = room.Home.Cats.Where(root => root.Active).Select(root => root.All<CatStateController>().Single()).ToList();
        Assert.Equal(Sleepers, sleepers.Select(cat => cat.CatID).Order());
        CameraInDoorController.main.Node.X = RoomPlan.Beds[0].X;

        foreach (var cat in sleepers)
        {
            cat.AIControl.Enabled = false;
            var animator = cat.Node.Require<CatAnimator>();
            // Turned from the player by so many degrees, one way and the other, up to lying side on.
            for (var heading = -90; heading <= 90; heading += 15)
            {
                (cat.Node.Position, cat.Node.LocalRotation) = (RoomPlan.Beds[0], Maths.Euler(0, heading, 0));
                animator.SetBool("Sleep", true);
                cat.SleepParticle.Active = true;
                room.RunUntil(() => animator.State == "Sleep", seconds: 10);
                room.RunFor(1);

                var face = FaceOf(cat);
                Assert.All(SnoresOf(cat.SleepParticle), snore => Assert.False(snore.Box.Overlaps(face),
                    $"A snore of cat {cat.CatID} lying turned by {heading} degrees covers its face at {snore.Age:0.0} s."));
                cat.SleepParticle.Active = false;
                animator.SetBool("Sleep", false);
                room.RunFor(1);
            }

            // Out of the next one's bed.
            cat.Node.Parent!.Active = false;
        }
    }

    /// <summary>Where the painted face is seen.</summary>
    static Rect FaceOf(CatStateController cat)
    {
        var eyes = cat.Node.Require<CatPuppet>().Eyes;
        var face = cat.Node.Find("Model")!.All<MeshRenderer>().Single(renderer => renderer.Material == eyes);
        var vertices = face.Mesh!.Vertices;
        var (positions, normals) = (new Vector3[vertices.Length], new Vector3[vertices.Length]);
        face.Skeleton!.Bend(vertices, positions, normals);

        var eye = Camera.Main.Node.Position;
        var seen = positions.Zip(normals)
            .Select(point => (At: face.Node.ToWorld(point.First),
                Normal: Vector3.TransformNormal(point.Second, face.Node.WorldMatrix)))
            .Where(point => Vector3.Dot(point.Normal, eye - point.At) > 0)
            .Select(point => Camera.Main.WorldToView(point.At)).ToList();
        return Bounds(seen);
    }

    /// <summary>
    /// Where any of the snores can be, through its life: born and drifting as the style allows, at its full size.
    /// </summary>
    static IEnumerable<(float Age, Rect Box)> SnoresOf(Node emitter)
    {
        var style = emitter.Require<Emitter>().Style;
        for (var age = 0f; age < style.Life.Max; age += 0.1f)
        {
            var width = style.Size.Max * float.Lerp(1, style.EndScale, age / style.Life.Max);
            var corners =
                from direction in new[] { style.Direction.Min, style.Direction.Max }
                from speed in new[] { style.Speed.Min, style.Speed.Max }
                from corner in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
                let flat = Maths.Direction(direction) * speed * age + corner * width / 2
                select Camera.Main.WorldToView(emitter.Position
                    + Vector3.Transform(new Vector3(flat, 0), Camera.Main.Node.Rotation));
            yield return (age, Bounds([.. corners]));
        }
    }

    static Rect Bounds(List<Vector2> points) => new(
        new(points.Min(point => point.X), points.Min(point => point.Y)),
        new(points.Max(point => point.X), points.Max(point => point.Y)));
}
