namespace Mirpel.Engine;

/// <summary>Merges painted shapes into one mesh, so that a whole piece of furniture is a single draw.</summary>
public sealed class MeshBuilder
{
    const int ShadowColour = 0x5A2A3A;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> outlined = [], plain = [], seeThrough = [];
    Vector3 origin;

    /// <summary>
    /// The height of an opaque ground that what is built stands on. A triangle that lies wholly at or under it is left
    /// out: the underside of a trunk or a pot is hidden there, and would be drawn and outlined all the same.
    /// </summary>
    public float? Ground { get; init; }

    /// <summary>The mesh that a model adds to a new builder.</summary>
    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>Moves everything that <paramref name="model"/> adds by an offset.</summary>
    public void Within(Vector3 offset, Action model)
    {
        var outer = origin;
        origin += offset;
        model();
        origin = outer;
    }

    /// <summary>Adds a shape in one paint, moved by one joint when the mesh has a skeleton.</summary>
    public MeshBuilder Add(Shape shape, Finish finish, int joint = 0) => Add(shape, _ => finish, _ => joint);

    /// <summary>Adds a shape and its mirror image across x = 0.</summary>
    public MeshBuilder AddPair(Shape shape, Finish finish) => Add(shape, finish).Add(shape.Mirrored(), finish);

    /// <summary>
    /// Adds a shape painted, and bound to joints, point by point. A joint of 2.25 bends between joints 2 and 3.
    /// </summary>
    public MeshBuilder Add(Shape shape, Func<Vector3, Finish> finishAt, Func<Vector3, float>? jointAt = null)
    {
        if (Ground is { } ground) shape = shape.Above(ground - origin.Y);
        int first = vertices.Count;
        var target = plain;
        foreach (var point in shape.Points)
        {
            var finish = finishAt(point.Position);
            vertices.Add(ToVertex(point, finish, jointAt?.Invoke(point.Position) ?? 0));
            if (finish.Alpha < 1) target = seeThrough;
            else if (finish.Outlined && target == plain) target = outlined;
        }

        target.AddRange(shape.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>
    /// Adds a soft patch of shade lying flat at <paramref name="centre"/>; roundness 1 is an oval, 0 an oblong.
    /// </summary>
    public MeshBuilder AddShadow(Vector3 centre, float width, float depth, float roundness = 1, float strength = 0.3f) =>
        AddHaze(Shapes.Haze(width, depth, roundness).Laid().At(centre), Finish.Unlit(ShadowColour, strength));

    /// <summary>Adds a <see cref="Shapes.Haze"/> that fades from the paint in its middle to nothing at its rim.</summary>
    public MeshBuilder AddHaze(Shape haze, Finish finish)
    {
        int first = vertices.Count;
        foreach (var point in haze.Points)
            vertices.Add(ToVertex(point, finish with { Alpha = finish.Alpha * point.Uv.X }, 0));

        seeThrough.AddRange(haze.Indices.Select(index => first + index));
        return this;
    }

    public Mesh Build() =>
        new([.. vertices], [.. outlined, .. plain, .. seeThrough], outlined.Count, outlined.Count + plain.Count);

    MeshVertex ToVertex(ShapePoint point, Finish finish, float joint) => new()
    {
        Position = origin + point.Position,
        Normal = point.Normal,
        Uv = point.Uv,
        Red = (byte)(finish.Rgb >> 16),
        Green = (byte)(finish.Rgb >> 8),
        Blue = (byte)finish.Rgb,
        Alpha = ToByte(finish.Alpha),
        Gloss = ToByte(finish.Gloss),
        Glow = ToByte(finish.Glow),
        Joint = (ushort)MathF.Round(joint * MeshVertex.JointSteps),
    };

    static byte ToByte(float fraction) => (byte)MathF.Round(Math.Clamp(fraction, 0, 1) * 255);
}
