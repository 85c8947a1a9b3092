using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>What one camera sees in one frame. Visuals add their shapes; the renderer draws the batches in order.</summary>
public sealed class DrawPass
{
    static readonly Rect WholeView = Rect.Centered(2, 2);

    readonly BatchList batches = new();
    readonly List<MeshDraw> meshes = [];
    ReadOnlyMemory<Rect>? clipAreas;

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Where the camera's floor hides what lies beyond it, if it has one.</summary>
    public Horizon? Horizon { get; private set; }
    public ReadOnlySpan<Batch> Batches => batches.Batches;

    /// <summary>From far to near, by their nodes.</summary>
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>
    /// Takes the shapes of the visual being drawn into the world. It starts as the node's; the visual may change it.
    /// </summary>
    public Matrix4x4 Transform { get; set; }

    /// <summary>The opacity that the visual being drawn inherits from its nodes.</summary>
    public float Alpha { get; private set; }

    /// <summary>The paint for a page in a colour, faded as the visual's nodes are.</summary>
    public Paint Paint(string page, Color color, bool additive = false, float effect = 0) =>
        new(page, color.WithAlpha(color.A * Alpha).Pack(additive), effect);

    public void AddRect(Rect area, Vector2 uvTopLeft, Vector2 uvBottomRight, Paint paint) => AddPolygon(
        [new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y), area.Min],
        [uvTopLeft, new(uvBottomRight.X, uvTopLeft.Y), uvBottomRight, new(uvTopLeft.X, uvBottomRight.Y)],
        paint);

    /// <summary>Adds a triangle or a convex quad.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Paint paint)
    {
        if (paint.Color == 0) return;

        Span<Vertex> polygon = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            polygon[i] = new(Vector3.Transform(corners[i].WithZ(), Transform), uvs[i], paint.Color, paint.Effect);

        if (clipAreas is { } areas) AddClipped(polygon, areas.Span, paint.Page);
        else AddIfInView(polygon, paint.Page);
    }

    internal void AddMesh(in MeshDraw mesh) => meshes.Add(mesh);

    internal void Begin(Camera camera)
    {
        Camera = camera;
        (View, Projection) = (camera.View, camera.Projection);
        ViewProjection = View * Projection;
        Horizon = camera.Floor is { } floor ? Engine.Horizon.Of(camera, floor) : null;
        batches.Clear();
        meshes.Clear();
    }

    internal void Draw(Visual visual, float alpha, ReadOnlyMemory<Rect>? areas)
    {
        var node = visual.Node;
        (Alpha, clipAreas) = (alpha, areas);
        Transform = visual.FacesCamera ? FacingCamera(node.WorldScale, node.Angle, node.Position) : node.WorldMatrix;
        visual.Draw(this);
    }

    /// <summary>The transform of a flat thing that stands square to the camera, turned by an angle in its own plane.</summary>
    internal Matrix4x4 FacingCamera(Vector3 scale, float degrees, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))
        * Matrix4x4.CreateFromQuaternion(Camera.Node.Rotation) * Matrix4x4.CreateTranslation(position);

    void AddClipped(ReadOnlySpan<Vertex> polygon, ReadOnlySpan<Rect> areas, string page)
    {
        var bounds = new Rect(polygon[0].Position.XY(), polygon[0].Position.XY());
        foreach (var corner in polygon) bounds = bounds.Union(new(corner.Position.XY(), corner.Position.XY()));

        Span<Vertex> part = stackalloc Vertex[PolygonClipper.MostCorners];
        foreach (var area in areas)
        {
            if (area.Contains(bounds)) AddIfInView(polygon, page);
            else if (area.Overlaps(bounds)) AddIfInView(part[..PolygonClipper.Cut(polygon, area, part)], page);
        }
    }

    void AddIfInView(ReadOnlySpan<Vertex> polygon, string page)
    {
        var covered = new Rect(new(float.MaxValue), new(float.MinValue));
        foreach (var corner in polygon)
        {
            var clip = Vector4.Transform(corner.Position, ViewProjection);
            var point = new Vector2(clip.X, clip.Y) / clip.W;

            // A corner behind the camera could be anywhere in the view.
            covered = covered.Union(clip.W > 0 ? new(point, point) : WholeView);
        }

        if (covered.Overlaps(WholeView)) batches.Add(page, polygon, covered);
    }
}
