namespace Mirpel.Engine;

public static partial class Shapes
{
    /// <summary>How far out each ring of a haze lies, and how dense it is there.</summary>
    static readonly (float Reach, float Density)[] HazeRings = [(0, 1), (0.62f, 0.9f), (0.82f, 0.35f), (1, 0)];

    /// <summary>An upright rectangle centred on the origin, facing the camera (-z).</summary>
    public static Shape Sheet(float width, float height) => Shape.Grid(1, 1, (column, row) =>
        new ShapePoint(new Vector3((column - 0.5f) * width, (0.5f - row) * height, 0), -Vector3.UnitZ));

    /// <summary>An upright outline filled in, facing the camera (-z).</summary>
    public static Shape Flat(Vector2[] outline) =>
        new([.. outline.Select(point => new ShapePoint(new Vector3(point, 0), -Vector3.UnitZ))], Triangulator.Fill(outline));

    /// <summary>An upright outline given thickness along z, with a rounded edge; like a biscuit.</summary>
    public static Shape Slab(Vector2[] outline, float thickness, float bevel)
    {
        bevel = MathF.Min(bevel, thickness / 2);
        int steps = StepsInQuarter(bevel), count = outline.Length;
        var outward = Outlines.Normals(outline);
        Vector2[] inset = [.. outline.Select((point, i) => point - outward[i] * bevel)];
        var edge = Shape.Grid(count, 2 * steps + 1, (column, row) =>
        {
            bool back = row > steps;
            var arc = Outlines.Direction(((float)(back ? row - 1 : row) / steps - 1) * MathF.PI / 2);
            var normal = new Vector3(outward[column % count] * arc.X, arc.Y);
            var core = new Vector3(inset[column % count], (thickness / 2 - bevel) * (back ? 1 : -1));
            return new ShapePoint(core + normal * bevel, normal);
        });

        // Cut up as the outline itself is: the inset one may cross itself at a sharp corner.
        var face = inset.Select(point => new ShapePoint(new Vector3(point, -thickness / 2), -Vector3.UnitZ));
        var front = new Shape([.. face], Triangulator.Fill(outline));
        return edge + front + front.Scaled(1, 1, -1);
    }

    /// <summary>
    /// An upright patch for shade or glow, with its density in the picture's x; see <see cref="MeshBuilder.AddHaze"/>.
    /// </summary>
    public static Shape Haze(float width, float height, float roundness = 1)
    {
        // A soft edge hides its facets: even a coarse one keeps a dozen or so.
        int sides = Math.Max(8, 4 * (int)MathF.Round(5 * Detail));
        float power = float.Lerp(0.35f, 1, roundness);
        var patch = Shape.Grid(sides, HazeRings.Length - 1, (column, row) =>
        {
            var round = Outlines.Direction(MathF.Tau * column / sides);
            var rim = new Vector2(Squared(round.X) * width, Squared(round.Y) * height) / 2;
            return new ShapePoint(new Vector3(rim * HazeRings[row].Reach, 0), -Vector3.UnitZ);
        });
        return patch.With(point => point with { Uv = new(Density(point.Uv.Y), 0) });

        float Density(float outwards) => HazeRings[(int)MathF.Round(outwards * (HazeRings.Length - 1))].Density;

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
    }
}
