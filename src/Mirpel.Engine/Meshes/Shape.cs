namespace Mirpel.Engine;

/// <summary>A point on a shape's surface.</summary>
public readonly record struct ShapePoint(Vector3 Position, Vector3 Normal, Vector2 Uv = default);

/// <summary>An unpainted surface. Every operation gives a new shape, so one can be placed many times.</summary>
public sealed class Shape
{
    const float NoArea = 1e-16f;
    const float WarpProbe = 1e-3f;

    /// <summary>Drops triangles without area, and winds the others to face the way their normals point.</summary>
    public Shape(ShapePoint[] points, IReadOnlyList<int> indices)
    {
        var wound = new List<int>(indices.Count);
        for (int i = 0; i < indices.Count; i += 3)
        {
            ShapePoint a = points[indices[i]], b = points[indices[i + 1]], c = points[indices[i + 2]];
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (face.LengthSquared() < NoArea) continue;

            bool outward = Vector3.Dot(face, a.Normal + b.Normal + c.Normal) >= 0;
            wound.AddRange(indices[i], indices[outward ? i + 1 : i + 2], indices[outward ? i + 2 : i + 1]);
        }

        Points = points;
        Indices = wound;
    }

    public IReadOnlyList<ShapePoint> Points { get; }
    public IReadOnlyList<int> Indices { get; }

    /// <summary>
    /// A sheet of quads through <paramref name="pointAt"/>(column, row), both counted from 0 to the count inclusive.
    /// </summary>
    public static Shape Grid(int columns, int rows, Func<int, int, ShapePoint> pointAt)
    {
        var points = new ShapePoint[(columns + 1) * (rows + 1)];
        var indices = new List<int>();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = row * (columns + 1) + column, below = here + columns + 1;
                points[here] = pointAt(column, row) with { Uv = new Vector2((float)column / columns, (float)row / rows) };
                if (column < columns && row < rows) indices.AddRange(here, here + 1, below, here + 1, below + 1, below);
            }
        }

        return new Shape(points, indices);
    }

    /// <summary>Both shapes as one.</summary>
    public static Shape operator +(Shape first, Shape second) =>
        new([.. first.Points, .. second.Points],
            [.. first.Indices, .. second.Indices.Select(index => index + first.Points.Count)]);

    /// <summary>Without the triangles that lie wholly at or under a height: a part hidden inside what it stands in.</summary>
    public Shape Above(float height)
    {
        var kept = new List<int>(Indices.Count);
        for (int i = 0; i < Indices.Count; i += 3)
        {
            if (Points[Indices[i]].Position.Y > height || Points[Indices[i + 1]].Position.Y > height
                || Points[Indices[i + 2]].Position.Y > height)
                kept.AddRange(Indices[i], Indices[i + 1], Indices[i + 2]);
        }

        return new([.. Points], kept);
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(point => point with { Position = point.Position + offset });

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => With(point => point with
    {
        Position = point.Position * new Vector3(x, y, z),
        Normal = Vector3.Normalize(point.Normal / new Vector3(x, y, z)),
    });

    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Turned about x, in degrees: a positive angle tips the top towards +z.</summary>
    public Shape Pitched(float degrees) => Turned(Vector3.UnitX, degrees);

    /// <summary>Turned about y, in degrees: a positive angle swings +z towards +x.</summary>
    public Shape Yawed(float degrees) => Turned(Vector3.UnitY, degrees);

    /// <summary>Turned about z, in degrees: a positive angle tips the top towards -x.</summary>
    public Shape Rolled(float degrees) => Turned(Vector3.UnitZ, degrees);

    /// <summary>An upright shape that faced the camera, laid on its back.</summary>
    public Shape Laid() => Pitched(90);

    /// <summary>Every point moved by a smooth function, with the normals following.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => With(point =>
    {
        var askew = MathF.Abs(point.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var side = Vector3.Normalize(Vector3.Cross(point.Normal, askew)) * WarpProbe;
        var up = Vector3.Cross(point.Normal, side);
        var moved = warp(point.Position);
        var normal = Vector3.Cross(warp(point.Position + side) - moved, warp(point.Position + up) - moved);
        return point with { Position = moved, Normal = Vector3.Normalize(normal) };
    });

    /// <summary>Takes its picture from one rectangle of the material's, given in fractions from the top left.</summary>
    public Shape Mapped(Vector2 corner, Vector2 size) => With(point => point with { Uv = corner + point.Uv * size });

    public Shape With(Func<ShapePoint, ShapePoint> change) => new([.. Points.Select(change)], Indices);

    Shape Turned(Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        return With(point => point with
        {
            Position = Vector3.Transform(point.Position, turn),
            Normal = Vector3.Transform(point.Normal, turn),
        });
    }
}
