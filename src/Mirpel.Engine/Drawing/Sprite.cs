namespace Mirpel.Engine;

/// <summary>Shows a picture. One that has slices keeps its corners when it is resized.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    const int RadialSteps = 8;

    Vector2? size;

    public Sprite(string picture) : this(Pictures.Get(picture)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>In the node's units; unless it is set, the picture's own.</summary>
    public Vector2 Size
    {
        get => size ?? Picture?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>The point that lies on the node, from 0 to 1 from the top left; unless it is set, the picture's own.</summary>
    public Vector2? Pivot { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Whether it adds its light to what lies behind, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>How far its colour is drained, from 0 to 1: the look of what is locked.</summary>
    public float Grey { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>What it covers, in the node's space, before any flip.</summary>
    public Rect Bounds
    {
        get
        {
            var pivot = Pivot ?? Picture?.Pivot ?? Vector2.Zero;
            var min = -Size * new Vector2(pivot.X, 1 - pivot.Y);
            return new(min, min + Size);
        }
    }

    /// <summary>Changes to the picture of that name.</summary>
    public void Show(string name) => Picture = Pictures.Get(name);

    /// <summary>Makes the picture as large as fits in a box, keeping its shape.</summary>
    public Sprite FitIn(float width, float height)
    {
        if (Picture is not null) Size = Picture.Size * MathF.Min(width / Picture.Size.X, height / Picture.Size.Y);
        return this;
    }

    protected internal override void Draw(DrawPass pass)
    {
        if (Picture is not { } shown || Fill <= 0) return;

        if (FlipX || FlipY) pass.Transform = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * pass.Transform;
        var paint = pass.Paint(shown.Page, Color, Additive, Grey);
        if (Fill < 1 && FillDirection == FillDirection.Clockwise) DrawSector(pass, shown, paint);
        else if (Fill < 1 || shown.Slice != Vector4.Zero) DrawSlices(pass, shown, paint);
        else pass.AddRect(Bounds, shown.UvMin, shown.UvMax, paint);
    }

    void DrawSlices(DrawPass pass, Picture shown, Paint paint)
    {
        // Corners shrink together when there is no room for them, so that a short pill keeps its round ends.
        var (bounds, slice) = (Bounds, shown.Slice);
        var room = Vector2.Min(bounds.Size / Vector2.Max(new(slice.X + slice.Z, slice.Y + slice.W), new(1e-6f)), Vector2.One);
        var edge = slice * MathF.Min(room.X, room.Y);
        var uvPerUnit = (shown.UvMax - shown.UvMin) / shown.Size;
        ReadOnlySpan<float> x = [bounds.Min.X, bounds.Min.X + edge.X, bounds.Max.X - edge.Z, bounds.Max.X];
        ReadOnlySpan<float> y = [bounds.Max.Y, bounds.Max.Y - edge.Y, bounds.Min.Y + edge.W, bounds.Min.Y];
        ReadOnlySpan<float> u = [shown.UvMin.X, shown.UvMin.X + slice.X * uvPerUnit.X, shown.UvMax.X - slice.Z * uvPerUnit.X,
            shown.UvMax.X];
        ReadOnlySpan<float> v = [shown.UvMin.Y, shown.UvMin.Y + slice.Y * uvPerUnit.Y, shown.UvMax.Y - slice.W * uvPerUnit.Y,
            shown.UvMax.Y];

        var filled = FilledPart(bounds);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
                var part = cell.Intersect(filled);
                if (part.Width <= 0 || part.Height <= 0) continue;

                var uvs = (TopLeft: new Vector2(u[column], v[row]), BottomRight: new Vector2(u[column + 1], v[row + 1]));
                pass.AddRect(part, UvAt(new(part.Min.X, part.Max.Y), cell, uvs), UvAt(new(part.Max.X, part.Min.Y), cell, uvs),
                    paint);
            }
        }
    }

    Rect FilledPart(Rect bounds)
    {
        var missing = bounds.Size * (1 - Maths.Clamp01(Fill));
        return bounds with { Max = bounds.Max - missing * (FillDirection == FillDirection.Up ? Vector2.UnitY : Vector2.UnitX) };
    }

    // A fan from the centre whose rim follows the picture's edge; its spokes pass through the corners.
    void DrawSector(DrawPass pass, Picture shown, Paint paint)
    {
        var bounds = Bounds;
        for (var step = 0; step < Fill * RadialSteps; step++)
        {
            var (from, to) = (Rim((float)step / RadialSteps), Rim(MathF.Min((step + 1f) / RadialSteps, Fill)));
            var uvs = (shown.UvMin, shown.UvMax);
            pass.AddPolygon(
                [bounds.Center, from, to], [UvAt(bounds.Center, bounds, uvs), UvAt(from, bounds, uvs), UvAt(to, bounds, uvs)],
                paint);
        }

        Vector2 Rim(float turn)
        {
            var direction = Maths.Direction(90 - 360 * turn);
            return bounds.Center + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * bounds.Size / 2;
        }
    }

    static Vector2 UvAt(Vector2 point, Rect area, (Vector2 TopLeft, Vector2 BottomRight) uvs) =>
        uvs.TopLeft + (uvs.BottomRight - uvs.TopLeft) * new Vector2(point.X - area.Min.X, area.Max.Y - point.Y) / area.Size;
}

/// <summary>Which way a partly filled sprite grows.</summary>
public enum FillDirection { Right, Up, Clockwise }
