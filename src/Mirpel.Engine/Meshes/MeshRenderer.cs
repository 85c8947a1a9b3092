namespace Mirpel.Engine;

/// <summary>Shows a mesh. A camera with perspective draws its meshes under its sprites, a flat one over them.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Visual
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = new();

    /// <summary>Bends the mesh by the joints that its parts were bound to.</summary>
    public Skeleton? Skeleton { get; init; }

    protected internal override void Draw(DrawPass pass)
    {
        if (Mesh is null || !IsInView(Mesh, pass)) return;

        var picture = Material.Picture is { } name ? Pictures.Get(name) : null;
        pass.AddMesh(new MeshDraw(Mesh, Material, picture, Skeleton, pass.Transform, Color.WithAlpha(Color.A * pass.Alpha)));
    }

    /// <summary>False only when every corner of the mesh's box lies beyond one and the same edge of the view.</summary>
    bool IsInView(Mesh shown, DrawPass pass)
    {
        // A pose may reach outside the mesh as it was built.
        var half = (shown.Max - shown.Min) / 2 * (Skeleton is null ? 1 : 2) + new Vector3(Material.OutlineWidth);
        var bend = Material.Bends ? pass.Camera.Bend : default;
        var toView = pass.Transform * pass.Camera.View;
        var projection = pass.Camera.Projection;
        int beyondAll = ~0;
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var point = Vector3.Transform(shown.Centre + half * side, toView);

            // The bend bows the box's edges between their ends, so the corner counts both where it was and where it goes.
            beyondAll &= EdgesPassed(Vector4.Transform(point, projection));
            beyondAll &= EdgesPassed(Vector4.Transform(bend.Apply(point), projection));
        }

        return beyondAll == 0;
    }

    static int EdgesPassed(Vector4 clip) => (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0)
        | (clip.Y > clip.W ? 8 : 0) | (clip.Z < 0 ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
}
