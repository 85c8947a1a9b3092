/*
 * Puts sprites, labels and emitters into the interface of a headless run, builds the draw list and
 * checks the batches and vertices that come out. The helpers build the list anew at each call and
 * read its last pass, so a test can add shapes and look again.
 */
namespace Mirpel.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly Node root = Scene.Current.Interface;
    readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shapes_share_a_batch_unless_that_would_change_what_covers_what()
    {
        Square("a", x: -100);
        Square("b", x: -100);
        Square("a", x: 100);
        Square("b", x: 100);
        // The squares are 40 wide, so those at -100 and 100 do not touch. The second "a" can
        // therefore join the first batch without slipping under a "b" that it should cover.
        Assert.Equal(["a", "b"], Pages());

        Square("a", x: 100);
        // This one lies on top of the "b" at 100, so it needs a batch of its own after it.
        Assert.Equal(["a", "b", "a"], Pages());

        Square("c", x: 100).Node.Z = 1;
        Square("d", x: 1000);
        // The higher Z puts "c" behind the rest, so it is drawn first, and "d" is out of view and
        // gives no batch.
        Assert.Equal(["c", "a", "b", "a"], Pages());
    }

    [Fact]
    public void A_clip_cuts_the_picture_together_with_the_shape()
    {
        var clipped = root.Child("clip");
        clipped.Add(new Clip(new Rect(new(0, -50), new(50, 50))));
        Square("a", x: 0).Node.SetParent(clipped);

        var vertices = Vertices();

        Assert.Equal((0, 20), (vertices.Min(vertex => vertex.Position.X), vertices.Max(vertex => vertex.Position.X)));
        // The square reaches from -20 to 20 and is cut at 0, so its picture must start halfway
        // across too. Keeping 0 here would mean a squeezed picture.
        Assert.Equal(0.5f, vertices.Min(vertex => vertex.Uv.X));
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.3f)]
    [InlineData(FillDirection.Up, 0.6f)]
    [InlineData(FillDirection.Clockwise, 0.625f)]
    public void A_partly_filled_sprite_covers_that_share_of_its_area(FillDirection direction, float fill)
    {
        var sprite = Square("a", x: 0);
        sprite.Picture = sprite.Picture! with { Size = new(20), Slice = new(5) };
        (sprite.FillDirection, sprite.Fill) = (direction, fill);

        // Half the length of the cross product is a triangle's area. Overlapping triangles would
        // count twice and spoil the sum.
        var area = Vertices().Chunk(3).Sum(t =>
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);

        // A fill of 0.3 must cover 480 of the 1,600 square units.
        Assert.Equal(40 * 40 * fill, area, 0.5f);
    }

    [Theory]
    [InlineData("1,000,000,000", false)]
    [InlineData("Swap two candies to match three of the same colour\nin a row or a column", true)]
    [InlineData("Anunbreakableword and more", true)]
    public void Text_keeps_within_its_box_and_loses_no_letter(string text, bool wraps)
    {
        var label = root.Add(new Label(text, new(30, Color.White)) { MaxWidth = 120, MaxHeight = 70, Wraps = wraps });

        Assert.InRange(label.Size.X, 80, 120.01f);
        Assert.InRange(label.Size.Y, 5, 70.01f);
        // A letter is two triangles, six vertices, and white space draws nothing.
        Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), Vertices().Length / 6);
    }

    [Fact]
    public void A_scene_at_rest_is_played_and_drawn_without_allocating()
    {
        root.Label("Level 24", new(20, Color.White, Color.Black));
        root.Add(new Emitter(new("effects/star") { Rate = 20 }));
        Square("a", x: 0).Node.ScaleTo(2, 1).BackAndForth();
        // The first round lets buffers grow to their working size, so that only the steady state
        // is measured.
        PlayAndDraw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw();

        // Up to 1,000 bytes over 200 frames is 5 a frame, less than the smallest object, so
        // nothing can be allocated in every frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void PlayAndDraw()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                game.Step();
                list.Build();
            }
        }
    }

    Sprite Square(string page, float x) =>
        root.Child(page, x).Add(new Sprite(Pictures.Solid with { Page = page }) { Size = new(40) });

    Batch[] Batches()
    {
        list.Build();
        return list.Passes[^1].Batches.ToArray();
    }

    IEnumerable<string> Pages() => Batches().Select(batch => batch.Page);

    Vertex[] Vertices() => [.. Batches().SelectMany(batch => batch.Vertices.ToArray())];
}
