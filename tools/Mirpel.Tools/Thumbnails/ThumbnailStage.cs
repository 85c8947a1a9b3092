/*
 * Sets up one piece of furniture, a camera turned to suit it, and the outline for its thumbnail.
 * Build turns the camera first, then asks Frame for the centre and side of the square that holds
 * the mesh from that angle, and only then moves the camera and sets its height. Walls and floors
 * skip Frame and use a fixed square.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Poses a piece of furniture so that it fills the middle square of the view.</summary>
static class ThumbnailStage
{
    const float Margin = 1.16f, OutlineShare = 0.011f, SwatchSide = 3.3f;

    /// <summary>Walls and floors are shown as a sample, not whole.</summary>
    public static bool IsSwatch(FurniturePlace place) => place.Name is "Wall" or "Floor";

    public static Camera Build(Node root, FurniturePlace place, FurnitureVariant variant)
    {
        var piece = root.Model("Piece", variant.Mesh());
        var (pitch, yaw) = place.Name switch
        {
            "Wall" => (0, 0),
            "Floor" => (90, 0),
            "Rug" => (52, 0),
            "Beds" => (44, 0),
            "Curtains" or "Pictures" => (6, 0),
            _ => (20, 20),
        };
        var camera = root.Child("Camera").Add<Camera>();
        camera.Node.LocalRotation = Maths.Euler(pitch, yaw, 0);

        // Pitch tells the two samples apart: the wall, at pitch 0, is centred 1.5 up, and the
        // floor at the origin.
        var (centre, side) = IsSwatch(place) ? (new Vector3(0, pitch == 0 ? 1.5f : 0, 0), SwatchSide)
            : Frame(variant.Mesh(), camera);
        camera.Node.LocalPosition = centre;
        // The square spans the view's width, so the height follows from the view's shape: at 3 to
        // 5, a side of 3.3 gives 3.3 / 2 * 5 / 3 = 2.75.
        camera.HalfHeight = side / 2 * App.ViewSize.Y / App.ViewSize.X;
        // In proportion to the square, so outlines look equally thick on small and large pieces.
        piece.Require<MeshRenderer>().Material.OutlineWidth = side * OutlineShare;
        if (place.Name == "Curtains") RoomModel.BuildWindow(root.Child("Window", 0, 0, -RoomPlan.BackZ));
        return camera;
    }

    static (Vector3 Centre, float Side) Frame(Mesh mesh, Camera camera)
    {
        // Taken while the camera is turned but not yet moved, so the view only rotates. That is
        // why the rotation alone brings the centre back to the world below.
        var view = camera.View;
        var seen = mesh.Indices[..mesh.SolidCount].Select(index => Vector3.Transform(mesh.Vertices[index].Position, view))
            .ToList();
        Vector3 least = seen.Aggregate(Vector3.Min), most = seen.Aggregate(Vector3.Max);
        // The longer side decides: a piece seen 2 wide and 1 high gets a square of 2 * 1.16 =
        // 2.32.
        return (Vector3.Transform((least + most) / 2, camera.Node.Rotation),
            Margin * MathF.Max(most.X - least.X, most.Y - least.Y));
    }
}
