namespace Mirpel.Engine;

/// <summary>
/// Rounded solids. Each gets as many facets as its size needs, a unit being about a fifth of the screen's width.
/// </summary>
public static partial class Shapes
{
    /// <summary>A box with rounded edges, centred on the origin.</summary>
    public static Shape Box(float width, float height, float depth, float radius)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        int steps = StepsInQuarter(radius), side = steps + 1, rows = 2 * side + 1;

        // A sphere cut into eighths and pulled apart; the first and last rows close the top and the bottom.
        return Shape.Grid(4 * side, rows, (column, row) =>
        {
            if (row == 0 || row == rows)
                return new ShapePoint(new Vector3(0, row == 0 ? half.Y : -half.Y, 0), row == 0 ? Vector3.UnitY : -Vector3.UnitY);

            int quarter = column / side % 4, lower = (row - 1) / side;
            float round = (quarter + (float)(column % side) / steps) * MathF.PI / 2;
            float down = (lower + (float)((row - 1) % side) / steps) * MathF.PI / 2;
            var normal = new Vector3(MathF.Sin(down) * MathF.Cos(round), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(round));
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 1 - 2 * lower, quarter < 2 ? 1 : -1);
            return new ShapePoint(core * corner + normal * radius, normal);
        });
    }

    public static Shape Ball(float radius) => Ellipsoid(radius, radius, radius);

    /// <summary>Centred on the origin, with these radii. Its picture wraps like a world map whose middle faces +z.</summary>
    public static Shape Ellipsoid(float x, float y, float z)
    {
        int sides = SidesFor(MathF.Max(x, MathF.Max(y, z)));
        return Globe(sides, sides / 2 + (sides > 12 ? 1 : 0)).Scaled(x, y, z);
    }

    /// <summary>The part of a unit sphere around +z that spans so many degrees across and from top to bottom.</summary>
    public static Shape Globe(int columns, int rows, float across = 360, float down = 180) =>
        Shape.Grid(columns, rows, (column, row) =>
        {
            float east = float.DegreesToRadians(across) * (0.5f - (float)column / columns);
            float north = float.DegreesToRadians(down) * (0.5f - (float)row / rows);
            var normal = new Vector3(MathF.Cos(north) * MathF.Sin(east), MathF.Sin(north), MathF.Cos(north) * MathF.Cos(east));
            return new ShapePoint(normal, normal);
        });

    /// <summary>
    /// A cylinder with rounded rims, standing on the origin. One seen from afar does with fewer <paramref name="sides"/>
    /// and fewer steps round each rim.
    /// </summary>
    public static Shape Drum(float radius, float height, float bevel, int? sides = null, int? stepsInRim = null)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        int steps = stepsInRim ?? StepsInQuarter(bevel);
        var profile = new List<(Vector2, Vector2)> { (Vector2.Zero, -Vector2.UnitY) };
        for (int upper = 0; upper < 2; upper++)
        {
            for (int step = 0; step <= steps; step++)
            {
                var normal = Outlines.Direction((upper - 1 + (float)step / steps) * MathF.PI / 2);
                profile.Add((new Vector2(radius - bevel, upper == 0 ? bevel : height - bevel) + normal * bevel, normal));
            }
        }

        profile.Add((new Vector2(0, height), Vector2.UnitY));
        return Revolve(profile, sides ?? SidesFor(radius));
    }

    /// <summary>A ring lying flat around the origin; <paramref name="thickness"/> is the radius of its cord.</summary>
    public static Shape Ring(float radius, float thickness)
    {
        int steps = SidesFor(thickness);
        var normals = Enumerable.Range(0, steps + 1).Select(step => Outlines.Direction(MathF.Tau * step / steps));
        return Revolve([.. normals.Select(normal => (new Vector2(radius, 0) + normal * thickness, normal))], SidesFor(radius));
    }

    /// <summary>
    /// A profile spun about y, its corners rounded off. List it from the bottom, up the outside and down any inside.
    /// </summary>
    public static Shape Lathe(params (float Radius, float Y)[] corners) =>
        Spin(Outlines.Smoothed(corners), SidesFor(corners.Max(corner => corner.Radius)));

    /// <summary>Like <see cref="Lathe"/>, but through exactly these points: for where every triangle counts.</summary>
    public static Shape Spin((float Radius, float Y)[] points, int facets)
    {
        var line = Outlines.Polygon(points);
        var profile = line.Select((point, i) =>
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            return (point, point.X == 0 ? new Vector2(0, -MathF.Sign(along.X)) : new Vector2(along.Y, -along.X));
        });
        return Revolve([.. profile], facets);
    }

    static Shape Revolve(List<(Vector2 Point, Vector2 Normal)> profile, int sides) =>
        Shape.Grid(sides, profile.Count - 1, (column, row) =>
        {
            var (point, normal) = profile[row];
            var round = Outlines.Direction(MathF.Tau * column / sides);
            return new ShapePoint(
                new Vector3(round.Y * point.X, point.Y, round.X * point.X),
                new Vector3(round.Y * normal.X, normal.Y, round.X * normal.X));
        });

    /// <summary>
    /// How finely the shapes made on this thread are cut, as a share of the facets that they would have: a form is cut
    /// as if it were so many times as wide, squared, since a facet's error grows with the square of its length.
    /// </summary>
    [ThreadStatic] static float detail;

    /// <summary>The share of facets that shapes made on this thread get now; 1 outside <see cref="BuildWithDetail"/>.</summary>
    public static float Detail => detail == 0 ? 1 : detail;

    /// <summary>
    /// Models with fewer or more facets than the home's: for things that are only ever seen so much smaller or larger.
    /// </summary>
    public static Mesh BuildWithDetail(float share, Action<MeshBuilder> model) =>
        WithDetail(share, () => MeshBuilder.Build(model));

    /// <summary>Runs a modelling step whose shapes get a share of their facets, as <see cref="BuildWithDetail"/> does.</summary>
    public static T WithDetail<T>(float share, Func<T> model)
    {
        var outer = detail;
        detail = share;
        try
        {
            return model();
        }
        finally
        {
            detail = outer;
        }
    }

    /// <summary>Facets round a circle such that none strays from it by more than about a pixel.</summary>
    internal static int SidesFor(float radius) =>
        Math.Clamp(2 * (int)MathF.Ceiling(MathF.Sqrt(radius) * 16 * Detail), 6, 48);

    /// <summary>Steps round a quarter of a rounded edge of this radius.</summary>
    internal static int StepsInQuarter(float radius) => (radius * Detail * Detail) switch
    {
        < 0.035f => 1,
        < 0.11f => 2,
        _ => 4,
    };

    /// <summary>Points along each lobe of a scalloped outline: six where the detail is whole.</summary>
    internal static int PointsInLobe => Math.Clamp((int)MathF.Round(6 * Detail), 2, 6);
}
