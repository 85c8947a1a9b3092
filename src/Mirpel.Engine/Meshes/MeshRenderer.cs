namespace Mirpel.Engine;

/// <summary>Shows a mesh. A camera with perspective draws its meshes under its sprites, a flat one over them.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Visual
{
    const int TooNear = 1;

    /// <summary>The share of the view's height that a unit of the mesh fills when it counts as close.</summary>
    const float CloseShare = 0.19f;

    static readonly Rect WholeView = Rect.Centered(2, 2);

    (Matrix4x4 Transform, Color Tint)? firstDrawn;
    bool hasChanged;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>A finer mesh to show instead while it looks large. It is modelled when that first happens.</summary>
    public Lazy<Mesh>? CloseUp { get; init; }

    /// <summary>
    /// A coarser mesh to show instead while all of the mesh lies farther than <see cref="FarFrom"/> before the camera.
    /// </summary>
    public Lazy<Mesh>? Far { get; init; }

    /// <summary>The depth, in world units, beyond which <see cref="Far"/> is shown.</summary>
    public float FarFrom { get; init; }

    public Material Material { get; set; } = new();

    /// <summary>Bends the mesh by the joints that its parts were bound to.</summary>
    public Skeleton? Skeleton { get; init; }

    protected internal override void Draw(DrawPass pass)
    {
        if (Mesh is not { Bounds.IsEmpty: false }) return;

        var shown = CloseUp is not null && IsClose(pass) ? CloseUp.Value : Mesh;
        var tint = Color.WithAlpha(Color.A * pass.Alpha);
        hasChanged |= (firstDrawn ??= (pass.Transform, tint)) != (pass.Transform, tint);

        // The outline of a stretched limb is stretched with it.
        var bounds = (Skeleton is null ? shown.Bounds : shown.PosedBy(Skeleton)).Grown(2 * Material.OutlineWidth);
        if (Cover(bounds, pass, out var nearest) is not { } covers) return;

        if (Far is not null && nearest > FarFrom) shown = Far.Value;
        pass.AddMesh(new MeshDraw(shown, Material, pass.Transform, tint)
        {
            Picture = Material.Picture is { } name ? Pictures.Get(name) : null,
            Skeleton = Skeleton,
            Covers = covers,
            IsStill = Skeleton is null && !hasChanged,
        });
    }

    static bool IsClose(DrawPass pass)
    {
        float depth = Vector4.Transform(pass.Transform.Translation, pass.ViewProjection).W;
        return pass.Transform.Y.Length() * pass.Projection.M22 / 2 > CloseShare * depth;
    }

    /// <summary>
    /// The part of the view that a box of the mesh's space may touch; none if it is out of sight. The nearest depth of the
    /// box before the camera comes with it, 0 or less when the box reaches behind the camera.
    /// </summary>
    Rect? Cover(Bounds bounds, DrawPass pass, out float nearest)
    {
        var bend = Material.Bends ? pass.Camera.Bend : default;
        var toView = pass.Transform * pass.View;
        Span<Vector3> straight = stackalloc Vector3[8], seen = stackalloc Vector3[8];
        for (int corner = 0; corner < 8; corner++)
            seen[corner] = straight[corner] = Vector3.Transform(bounds.Corner(corner), toView);
        if (bend != default)
        {
            var box = Bent(seen, bend);
            for (int corner = 0; corner < 8; corner++) seen[corner] = box.Corner(corner);
        }

        var covered = Bounds.Empty;
        int beyondAll = ~0, beyondAny = 0;
        nearest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(seen[corner], pass.Projection);
            nearest = MathF.Min(nearest, clip.W);
            int edges = EdgesPassed(clip);
            (beyondAll, beyondAny) = (beyondAll & edges, beyondAny | edges);
            covered = covered.Including(clip.AsVector3() / clip.W);
        }

        if (beyondAll != 0 || pass.Horizon is { } horizon && horizon.Hides(straight, bend, pass.Projection)) return null;

        // A corner behind the camera could be anywhere in the view.
        return (beyondAny & TooNear) != 0 ? WholeView : new Rect(covered.Min.XY(), covered.Max.XY()).Intersect(WholeView);
    }

    /// <summary>
    /// The box, in the camera's space, around every point of a box there once the bend has moved it. Each point moves by its
    /// depth squared, so the box stretches by the least and the most of that over its depths. Far ground that the bend has
    /// carried out of the picture is then skipped, as it is not when the box of the straight corners counts as well.
    /// </summary>
    static Bounds Bent(ReadOnlySpan<Vector3> corners, WorldBend bend)
    {
        var seen = Bounds.Empty;
        foreach (var corner in corners) seen = seen.Including(corner);

        float near = seen.Min.Z, far = seen.Max.Z;
        var least = near <= 0 && far >= 0 ? 0 : MathF.Min(near * near, far * far);
        var most = MathF.Max(near * near, far * far);
        var (a, b) = (least * bend.Curve, most * bend.Curve);
        return new(seen.Min + Vector3.Min(a, b), seen.Max + Vector3.Max(a, b));
    }

    static int EdgesPassed(Vector4 clip) => (clip.Z < 0 ? TooNear : 0) | (clip.Z > clip.W ? 2 : 0)
        | (clip.X < -clip.W ? 4 : 0) | (clip.X > clip.W ? 8 : 0) | (clip.Y < -clip.W ? 16 : 0) | (clip.Y > clip.W ? 32 : 0);
}
